namespace Engine;

/// <summary>Keeps a list of components for each type that was ever searched for, so that searches do not walk the scene.</summary>
static class SceneIndex
{
    /// <summary>The components that are of one class or interface, oldest first.</summary>
    sealed class Shelf(Type type)
    {
        public Type Type => type;
        public List<Component> Components { get; } = [];
        public bool HoldsDestroyed { get; set; }
    }

    static readonly Dictionary<Type, Shelf> Shelves = [];
    static readonly Dictionary<Type, Shelf[]> ShelvesByClass = [];
    static readonly Shelf Everything = Shelves[typeof(Component)] = new(typeof(Component));

    /// <summary>Every object that was given a tag.</summary>
    public static List<SceneObject> Tagged { get; } = [];

    public static void Reset()
    {
        Tagged.Clear();
        foreach (var shelf in Shelves.Values)
            shelf.Components.Clear();
    }

    /// <summary>May hold destroyed components until the end of the frame; it only grows before then.</summary>
    public static List<Component> Of(Type type)
    {
        if (Shelves.TryGetValue(type, out var shelf))
            return shelf.Components;
        Shelves[type] = shelf = new Shelf(type) { HoldsDestroyed = true };
        shelf.Components.AddRange(Everything.Components.Where(type.IsInstanceOfType));
        ShelvesByClass.Clear();
        return shelf.Components;
    }

    public static void Add(Component component)
    {
        foreach (var shelf in ShelvesOf(component.GetType()))
            shelf.Components.Add(component);
    }

    public static void AddTagged(SceneObject tagged)
    {
        Tagged.RemoveAll(other => other.IsDestroyed || other == tagged);
        Tagged.Add(tagged);
    }

    /// <summary>Moves a dormant tree into the running scene, without waking it.</summary>
    public static void Admit(SceneObject node)
    {
        node.Realm = Realm.Running;
        if (node.Tag != SceneObject.Untagged)
            AddTagged(node);
        foreach (var component in node.Components)
            Add(component);
        foreach (var child in node.Transform.ChildList)
            Admit(child.Owner);
    }

    public static void NoteDestroyed(Component component)
    {
        foreach (var shelf in ShelvesOf(component.GetType()))
            shelf.HoldsDestroyed = true;
    }

    public static void Sweep()
    {
        foreach (var shelf in Shelves.Values)
        {
            if (shelf.HoldsDestroyed)
                shelf.Components.RemoveAll(static component => component.IsDestroyed);
            shelf.HoldsDestroyed = false;
        }
    }

    static Shelf[] ShelvesOf(Type componentClass) =>
        ShelvesByClass.TryGetValue(componentClass, out var shelves) ? shelves : FindShelves(componentClass);

    static Shelf[] FindShelves(Type componentClass) =>
        ShelvesByClass[componentClass] = [
            .. Shelves.Values.Where(shelf => shelf.Type.IsAssignableFrom(componentClass)),
        ];
}
