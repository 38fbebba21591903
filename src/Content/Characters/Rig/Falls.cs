/*
 * Composes death motions as timed key stances, which the caller records as a clip with Act.Once.
 * Each method starts from the caller's stance and derives the early keys by replacing parts of it,
 * so whatever a key leaves out carries over from the one it is built on. The final pose is built
 * from an empty Stance instead, so the body comes to rest the same way whatever it stood like.
 * Hips are offsets from a rest height of 0.98 m, and feet are placed on the ground independently
 * of them.
 */
using Content.Kit;

namespace Content.Characters;

/// <summary>Ways to die, from any standing stance. Each ends lying still on the ground.</summary>
static class Falls
{
    /// <summary>Thrown back by the shot, a step, and flat on the back.</summary>
    public static Act Backward(Stance standing)
    {
        // The new arms leave Curl at zero, so the hands let go of what they held. The feet are not
        // set and stay planted where the caller had them.
        var struck = standing with
        {
            Hips = new(0f, -0.03f, -0.1f),
            Trunk = new(-16f, 10f, 0f),
            Head = new(-24f, 10f, 0f),
            Left = new(50f, 30f, 40f),
            Right = new(35f, 40f, 50f),
            Jaw = 10f,
        };
        // The right foot goes back 0.24 m, as far as the hips, and so is under the body again for
        // a moment.
        var stepping = struck with
        {
            Hips = new(0f, -0.1f, -0.24f),
            Pelvis = new(-12f, 0f, 0f),
            RightFoot = new(0.05f, -0.24f, 0.07f, 10f, 15f),
        };
        // Built on struck, not stepping. The hips are now 0.52 m back and the rear foot only 0.28
        // m, so nothing is under the weight any more.
        var buckled = struck with
        {
            Hips = new(0f, -0.42f, -0.52f),
            Pelvis = new(-38f, 0f, 0f),
            Trunk = new(16f, 0f, 0f),
            Head = new(16f, 0f, 0f),
            Arms = new(70f, 30f, 30f),
            RightFoot = new(0.05f, -0.28f, Splay: 15f),
        };
        // The hips are 0.98 - 0.83 = 0.15 m up. Negative pitch rocks the feet back onto their
        // heels as the legs slide out ahead.
        var seated = buckled with
        {
            Hips = new(0f, -0.83f, -0.68f),
            Pelvis = new(-66f, 0f, 0f),
            LeftFoot = new(0.05f, 0.12f, 0.04f, -45f, 10f),
            RightFoot = new(0.07f, -0.15f, 0.02f, -15f, 20f),
        };
        var flat = new Stance
        {
            Hips = new(0f, -0.855f, -0.72f),
            Pelvis = new(-90f, 0f, 0f),
            Head = new(-4f, 10f, 0f),
            Jaw = 8f,
            Left = new(25f, 65f, 45f, 50f),
            Right = new(30f, 45f, 30f, 30f),
            LeftFoot = new(0.08f, 0.14f, 0.16f, -65f, 15f),
            RightFoot = new(0.1f, -0.02f, 0.08f, -40f, 25f),
        };
        // Only the ends of the limbs and the head still move from flat: both feet drop to a lift
        // of zero and the head rolls aside.
        var still = flat with
        {
            Head = new(-6f, 48f, 0f),
            Left = new(-12f, 78f, 50f, 88f, 40f),
            Right = new(-14f, 32f, 12f, 60f, -10f),
            LeftFoot = new(0.1f, 0.18f, 0f, -62f, 22f),
            RightFoot = new(0.1f, 0.06f, 0f, -48f, 50f),
        };
        // The key at 1.12 s differs from the last only in the head, which rolls on after the body
        // has come to rest.
        return new()
        {
            { 0f, standing },
            { 0.13f, struck, Ease.Out },
            { 0.3f, stepping, Ease.Linear },
            { 0.56f, buckled, Ease.Linear },
            { 0.74f, seated, Ease.Linear },
            { 0.88f, flat, Ease.Linear },
            { 1.12f, still with { Head = new(4f, 30f, 0f) }, Ease.In },
            { 1.6f, still },
        };
    }

