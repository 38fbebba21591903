/*
 * Builds zombie clips, two for standing and four for moving, by layering poses. A base pose,
 * Slouch or Standing, carries the posture; a "with" expression replaces whole limbs where a clip
 * needs its own, and + lays offsets on top, many of them driven by Wave. The standing clips go
 * through Record or an Act of timed poses, while the moving ones hand their pose function to a
 * Gait and share Lolling for a loose head, jaw and arms. Since "with" binds tighter than +, limbs
 * are replaced first and the offsets then act on the new ones.
 */
using Content.Kit;
using static Content.Characters.Poser;

namespace Content.Characters;

/// <summary>How zombies stand and get about.</summary>
static class ZombieWalks
{
    /// <summary>Hunched, with one shoulder dropped and the face still up.</summary>
    public static readonly Stance Slouch = new()
    {
        Hips = new(0f, -0.035f, -0.02f),
        Pelvis = new(4f, 0f, 0f),
        Trunk = new(17f, 0f, -5f),
        Head = new(-17f, 0f, 13f),
        Left = new(20f, 9f, 22f, -10f, 35f, 10f, 8f),
        Right = new(24f, 12f, 10f, -10f, 45f, 8f),
        LeftFoot = new(0.03f, Splay: -6f),
        RightFoot = new(0.04f, Splay: 14f),
    };

    /// <summary>
    /// Must stay below Slouch, because static fields are set in the order they are written and this
    /// one reads it. The feet get opposite offsets, 0.1 and -0.12, so the zombie stands with one
    /// foot in front of the other.
    /// </summary>
    public static readonly Stance Standing =
        Slouch + new Stance { LeftFoot = new(Ahead: 0.1f), RightFoot = new(Ahead: -0.12f) };

    /// <summary>
    /// A base for raised arms. Shamble and Limp add a different offset for each arm, so that the
    /// two never match exactly.
    /// </summary>
    static readonly Arm Reaching = new(88f, 6f, 24f, -25f, 60f, 12f);

    /// <summary>
    /// The second argument to Wave is a whole number in each call here. Keep it so, or a motion may
    /// stop partway through a swing where the loop starts again.
    /// </summary>
    public static MotionClip Sway() =>
        Record(
            "Zombie_Idle_Sway",
            4.4f,
            loops: true,
            t =>
                Standing
                + new Stance
                {
                    // The delays grow up the body: the main sideways swing of the hips has none,
                    // the trunk has 0.1 to 0.2 and the head up to 0.35. The sway thus seems to
                    // start at the hips and reach the head last.
                    Hips = new(0.035f * Wave(t), 0.006f * Wave(t, 2f), 0.015f * Wave(t, 2f, 0.2f)),
                    Trunk = new(3f * Wave(t, 2f), 7f * Wave(t, 1f, 0.2f), 5f * Wave(t, 1f, 0.1f)),
                    Head = new(5f * Wave(t, 2f, 0.2f), 12f * Wave(t, 1f, 0.35f), 7f * Wave(t, 1f, 0.25f)),
                    Jaw = 4f * Wave(t, 3f),
                    Left = new(5f * Wave(t, 2f, 0.15f), 4f * Wave(t, 1f, 0.2f), Curl: 10f * Wave(t, 3f)),
                    Right = new(4f * Wave(t, 2f, 0.25f), -4f * Wave(t, 1f, 0.25f)),
                }
        );

    /// <summary>
    /// Holds three poses on a timeline and jerks between them, with a small tremor laid over the
    /// whole loop.
    /// </summary>
    public static MotionClip Twitch()
    {
        // The head's 22 outweighs the -17 that keeps the face up in Slouch, leaving 5, so here the
        // face hangs.
        var slumped =
            Standing
            + new Stance
            {
                Trunk = new(10f, -8f, 8f),
                Head = new(22f, 0f, -20f),
                Arms = new(8f),
                Jaw = -5f,
            };
        // The trunk's -12 takes back most of Slouch's 17, so the zombie straightens to 5 as it
        // looks round.
        var alert =
            Standing
            + new Stance
            {
                Trunk = new(-12f, 14f, 0f),
                Head = new(-6f, 34f, 8f),
                Left = new(0f, 4f, 55f, Wrist: 35f, Curl: 25f),
                Jaw = 9f,
            };
        // Replaces the head, trunk and jaw outright, so these numbers are the final ones and no
        // longer include Slouch, while the raised left arm stays as in alert. The head's middle
        // value goes from 34 to -42, a swing of 76 across to the other side.
        var other = alert with { Head = new(-22f, -42f, -16f), Trunk = new(8f, -6f, 2f), Jaw = 0f };
        // A pose given twice is a hold: alert is reached at 1.35, a quarter second after the
        // sinking slump, and kept until 2.2; other is kept from 2.4 to 3.2. The return to slumped
        // takes a slow 1.4 seconds. The last pose equals the first, so the loop closes without a
        // jump.
        return new Act
        {
            { 0f, slumped },
            {
                1.1f,
                slumped
                    + new Stance { Trunk = new(4f, 0f, 0f) }
            },
            { 1.35f, alert, Ease.Overshoot },
            { 2.2f, alert },
            { 2.4f, other, Ease.Overshoot },
            { 3.2f, other },
            { 4.6f, slumped },
        }.Loop(
            "Zombie_Idle_Twitch",
            t =>
                new()
                {
                    Hips = new(0.02f * Wave(t), 0f, 0f),
                    Trunk = new(1.5f * Wave(t, 4f), 0f, 0f),
                    Right = new(0f, Curl: 12f * Wave(t, 7f)),
                }
        );
    }

