namespace Engine;

/// <summary>
/// Welds scenery that never moves into one mesh for each material and square of ground, so that a street takes a few
/// draws and can still be culled. Adding is plain data work, fit for a worker.
/// </summary>
public sealed class StaticBatch(float chunkSize = 24f)
{
    sealed class Chunk
    {
        public readonly List<Vector3> Positions = [];
        public readonly List<Vector3> Normals = [];
        public readonly List<Vector2> UVs = [];
        public readonly List<uint> Colors = [];
        public readonly List<int> Triangles = [];
    }

    readonly Dictionary<(Material Material, int X, int Z), Chunk> chunks = [];

    /// <summary>Takes one material for each of the mesh's parts.</summary>
    public void Add(Mesh mesh, IReadOnlyList<Material> materials, in Matrix4x4 placement)
    {
        var center = Vector3.Transform(mesh.Bounds.Center, placement) / chunkSize;
        for (int part = 0; part < mesh.Parts.Length; part++)
        {
            var key = (materials[part], Maths.FloorToInt(center.X), Maths.FloorToInt(center.Z));
            Append(chunks.GetValueOrDefault(key) ?? (chunks[key] = new()), mesh, mesh.Parts[part], placement);
        }
    }

    /// <summary>Makes the objects that draw the batch. Each stands in the middle of its square, so it can have a far mesh.</summary>
    public List<MeshRenderer> Show(Entity parent)
    {
        var renderers = new List<MeshRenderer>();
        foreach (var ((material, x, z), chunk) in chunks)
        {
            var middle = new Vector3(x + 0.5f, 0f, z + 0.5f) * chunkSize;
            var mesh = new Mesh
            {
                Positions = [.. chunk.Positions.Select(position => position - middle)],
                Normals = [.. chunk.Normals],
                UVs = [.. chunk.UVs],
                Colors = [.. chunk.Colors],
                Parts =
                [
                    [.. chunk.Triangles],
                ],
            };
            var shown = new SceneObject($"{material.Name} {x},{z}", parent) { Transform = { LocalPosition = middle } };
            renderers.Add(shown.Add(new MeshRenderer { Mesh = mesh, Material = material }));
        }
        return renderers;
    }

    static void Append(Chunk chunk, Mesh mesh, int[] triangles, in Matrix4x4 placement)
    {
        Matrix4x4.Invert(placement, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        var renumbered = new int?[mesh.Positions.Length];
        int first = chunk.Triangles.Count;
        foreach (int vertex in triangles)
        {
            if (renumbered[vertex] is null)
            {
                renumbered[vertex] = chunk.Positions.Count;
                chunk.Positions.Add(Vector3.Transform(mesh.Positions[vertex], placement));
                chunk.Normals.Add(Vector3.TransformNormal(mesh.Normals[vertex], forNormals).Normalized);
                chunk.UVs.Add(mesh.UVs.Length > 0 ? mesh.UVs[vertex] : default);
                chunk.Colors.Add(mesh.Colors.Length > 0 ? mesh.Colors[vertex] : uint.MaxValue);
            }
            chunk.Triangles.Add(renumbered[vertex]!.Value);
        }

        // A mirror turns every triangle inside out.
        if (placement.GetDeterminant() < 0f)
            chunk.Triangles.Reverse(first, triangles.Length);
    }
}
