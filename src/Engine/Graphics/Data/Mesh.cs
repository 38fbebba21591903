namespace Engine;

/// <summary>
/// Triangles, clockwise seen from the front, in one part for each material. A mesh is finished when it is first drawn:
/// the renderer copies it once.
/// </summary>
public sealed class Mesh : Asset
{
    public required Vector3[] Positions { get; init; }
    public required Vector3[] Normals { get; init; }

    /// <summary>Empty when it has none.</summary>
    public Vector2[] UVs { get; init; } = [];

    /// <summary>As <see cref="Color.Pack"/> gives them; empty for white.</summary>
    public uint[] Colors { get; init; } = [];

    /// <summary>Three vertex numbers to a triangle.</summary>
    public required int[][] Parts { get; init; }

    public Skin? Skin { get; init; }

    public Bounds Bounds => bounds ??= Bounds.Of(Positions);
    public int TriangleCount => Parts.Sum(part => part.Length) / 3;

    Bounds? bounds;
}
