namespace Engine;

/// <summary>The shapes to bake a <see cref="NavMap"/> from, as plain data. Shapes that are not finite are left out.</summary>
public sealed class NavGeometry
{
    static readonly LayerMask Characters = LayerMask.Of(Layers.Player, Layers.Enemy);

    readonly List<Shape> shapes = [];

    public void AddBox(Vector3 center, Vector3 size, Quaternion rotation) =>
        shapes.Add(Shape.Box(center, Vector3.Abs(size) * 0.5f, rotation));

    /// <summary>
    /// Adds the scenery of a tree, which may be dormant: its solid, switched-on colliders, but for those of bodies,
    /// agents and characters. Main thread only.
    /// </summary>
    public void AddColliders(Entity root)
    {
        var node = root.Owner;
        if (
            !node.Active
            || Characters.Contains(node.Layer)
            || node.Get<Body>() is not null
            || node.Get<NavAgent>() is not null
        )
            return;
        foreach (var component in node.Components)
            if (component is Collider { Enabled: true, IsTrigger: false } collider)
                Add(collider);
        foreach (var child in node.Transform.Children)
            AddColliders(child);
    }

    internal Solid[] ToSolids(NavSettings settings) =>
        [.. shapes.Select(shape => Solid.Of(shape, settings)).Where(solid => solid.Finite)];

    void Add(Collider collider)
    {
        if (collider is not MeshCollider)
        {
            shapes.Add(collider.Measure());
            return;
        }
        List<Vector3> corners = [];
        collider.AppendTriangles(corners);
        for (int i = 0; i < corners.Count; i += 3)
            shapes.Add(Shape.Triangle(corners[i], corners[i + 1], corners[i + 2]));
    }
}
