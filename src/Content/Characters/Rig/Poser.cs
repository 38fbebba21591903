/*
 * Solves a stance into local poses, one per bone, and records such poses over time as clips. Take
 * works in a fixed order on the shared poses array: hips and trunk first, then the hips sink until
 * both feet are in reach, then the legs are bent to the feet, and last the arms are set and kept
 * off the ground. Later steps read the model-space result of earlier ones, so a parent must be
 * final before its children are turned.
 */
using static Content.Characters.Skeleton;
using static Engine.HumanBone;

namespace Content.Characters;

/// <summary>Turns a <see cref="Stance"/> into a pose for each bone.</summary>
sealed class Poser
{
    /// <summary>Just short of locked, where a knee would snap.</summary>
    const float LongestLeg = 2f * LegBoneLength - 0.003f;

    /// <summary>How high the wrist of a hand that lies on the ground is.</summary>
    const float LowestWrist = 0.05f;

    /// <summary>
    /// Both points are measured from the ankle, whose height at rest is 0.98 - 0.04 - 2 * 0.43 =
    /// 0.08 m. That puts the sole on the ground.
    /// </summary>
    static readonly Vector3 Toe = new(0f, -0.08f, 0.17f);
    static readonly Vector3 Heel = new(0f, -0.08f, -0.065f);

    /// <summary>
    /// Indexed by the bone's number. Only the hips' position changes later; the other bones keep
    /// their offsets and just turn. Take returns this very array, which is why Record makes a new
    /// Poser for each sample.
    /// </summary>
    readonly Pose[] poses = Array.ConvertAll(Bones, bone => new Pose(OffsetOf(bone), Quaternion.Identity));

    /// <summary>Records a function of the progress from 0 to 1.</summary>
    public static MotionClip Record(string name, float seconds, bool loops, Func<float, Stance> stanceAt) =>
        MotionClip.Record(name, seconds, loops, Names, progress => new Poser().Take(stanceAt(progress)));

    /// <summary>Swings between -1 and 1, so many times as the progress runs from 0 to 1.</summary>
    public static float Wave(float progress, float times = 1f, float delay = 0f) =>
        MathF.Sin((progress * times - delay) * MathF.Tau);

    /// <summary>
    /// Mirrors a rotation from the right side to the left by flipping its yaw and roll. A side of 1
    /// leaves it as it is.
    /// </summary>
    static Quaternion Sided(Quaternion right, float side) => new(right.X, right.Y * side, right.Z * side, right.W);

    static Vector3 AnkleOf(Foot foot, float side)
    {
        var pivot = foot.Pitch > 0f ? Toe : Heel;
        // Rocks the foot about its toe or heel, so that this point stays on the ground while the
        // ankle rises. At a pitch of 0 both pivots give (0, 0.08, 0), so changing over makes no
        // jump; at 38 the ankle is about 0.17 m up.
        var rocked = Quaternion.FromAngles(foot.Pitch, 0f, 0f) * -pivot + Vector3.Forward * pivot.Z;
        var ankle =
            new Vector3(OffsetOf(RightUpperLeg).X + foot.Out, foot.Lift, foot.Ahead)
            + Quaternion.FromAngles(0f, foot.Splay, 0f) * rocked;
        return ankle.WithX(ankle.X * side);
    }

    Pose[] Take(in Stance stance)
    {
        poses[(int)Hips] = new(OffsetOf(Hips) + stance.Hips, Quaternion.FromAngles(stance.Pelvis));
        Turn(Spine, Quaternion.FromAngles(stance.Trunk * 0.45f));
        Turn(Chest, Quaternion.FromAngles(stance.Trunk * 0.55f));
        // A stooped neck juts forward, and the head tips back on top of it.
        float jut = MathF.Max(stance.Trunk.X, 0f) * 0.6f;
        // What jut adds here is taken off the head below, so the face keeps its pitch: a trunk at
        // 20 degrees gives +12 and -12.
        Turn(Neck, Quaternion.FromAngles(stance.Head * 0.4f + Vector3.Right * jut));
        Turn(Head, Quaternion.FromAngles(stance.Head * 0.6f - Vector3.Right * jut));
        Turn(Jaw, Quaternion.FromAngles(stance.Jaw, 0f, 0f));
        SinkToReach(LeftUpperLeg, AnkleOf(stance.LeftFoot, -1f));
        SinkToReach(RightUpperLeg, AnkleOf(stance.RightFoot, 1f));
        Stand(LeftUpperLeg, stance.LeftFoot, -1f);
        Stand(RightUpperLeg, stance.RightFoot, 1f);
        Hold(LeftShoulder, stance.Left, -1f);
        Hold(RightShoulder, stance.Right, 1f);
        return poses;
    }

    Pose InModel(HumanBone bone) => InModelSpace(poses, bone);

