/*
 * Builds explosions and grenade bounces. Boom is the bare detonation, which CrateSounds also uses
 * for its bursts. Blast wraps Boom with debris, echo and room, and WetBlast and DryBlast differ in
 * what they scatter beforehand.
 */
using static Content.Sounds.Contour;
using static Content.Sounds.SoundRecipe;

namespace Content.Sounds;

/// <summary>Blasts, and what bounces or splashes before them. Grenades and the infected share both sets.</summary>
static class Explosions
{
    /// <summary>
    /// These numbers are part of the asset names and have gaps, so the names are built one by one
    /// rather than through Takes. The same method makes every number, and random variation tells
    /// them apart.
    /// </summary>
    static readonly int[] BounceNumbers = [1, 4, 8];
    static readonly int[] BlastNumbers = [1, 5, 6, 7];

    public static IEnumerable<SoundRecipe> Recipes =>
        [
            .. BounceNumbers.Select(number => Once($"Audio/ZV_Blast_Bounce_0{number}", 0.5f, -17f, Bounce)),
            .. BlastNumbers.Select(number => Once($"Audio/ZV_Blast_Explosion_0{number}", 2.6f, -8f, WetBlast)),
            Once("Sound/Weapons/Explosion", 3f, -8f, DryBlast),
        ];

    /// <summary>The detonation alone, without whatever it throws about.</summary>
    public static Wave Boom(Synth synth, float decay) =>
        synth
            .Rumble(decay, 1400f, 130f)
            .Layer(0f, 0.9f, synth.Burst(decay * 0.3f).LowPass(Settle(9000f, 500f, decay * 0.2f)))
            .Layer(0f, 0.7f, synth.Thud(42f, decay * 0.45f))
            .Saturate(3f);

    static void Bounce(Take take)
    {
        take.Layer(0f, 0.5f, take.Thud(140f, 0.016f));
        take.Layer(0f, 0.7f, take.Clack(take.Vary(820f, 0.2f), 0.025f));
        take.Layer(0.005f, 0.6f, take.Squelch(0.05f, 1400f));
        take.Layer(0.03f, 0.2f, take.Crunch(0.07f, 5500f, 2500f));
    }

    static void WetBlast(Take take)
    {
        take.Layer(0.02f, 0.5f, take.Squelch(0.12f, 700f));
        take.Layer(0.35f, 0.16f, take.Scatter(1.2f, 14, () => take.Squelch(0.02f, take.Vary(1200f, 0.4f))));
        // Blast goes last because it puts echo and room on the whole track; debris layered after
        // it would stay dry.
        Blast(take);
    }

    static void DryBlast(Take take)
    {
        take.Layer(0.3f, 0.16f, take.Scatter(1.5f, 16, () => take.Clack(take.Vary(1500f, 0.6f), 0.025f)));
        Blast(take);
    }

    static void Blast(Take take)
    {
        // A decay near 0.36 gives Boom a burst of about 0.11 and a thud of about 0.16 seconds.
        take.Layer(0f, 1f, Boom(take, take.Vary(0.36f)));
        take.Layer(0.08f, 0.25f, take.Crunch(0.3f, 2200f, 500f));
        take.Track.Echo(take.Vary(0.23f), 0.22f).Room(2f, 0.2f);
    }
}
