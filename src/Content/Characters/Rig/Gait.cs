using static Content.Characters.Poser;

namespace Content.Characters;

/// <summary>The legs' part of a walk or run, on the spot. The right foot lands as it starts.</summary>
/// <param name="Stride">Metres covered by two steps.</param>
/// <param name="Planted">The share of the time that each foot is on the ground.</param>
/// <param name="Lift">How high a foot is carried.</param>
sealed record Gait(float Stride, float Seconds, float Planted, float Lift)
{
    /// <summary>How far the hips rise and fall, and swing from side to side.</summary>
    public float Bob { get; init; } = 0.015f;
    public float Sway { get; init; } = 0.025f;

    /// <summary>Degrees that the arms swing against the legs.</summary>
    public float ArmSwing { get; init; }

    /// <summary>From 0 to 1: how far the left foot is dragged rather than lifted.</summary>
    public float Lameness { get; init; }

    public MotionClip Record(string name, Func<float, Stance> carriage)
    {
        var clip = Poser.Record(name, Seconds, loops: true, progress => At(progress) + carriage(progress));
        clip.Stride = Stride;
        return clip;
    }

    Stance At(float progress)
    {
        float swing = Wave(progress, 1f, -0.25f);
        // A walker is highest over the planted foot, and a runner lowest.
        float rise = Wave(progress, 2f, Planted - 0.25f) * (Planted > 0.5f ? 1f : -1f);
        var (lame, dragged) = (Step(progress + 0.5f), 1f - Lameness);
        return new()
        {
            Hips = new(Sway * Wave(progress), Bob * rise, 0f),
            Pelvis = new(0f, -8f * swing, 3f * Wave(progress)),
            Trunk = new(-1.5f * rise, 14f * swing, -4f * Wave(progress)),
            Head = new(0f, -6f * swing, 0f),
            Left = new(ArmSwing * swing, Elbow: ArmSwing * 0.35f * Wave(progress, 1f, -0.15f)),
            Right = new(-ArmSwing * swing, Elbow: -ArmSwing * 0.35f * Wave(progress, 1f, -0.15f)),
            RightFoot = Step(progress),
            LeftFoot = lame with
            {
                Lift = lame.Lift * dragged,
                Pitch = lame.Pitch > 0f ? lame.Pitch : lame.Pitch * dragged,
            },
        };
    }

    Foot Step(float progress)
    {
        const float HeelStrike = -14f;
        const float ToeOff = 38f;
        progress = Maths.Wrap(progress, 1f);
        // Further behind than ahead, as the heel's rise lengthens the trailing leg.
        var (front, back) = (Stride * Planted * 0.42f, Stride * Planted * -0.58f);
        if (progress < Planted)
        {
            float t = progress / Planted;
            float pitch =
                HeelStrike * Maths.Smooth(1f - t * 5f) + ToeOff * MathF.Pow(Maths.InverseLerp(0.55f, 1f, t), 2f);
            return new(Ahead: float.Lerp(front, back, t), Pitch: pitch);
        }
        float swung = (progress - Planted) / (1f - Planted);
        // It leaves and lands still moving with the ground.
        float carried = MathF.Min(Stride * (1f - Planted), 1.2f) * swung * (1f - swung) * (2f * swung - 1f);
        float arc = MathF.Sin(MathF.PI * MathF.Pow(swung, 0.75f));
        return new(
            0f,
            Maths.SmoothLerp(back, front, swung) + carried,
            Lift * arc,
            Maths.SmoothLerp(ToeOff, HeelStrike, swung) + Lift * 90f * arc * (1f - swung)
        );
    }
}