    void Turn(HumanBone bone, Quaternion rotation) => poses[(int)bone] = poses[(int)bone] with { Rotation = rotation };

    /// <summary>
    /// Needs the parent's final rotation, and a bone that has a parent: the hips would throw.
    /// </summary>
    void TurnInModel(HumanBone bone, Quaternion rotation) =>
        Turn(bone, InModel(ParentOf(bone)!.Value).Rotation.Inverted * rotation);

    /// <summary>
    /// Lowers the hips, never raises them, so the second foot's call cannot undo the first's. With
    /// the ankle 0.4 m away on the flat, the hip joint may be sqrt(0.857² - 0.4²) = 0.76 m above
    /// it. Upright stops the sinking at 0.5 m for a foot too far off, and keeps the root real.
    /// </summary>
    void SinkToReach(HumanBone thigh, Vector3 ankle)
    {
        const float Upright = 0.5f;
        var leg = InModel(thigh).Position - ankle;
        float highest = MathF.Sqrt(MathF.Max(LongestLeg * LongestLeg - leg.Flat.LengthSquared(), Upright * Upright));
        ref var hips = ref poses[(int)Hips];
        hips = hips with { Position = hips.Position + Vector3.Down * MathF.Max(leg.Y - highest, 0f) };
    }

    void Stand(HumanBone thigh, Foot foot, float side)
    {
        var (hip, ankle) = (InModel(thigh).Position, AnkleOf(foot, side));
        var splay = Quaternion.FromAngles(0f, foot.Splay * side * 0.7f, 0f);
        // The knee's axis follows the pelvis and 0.7 of the splay, and is squared to the line from
        // hip to ankle so that the leg bends in one plane.
        var hinge = (poses[(int)Hips].Rotation * splay * Vector3.Right).OnPlane(ankle - hip);
        var knee = TwoBoneReach.Joint(hip, ankle, LegBoneLength, LegBoneLength, Vector3.Cross(ankle - hip, hinge));
        TurnInModel(thigh, Quaternion.Facing(Vector3.Cross(hinge, hip - knee), hip - knee));
        TurnInModel(thigh + 1, Quaternion.Facing(Vector3.Cross(hinge, knee - ankle), knee - ankle));
        TurnInModel(thigh + 2, Quaternion.FromAngles(foot.Pitch, foot.Splay * side, 0f));
    }

    void Hold(HumanBone shoulder, Arm arm, float side)
    {
        var raised = Quaternion.FromAngles(-arm.Forward, 0f, arm.Out) * Quaternion.FromAngles(0f, arm.Twist, 0f);
        var pointing = raised * Vector3.Down;
        // The collarbone follows the arm up and forward, which keeps the shoulder round.
        var shrug =
            Quaternion.FromAngles(0f, -14f * pointing.Z, 15f * (pointing.Y + 1f) - 3f)
            * Quaternion.FromAngles(-0.3f * arm.Forward, 0f, 0f);
        Turn(shoulder, Sided(shrug, side));
        // Undoes the collarbone's turn, so the arm's angles stay relative to the chest however far
        // the shoulder shrugs.
        Turn(shoulder + 1, Sided(shrug.Inverted * raised, side));
        Turn(
            shoulder + 2,
            Sided(Quaternion.FromAngles(-arm.Elbow, 0f, 0f) * Quaternion.FromAngles(0f, -arm.Palm * 0.5f, 0f), side)
        );
        // The wrist takes the other half of the palm's turn, so that neither joint twists the
        // whole way.
        Turn(shoulder + 3, Sided(Quaternion.FromAngles(0f, -arm.Palm * 0.5f, -arm.Wrist), side));
        Turn(shoulder + 4, Sided(Quaternion.FromAngles(0f, 0f, -arm.Curl), side));
        // From the shoulder outward, as lifting one bone moves those beyond it.
        KeepAboveGround(shoulder + 1, UpperArmLength);
        KeepAboveGround(shoulder + 2, LowerArmLength);
        KeepAboveGround(shoulder + 3, 2f * PalmLength);
    }

    void KeepAboveGround(HumanBone bone, float length)
    {
        var pose = InModel(bone);
        var along = pose.Rotation * Vector3.Down * length;
        // How far the bone's end may drop below its start. The clamp keeps the root below real
        // when the joint is far above the ground or under it.
        float lowest = Maths.Clamp(LowestWrist - pose.Position.Y, -length, length);
        if (along.Y >= lowest)
            return;
        // Keeps the bone's heading and length, and changes only its slope. A 0.26 m forearm with
        // its elbow at 0.1 m may drop 0.05 m, and so reaches 0.255 m along the ground.
        var lifted = (along.Flat.Normalized * MathF.Sqrt(length * length - lowest * lowest)).WithY(lowest);
        TurnInModel(bone, Quaternion.Between(along, lifted) * pose.Rotation);
    }
}
