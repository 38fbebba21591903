namespace Engine;

/// <summary>
/// What a clip does to one object, as samples spread evenly from the clip's start to its end.
/// A channel without samples is left at rest.
/// </summary>
/// <param name="Target">The name of an object below the animated one; empty for that one itself.</param>
public sealed record Track(string Target)
{
    public Vector3[] Positions { get; init; } = [];
    public Quaternion[] Rotations { get; init; } = [];
    public Vector3[] Scales { get; init; } = [];

    /// <summary>For the target's <see cref="IFadeable"/>, over the clip from 0 to 1.</summary>
    public Curve? Alpha { get; init; }

    internal Pose At(float progress, in Pose rest) =>
        new(
            At(Positions, progress, rest.Position),
            RotationAt(progress, rest.Rotation),
            At(Scales, progress, rest.Scale)
        );

    Quaternion RotationAt(float progress, Quaternion rest)
    {
        if (Rotations.Length < 2)
            return Rotations.Length == 0 ? rest : Rotations[0];
        var (index, t) = Locate(Rotations.Length, progress);
        return Quaternion.Lerp(Rotations[index], Rotations[index + 1], t);
    }

    static Vector3 At(Vector3[] samples, float progress, Vector3 rest)
    {
        if (samples.Length < 2)
            return samples.Length == 0 ? rest : samples[0];
        var (index, t) = Locate(samples.Length, progress);
        return Vector3.Lerp(samples[index], samples[index + 1], t);
    }

    static (int Index, float T) Locate(int count, float progress)
    {
        float at = progress * (count - 1);
        int index = Math.Min((int)at, count - 2);
        return (index, at - index);
    }
}
