using System.Runtime.InteropServices;

namespace Engine;

/// <summary>A node of a scene: a name, a tag, a layer, a transform and the components that give it behaviour.</summary>
public sealed class SceneObject : Entity
{
    public const string Untagged = "Untagged";

    bool active = true;

    /// <summary>Makes an object at its parent's origin, or at the world's. It starts on layer "Default".</summary>
    public SceneObject(string name, Entity? parent = null)
        : this(name, parent?.Transform.OrNull(), active: true, held: false) { }

    internal SceneObject(string name, Transform? parent, bool active, bool held)
    {
        Name = name;
        Owner = this;
        Realm = parent?.Owner.Realm ?? RealmScope.Current;
        Transform = new Transform(this, parent);
        this.active = active;
        IsHeld = held;
        ActiveInHierarchy = ShouldBeActive;
    }

    public string Name { get; set; }

    public string Tag
    {
        get;
        set
        {
            if (field == Untagged && value != Untagged && Realm == Realm.Running)
                SceneIndex.AddTagged(this);
            field = value;
        }
    } = Untagged;

    /// <summary>One of <see cref="Layers"/>.</summary>
    public int Layer { get; set; }

    /// <summary>The object's own switch. Changing it wakes, enables or disables everything below at once.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value || IsDestroyed)
                return;
            active = value;
            Lifecycle.Refresh(this);
        }
    }

    /// <summary>In the running scene, switched on, and below nothing that is switched off.</summary>
    public bool ActiveInHierarchy { get; internal set; }

    public bool IsTemplate => Realm == Realm.Template;

    public ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(ComponentList);

    internal List<Component> ComponentList { get; } = [];
    internal Realm Realm { get; set; }
    internal bool IsKept { get; private set; }

    /// <summary>Set from the start of its destruction, while its components are still being told.</summary>
    internal bool IsDying { get; set; }

    /// <summary>Keeps a fresh copy inactive until it is complete.</summary>
    internal bool IsHeld { get; set; }

    internal bool ShouldBeActive =>
        active && !IsHeld && !IsDying && Realm == Realm.Running && (Transform.Parent?.Owner.ActiveInHierarchy ?? true);

    /// <summary>Adds a component, which wakes before this returns if the object is active.</summary>
    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Adds a component whose fields were set beforehand: <c>Add(new Door { speed = 4 })</c>.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        Attach(component);
        Lifecycle.Start(component);
        return component;
    }

    /// <summary>Puts this object and everything below it on a layer.</summary>
    public void SetLayerOfTree(int layer)
    {
        Layer = layer;
        foreach (var child in Transform.ChildList)
            child.Owner.SetLayerOfTree(layer);
    }

    /// <summary>Lets a top-level object outlive its scene.</summary>
    public void KeepAcrossScenes() => IsKept = true;

    /// <summary>Destroys the object and its children at the end of the frame, or after a delay in game time.</summary>
    public void Destroy(float delay = 0f) => Destruction.Schedule(this, delay);

    public void DestroyNow() => Destruction.Perform(this);

    public override string ToString() => $"\"{Name}\"";

    internal void Attach(Component component)
    {
        if (component.Owner is not null)
            throw new InvalidOperationException($"{component} cannot be added to {this} as well.");
        component.Owner = this;
        component.Transform = Transform;
        component.IsDestroyed = IsDestroyed || IsDying;
        if (component.IsDestroyed)
            return;
        ComponentList.Add(component);
        if (Realm == Realm.Running)
            SceneIndex.Add(component);
    }
}
