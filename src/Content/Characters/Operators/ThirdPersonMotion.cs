/*
 * Builds the motion controller for a gun-carrying figure out of clips computed in code. Gaits,
 * breathing stances, timed acts and a fall are recorded as clips, and two state machines choose
 * and blend them by parameters such as "Speed", "Crouch", "Raise" and "Pitch". Nearly all the
 * stances derive from Carrying, so a change there moves almost every clip. The second layer is
 * masked to the bones from the chest up, while the spine, hips and legs are left to the first.
 */
using Content.Kit;
using static Content.Characters.Poser;
using static Engine.HumanBone;

namespace Content.Characters;

/// <summary>The player's body when seen from behind: legs on the first layer, and the gun's handling on the second.</summary>
static class ThirdPersonMotion
{
    const float Grip = 55f;

    /// <summary>
    /// The head's turn of -16 cancels the trunk's 16, so the face stays ahead while the chest is
    /// turned. The feet stay at zero because a gait adds its steps to this stance, and an offset
    /// here would shift each step.
    /// </summary>
    static readonly Stance Carrying = new()
    {
        Hips = new(0f, -0.03f, 0f),
        Trunk = new(6f, 16f, 0f),
        Head = new(-4f, -16f, 0f),
        Left = new(42f, 2f, 50f, -42f, -40f, 0f, Grip),
        Right = new(2f, 16f, 85f, -38f, 0f, 0f, Grip),
    };

    static readonly Stance Standing = Carrying with
    {
        LeftFoot = new(0.05f, 0.12f, Splay: 4f),
        RightFoot = new(0.06f, -0.12f, Splay: 24f),
    };
    /// <summary>
    /// An offset to add to another stance, not a stance of its own: with Carrying's -0.03 the hips
    /// end 0.43 m down. The head tips back 22 degrees against the pelvis's 26, to keep looking
    /// ahead.
    /// </summary>
    static readonly Stance Low = new()
    {
        Hips = new(0f, -0.4f, -0.12f),
        Pelvis = new(26f, 0f, 0f),
        Head = new(-22f, 0f, 0f),
        Feet = new(0.03f, Splay: 8f),
    };

    public static MotionController Controller() =>
        new(Legs(), UpperBody())
        {
            Defaults = new Dictionary<string, float> { ["Dir"] = 1f, ["Grounded"] = 1f },
        };

    static MotionLayer Legs()
    {
        // Walk and Run are held in variables because each clip fills two places in the "Move"
        // blend.
        var (idle, walk, run) = (Breathing("TP_Idle", Standing), Walk(), Run());
        // A foot is down for 0.22 of the cycle and the two are half a cycle apart, so both are in
        // the air for 1 - 2 * 0.22 = 0.56 of it.
        var sprint = new Gait(4.4f, 0.56f, 0.22f, 0.42f)
        {
            Bob = 0.04f,
            Sway = 0.01f,
            ArmSwing = 14f,
        }.Record(
            "TP_Sprint",
            _ =>
                Carrying with
                {
                    Hips = new(0f, -0.08f, 0.05f),
                    Pelvis = new(14f, 0f, 0f),
                    Trunk = new(8f, 0f, 0f),
                    Head = new(-18f, 0f, 0f),
                }
        );
        var creep = new Gait(1.3f, 0.9f, 0.55f, 0.08f).Record("TP_Crouch_Walk", _ => Carrying + Low);
        var leaping = Carrying with
        {
            LeftFoot = new(0.03f, 0.16f, 0.3f, 20f),
            RightFoot = new(0.04f, -0.2f, 0.14f, 45f),
        };
        // The blend speeds bracket what the clips cover: walk 1.45 m in 1 s, run 3.1 / 0.66 = 4.7
        // m/s, sprint 4.4 / 0.56 = 7.9 m/s. Between 0.5 and 2 only the walk plays, and a speed of
        // 2.8 is halfway from walk to run. "Dead" and "Air" are entered without a From, but
        // "Crouch" only from "Move", so a crouched landing passes through "Move".
        return new(
            [
                // A "Dir" of -1 plays the steps backwards.
                new("Move", "Speed", (0f, idle), (0.5f, walk), (2f, walk), (3.6f, run), (6f, run), (8f, sprint))
                {
                    SpeedParameter = "Dir",
                },
                new("Crouch", "Speed", (0f, Breathing("TP_Crouch", Standing + Low)), (0.5f, creep))
                {
                    SpeedParameter = "Dir",
                },
                new("Air", Breathing("TP_Air", leaping)),
                new("Dead", Falls.Backward(Standing).Once("TP_Death")) { IsFinal = true },
            ],
            new Transition("Dead", "Dead") { When = true },
            new Transition("Move", "Dead", 0.4f) { From = "Dead", When = false },
            new Transition("Air", "Grounded", 0.15f) { When = false },
            new Transition("Move", "Grounded", 0.12f) { From = "Air", When = true },
            new Transition("Crouch", "Crouch", 0.18f) { From = "Move", When = true },
            new Transition("Move", "Crouch", 0.18f) { From = "Crouch", When = false }
        );
    }