    /// <summary>Both arms out for the throat.</summary>
    public static MotionClip Shamble() =>
        new Gait(Stride: 1.25f, Seconds: 1.4f, Planted: 0.6f, Lift: 0.05f) { Sway = 0.04f }.Record(
            "Zombie_Walk_Shamble",
            t =>
                Slouch with
                {
                    Left = Reaching + new Arm(-14f, 4f, 16f, Wrist: 22f),
                    Right = Reaching + new Arm(6f),
                } + Lolling(t)
        );

    /// <summary>Hauling a dead left leg.</summary>
    public static MotionClip Limp() =>
        new Gait(Stride: 1.15f, Seconds: 1.4f, Planted: 0.6f, Lift: 0.07f) { Lameness = 0.9f, Sway = 0.05f }.Record(
            "Zombie_Walk_Limp",
            t =>
                Slouch with
                {
                    Right = Reaching + new Arm(8f, -4f),
                }
                + Lolling(t)
                + new Stance
                {
                    // These offsets sit on Slouch's own left arm, as only the right one was
                    // replaced. The trunk's third value centres on -5 + 13 = 8 while the head's is
                    // 13 - 30 = -17, so the head tips against the trunk. The left foot's splay
                    // comes to -6 + 42 = 36, turning the dragged foot well out.
                    Hips = new(0.02f, -0.02f + 0.025f * Wave(t), 0f),
                    Pelvis = new(0f, -12f, -4f * Wave(t)),
                    Trunk = new(4f - 7f * Wave(t, 1f, 0.05f), 0f, 13f - 5f * Wave(t)),
                    Head = new(4f * Wave(t, 1f, 0.1f), 12f, -30f),
                    Left = new(12f * Wave(t, 1f, -0.1f), 8f, -12f),
                    LeftFoot = new(0.04f, -0.08f, Splay: 42f),
                }
        );

    /// <summary>Falling forward from step to step, arms swinging loose.</summary>
    public static MotionClip Lurch() =>
        new Gait(Stride: 1.4f, Seconds: 1.5f, Planted: 0.58f, Lift: 0.09f)
        {
            Bob = 0.025f,
            Sway = 0.06f,
            ArmSwing = 24f,
        }.Record(
            "Zombie_Walk_Lurch",
            t =>
                Slouch
                + Lolling(t)
                + new Stance
                {
                    // Pelvis and trunk pitch to about 4 + 8 and 17 + 9, 38 together, and the
                    // head's -17 - 16 = -33 undoes most of it. Change one and the other must
                    // follow, or the face drops to the ground.
                    Hips = new(0f, -0.03f, 0.03f * Wave(t, 2f, -0.15f)),
                    Pelvis = new(8f, 0f, 0f),
                    Trunk = new(9f + 6f * Wave(t, 2f), 0f, 4f - 9f * Wave(t, 1f, 0.05f)),
                    Head = new(-16f, 0f, -8f),
                    Arms = new(16f, 10f, 20f, Curl: 10f),
                    Feet = new(0.03f),
                }
        );

    /// <summary>
    /// Planted is below one half, so with the feet half a cycle apart there are moments when
    /// neither touches the ground; the walks, at 0.58 and 0.6, always have one down. Stride over
    /// Seconds is about 3.1, against 0.9 for Shamble.
    /// </summary>
    public static MotionClip Run() =>
        new Gait(Stride: 2.3f, Seconds: 0.74f, Planted: 0.36f, Lift: 0.22f) { Bob = 0.03f, ArmSwing = 30f }.Record(
            "Zombie_Run",
            t =>
                Slouch with
                {
                    Left = new(58f, 18f, 48f, -15f, 50f),
                    Right = new(84f, 14f, 34f, -20f, 60f),
                    Feet = new(0.01f, Splay: 5f),
                }
                + Lolling(t)
                + new Stance
                {
                    // The pelvis now pitches 4 + 12 = 16 on top of the trunk's 17, and the head's
                    // -17 - 14 = -31 keeps the face forward against that 33.
                    Hips = new(0f, -0.04f, 0.04f),
                    Pelvis = new(12f, 0f, 0f),
                    Head = new(-14f, 0f, -5f),
                    Jaw = 7f,
                }
        );

    /// <summary>The head and hands answer each footfall late.</summary>
    static Stance Lolling(float t) =>
        new()
        {
            Head = new(4f * Wave(t, 2f, 0.1f), 0f, 7f * Wave(t, 1f, 0.2f)),
            Jaw = 2f + 5f * Wave(t, 2f, 0.2f),
            Left = new(
                -5f * Wave(t, 2f, 0.1f),
                4f * Wave(t, 1f, 0.1f),
                Wrist: 9f * Wave(t, 2f, 0.25f),
                Curl: 12f * Wave(t)
            ),
            Right = new(
                -5f * Wave(t, 2f, 0.2f),
                -4f * Wave(t, 1f, 0.15f),
                Wrist: 9f * Wave(t, 2f, 0.35f),
                Curl: 12f * Wave(t, 1f, 0.4f)
            ),
        };
}
