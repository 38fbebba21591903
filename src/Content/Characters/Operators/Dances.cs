/*
 * Builds the looping dances for the operators, each from a handful of poses. A dance method writes
 * its key stances, deriving some from others by copying, blending, adding or mirroring, and lists
 * them as beats: the seconds taken to reach a stance, the stance and its ease. Both then dances
 * that phrase to one side and mirrored to the other, and loops it. All ties an id and a title to
 * each method, and its first entry supplies the clip that Showcase.Controller puts in its "Dance"
 * state, so the order there matters.
 */
using Content.Kit;
using Beat = (float Seconds, Content.Characters.Stance Stance, Content.Kit.Ease Ease);

namespace Content.Characters;

public static class Dances
{
    /// <summary>
    /// Curl of a closed hand; the other values passed by name as Curl in these dances run from -20
    /// to 30.
    /// </summary>
    const float Fist = 70f;

    // csharpier-ignore
    public static IReadOnlyList<Dance> All { get; } =
    [
        new("Dance_TwoStep",  "TWO-STEP",     TwoStep),
        new("Dance_Disco",    "MIRROR BALL",  Disco),
        new("Dance_Robot",    "CLOCKWORK",    Robot),
        new("Dance_Shuffle",  "DOUBLE TIME",  Shuffle),
        new("Dance_Kicks",    "SQUAT KICKS",  Kicks),
        new("Dance_Infected", "THE INFECTED", Infected),
        new("Dance_Champion", "CHAMPION",     Champion),
    ];

    /// <summary>Step, together and clap, to each side.</summary>
    static MotionClip TwoStep(string name)
    {
        var apart = new Stance
        {
            Hips = new(0f, -0.09f, 0f),
            Feet = new(0.17f, Splay: 12f),
            Arms = new(15f, 35f, 85f, 30f, Curl: 20f),
            Trunk = new(-3f, 0f, 0f),
        };
        // A positive first value in Feet spreads both feet, so it counts outward for each. The
        // right foot therefore stays at the 0.17 it had in apart, while the left one's -0.16
        // crosses inward to join it and the hips move over by 0.18.
        var clap = new Stance
        {
            Hips = new(0.18f, -0.05f, 0f),
            Pelvis = new(0f, 10f, 4f),
            Trunk = new(4f, 14f, -12f),
            Head = new(4f, -14f, -6f),
            Arms = new(42f, 8f, 88f, -40f, Wrist: -30f, Curl: -15f),
            RightFoot = new(0.17f, Splay: 12f),
            LeftFoot = new(-0.16f, -0.04f, 0f, 30f),
        };
        // Halfway the hips would be at -0.07; the added 0.04 brings them up to -0.03. Without the
        // extra Lift the left foot would slide along the floor between apart and clap.
        var passing =
            Stance.Blend(apart, clap, 0.5f) + new Stance { Hips = new(0f, 0.04f, 0f), LeftFoot = new(Lift: 0.07f) };
        // The phrase lasts 4 x 0.25 = 1 s, and two rounds of two sides make 4 s. It ends on apart,
        // which is the same on both sides, so the mirrored phrase follows on smoothly.
        return Both(
            name,
            2,
            (0.25f, passing, Ease.In),
            (0.25f, clap, Ease.Out),
            (0.25f, passing, Ease.In),
            (0.25f, apart, Ease.Out)
        );
    }