    static MotionLayer UpperBody()
    {
        var aiming = Carrying with
        {
            Left = new(78f, -4f, 40f, -40f, -50f, 0f, Grip),
            Right = new(38f, 30f, 100f, -45f, 0f, 0f, Grip),
        };
        // The change at full pitch, added for up and subtracted for down: the left arm's 78
        // degrees become 103 or 53.
        var steepest = new Stance { Trunk = new(-14f, 0f, 0f), Arms = new(25f) };
        // "Throw" and "Reload" name no From, so they can cut into aiming. Both end in "Carry",
        // from where a "Raise" that is still true leads back to "Aim".
        return new(
            [
                new("Carry", Breathing("TP_Carry", Carrying)),
                new(
                    "Aim",
                    "Pitch",
                    (-1f, Breathing("TP_Aim_Down", aiming + steepest * -1f)),
                    (0f, Breathing("TP_Aim", aiming)),
                    (1f, Breathing("TP_Aim_Up", aiming + steepest))
                ),
                new("Reload", Reload()) { Then = "Carry", ThenFade = 0.2f },
                new("Throw", Throw()) { Then = "Carry", ThenFade = 0.2f },
            ],
            new Transition("Throw", "Throw", 0.06f),
            new Transition("Reload", "Reload"),
            new Transition("Aim", "Raise") { From = "Carry", When = true },
            new Transition("Carry", "Raise", 0.25f) { From = "Aim", When = false }
        )
        {
            Name = "Upper Body",
            Mask = Skeleton.Names[(int)Chest..(int)LeftUpperLeg].ToHashSet(),
        };
    }

    /// <summary>
    /// The sway is a whole sine wave, zero at both ends, so the loop closes without a jump. The
    /// aiming clips share its length and phase, and so breathe together when blended.
    /// </summary>
    static MotionClip Breathing(string name, Stance stance) =>
        Record(name, 3f, loops: true, t => stance + new Stance { Trunk = new(1.2f * Wave(t), 0f, 0f) });

    static MotionClip Walk() =>
        new Gait(1.45f, 1f, 0.58f, 0.09f).Record(
            "TP_Walk",
            _ => Carrying with { Trunk = new(5f, 6f, 0f), Head = new(-4f, -6f, 0f) }
        );

    static MotionClip Run() =>
        new Gait(3.1f, 0.66f, 0.3f, 0.3f) { Bob = 0.035f, Sway = 0.015f }.Record(
            "TP_Run",
            _ =>
                Carrying with
                {
                    Hips = new(0f, -0.07f, 0.02f),
                    Pelvis = new(8f, 0f, 0f),
                    Trunk = new(5f, 6f, 0f),
                    Head = new(-10f, -6f, 0f),
                }
        );

    static MotionClip Reload()
    {
        var atGun = Carrying with
        {
            Trunk = new(14f, 8f, 6f),
            Head = new(22f, 0f, 0f),
            Left = new(26f, 0f, 75f, -55f, -30f, 0f, Grip),
        };
        // The hand goes behind the hip and its curl drops from Grip to 25, while the right arm
        // keeps its hold throughout.
        var atBelt = atGun with { Trunk = new(16f, -10f, 8f), Left = new(-12f, 22f, 65f, -45f, 0f, 0f, 25f) };
        return new Act
        {
            { 0f, Carrying },
            { 0.25f, atGun },
            { 0.6f, atBelt },
            { 1f, atGun },
            {
                1.12f,
                atGun
                    + new Stance { Left = new(10f), Trunk = new(-6f, 0f, 0f) },
                Ease.In
            },
            { 1.5f, Carrying },
        }.Once("TP_Reload");
    }

    static MotionClip Throw()
    {
        var drawn = Carrying with
        {
            Trunk = new(-10f, -34f, -6f),
            Head = new(0f, 30f, 0f),
            Left = new(-10f, 95f, 100f, 95f, 50f, 0f, Grip),
        };
        // The curl goes from Grip to -10, which opens the hand. Act delays the arm by 0.04 s, so
        // the left arm gets here at 0.34 s, not at the key's 0.3 s.
        var loosed = Carrying with
        {
            Trunk = new(16f, 34f, 4f),
            Head = new(-10f, -30f, 0f),
            Left = new(112f, 24f, 12f, 0f, 70f, 15f, -10f),
        };
        return new Act
        {
            { 0f, Carrying },
            { 0.14f, drawn, Ease.Out },
            { 0.3f, loosed, Ease.In },
            { 0.75f, Carrying },
        }.Once("TP_Throw");
    }
}
