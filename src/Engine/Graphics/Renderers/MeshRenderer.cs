namespace Engine;

/// <summary>Draws a mesh at its object's pose.</summary>
public class MeshRenderer : Renderer
{
    public Mesh? Mesh;

    /// <summary>A cheaper mesh with the same parts, drawn when the object is small on screen.</summary>
    public Mesh? FarMesh;

    /// <summary>Where the far mesh takes over, in a view 60 degrees high at the best quality.</summary>
    public float FarDistance = 12f;

    (int Pose, Mesh? Mesh, Bounds Box) placed = (-1, null, Bounds.Empty);

    public override Bounds Bounds => PlacedBounds;

    /// <summary>The mesh's own box, moved with the object.</summary>
    protected Bounds PlacedBounds
    {
        get
        {
            if (placed.Pose != Transform.Version || placed.Mesh != Mesh)
                placed = (Transform.Version, Mesh, (Mesh?.Bounds ?? default).Transformed(Transform.Matrix));
            return placed.Box;
        }
    }

    public Mesh? MeshFor(Camera camera)
    {
        if (FarMesh is null)
            return Mesh;
        float seeming = Vector3.Distance(camera.Transform.Position, Transform.Position) * camera.FieldOfView / 60f;
        return seeming > FarDistance * Quality.Current.DetailDistance ? FarMesh : Mesh;
    }
}