    /// <summary>Down on the knees, a moment, and onto the face.</summary>
    public static Act Forward(Stance standing)
    {
        var struck = standing with
        {
            Trunk = new(-8f, 0f, 6f),
            Head = new(-30f, 0f, -10f),
            Arms = new(10f, 22f, 35f),
            Jaw = 10f,
        };
        // The hips at 0.51 m put the hip joints at about 0.47 m, little more than one 0.43 m
        // thigh, so the knees come down near the floor. The feet trail behind, up on their toes.
        var kneeling = struck with
        {
            Hips = new(0f, -0.47f, 0.1f),
            Pelvis = new(2f, 0f, 0f),
            Trunk = new(14f, 0f, 4f),
            Head = new(16f, 0f, 12f),
            Arms = new(12f, 10f, 10f),
            LeftFoot = new(0.03f, -0.36f, 0.01f, 75f),
            RightFoot = new(0.04f, -0.38f, 0.01f, 75f),
        };
        var tipping = kneeling with
        {
            Hips = new(0f, -0.47f, 0.3f),
            Pelvis = new(22f, 0f, 0f),
            Head = new(6f, -15f, 0f),
            Arms = new(25f, 18f, 20f),
        };
        var still = new Stance
        {
            Hips = new(0f, -0.845f, 0.73f),
            Pelvis = new(90f, 0f, 0f),
            Head = new(-8f, -68f, 0f),
            Jaw = 3f,
            Left = new(14f, 105f, 70f, 88f, 80f),
            Right = new(10f, 22f, 8f, -70f, 10f),
            LeftFoot = new(0.08f, -0.53f, 0.02f, 150f, -8f),
            RightFoot = new(0.04f, -0.54f, 0.02f, 150f, 6f),
        };
        // A plain halfway blend would take the hips along a straight line. Raising them 0.07 m and
        // pushing them 0.08 m ahead bends the path into an arc, as of a body tipping over its
        // knees.
        var toppling = Stance.Blend(tipping, still, 0.5f) + new Stance { Hips = new(0f, 0.07f, 0.08f) };
        // A small rebound: the trunk arches back and the feet lift 4 cm, before the last key
        // returns to still.
        var bounced = still + new Stance { Trunk = new(-9f, 0f, 0f), Feet = new(Lift: 0.04f) };
        return new()
        {
            { 0f, standing },
            { 0.14f, struck, Ease.Out },
            { 0.52f, kneeling, Ease.In },
            {
                0.64f,
                kneeling
                    + new Stance { Trunk = new(9f, 0f, 0f) },
                Ease.Out
            },
            { 0.95f, tipping, Ease.In },
            { 1.13f, toppling, Ease.Linear },
            { 1.25f, still, Ease.Linear },
            { 1.37f, bounced, Ease.Out },
            { 1.6f, still, Ease.In },
        };
    }

    /// <summary>Spun half round, and down in a heap on one side.</summary>
    public static Act Sideways(Stance standing)
    {
        // Pelvis and trunk turn the same way, 18 + 32 = 50 degrees, over feet that stay put.
        var struck = standing with
        {
            Pelvis = new(0f, 18f, 0f),
            Trunk = new(-6f, 32f, -8f),
            Head = new(-18f, 30f, -15f),
            Left = new(55f, 10f, 50f),
            Right = new(-20f, 50f, 30f),
            Jaw = 10f,
        };
        var buckled = struck with
        {
            Hips = new(0.16f, -0.4f, -0.12f),
            Pelvis = new(8f, 20f, -22f),
            Trunk = new(24f, 12f, -12f),
            Head = new(18f, 0f, 14f),
            Right = new(25f, 45f, 20f),
        };
        // Lies on its right side. Out is mirrored, so 0.26 on the left and -0.42 on the right put
        // both feet about 0.34 m to the left, one by the other. The splays of 40 and -50 likewise
        // turn both feet the same way.
        var still = new Stance
        {
            Hips = new(0.42f, -0.8f, -0.2f),
            Pelvis = new(0f, 0f, -86f),
            Trunk = new(22f, 22f, 2f),
            Head = new(12f, 8f, -26f),
            Jaw = 5f,
            Left = new(48f, -34f, 45f, -40f, 40f),
            Right = new(88f, -4f, 30f, 0f, -30f),
            LeftFoot = new(0.26f, 0.04f, 0.0f, 40f, 40f),
            RightFoot = new(-0.42f, -0.3f, 0.0f, 50f, -50f),
        };
        // The body lands at 0.8 s with the trunk and left arm still short of their place. They
        // fold in by 0.95 s, and then the head bounces once.
        return new()
        {
            { 0f, standing },
            { 0.16f, struck, Ease.Out },
            { 0.52f, buckled, Ease.In },
            { 0.8f, still with { Trunk = new(18f, 0f, 16f), Left = new(50f, 30f, 40f) }, Ease.Linear },
            { 0.95f, still, Ease.Linear },
            {
                1.08f,
                still
                    + new Stance { Head = new(0f, 0f, 9f) },
                Ease.Out
            },
            { 1.4f, still },
        };
    }
}
