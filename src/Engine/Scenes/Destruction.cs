/*
 * Takes entities out of the scene, either at once through Perform or later through Schedule and
 * Flush. Schedule queues an entity by due time, and Runtime calls Flush after the late frames to
 * perform what has fallen due. Both forms of Perform disable first, then send the farewell
 * callback, and bury last.
 */
namespace Engine;

/// <summary>Destroys objects and components, normally at the end of the frame in which they fall due.</summary>
static class Destruction
{
    /// <summary>
    /// The ticket breaks ties, so entities due at the same moment go in the order in which they
    /// were scheduled.
    /// </summary>
    static readonly PriorityQueue<Entity, (double Due, long Ticket)> Doomed = new();
    static long tickets;

    public static void Reset() => Doomed.Clear();

    /// <summary>Templates are shared by every scene, and cannot be destroyed.</summary>
    public static void Schedule(Entity entity, float delay)
    {
        // A negative delay counts as none: at time 10, a delay of -1 falls due at 10.
        if (!entity.IsDestroyed && !entity.Owner.IsTemplate)
            Doomed.Enqueue(entity, (Clock.PreciseTime + (delay > 0f ? delay : 0f), tickets++));
    }

    public static void Flush()
    {
        // The queue is read afresh each time, so what a farewell schedules without delay goes in
        // this same pass. A queued transform takes its whole object with it.
        while (Doomed.TryPeek(out var entity, out var when) && when.Due <= Clock.PreciseTime)
        {
            Doomed.Dequeue();
            if (entity is Component component)
                Perform(component);
            else
                Perform(entity.Owner);
        }
        SceneIndex.Sweep();
    }

    public static void Perform(Component component)
    {
        // Removal doubles as the guard: a callback that destroys this component again finds it
        // gone from the list and stops here.
        if (component.IsDestroyed || !component.Owner.ComponentList.Remove(component))
            return;
        component.Enabled = false;
        SayFarewell(component);
        Bury(component);
    }

    /// <summary>Everything is disabled, then told, and only then gone: a farewell can still see its neighbours.</summary>
    public static void Perform(params ReadOnlySpan<SceneObject> roots)
    {
        var objects = new List<SceneObject>();
        foreach (var root in roots)
            MarkDying(root, objects);
        Lifecycle.Refresh(roots);
        // A snapshot, because a farewell may take components off their objects. The check below
        // skips those that were destroyed that way.
        var components = objects.SelectMany(node => node.ComponentList).ToList();
        foreach (var component in components)
            if (!component.IsDestroyed)
                SayFarewell(component);
        components.ForEach(Bury);
        foreach (var node in objects)
            node.IsDestroyed = node.Transform.IsDestroyed = true;
        foreach (var root in roots)
            root.Transform.Unlink();
    }

    static void MarkDying(SceneObject node, List<SceneObject> objects)
    {
        // Stops repeats when roots overlap: given a parent and its child, the parent's walk
        // gathers both and the child's returns at once.
        if (node.IsDying)
            return;
        node.IsDying = true;
        objects.Add(node);
        foreach (var child in node.Transform.ChildList)
            MarkDying(child.Owner, objects);
    }

    static void SayFarewell(Component component) =>
        component.Call(component.IsAwake ? Callback.OnDestroyed : Callback.OnDiscarded);

    static void Bury(Component component)
    {
        component.IsDestroyed = true;
        component.StopRoutines();
        SceneIndex.NoteDestroyed(component);
    }
}
