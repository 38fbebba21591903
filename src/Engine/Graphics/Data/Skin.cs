namespace Engine;

/// <summary>How a mesh follows its bones.</summary>
/// <param name="BindPoses">For each bone, from the mesh's space to the bone's as the mesh was modelled.</param>
/// <param name="Influences">One for each vertex.</param>
public sealed record Skin(Matrix4x4[] BindPoses, Skin.Influence[] Influences)
{
    public const int MaxBones = 64;

    /// <summary>Up to four bones, a byte each from the lowest, and their weights, which add up to 1.</summary>
    public readonly record struct Influence(uint Bones, Vector4 Weights)
    {
        public static Influence Rigid(int bone) => new((uint)bone, Vector4.UnitX);

        public int Bone(int slot) => (byte)(Bones >> 8 * slot);
    }

    /// <summary>For each bone, the box in its own space around the vertices that mostly follow it.</summary>
    internal Bounds[] BoneBounds(Vector3[] positions)
    {
        var boxes = Enumerable.Repeat(Bounds.Empty, BindPoses.Length).ToArray();
        for (int vertex = 0; vertex < positions.Length; vertex++)
        for (int slot = 0; slot < 4; slot++)
            if (Influences[vertex].Weights[slot] >= 0.25f && Influences[vertex].Bone(slot) is var bone)
                boxes[bone] = boxes[bone].Including(Vector3.Transform(positions[vertex], BindPoses[bone]));
        return boxes;
    }
}
