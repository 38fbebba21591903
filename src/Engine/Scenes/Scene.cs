namespace Engine;

/// <summary>The running scene: what is in it, and how it is replaced by another.</summary>
public static partial class Scene
{
    static readonly List<SceneObject> RootList = [];

    /// <summary>The top-level objects, oldest first, those kept across scenes included.</summary>
    public static IReadOnlyList<SceneObject> Roots => RootList;

    /// <summary>The enabled components of a class or interface on active objects.</summary>
    public static ComponentQuery<T> Live<T>()
        where T : class => new(Presence.Live);

    /// <summary>The components of a class or interface, disabled ones too, as they stand while it is read.</summary>
    public static ComponentQuery<T> All<T>(bool includeInactive = false)
        where T : class => new(includeInactive ? Presence.Anywhere : Presence.OnActiveObject);

    /// <summary>The oldest of <see cref="All{T}"/>.</summary>
    public static T? Find<T>(bool includeInactive = false)
        where T : class
    {
        foreach (var match in All<T>(includeInactive))
            return match;
        return null;
    }

    /// <summary>A list of <see cref="All{T}"/> to keep.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class => [.. All<T>(includeInactive)];

    /// <summary>The first active object with a tag.</summary>
    public static SceneObject? FindTagged(string tag)
    {
        foreach (var candidate in SceneIndex.Tagged)
            if (candidate.ActiveInHierarchy && candidate.Tag == tag)
                return candidate;
        return null;
    }

    /// <summary>The first active object with a name, or at the end of a path such as "Pause/Logo". Walks the scene.</summary>
    public static SceneObject? FindNamed(string path)
    {
        foreach (var root in RootList)
            if (FindNamed(root, path.Split('/', 2)) is { } found)
                return found;
        return null;
    }

    /// <summary>Where the top-level objects of a realm are listed; templates are not.</summary>
    internal static List<SceneObject>? RootsOf(Realm realm) =>
        realm switch
        {
            Realm.Running => RootList,
            Realm.Staged => pending?.Roots,
            _ => null,
        };

    internal static void NotifyAll(Callback callback)
    {
        foreach (var component in All<Component>())
            component.Call(callback);
    }

    static SceneObject? FindNamed(SceneObject node, string[] nameAndRest)
    {
        if (!node.ActiveInHierarchy)
            return null;
        if (node.Name == nameAndRest[0])
        {
            var end = nameAndRest.Length == 1 ? node : node.Transform.Find(nameAndRest[1])?.Owner;
            if (end is { ActiveInHierarchy: true })
                return end;
        }
        foreach (var child in node.Transform.ChildList)
            if (FindNamed(child.Owner, nameAndRest) is { } found)
                return found;
        return null;
    }
}