    /// <summary>Pointing from the hip to the sky.</summary>
    static MotionClip Disco(string name)
    {
        var low = new Stance
        {
            Hips = new(-0.07f, -0.1f, 0f),
            Pelvis = new(0f, -10f, -8f),
            Trunk = new(12f, -16f, 12f),
            Head = new(16f, -10f, 0f),
            Left = Akimbo,
            Right = new(32f, -18f, 25f, -50f, 40f, Curl: 25f),
            Feet = new(0.14f, Splay: 18f),
        };
        // Copying low keeps its left arm on the hip and its feet planted, so the right arm does
        // the pointing while the body swings under it.
        var high = low with
        {
            Hips = new(0.08f, -0.03f, 0f),
            Pelvis = new(0f, 8f, 9f),
            Trunk = new(-6f, 10f, -6f),
            Head = new(-22f, 28f, 0f),
            Right = new(-20f, 142f, 4f, 60f, Curl: 10f),
        };
        // Pelvis and Head are reset because the copy would otherwise keep the twist of low. The
        // arms differ in their first value alone, 62 against 32, so alternating with the mirrored
        // pose rolls one forearm over the other.
        var rolling = low with
        {
            Hips = new(0f, -0.12f, 0f),
            Pelvis = default,
            Trunk = new(8f, 0f, 0f),
            Head = default,
            Left = new(62f, 25f, 90f, -70f, Curl: Fist),
            Right = new(32f, 25f, 90f, -70f, Curl: Fist),
        };
        return Both(
            name,
            1,
            (0.36f, low, Ease.Smooth),
            (0.36f, high, Ease.Out),
            (0.36f, low, Ease.Smooth),
            (0.36f, high, Ease.Out),
            (0.36f, rolling, Ease.Smooth),
            (0.18f, rolling.Mirrored, Ease.Smooth),
            (0.18f, rolling, Ease.Smooth)
        );
    }

    static MotionClip Robot(string name)
    {
        var square = new Stance
        {
            Hips = new(0f, -0.04f, 0f),
            Feet = new(0.09f),
            Arms = new(0f, 12f, 90f, Curl: -20f),
        };
        // The head turns -42 against the trunk's 42, which keeps the face to the front while the
        // body swivels.
        var turned = square with
        {
            Trunk = new(0f, 42f, 0f),
            Head = new(0f, -42f, 0f),
            Left = new(45f, 10f, 90f, Curl: -20f),
            Right = new(-30f, 10f, 90f, Curl: -20f),
        };
        // The trunk keeps its 42 from turned, but the arms trade places and the head loses its
        // counter-turn, so it now goes with the trunk.
        var bowed = turned with
        {
            Hips = new(0f, -0.06f, -0.08f),
            Pelvis = new(26f, 0f, 0f),
            Head = default,
            Left = turned.Right,
            Right = turned.Left,
        };
        var signal = square with
        {
            Head = new(0f, 55f, 0f),
            Left = new(0f, 88f, 90f, -90f, Curl: -20f),
            Right = new(0f, 88f, 90f, 90f, Curl: -20f),
        };
        // Each pose becomes two beats: 0.22 s to snap into it, then 0.24 s towards the same pose,
        // which holds it still. Five poses of 0.46 s make 2.3 s a side and 4.6 s in all.
        return Both(
            name,
            1,
            [
                .. ((Stance[])[square, turned, bowed, signal, signal.Mirrored]).SelectMany(pose =>
                    (Beat[])[(0.22f, pose, Ease.Overshoot), (0.24f, pose, Ease.Linear)]
                ),
            ]
        );
    }

    /// <summary>Running without getting anywhere.</summary>
    static MotionClip Shuffle(string name)
    {
        var kneeUp = new Stance
        {
            Hips = new(0f, -0.02f, 0f),
            Trunk = new(-2f, 0f, 0f),
            RightFoot = new(0f, 0.14f, 0.38f, 35f),
            LeftFoot = new(0f, -0.02f),
            Arms = new(-35f, 22f, 105f, Curl: Fist),
        };
        var split = new Stance
        {
            Hips = new(0f, -0.12f, 0f),
            Trunk = new(14f, 8f, 0f),
            Head = new(-4f, -8f, 0f),
            RightFoot = new(0.02f, 0.26f),
            LeftFoot = new(0.02f, -0.32f, 0f, 25f),
            Arms = new(62f, 12f, 45f, -15f, 60f, Curl: Fist),
        };
        // A side is one knee lift and one split, 0.5 s long. Mirroring changes legs on the next
        // side, so four rounds give eight steps in 4 s.
        return Both(name, 4, (0.25f, kneeUp, Ease.Smooth), (0.25f, split, Ease.Smooth));
    }

