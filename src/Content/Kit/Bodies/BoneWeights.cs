namespace Content.Kit;

/// <summary>Shares each point of a skin among the nearest bone and those that it is jointed to.</summary>
/// <param name="softness">In metres; larger spreads a bend further from its joint.</param>
public sealed class BoneWeights(float softness, params BoneWeights.Bone[] bones)
{
    /// <param name="Parent">The number of the bone that it hangs from, or -1.</param>
    /// <param name="Flesh">A rough solid of what it carries.</param>
    public readonly record struct Bone(int Parent, Field Flesh);

    public Skin.Influence At(Vector3 point)
    {
        Span<float> distances = stackalloc float[bones.Length];
        Span<int> order = stackalloc int[bones.Length];
        for (int bone = 0; bone < bones.Length; bone++)
            (distances[bone], order[bone]) = (bones[bone].Flesh.At(point), bone);
        distances.Sort(order);
        var (numbers, weights, slot) = (0u, Vector4.Zero, 0);
        for (int i = 0; i < bones.Length && slot < 4; i++)
        {
            // Only near relations: a thigh must not pull at the hand that hangs beside it.
            if (!AreRelated(order[0], order[i]) && !AreRelated(order[i], order[0]))
                continue;
            numbers |= (uint)order[i] << 8 * slot;
            weights[slot++] = MathF.Exp((distances[0] - distances[i]) / softness);
        }
        return new(numbers, weights / Vector4.Sum(weights));
    }

    bool AreRelated(int elder, int younger) =>
        elder == younger
        || bones[younger].Parent is var parent and >= 0 && (parent == elder || bones[parent].Parent == elder);
}
