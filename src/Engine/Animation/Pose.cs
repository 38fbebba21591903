/*
 * Holds position, rotation and scale as one value, read from a transform by Of and mixed channel
 * by channel by Blend.
 */
namespace Engine;

/// <summary>A transform's place relative to its parent.</summary>
public readonly record struct Pose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    /// <summary>
    /// Not the same as default, whose scale of zero would collapse what it is applied to.
    /// </summary>
    public static readonly Pose Identity = new(Vector3.Zero, Quaternion.Identity);

    public Pose(Vector3 position, Quaternion rotation)
        : this(position, rotation, Vector3.One) { }

    public static Pose Of(Transform transform) =>
        new(transform.LocalPosition, transform.LocalRotation, transform.LocalScale);

    public static Pose Blend(in Pose from, in Pose to, float t) =>
        new(
            Vector3.Lerp(from.Position, to.Position, t),
            Quaternion.Lerp(from.Rotation, to.Rotation, t),
            Vector3.Lerp(from.Scale, to.Scale, t)
        );
}
