namespace Content.Kit;

/// <summary>The key poses of one object, in seconds, each as an offset and (pitch, yaw, roll) from where it rests.</summary>
public sealed class Moves(string target, Pose? rest = null) : Keys<Pose>(Between)
{
    public string Target => target;

    public void Add(float time, Vector3 offset = default, Vector3 angles = default, Ease ease = Ease.Smooth)
    {
        var still = rest ?? Pose.Identity;
        Add(
            time,
            still with
            {
                Position = still.Position + offset,
                Rotation = Quaternion.FromAngles(angles) * still.Rotation,
            },
            ease
        );
    }

    /// <summary>A clip as long as the longest of its parts.</summary>
    public static MotionClip Clip(string name, bool loops, params Moves[] parts)
    {
        float seconds = parts.Max(part => part.End);
        return MotionClip.Record(
            name,
            seconds,
            loops,
            [.. parts.Select(part => part.Target)],
            progress => [.. parts.Select(part => part.At(progress * seconds))]
        );
    }

    static Pose Between(Pose from, Pose to, float t) => Pose.Blend(from, to, t);
}
