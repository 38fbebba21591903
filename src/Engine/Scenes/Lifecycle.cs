namespace Engine;

/// <summary>Wakes, enables, disables and starts components as their objects come and go.</summary>
static class Lifecycle
{
    public static readonly Phase PhysicsSteps = new(Callback.OnPhysicsStep);
    public static readonly Phase Frames = new(Callback.OnFrame);
    public static readonly Phase LateFrames = new(Callback.OnLateFrame);

    // A callback may switch other objects, so each batch in progress borrows a list of its own.
    static readonly Stack<List<Component>> SpareBatches = [];
    static List<Component> unstarted = [];

    public static void Reset()
    {
        unstarted.Clear();
        PhysicsSteps.Clear();
        Frames.Clear();
        LateFrames.Clear();
    }

    /// <summary>Brings trees into line with their switches, as one batch: all wake, then all are enabled.</summary>
    public static void Refresh(params ReadOnlySpan<SceneObject> roots)
    {
        var batch = BorrowBatch();
        foreach (var root in roots)
            CollectChanged(root, batch);
        SortByOrder(batch);
        foreach (var component in batch)
            Wake(component);
        foreach (var component in batch)
            Switch(component);
        ReturnBatch(batch);
    }

    public static void Start(Component component)
    {
        Wake(component);
        Switch(component);
    }

    /// <summary>Enables or disables a component if it is no longer what its switches say.</summary>
    public static void Switch(Component component)
    {
        bool live = component is { Enabled: true, IsAwake: true, IsDestroyed: false, Owner.ActiveInHierarchy: true };
        if (component.IsLive == live)
            return;
        component.IsLive = live;
        if (live && !component.HasStarted)
            unstarted.Add(component);
        component.Call(live ? Callback.OnEnabled : Callback.OnDisabled);
    }

    /// <summary>Starts all that are waiting, and any that those bring to life.</summary>
    public static void RunFirstFrames()
    {
        while (unstarted.Count > 0)
        {
            (var batch, unstarted) = (unstarted, BorrowBatch());
            SortByOrder(batch);
            foreach (var component in batch)
                if (component.IsLive && !component.HasStarted)
                    RunFirstFrame(component);
            ReturnBatch(batch);
        }
    }

    /// <summary>Tells the awake components of an object, and optionally of all below it.</summary>
    public static void Notify(SceneObject target, Callback callback, bool wholeTree)
    {
        var batch = BorrowBatch();
        if (wholeTree)
            target.CollectInChildren(batch, includeInactive: true);
        else
            batch.AddRange(target.Components);
        foreach (var component in batch)
            if (component.IsAwake && !component.IsDestroyed)
                component.Call(callback);
        ReturnBatch(batch);
    }

    static void RunFirstFrame(Component component)
    {
        component.HasStarted = true;
        component.Call(Callback.OnFirstFrame);
        PhysicsSteps.Offer(component);
        Frames.Offer(component);
        LateFrames.Offer(component);
    }

    static void Wake(Component component)
    {
        if (component.IsAwake || component.IsDestroyed || !component.Owner.ActiveInHierarchy)
            return;
        component.IsAwake = true;
        component.Call(Callback.OnWake);
    }

    static void CollectChanged(SceneObject node, List<Component> batch)
    {
        if (node.ActiveInHierarchy == node.ShouldBeActive)
            return;
        node.ActiveInHierarchy = !node.ActiveInHierarchy;
        foreach (var component in node.Components)
        {
            if (!node.ActiveInHierarchy)
                component.StopRoutines();
            batch.Add(component);
        }
        foreach (var child in node.Transform.ChildList)
            CollectChanged(child.Owner, batch);
    }

    // An insertion sort: stable, and all but free when nearly every order is the default.
    static void SortByOrder(List<Component> batch)
    {
        for (int i = 1; i < batch.Count; i++)
        for (int j = i; j > 0 && batch[j - 1].Order > batch[j].Order; j--)
            (batch[j - 1], batch[j]) = (batch[j], batch[j - 1]);
    }

    static List<Component> BorrowBatch() => SpareBatches.TryPop(out var batch) ? batch : [];

    static void ReturnBatch(List<Component> batch)
    {
        batch.Clear();
        SpareBatches.Push(batch);
    }
}
