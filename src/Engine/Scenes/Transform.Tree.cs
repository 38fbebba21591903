namespace Engine;

public sealed partial class Transform
{
    internal Transform(SceneObject owner, Transform? parent)
    {
        Owner = owner;
        Transform = this;
        owner.Transform = this;
        Link(parent);
    }

    public Transform? Parent { get; private set; }
    public Transform Root => Parent?.Root ?? this;

    /// <summary>In order. A child destroyed this frame is listed until the frame ends.</summary>
    public IReadOnlyList<Transform> Children => ChildList;

    /// <summary>Its place among its parent's children; later ones draw over earlier ones in the UI.</summary>
    public int SiblingIndex
    {
        get => Parent?.ChildList.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null || !Parent.ChildList.Remove(this))
                return;
            Parent.ChildList.Insert(Math.Clamp(value, 0, Parent.ChildList.Count), this);
            Lifecycle.Notify(Parent.Owner, Callback.OnChildrenChanged, wholeTree: false);
        }
    }

    internal List<Transform> ChildList { get; } = [];

    public void MoveToFirst() => SiblingIndex = 0;

    public void MoveToLast() => SiblingIndex = int.MaxValue;

    /// <summary>
    /// Moves under another parent, or to the top level. It keeps its place, heading and size in the world, or else
    /// its local pose. A destroyed parent, or one of its own descendants, is refused.
    /// </summary>
    public void SetParent(Entity? newParent, bool keepWorldPose = true)
    {
        var parent = newParent?.Transform;
        if (parent == Parent || Owner.IsDying || parent is not null && (parent.Owner.IsDying || parent.IsWithin(this)))
            return;
        if (parent is not null && parent.Owner.Realm != Owner.Realm)
            throw new InvalidOperationException($"{Owner} and {parent.Owner} are not in the same scene: spawn a copy.");

        var (worldPosition, worldRotation, worldScale) = (Position, Rotation, Scale);
        Unlink();
        Link(parent);
        MarkStale();
        if (keepWorldPose)
            (Position, Rotation, Scale) = (worldPosition, worldRotation, worldScale);
        Lifecycle.Refresh(Owner);
        Lifecycle.Notify(Owner, Callback.OnReparented, wholeTree: true);
    }

    /// <summary>Whether this is the given transform or lies below it.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>A child by name, or a descendant by a path such as "Main/Logo"; inactive ones count.</summary>
    public Transform? Find(ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in ChildList)
            if (
                name.SequenceEqual(child.Owner.Name)
                && (slash < 0 ? child : child.Find(path[(slash + 1)..])) is { } found
            )
                return found;
        return null;
    }

    /// <summary>The first descendant with a name at any depth; inactive ones count.</summary>
    public Transform? FindBelow(string name)
    {
        foreach (var child in ChildList)
            if ((child.Owner.Name == name ? child : child.FindBelow(name)) is { } found)
                return found;
        return null;
    }

    /// <summary>This transform and all below it, depth first.</summary>
    public IEnumerable<Transform> Tree() => ChildList.SelectMany(child => child.Tree()).Prepend(this);

    internal void Unlink()
    {
        if (Parent is not { } parent)
        {
            Scene.RootsOf(Owner.Realm)?.Remove(Owner);
            return;
        }
        Parent = null;
        parent.ChildList.Remove(this);
        Lifecycle.Notify(parent.Owner, Callback.OnChildrenChanged, wholeTree: false);
    }

    void Link(Transform? parent)
    {
        Parent = parent;
        if (parent is null)
        {
            Scene.RootsOf(Owner.Realm)?.Add(Owner);
            return;
        }
        parent.ChildList.Add(this);
        if (Owner.Realm == Realm.Running)
            Lifecycle.Notify(parent.Owner, Callback.OnChildrenChanged, wholeTree: false);
    }
}
