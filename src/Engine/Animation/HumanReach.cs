namespace Engine;

/// <summary>Turns a humanoid toward a point and puts its hands on others, after its animator has posed it.</summary>
public sealed class HumanReach : Component
{
    public Vector3 LookAt;
    public float LookWeight;

    /// <summary>The share of the turn that the trunk takes, and the share of what is left that the head takes.</summary>
    public float BodyWeight;
    public float HeadWeight = 1f;

    /// <summary>From 0, free to turn right round, to 1, unable to turn.</summary>
    public float LookClamp = 0.5f;

    public (Vector3 Position, float Weight) LeftHand;
    public (Vector3 Position, float Weight) RightHand;

    readonly Dictionary<HumanBone, Transform?> bones = [];

    /// <summary>The moment to set the targets: the animated pose is in place, and nothing has been bent yet.</summary>
    public event Action? Posed;

    internal void Solve()
    {
        if (Posed is not null)
            Log.Guard(Posed, this);
        Look();
        Reach(HumanBone.LeftHand, LeftHand, -Transform.Right);
        Reach(HumanBone.RightHand, RightHand, Transform.Right);
    }

    Transform? Bone(HumanBone bone) =>
        bones.TryGetValue(bone, out var known) ? known : bones[bone] = Transform.FindBelow(bone.ToString());

    void Look()
    {
        if (LookWeight <= 0f || Bone(HumanBone.Head) is not { } head)
            return;
        var wanted = Quaternion.Between(head.Forward, LookAt - head.Position);
        var turn = Quaternion.Approach(Quaternion.Identity, wanted, 180f * (1f - LookClamp));
        Turn(Bone(HumanBone.Spine), turn, BodyWeight * 0.5f);
        Turn(Bone(HumanBone.Chest), turn, BodyWeight * 0.5f);
        Turn(head, turn, (1f - BodyWeight) * HeadWeight);
    }

    void Turn(Transform? bone, Quaternion turn, float share) =>
        bone?.Rotation = Quaternion.BlendAround(Quaternion.Identity, turn, share * LookWeight) * bone.Rotation;

    void Reach(HumanBone bone, (Vector3 Position, float Weight) goal, Vector3 outward)
    {
        if (goal.Weight > 0f && Bone(bone) is { } hand)
            TwoBoneReach.Solve(
                hand,
                Vector3.Blend(hand.Position, goal.Position, goal.Weight),
                outward * 0.5f - Transform.Up
            );
    }
}
