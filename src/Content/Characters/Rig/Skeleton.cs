using Content.Kit;
using static Content.Kit.Clay;
using static Engine.HumanBone;

namespace Content.Characters;

/// <summary>
/// The one skeleton, 1.8 m tall. At rest no bone is turned: the limbs hang straight down, palms to the thighs.
/// Figures are modelled with their limbs spread, so that nothing melts into anything else.
/// </summary>
public static class Skeleton
{
    public const float UpperArmLength = 0.29f;
    public const float LowerArmLength = 0.26f;
    public const float PalmLength = 0.09f;
    public const float LegBoneLength = 0.43f;

    /// <summary>Midway between the ears, level with the eyes: where heads are measured from.</summary>
    public static readonly Vector3 Skull = new(0f, 1.685f, 0.012f);

    public static readonly HumanBone[] Bones = Enum.GetValues<HumanBone>();
    public static readonly string[] Names = Enum.GetNames<HumanBone>();

    /// <param name="Spread">Degrees of roll in the modelling pose.</param>
    /// <param name="Flesh">Roughly what it carries, in its own space.</param>
    readonly record struct Joint(HumanBone? Parent, Vector3 Offset, Field Flesh, float Spread = 0f);

    // csharpier-ignore
    static readonly Joint[] Joints =
    [
        new(null,  new(0f, 0.98f, 0f),        Block(new(0f, 0.01f, 0f), new(0.3f, 0.16f, 0.22f), 0.07f)),
        new(Hips,  new(0f, 0.12f, 0f),        Block(new(0f, 0.08f, 0f), new(0.29f, 0.18f, 0.23f), 0.08f)),
        new(Spine, new(0f, 0.18f, 0f),        Block(new(0f, 0.1f, 0f), new(0.31f, 0.24f, 0.26f), 0.07f)),
        new(Chest, new(0f, 0.22f, -0.02f),    Limb(new(0f, 0.04f, 0f), new(0f, 0.07f, 0.005f), 0.055f)),
        new(Neck,  new(0f, 0.125f, 0.02f),    Orb(new(0f, 0.075f, 0.005f), 0.11f) + Orb(new(0f, -0.02f, 0.075f), 0.06f)),
        new(Head,  new(0f, 0.03f, 0.007f),    Region(_ => 1f)),
        .. Arm(-1f, LeftShoulder),
        .. Arm(1f, RightShoulder),
        .. Leg(-1f, LeftUpperLeg),
        .. Leg(1f, RightUpperLeg),
    ];

    static readonly Pose[] Spread = Array.ConvertAll(
        Joints,
        joint => new Pose(joint.Offset, Quaternion.FromAngles(0f, 0f, joint.Spread))
    );
    static readonly Pose[] Modelled = Array.ConvertAll(Bones, bone => InModelSpace(Spread, bone));

    static readonly BoneWeights Weights = new(
        softness: 0.014f,
        [.. Bones.Select(bone => new BoneWeights.Bone((int?)ParentOf(bone) ?? -1, Joints[(int)bone].Flesh.On(bone)))]
    );

    public static Matrix4x4[] BindPoses { get; } =
        Array.ConvertAll(
            Modelled,
            pose => Matrix4x4.CreateTranslation(-pose.Position) * Matrix4x4.CreateFromQuaternion(pose.Rotation.Inverted)
        );

    public static HumanBone? ParentOf(HumanBone bone) => Joints[(int)bone].Parent;

    public static Vector3 OffsetOf(HumanBone bone) => Joints[(int)bone].Offset;

    /// <summary>Where a point of a bone's own space is in the modelling pose.</summary>
    public static Vector3 PointOn(HumanBone bone, float x, float y, float z) =>
        Modelled[(int)bone].Position + Modelled[(int)bone].Rotation * new Vector3(x, y, z);

    /// <summary>From a bone's own space to its place in the modelling pose.</summary>
    public static Field On(this Field field, HumanBone bone) =>
        field.Placed(Modelled[(int)bone].Position, Modelled[(int)bone].Rotation);

    public static Field OnSkull(this Field field) => field.Placed(Skull, Quaternion.Identity);

    /// <summary>Makes the bones' objects, at rest.</summary>
    public static Transform[] Build(SceneObject root)
    {
        var made = new Transform[Bones.Length];
        foreach (var bone in Bones)
        {
            var parent = ParentOf(bone) is { } above ? made[(int)above] : root.Transform;
            made[(int)bone] = new SceneObject(Names[(int)bone], parent)
            {
                Transform = { LocalPosition = OffsetOf(bone) },
            }.Transform;
        }
        return made;
    }

    /// <summary>From every bone's pose against its parent, one bone's against the feet.</summary>
    public static Pose InModelSpace(Pose[] locals, HumanBone bone)
    {
        var (local, parent) = (
            locals[(int)bone],
            ParentOf(bone) is { } above ? InModelSpace(locals, above) : Pose.Identity
        );
        return new(parent.Position + parent.Rotation * local.Position, parent.Rotation * local.Rotation);
    }

    public static Skin.Influence InfluenceAt(Vector3 point) => Weights.At(point);

    /// <summary>The same for a bare face, whose jaw takes over below a line from the ear through the open mouth.</summary>
    public static Skin.Influence InfluenceWithJawAt(Vector3 point)
    {
        var (influence, at) = (InfluenceAt(point), point - Skull);
        float line = MathF.Max(-0.04f - 0.75f * at.Z, -0.079f);
        float jaw =
            Tiling.Mask(at.Y, line + 0.007f, line - 0.007f)
            * Tiling.Mask(at.Z, -0.01f, 0.035f)
            * Tiling.Mask(MathF.Abs(at.X), 0.07f, 0.06f);
        if (jaw <= 0f || influence.Bone(0) != (int)Head)
            return influence;
        var weights = (influence.Weights * (1f - jaw)).WithElement(3, jaw);
        return new(influence.Bones & 0xFFFFFF | (uint)Jaw << 24, weights / Vector4.Sum(weights));
    }

    // csharpier-ignore
    static Joint[] Arm(float side, HumanBone shoulder) =>
    [
        new(Chest,        new(side * 0.03f, 0.18f, -0.01f), Limb(new(side * 0.1f, 0.005f, 0f), new(side * 0.145f, -0.015f, 0f), 0.066f)),
        new(shoulder,     new(side * 0.15f, -0.015f, 0f),   Shaft(0.06f, 0.26f, 0.055f), side * 40f),
        new(shoulder + 1, Vector3.Down * UpperArmLength,    Shaft(0.03f, 0.235f, 0.055f)),
        new(shoulder + 2, Vector3.Down * LowerArmLength,    Shaft(0.025f, 0.06f, 0.055f)),
        new(shoulder + 3, Vector3.Down * PalmLength,        Shaft(0.045f, 0.08f, 0.055f)),
    ];

    // csharpier-ignore
    static Joint[] Leg(float side, HumanBone thigh) =>
    [
        new(Hips,      new(side * 0.09f, -0.04f, 0f), Shaft(0.09f, 0.39f, 0.085f), side * 6f),
        new(thigh,     Vector3.Down * LegBoneLength,  Shaft(0.04f, 0.36f, 0.085f)),
        new(thigh + 1, Vector3.Down * LegBoneLength,  Limb(new(0f, -0.06f, -0.02f), new(0f, -0.06f, 0.15f), 0.085f), side * -6f),
    ];

    static Field Shaft(float from, float to, float radius) => Limb(Vector3.Down * from, Vector3.Down * to, radius);
}