    static MotionClip Kicks(string name)
    {
        // The hips drop 0.42 while the feet stay near the floor, which is what bends the knees.
        // The arms differ in their first value, 74 and 62, so that they fold one above the other.
        var squat = new Stance
        {
            Hips = new(0f, -0.42f, -0.06f),
            Pelvis = new(6f, 0f, 0f),
            Feet = new(0.01f, -0.02f, 0.03f, 25f, 22f),
            Left = new(74f, 18f, 105f, -78f, Curl: 30f),
            Right = new(62f, 18f, 105f, -78f, Curl: 30f),
        };
        var kick = squat with
        {
            Hips = new(-0.04f, -0.52f, -0.08f),
            Pelvis = new(-6f, 0f, 0f),
            Trunk = new(8f, 0f, 0f),
            Head = new(-6f, 12f, 0f),
            LeftFoot = new(-0.03f, -0.02f, 0f, 25f, 18f),
            RightFoot = new(0.08f, 0.72f, 0.3f, -55f, 10f),
        };
        var flourish = new Stance
        {
            Hips = new(0f, -0.08f, -0.05f),
            Trunk = new(-8f, 0f, 0f),
            Head = new(-14f, 0f, 0f),
            Arms = new(0f, 125f, 8f, 70f, Curl: -20f),
            LeftFoot = new(Splay: 20f),
            RightFoot = new(0.28f, 0.28f, 0f, -35f, 35f),
        };
        // Mirroring the kick would also swap which arm lies on top, so the arms of kick are put
        // back and the fold stays still while the legs change. The second flourish holds the pose
        // for 0.24 s.
        return Both(
            name,
            1,
            (0.3f, squat, Ease.Smooth),
            (0.22f, kick, Ease.Out),
            (0.22f, squat, Ease.Smooth),
            (0.22f, kick.Mirrored with { Left = kick.Left, Right = kick.Right }, Ease.Out),
            (0.22f, squat, Ease.Smooth),
            (0.22f, kick, Ease.Out),
            (0.22f, squat, Ease.Smooth),
            (0.34f, flourish, Ease.Out),
            (0.24f, flourish, Ease.Linear)
        );
    }

    /// <summary>Claws to one side, with a stamp and a twitch of the neck.</summary>
    static MotionClip Infected(string name)
    {
        var claws = new Stance
        {
            Hips = new(0.08f, -0.17f, 0f),
            Pelvis = new(4f, 20f, 0f),
            Trunk = new(8f, 30f, -10f),
            Head = new(-8f, -42f, -10f),
            Feet = new(0.17f, Splay: 28f),
            Left = new(78f, 5f, 65f, 0f, 80f, 55f, 25f),
            Right = new(105f, 22f, 55f, 0f, 80f, 55f, 25f),
        };
        // Added to claws, this takes the hips from (0.08, -0.17) to (-0.09, -0.06) and lifts the
        // right foot 0.24. The stamp itself lands in the next beat, when the stance returns to
        // claws in 0.2 s.
        var stamp =
            claws
            + new Stance
            {
                Hips = new(-0.17f, 0.11f, 0f),
                Trunk = new(-8f, 0f, 14f),
                RightFoot = new(-0.03f, 0.04f, 0.24f, 15f),
                Arms = new(14f, Wrist: -50f),
            };
        // Feet gives one foot's setting to both; claws set its feet alike, so either one would
        // serve here.
        var slack = new Stance
        {
            Hips = new(0f, -0.14f, 0f),
            Trunk = new(16f, 0f, 0f),
            Head = new(0f, 0f, 26f),
            Arms = new(18f, 12f, 8f, Palm: 60f),
            Feet = claws.RightFoot,
        };
        return Both(
            name,
            1,
            (0.3f, stamp, Ease.Smooth),
            (0.2f, claws, Ease.In),
            (0.3f, stamp, Ease.Smooth),
            (0.2f, claws, Ease.In),
            (0.4f, slack, Ease.Smooth),
            (0.25f, slack with { Head = new(0f, 0f, -28f), Trunk = new(14f, 0f, 12f) }, Ease.Overshoot),
            (0.25f, slack, Ease.Overshoot)
        );
    }

