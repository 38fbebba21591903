using Content.Kit;

namespace Content.Weapons;

/// <summary>
/// A first-person arm. Its bones all hang from the weapon, so the hand stays on its grip however clips are blended,
/// and its sleeve runs straight from the wrist toward an elbow that is never in view.
/// </summary>
sealed class Arm(string side, bool isMirrored)
{
    public const int ForearmBone = 0;
    public const int HandBone = 1;

    /// <summary>Under life size: the wide lens swells whatever is nearest, and the wrists are nearer than the weapon.</summary>
    public const float Size = 0.9f;

    public static readonly Arm Right = new("Right", isMirrored: false);
    public static readonly Arm Left = new("Left", isMirrored: true);

    public string[] BoneNames { get; } =
    [
        side + "Forearm",
        side + "Hand",
        .. Digit.All.SelectMany(digit => Enumerable.Range(1, Digit.Bones).Select(bone => side + digit.Name + bone)),
    ];

    public Model Model => Assets.Generated($"Weapons/{side}Arm", Skinned);

    /// <summary>Every bone's pose in the weapon's space. The elbow is in that space too, in metres.</summary>
    public Pose[] Reach(Hold hold, Vector3 elbow)
    {
        var hand = new Pose(hold.Wrist, hold.Turn, new(Size));
        var straighten = Quaternion.Between(hold.Turn * Vector3.Forward, hand.Position - elbow);
        return
        [
            hand with
            {
                Rotation = straighten * hold.Turn,
            },
            hand,
            .. Knuckles(hold.Fingers)
                .Select(joint => new Pose(
                    hand.Position + hold.Turn * joint.Position * Size,
                    hold.Turn * joint.Rotation,
                    hand.Scale
                )),
        ];
    }

    public void AddTo(SceneObject weapon, Hold hold, Vector3 elbow)
    {
        Transform[] bones = [.. BoneNames.Select(name => new SceneObject(name, weapon).Transform)];
        foreach (var (bone, pose) in bones.Zip(Reach(hold, elbow)))
            bone.SetLocal(pose.Position, pose.Rotation, pose.Scale);
        bones[ForearmBone]
            .Owner.Add(
                new SkinnedRenderer
                {
                    Mesh = Model.Mesh,
                    Materials = [.. Model.Materials],
                    Bones = bones,
                }
            );
    }

    IEnumerable<Pose> Knuckles(Fingers fingers) =>
        Digit.All.SelectMany(digit => digit.Joints(fingers).Take(Digit.Bones)).Select(Sided);

    Pose Sided(Pose pose) =>
        isMirrored
            ? new(
                pose.Position.WithX(-pose.Position.X),
                new(pose.Rotation.X, -pose.Rotation.Y, -pose.Rotation.Z, pose.Rotation.W)
            )
            : pose;

    Model Skinned()
    {
        Pose[] modelled = [Pose.Identity, Pose.Identity, .. Knuckles(Fingers.Open)];
        return (isMirrored ? Glove.WithSleeve.Mirrored() : Glove.WithSleeve).ToModel(
            Array.ConvertAll(
                modelled,
                pose =>
                    Matrix4x4.CreateTranslation(-pose.Position) * Matrix4x4.CreateFromQuaternion(pose.Rotation.Inverted)
            )
        );
    }
}
