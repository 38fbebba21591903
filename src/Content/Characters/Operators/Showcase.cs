using static Content.Characters.Poser;

namespace Content.Characters;

/// <summary>How an operator stands on the menu's stage.</summary>
public static class Showcase
{
    /// <summary>Weight on one leg, chest out, fists ready.</summary>
    internal static readonly Stance Proud = new()
    {
        Hips = new(0.025f, -0.012f, 0f),
        Pelvis = new(0f, 8f, 3f),
        Trunk = new(-3f, -3f, -4f),
        Head = new(6f, -9f, 1f),
        Left = new(-7f, 19f, 30f, -22f, 15f, 6f, 62f),
        Right = new(-10f, 21f, 36f, -26f, 15f, 6f, 62f),
        LeftFoot = new(0.1f, 0.07f, Splay: 16f),
        RightFoot = new(0.06f, -0.04f, Splay: 18f),
    };

    /// <summary>"Idle" leads to "Dance" on the trigger "Dance"; override that state's clip to choose the dance.</summary>
    public static MotionController Controller =>
        Assets.Generated(
            "Showcase",
            () =>
                new MotionController(
                    new MotionLayer(
                        [new("Idle", Idle()), new("Dance", Dances.All[0].Clip)],
                        new Transition("Dance", "Dance", Fade: 0.25f) { From = "Idle" }
                    )
                )
        );

    static MotionClip Idle() =>
        Record(
            "Operator_idle",
            6f,
            loops: true,
            t =>
                Proud
                + new Stance
                {
                    Hips = new(-0.012f * Wave(t), 0f, 0f),
                    Trunk = new(-1.2f * Wave(t, 2f), 2f * Wave(t), 0f),
                    Head = new(Wave(t, 2f), 11f * MathF.Pow(Wave(t), 3f), 0f),
                    Arms = new(0f, 1.2f * Wave(t, 2f), 2f * Wave(t, 2f)),
                }
        );
}
