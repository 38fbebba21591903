/*
 * Records the attack and death clips. An attack builds its poses from Standing or Lunging by
 * "with", which replaces the named parts and keeps the others, then lists them by time in an Act
 * that Once turns into a named clip. Each attack opens half-way into its wind-up, strikes at about
 * 0.2 and is back at Standing at 1. The deaths take their motion from Falls, starting from
 * Standing.
 */
using Content.Kit;
using static Content.Characters.ZombieWalks;

namespace Content.Characters;

/// <summary>Attacks and deaths. The blow is dealt as an attack starts, so the wind-up is a few frames and the recovery long.</summary>
static class ZombieActs
{
    /// <summary>
    /// The base of the striking poses, with the hips 0.13 forward and 0.09 down. A change here
    /// alters all three attacks.
    /// </summary>
    static readonly Stance Lunging = Standing with
    {
        Hips = new(0f, -0.09f, 0.13f),
        Pelvis = new(10f, 0f, 0f),
        Jaw = 13f,
    };

    public static MotionClip Swipe()
    {
        var drawn = Standing with
        {
            Trunk = new(2f, 32f, 6f),
            Head = new(-8f, -24f, 0f),
            Right = new(115f, 48f, 60f, 20f, 50f, -25f, -10f),
            Left = new(50f, 15f, 40f, 0f, 50f),
            Jaw = 8f,
        };
        var raking = Lunging with
        {
            Trunk = new(14f, -22f, -6f),
            Head = new(-24f, 20f, 6f),
            Right = new(108f, 8f, 16f, -20f, 50f, 5f, 15f),
            Left = new(10f, 25f, 50f),
        };
        // Copied from raking, so the left arm and the lowered hips hold still while the trunk and
        // right arm follow through.
        var spent = raking with
        {
            Trunk = new(24f, -38f, -9f),
            Head = new(-28f, 32f, 10f),
            Right = new(62f, -22f, 40f, -40f, 40f, 25f, 35f),
            Jaw = 5f,
        };
        // Starting half-way to drawn shows the blow coming from the first frame. Ease.In makes the
        // arm gather speed into the hit at 0.2.
        return new Act
        {
            { 0f, Stance.Blend(Standing, drawn, 0.5f) },
            { 0.09f, drawn, Ease.Out },
            { 0.2f, raking, Ease.In },
            { 0.38f, spent, Ease.Out },
            { 1f, Standing },
        }.Once("Zombie_Attack_Swipe");
    }

    public static MotionClip Bite()
    {
        var spread = Standing with
        {
            Trunk = new(0f, 0f, 0f),
            Head = new(-20f, 0f, 0f),
            Arms = new(80f, 42f, 45f, 0f, 40f, -20f, -10f),
            Jaw = 15f,
        };
        var seizing = Lunging with
        {
            Trunk = new(16f, 0f, 0f),
            Head = new(-32f, 0f, 16f),
            Arms = new(108f, 12f, 25f, -35f, 20f, 10f, 10f),
            Jaw = 18f,
        };
        // The head is modelled with its jaw hanging, so it takes a negative angle to shut it.
        var biting = seizing with
        {
            Hips = new(0f, -0.09f, 0.19f),
            Head = new(-16f, 10f, 26f),
            Arms = new(76f, 22f, 82f, -35f, 10f, 25f, 45f),
            Jaw = -12f,
        };
        // Arms and jaw stay clamped as in biting, while the head swings from 10 to -22 degrees
        // against the trunk.
        var tearing = biting with { Trunk = new(6f, -10f, 4f), Head = new(-22f, -22f, -14f) };
        return new Act
        {
            { 0f, Stance.Blend(Standing, spread, 0.5f) },
            { 0.08f, spread, Ease.Out },
            { 0.2f, seizing, Ease.In },
            { 0.33f, biting, Ease.Out },
            { 0.55f, tearing },
            { 1f, Standing },
        }.Once("Zombie_Attack_Bite");
    }

    public static MotionClip Hammer()
    {
        // The arms are raised unevenly, 140 against 150 degrees; from falling onwards Arms sets
        // both alike, so they come down together.
        var reared = Standing with
        {
            Trunk = new(-12f, 0f, 0f),
            Head = new(0f, 0f, 0f),
            Left = new(140f, 20f, 55f, 0f, 60f),
            Right = new(150f, 16f, 50f, 0f, 60f),
            Jaw = 14f,
        };
        var falling = Lunging with
        {
            Trunk = new(18f, 0f, 0f),
            Head = new(-26f, 0f, 0f),
            Arms = new(112f, 4f, 14f, -15f, 60f, 5f, 25f),
        };
        var spent = falling with
        {
            Hips = new(0f, -0.14f, 0.1f),
            Trunk = new(36f, 6f, 0f),
            Head = new(-34f, 0f, 8f),
            Arms = new(62f, 6f, 24f, -15f, 60f, 25f, 35f),
            Jaw = 2f,
        };
        return new Act
        {
            { 0f, Stance.Blend(Standing, reared, 0.5f) },
            { 0.1f, reared, Ease.Out },
            { 0.22f, falling, Ease.In },
            { 0.4f, spent, Ease.Out },
            { 1f, Standing },
        }.Once("Zombie_Attack_Hammer");
    }

    public static MotionClip FallBack() => Falls.Backward(Standing).Once("Zombie_Die_Back");

    public static MotionClip Kneel() => Falls.Forward(Standing).Once("Zombie_Die_Kneel");

    public static MotionClip Spin() => Falls.Sideways(Standing).Once("Zombie_Die_Spin");
}
