/*
 * Builds the katana's slash and draw, a plain melee swing and a throw. Swing is the shared base of
 * moving air, and its pitch sets how light the thing sounds. Slash and Unsheathe add the ringing
 * blade from Steel on top.
 */
using static Content.Sounds.SoundRecipe;

namespace Content.Sounds;

/// <summary>The katana, and other things swung or thrown.</summary>
static class BladeSounds
{
    public const string Class = "Katana";

    public static IEnumerable<SoundRecipe> Recipes =>
        [
            .. Takes($"Sound/Weapons/{Class}_Shot_", 3, 0.6f, -16f, Slash),
            Once($"Sound/Weapons/{Class}_Draw", 1.1f, -21f, Unsheathe),
            Once("Sound/Weapons/Melee_Swing", 0.4f, -17f, take => Swing(take, 900f)),
            Once("Audio/SFX_Throw", 0.55f, -19f, Throw),
        ];

    /// <summary>
    /// The partials 1 and 1.006 nearly coincide, so they beat against each other: at 2350 Hz they
    /// lie about 14 Hz apart, which gives the shimmer.
    /// </summary>
    static Wave Steel(Synth synth, float decay) =>
        synth.Ring(synth.Vary(2350f, 0.06f), decay, 1f, 1.006f, 1.71f, 2.62f, 3.55f, 4.4f);

    static void Swing(Take take, float hertz)
    {
        take.Layer(0f, 0.25f, take.Rustle(0.2f));
        take.Layer(0f, 1f, take.Whoosh(0.36f, take.Vary(hertz, 0.2f), peakAt: 0.35f));
    }

    static void Slash(Take take)
    {
        Swing(take, 1900f);
        take.Layer(0.02f, 0.5f, take.Whoosh(0.3f, 450f));
        take.Layer(0.08f, 0.16f, Steel(take, 0.1f).Fade(0.05f, 0f));
    }

    static void Unsheathe(Take take)
    {
        take.Layer(0.002f, 0.5f, take.Knock(700f, 0.01f));
        take.Layer(0.03f, 0.7f, take.Scrape(0.3f, 2200f, 5200f));
        // The ring enters at 0.27 while the scrape, begun at 0.03 and 0.3 long, still has 0.06
        // seconds to run, so no gap opens between them.
        take.Layer(0.27f, 0.7f, Steel(take, 0.2f).Fade(0.02f, 0f));
    }

    static void Throw(Take take)
    {
        Swing(take, 700f);
        take.Layer(0.002f, 0.5f, take.Clack(3000f, 0.008f));
        take.Layer(0.13f, 0.3f, take.Ring(2500f, 0.06f, 1f, 1.9f, 2.8f));
    }
}