    /// <summary>A leap with a fist in the air, then both biceps.</summary>
    static MotionClip Champion(string name)
    {
        var crouch = new Stance
        {
            Hips = new(0f, -0.26f, -0.08f),
            Pelvis = new(20f, 0f, 0f),
            Trunk = new(12f, 0f, 0f),
            Head = new(-18f, 0f, 0f),
            Feet = new(0.11f, Splay: 16f),
            Arms = new(-15f, 18f, 95f, Curl: Fist),
        };
        // Foot lifts are measured apart from the hips, so the feet need their own. The right one
        // rises 0.26 like the hips and its leg stays long, while 0.55 tucks the left.
        var leap = new Stance
        {
            Hips = new(0f, 0.26f, 0f),
            Trunk = new(-10f, -10f, 8f),
            Head = new(-18f, 0f, 0f),
            Left = new(-20f, 28f, 95f, Curl: Fist),
            Right = new(165f, 14f, 12f, Curl: Fist),
            LeftFoot = new(0.05f, 0.04f, 0.55f, 45f, 10f),
            RightFoot = new(0.06f, -0.12f, 0.26f, 45f, 10f),
        };
        var flex = crouch with
        {
            Hips = new(0.05f, -0.1f, 0f),
            Pelvis = default,
            Trunk = new(-5f, 10f, -5f),
            Head = new(4f, 42f, 0f),
            Arms = new(0f, 86f, 112f, 88f, -60f, 30f, Fist),
        };
        // Loosens flex for the pump: the hips return to the middle (0.05 - 0.05) and the third arm
        // value falls from 112 to 67.
        var eased = flex + new Stance { Hips = new(-0.05f, 0.05f, 0f), Arms = new(0f, -6f, -45f) };
        // The landing blends crouch with the default stance, which would change the width of the
        // feet too, so those of crouch are put back. The last beat repeats flex to hold it.
        return Both(
            name,
            1,
            (0.36f, crouch, Ease.Smooth),
            (0.28f, leap, Ease.Out),
            (0.26f, Stance.Blend(crouch, default, 0.3f) with { Feet = crouch.LeftFoot }, Ease.In),
            (0.3f, eased, Ease.Smooth),
            (0.25f, flex, Ease.Out),
            (0.25f, eased, Ease.Smooth),
            (0.25f, flex, Ease.Out),
            (0.25f, flex, Ease.Linear)
        );
    }

    static Arm Akimbo => new(-22f, 42f, 88f, -62f, 20f, -10f, Fist);

    /// <summary>A phrase danced to one side and then to the other, so many times over.</summary>
    static MotionClip Both(string name, int times, params Beat[] phrase)
    {
        // The loop ends on a mirrored side, so its last key is the phrase's last stance mirrored.
        // Opening on that same stance closes the loop without a jump. The phrase needs at least
        // one beat, since [^1] throws on an empty array.
        var act = new Act { { 0f, phrase[^1].Stance.Mirrored } };
        // With times at 2, sides 0 to 3 run plain, mirrored, plain, mirrored. Each key is set from
        // the end of the act so far, so beats hold durations, not times.
        for (int side = 0; side < 2 * times; side++)
            foreach (var (seconds, stance, ease) in phrase)
                act.Add(act.End + seconds, side % 2 == 0 ? stance : stance.Mirrored, ease);
        return act.Loop(name);
    }
}
