/*
 * Builds the shots of six guns from one model. Fire does the common work from a Report of numbers.
 * The shotgun, revolver and rocket launcher call it first and then add sounds of their own, which
 * stay outside its saturation, echo and room. Variants of a gun differ through the random
 * variation drawn inside Fire.
 */
using static Content.Sounds.Contour;
using static Content.Sounds.SoundRecipe;

namespace Content.Sounds;

/// <summary>A shot is a crack, a blast, a thump in the chest, the mechanism, and the street answering.</summary>
static class Gunshots
{
    /// <param name="Bark">Where the blast is strongest, in hertz: more than anything, what tells guns apart.</param>
    /// <param name="Blast">Its decay, in seconds.</param>
    /// <param name="Tail">The decay of the street's answer.</param>
    internal sealed record Report(float Crack, float Bark, float Blast, float Thump, float Action, float Tail);

    static readonly Report Pistol = new(
        Crack: 0.8f,
        Bark: 1150f,
        Blast: 0.024f,
        Thump: 105f,
        Action: 2300f,
        Tail: 0.13f
    );
    /// <summary>
    /// The highest bark and the shortest blast and tail of the set: its room lasts 0.48 seconds,
    /// within the 0.55 of the recipe.
    /// </summary>
    static readonly Report Smg = new(Crack: 0.6f, Bark: 1750f, Blast: 0.016f, Thump: 135f, Action: 3100f, Tail: 0.08f);
    static readonly Report Rifle = new(Crack: 1.2f, Bark: 720f, Blast: 0.032f, Thump: 78f, Action: 1700f, Tail: 0.2f);
    static readonly Report Shotgun = new(Crack: 0.6f, Bark: 330f, Blast: 0.07f, Thump: 54f, Action: 1100f, Tail: 0.26f);
    static readonly Report Magnum = new(Crack: 1.1f, Bark: 520f, Blast: 0.05f, Thump: 66f, Action: 2700f, Tail: 0.32f);
    static readonly Report Tube = new(Crack: 0.3f, Bark: 210f, Blast: 0.06f, Thump: 45f, Action: 520f, Tail: 0.25f);

    public static IEnumerable<SoundRecipe> Recipes =>
        [
            .. Takes("Sound/Weapons/Pistol_Shot_", 4, 0.8f, -12f, take => Fire(take, Pistol)),
            .. Takes("Sound/Weapons/SMG_Shot_", 4, 0.55f, -14f, take => Fire(take, Smg)),
            .. Takes("Sound/Weapons/Rifle_Shot_", 4, 1.1f, -12f, take => Fire(take, Rifle)),
            .. Takes("Sound/Weapons/Shotgun_Shot_", 3, 1.5f, -9f, FireShotgun),
            .. Takes("Sound/Weapons/Revolver_Shot_", 3, 1.7f, -10f, FireRevolver),
            .. Takes("Sound/Weapons/RocketLauncher_Shot_", 2, 1.9f, -10f, FireRocket),
        ];

    public static void Fire(Take take, Report gun)
    {
        var blast = take.Burst(take.Vary(gun.Blast))
            .LowPass(Settle(12000f, gun.Bark * 2.5f, gun.Blast))
            .Boost(take.Vary(gun.Bark, 0.07f), 1.3f, 5f);
        take.Layer(0f, gun.Crack, take.Burst(0.005f).HighPass(2200f));
        take.Layer(0.001f, 1f, blast.Saturate(3f));
        take.Layer(0.001f, 0.75f, take.Thud(gun.Thump, gun.Blast * 1.2f));
        // Saturating here drives crack, blast and thump together as one sound. The mechanism and
        // the tail are layered afterwards so that they stay undistorted.
        take.Track.Saturate(2.2f);

        take.Layer(take.Vary(0.05f), 0.22f, take.Clack(gun.Action, 0.018f));
        take.Layer(0.015f, 0.26f, take.Rumble(gun.Tail, gun.Bark * 5f, gun.Bark * 0.9f, attack: 0.02f).HighPass(90f));
        // A longer tail also means a later echo and a bigger room: about 0.12 and 0.78 seconds for
        // the pistol, 0.18 and 1.92 for the revolver.
        take.Track.Echo(take.Vary(0.07f + gun.Tail * 0.35f), 0.16f).Room(gun.Tail * 6f, 0.14f);
    }

    static void FireShotgun(Take take)
    {
        Fire(take, Shotgun);
        // Uses the same 950 Hz as the shotgun in GunHandling, so the pump matches its reload; the
        // slam falls at about 0.54 seconds.
        take.Layer(0.36f, 0.4f, GunHandling.Rack(take, 950f, travel: 0.16f));
    }

    static void FireRevolver(Take take)
    {
        Fire(take, Magnum);
        take.Layer(0.004f, 0.09f, take.Ring(1850f, 0.12f, 1f, 1.52f, 2.4f));
        take.Layer(0.27f, 0.12f, take.Clack(3300f, 0.007f));
    }

    static void FireRocket(Take take)
    {
        Fire(take, Tube);
        // Hiss and grains are joined before the filter so that one sweep shapes both. Started at
        // 0.02, the 1.8 second motor ends inside the 1.9 second recipe.
        var motor = take.Hiss(1.8f)
            .Layer(0f, 3f, take.Grains(1.8f, 500f))
            .BandPass(Glide(1.5f, 1500f, 2600f, 1100f, 600f, 400f), 1.4f)
            .Shape(Strike(0.07f, 0.33f) * take.Wander(60f, 0.4f));
        take.Layer(0.02f, 0.9f, motor.Saturate(2f));
    }
}
