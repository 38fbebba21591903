namespace Engine;

/// <summary>
/// A volume that casts hit and bodies rest on. It follows its transform, scale included, and belongs to the nearest
/// <see cref="Engine.Body"/> on its object or above it. Without one it may still be moved, and pushes bodies aside.
/// </summary>
public abstract class Collider : Component, ITransformWatcher
{
    HashSet<Collider>? ignored;

    /// <summary>A trigger blocks nothing, and tells each <see cref="ITriggerListener"/> what is inside it.</summary>
    [field: Authored]
    public bool IsTrigger
    {
        get;
        set
        {
            field = value;
            TriggerWatch.Update(this);
            Reshape();
        }
    }

    /// <summary>Two surfaces grip by the geometric mean of theirs, so 0 slides on anything.</summary>
    [field: Authored]
    public float Friction { get; set; } = 0.6f;

    /// <summary>The share of its speed that an impact gives back, 0 to 1. The livelier of two surfaces decides.</summary>
    [field: Authored]
    public float Bounce { get; set; }

    /// <summary>The body that carries it, while both are live.</summary>
    public Body? Body { get; private set; }

    /// <summary>In the world. It need not be live.</summary>
    public virtual Bounds Bounds => Measure().Bounds;

    /// <summary>As of the last <see cref="ColliderIndex.Refresh"/>.</summary>
    internal Shape Shape;

    internal int Id { get; set; } = ColliderIndex.NoId;
    internal bool IsStale { get; set; }

    /// <summary>Changes whenever it has moved or changed shape.</summary>
    internal int Revision { get; set; }

    /// <summary>The physics step in which it last changed, or null if it stands as it first appeared.</summary>
    internal int? ChangedAt { get; set; }

    /// <summary>The point itself if it is inside.</summary>
    public virtual Vector3 ClosestPoint(Vector3 point) =>
        Gaps.Between(Shape.Sphere(point, 0f), Measure()) is { Distance: > 0f } gap ? gap.Point : point;

    /// <summary>
    /// Adds its surface in the world, three corners to a triangle, clockwise seen from outside. It need not be live.
    /// </summary>
    public virtual void AppendTriangles(List<Vector3> corners) => Tessellation.Append(Measure(), corners);

    void ITransformWatcher.OnMoved() => ColliderIndex.MarkStale(this);

    /// <summary>Its shape as its transform stands now.</summary>
    internal abstract Shape Measure();

    /// <summary>Brings <see cref="Shape"/> up to date, and gives its bounds.</summary>
    internal virtual Bounds Refresh() => (Shape = Measure()).Bounds;

    internal virtual bool CastRay(Vector3 origin, Vector3 direction, float limit, out Gap hit) =>
        Casts.Ray(origin, direction, limit, Shape, out hit);

    /// <summary>Its convex pieces that may lie within the bounds; good until the next call on any collider.</summary>
    internal virtual ReadOnlySpan<Shape> PiecesNear(in Bounds bounds) => new(ref Shape);

    /// <summary>The gap to a shape, looking only within the bounds; negative when they overlap.</summary>
    internal float DistanceTo(in Shape shape, in Bounds bounds)
    {
        float distance = float.PositiveInfinity;
        foreach (ref readonly var piece in PiecesNear(bounds))
            distance = MathF.Min(distance, Gaps.Between(shape, piece).Distance);
        return distance;
    }

    internal bool Ignores(Collider other) => ignored is not null && ignored.Contains(other);

    internal void SetIgnored(Collider other, bool ignore)
    {
        ignored ??= [];
        ignored.RemoveWhere(static collider => collider.IsDestroyed);
        if (ignore)
            ignored.Add(other);
        else
            ignored.Remove(other);
    }

    internal void FindBody()
    {
        Body? nearest = null;
        for (var node = Transform; IsLive && nearest is null && node is not null; node = node.Parent)
            nearest = node.Get<Body>() is { IsLive: true } body ? body : null;
        if (nearest == Body)
            return;
        Body?.Release(this);
        Body = nearest;
        Body?.Carry(this);
        Reshape();
    }

    private protected void Reshape()
    {
        ColliderIndex.MarkStale(this);
        Body?.Rebalance();
    }

    protected sealed override void OnEnabled()
    {
        Transform.Watch(this);
        ColliderIndex.Add(this);
        TriggerWatch.Update(this);
        FindBody();
    }

    // By now whoever spawned it has put it in its place, and it has not yet flown.
    protected sealed override void OnFirstFrame() => TriggerWatch.MarkStart(this);

    protected sealed override void OnReparented() => FindBody();

    protected sealed override void OnDisabled()
    {
        Transform.Unwatch(this);
        ColliderIndex.Remove(this);
        TriggerWatch.Update(this);
        FindBody();
    }
}
