namespace Engine;

/// <summary>A stretch of motion. It names what it moves, so it fits every rig that uses the same names.</summary>
public sealed class MotionClip(float seconds, bool loops, params Track[] tracks) : Asset
{
    const int SamplesPerSecond = 30;

    public float Seconds => seconds;
    public bool Loops => loops;
    public IReadOnlyList<Track> Tracks => tracks;

    /// <summary>
    /// For a walk, the metres that one time through covers. A state that blends it takes its parameter for the speed
    /// over the ground, and plays it as fast as keeps the feet from sliding.
    /// </summary>
    public float Stride { get; set; }

    /// <summary>Records a function that gives, for a progress from 0 to 1, a pose for each of the targets.</summary>
    public static MotionClip Record(
        string name,
        float seconds,
        bool loops,
        IReadOnlyList<string> targets,
        Func<float, IReadOnlyList<Pose>> posesAt
    )
    {
        int steps = Math.Max(1, Maths.CeilToInt(seconds * SamplesPerSecond));
        var frames = Enumerable.Range(0, steps + 1).Select(step => posesAt((float)step / steps).ToArray()).ToArray();
        var tracks = targets.Select(
            (target, i) =>
                new Track(target)
                {
                    Positions = Thinned([.. frames.Select(poses => poses[i].Position)]),
                    Rotations = Thinned([.. frames.Select(poses => poses[i].Rotation)]),
                    Scales = Thinned([.. frames.Select(poses => poses[i].Scale)]),
                }
        );
        return new MotionClip(seconds, loops, [.. tracks]) { Name = name };
    }

    internal float Wrap(float progress) => loops ? progress - MathF.Floor(progress) : Maths.Clamp01(progress);

    static T[] Thinned<T>(T[] samples)
        where T : IEquatable<T> => samples.All(samples[0].Equals) ? samples[..1] : samples;
}
