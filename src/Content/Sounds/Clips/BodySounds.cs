/*
 * Makes the player's heartbeat, breathing, ringing ears and movement sounds. The two loops repeat
 * a fixed period a whole number of times, so their lengths must stay multiples of BeatSeconds and
 * BreathSeconds. The movement sounds mix cloth, kit from Gear, a strained voice and the pavement
 * contact borrowed from Footsteps.
 */
using static Content.Sounds.Contour;
using static Content.Sounds.SoundRecipe;

namespace Content.Sounds;

/// <summary>The operator's own body and kit.</summary>
static class BodySounds
{
    /// <summary>
    /// Equals 80 beats a minute; the loop holds four beats in 3 seconds.
    /// </summary>
    const float BeatSeconds = 0.75f;
    const float BreathSeconds = 1.7f;

    static readonly Throat Panting = new(Smallness: 1f, Roughness: 0.3f, Breath: 0.93f);
    static readonly Throat Straining = new(Smallness: 0.95f, Roughness: 0.3f, Breath: 0.35f);

    public static IEnumerable<SoundRecipe> Recipes =>
        [
            Loop("Audio/SFX_Heartbeat_Loop", 4 * BeatSeconds, -11f, Heartbeat),
            Loop("Audio/SFX_Breathing_Loop", 3 * BreathSeconds, -20f, Breathe),
            Once("Audio/SFX_Death_Ring", 4f, -17f, RingEars),
            Once("Sound/Player/Jump", 0.4f, -24f, Jump),
            Once("Sound/Player/Land", 0.5f, -20f, Land),
            Once("Sound/Player/Crouch", 0.35f, -29f, take => Shift(take, gearAt: 0.16f)),
            Once("Sound/Player/Stand", 0.35f, -29f, take => Shift(take, gearAt: 0.04f)),
            Once("Sound/Player/Slide", 0.9f, -21f, Slide),
            Once("Sound/Player/Dash", 0.5f, -19f, Dash),
        ];

    static void Heartbeat(Take take)
    {
        // Beats start at 0.02, 0.77, 1.52 and 2.27; the next would be at 3.02, past the end of the
        // loop.
        for (float at = 0.02f; at < take.Seconds; at += BeatSeconds)
        {
            take.Layer(at, take.Vary(1f, 0.05f), take.Thud(50f, 0.05f).Saturate(2f).LowPass(260f));
            take.Layer(at + 0.24f, take.Vary(0.7f), take.Thud(64f, 0.036f).Saturate(2f).LowPass(320f));
        }
    }

    static void Breathe(Take take)
    {
        // The margin of 0.1 keeps rounding in the summed starts from letting in a fourth breath at
        // about 5.1 seconds.
        for (float at = 0f; at < take.Seconds - 0.1f; at += BreathSeconds)
        {
            var inward = Panting.Say(take, 0.65f, 150f, Vowel.Uh, Vowel.Eh, Vowel.Ee).HighPass(600f);
            var outward = Panting.Say(take, 0.9f, Glide(0.9f, 125f, 90f), Vowel.Ah, Vowel.Uh, Vowel.Oo).LowPass(3200f);
            take.Layer(at, take.Vary(0.6f), inward.Shape(Hold(0.4f, 0.5f, 0.15f) * take.Wander(12f, 0.25f)));
            // The breath out starts 0.07 after the breath in has ended and lasts 0.9, so it is
            // over at 1.62, just before the next breath at 1.7.
            take.Layer(at + 0.72f, take.Vary(1f), outward.Shape(Hold(0.07f, 0.15f, 0.75f) * take.Wander(12f, 0.25f)));
        }
    }

    static void RingEars(Take take)
    {
        take.Layer(0f, 1f, take.Thud(45f, 0.25f).LowPass(300f));
        take.Layer(0f, 0.4f, take.Rumble(0.7f, 700f, 90f));
        // Tones at 3500 and 3507 Hz beat about seven times a second, so the ringing wavers.
        take.Layer(0f, 0.12f, take.Ring(3500f, 1.5f, 1f, 1.002f, 1.5f).Fade(0.3f, 0f));
    }

    static Wave Gear(Synth synth) => synth.Scatter(0.12f, 4, () => synth.Clack(synth.Vary(2400f, 0.3f), 0.008f));

    static void Shift(Take take, float gearAt)
    {
        take.Layer(0f, 1f, take.Rustle(0.33f));
        take.Layer(gearAt, 0.35f, Gear(take));
    }

    static void Jump(Take take)
    {
        var grunt = Straining.Say(take, 0.22f, Glide(0.22f, 140f, 105f), Vowel.Uh, Vowel.Er);
        take.Layer(0.002f, 0.7f, Footsteps.Pavement(take));
        take.Layer(0.03f, 0.6f, grunt.Shape(Hold(0.03f, 0.06f, 0.16f)));
        take.Layer(0.02f, 0.4f, take.Rustle(0.33f));
    }

    static void Land(Take take)
    {
        take.Layer(0.002f, 1f, take.Thud(68f, 0.04f));
        // Pavement is called twice, 0.033 seconds apart, so the two feet land separately and each
        // is drawn afresh.
        take.Layer(0.002f, 0.9f, Footsteps.Pavement(take));
        take.Layer(0.035f, 0.7f, Footsteps.Pavement(take));
        take.Layer(0.05f, 0.25f, Gear(take));
        take.Layer(0.03f, 0.2f, take.Rustle(0.35f));
    }

    static void Slide(Take take)
    {
        var slowing = Hold(0.05f, 0.25f, 0.65f);
        take.Layer(0f, 0.8f, take.Rush(0.9f).BandPass(Glide(0.9f, 1500f, 450f), 0.8f).Shape(slowing));
        // The same contour thins the grains and lowers their level: at 0.5 the rate is 800 and the
        // volume is halved too.
        take.Layer(0f, 1f, take.Grains(0.9f, slowing * 1600f).BandPass(2800f, 0.8f).Shape(slowing));
        take.Layer(0.01f, 0.5f, take.Thud(80f, 0.025f));
    }

    static void Dash(Take take)
    {
        take.Layer(0f, 1f, take.Whoosh(0.5f, 750f, peakAt: 0.2f));
        take.Layer(0.002f, 0.5f, Footsteps.Pavement(take));
    }
}
