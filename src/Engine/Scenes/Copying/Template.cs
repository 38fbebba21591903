namespace Engine;

/// <summary>A template is a tree of objects that never wakes, and is copied into scenes by <c>Spawn</c>.</summary>
public static class Template
{
    /// <summary>Makes a template: <paramref name="furnish"/> gives the root its components and children.</summary>
    public static SceneObject Build(string name, Action<SceneObject> furnish) =>
        Build(() =>
        {
            var root = new SceneObject(name);
            furnish(root);
            return root;
        });

    /// <summary>Every top-level object that <paramref name="make"/> creates or spawns is a template.</summary>
    public static T Build<T>(Func<T> make)
    {
        using var scope = new RealmScope(Realm.Template);
        return make();
    }

    /// <summary>
    /// Copies a template or a live object, whole, keeping its name and local pose. Called on a component it gives
    /// that component's copy. <paramref name="beforeWake"/> may set the copy up; it wakes before this returns.
    /// </summary>
    public static T Spawn<T>(this T original, Entity? parent = null, Action<T>? beforeWake = null)
        where T : Entity => Awaken(TreeCopier.Copy(original, parent), beforeWake);

    /// <summary>The same, at a place in the world.</summary>
    public static T Spawn<T>(
        this T original,
        Vector3 position,
        Quaternion rotation,
        Entity? parent = null,
        Action<T>? beforeWake = null
    )
        where T : Entity
    {
        var copy = TreeCopier.Copy(original, parent);
        copy.Transform.Place(position, rotation);
        return Awaken(copy, beforeWake);
    }

    static T Awaken<T>(T copy, Action<T>? beforeWake)
        where T : Entity
    {
        beforeWake?.Invoke(copy);
        copy.Owner.IsHeld = false;
        Lifecycle.Refresh(copy.Owner);
        return copy;
    }
}
