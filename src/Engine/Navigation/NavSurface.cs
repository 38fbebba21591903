namespace Engine;

/// <summary>Puts a <see cref="NavMap"/> into a scene, for its agents to walk on and the game to ask. A scene has one.</summary>
public sealed class NavSurface : Component
{
    [field: Authored]
    public NavMap? Map { get; set; }

    /// <summary>The running scene's map. It is there before anything in the scene wakes.</summary>
    public static NavMap? Current
    {
        get
        {
            foreach (var surface in Scene.All<NavSurface>())
                if (surface.Enabled)
                    return surface.Map;
            return null;
        }
    }

    /// <inheritdoc cref="NavMap.Nearest"/>
    public static bool Nearest(Vector3 point, float radius, out Vector3 nearest)
    {
        nearest = default;
        return Current?.Nearest(point, radius, out nearest) ?? false;
    }

    /// <inheritdoc cref="NavMap.IsReachable"/>
    public static bool IsReachable(Vector3 from, Vector3 to) => Current?.IsReachable(from, to) ?? false;

    /// <inheritdoc cref="NavMap.FindPath(Vector3, Vector3, NavPath)"/>
    public static PathOutcome FindPath(Vector3 from, Vector3 to, NavPath path)
    {
        path.Clear();
        return Current?.FindPath(from, to, path) ?? PathOutcome.None;
    }

    /// <summary>
    /// Reads the fixed colliders of a tree now, dormant or not, and bakes them on workers.
    /// A scene's recipe yields the task, so that the map is in place when the scene wakes.
    /// </summary>
    public Task BakeFrom(Entity root, NavSettings? settings = null)
    {
        var geometry = new NavGeometry();
        geometry.AddColliders(root);
        return Task.Run(() => Map = NavMap.Bake(geometry, settings ?? new()));
    }
}
