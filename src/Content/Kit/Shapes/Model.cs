namespace Content.Kit;

/// <summary>A finished shape: plain data that may be made on a worker and kept for the whole process.</summary>
public sealed record Model(Mesh Mesh, Finish[] Finishes) : IShared
{
    /// <summary>One for each part of the mesh.</summary>
    public Material[] Materials => Array.ConvertAll(Finishes, finish => finish.Material);

    /// <summary>Made on first use, once per process.</summary>
    public static Model Named(string name, Func<Shape> make) => Assets.Generated(name, () => make().ToModel());

    /// <summary>Makes an object that draws it.</summary>
    public SceneObject Show(string name, Entity? parent = null, Vector3 at = default)
    {
        var shown = new SceneObject(name, parent);
        shown.Transform.LocalPosition = at;
        shown.Add(new MeshRenderer { Mesh = Mesh, Materials = [.. Materials] });
        return shown;
    }

    public void AddTo(StaticBatch batch, in Matrix4x4 placement) => batch.Add(Mesh, Materials, placement);

    public void AddTo(StaticBatch batch, Vector3 at, float yaw = 0f) =>
        AddTo(batch, Matrix4x4.CreateRotationY(yaw * Maths.ToRadians) * Matrix4x4.CreateTranslation(at));
}
