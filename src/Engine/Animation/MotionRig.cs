namespace Engine;

/// <summary>
/// The transforms that an object's clips move, each with its rest pose and the pose being put together for it.
/// A transform joins when a clip first names it, and from then on is rewritten on every frame.
/// </summary>
sealed class MotionRig(Transform root)
{
    struct Joint
    {
        public Transform Transform;
        public IFadeable? Fadeable;
        public Pose Rest;
        public Pose Pose;
        public Pose Mix;
        public float MixWeight;
    }

    readonly Dictionary<MotionClip, int[]> jointsByClip = [];
    Joint[] joints = [];

    public void BeginPose()
    {
        foreach (ref var joint in joints.AsSpan())
            joint.Pose = joint.Rest;
    }

    /// <summary>Adds a clip's share to the layer that is being mixed.</summary>
    public void Mix(MotionClip clip, float progress, float weight)
    {
        if (weight <= 0f)
            return;
        progress = clip.Wrap(progress);
        var targets = JointsOf(clip);
        for (int i = 0; i < targets.Length; i++)
        {
            if (targets[i] < 0)
                continue;
            ref var joint = ref joints[targets[i]];
            var track = clip.Tracks[i];
            var sample = track.At(progress, joint.Rest);
            joint.Mix =
                joint.MixWeight > 0f ? Pose.Blend(joint.Mix, sample, weight / (joint.MixWeight + weight)) : sample;
            joint.MixWeight += weight;
            if (track.Alpha is { } alpha)
                joint.Fadeable?.Alpha = alpha.At(progress);
        }
    }

    /// <summary>Lays the mixed layer over the pose so far. What its clips left out shows through.</summary>
    public void EndLayer(float weight, IReadOnlySet<string>? mask)
    {
        foreach (ref var joint in joints.AsSpan())
        {
            float share = joint.MixWeight * weight;
            joint.MixWeight = 0f;
            if (share > 0f && (mask?.Contains(joint.Transform.Owner.Name) ?? true))
                joint.Pose = share > 0.999f ? joint.Mix : Pose.Blend(joint.Pose, joint.Mix, share);
        }
    }

    public void ApplyPose()
    {
        foreach (ref var joint in joints.AsSpan())
            joint.Transform.SetLocal(joint.Pose.Position, joint.Pose.Rotation, joint.Pose.Scale);
    }

    int[] JointsOf(MotionClip clip) =>
        jointsByClip.TryGetValue(clip, out var known) ? known : jointsByClip[clip] = [.. clip.Tracks.Select(Join)];

    int Join(Track track)
    {
        if ((track.Target == "" ? root : root.FindBelow(track.Target)) is not { } target)
            return -1;
        int known = Array.FindIndex(joints, joint => joint.Transform == target);
        if (known >= 0)
            return known;
        var rest = Pose.Of(target);
        joints =
        [
            .. joints,
            new Joint
            {
                Transform = target,
                Fadeable = target.Get<IFadeable>(),
                Rest = rest,
                Pose = rest,
            },
        ];
        return joints.Length - 1;
    }
}
