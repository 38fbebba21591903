/*
 * Gives each live collider an id, which is both its place in ById and its item in the tree. Add
 * and MarkStale only queue a collider; Refresh then measures the queued ones and places them.
 * Overlap refreshes by itself, but code that reads Tree directly must call Refresh first. The
 * state is static and shared, Found included, so queries must not overlap one another.
 */
namespace Engine;

/// <summary>Every live collider, by place. Moves are noted as they happen and worked in when someone next asks.</summary>
static class ColliderIndex
{
    public const int NoId = -1;

    /// <summary>So many newcomers that stay put are worth a new tree, as long as they are also a fair share of all.</summary>
    const int NewcomersPerTree = 32;

    public static readonly BoundsTree Tree = new();

    static readonly List<Collider?> ById = [];
    static readonly Stack<int> FreeIds = [];
    static readonly List<Collider> Stale = [];
    static readonly HashSet<Collider> Newcomers = [];
    static readonly List<int> Found = [];
    static int revisions;

    public static Collider At(int id) => ById[id]!;

    public static void Reset()
    {
        Tree.Build([]);
        ById.Clear();
        FreeIds.Clear();
        Stale.Clear();
        Newcomers.Clear();
    }

    public static void Add(Collider collider)
    {
        if (!FreeIds.TryPop(out int id))
        {
            id = ById.Count;
            ById.Add(null);
        }
        ById[id] = collider;
        (collider.Id, collider.Revision, collider.ChangedAt) = (id, 0, null);
        // Must follow the id, since MarkStale passes over a collider that has none.
        MarkStale(collider);
    }

    /// <summary>
    /// The collider may still be queued; RefreshStale skips it for its missing id. If it is added
    /// again before then, its old entry serves and it is placed once.
    /// </summary>
    public static void Remove(Collider collider)
    {
        Tree.Remove(collider.Id);
        Newcomers.Remove(collider);
        ById[collider.Id] = null;
        FreeIds.Push(collider.Id);
        collider.Id = NoId;
    }

    public static void MarkStale(Collider collider)
    {
        if (collider.IsStale || collider.Id == NoId)
            return;
        collider.IsStale = true;
        Stale.Add(collider);
    }

    public static void Refresh()
    {
        if (Stale.Count > 0)
            RefreshStale();
    }

    /// <summary>Replaces the list's content with the colliders whose bounds overlap these.</summary>
    public static void Overlap(in Bounds bounds, List<Collider> found)
    {
        Refresh();
        Tree.Overlap(bounds, Found);
        found.Clear();
        foreach (int id in Found)
            found.Add(At(id));
    }

    static void RefreshStale()
    {
        // Nothing that Place calls may mark a collider stale, as a list that grows during its own
        // loop throws.
        foreach (var collider in Stale)
        {
            collider.IsStale = false;
            if (collider.Id != NoId)
                Place(collider);
        }
        Stale.Clear();
        // With 1600 live colliders the limit is 32 + 100, so the 133rd newcomer brings a rebuild.
        if (Newcomers.Count > NewcomersPerTree + (ById.Count - FreeIds.Count) / 16)
            Rebuild();
    }

    static void Place(Collider collider)
    {
        // Revision 0 means not yet placed. A second placing shows that the collider moves, so it
        // stops counting as a newcomer.
        if (collider.Revision == 0)
            Newcomers.Add(collider);
        else
        {
            if (collider.ChangedAt is null)
                Newcomers.Remove(collider);
            collider.ChangedAt = Simulation.Steps;
        }
        collider.Revision = ++revisions;
        var bounds = collider.Refresh();
        if (bounds.Size.Finite)
            Tree.Place(collider.Id, bounds);
        else
            Tree.Remove(collider.Id);
    }

    static void Rebuild()
    {
        // Relies on the queue being worked off, so that every Shape is current. Freed ids hold
        // null, which OfType drops.
        var placed = ById.OfType<Collider>().Where(collider => collider.Shape.Bounds.Size.Finite);
        var byRest = placed.ToLookup(collider => collider.ChangedAt is null);
        Tree.Build(byRest[true].Select(collider => (collider.Id, collider.Shape.Bounds)).ToArray());
        foreach (var mover in byRest[false])
            Tree.Place(mover.Id, mover.Shape.Bounds);
        Newcomers.Clear();
    }
}
