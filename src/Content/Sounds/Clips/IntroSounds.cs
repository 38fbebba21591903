/*
 * Makes the sounds of the opening: two loops, radio static and a drone, and three single sounds.
 * The loops ask the take for BedSeconds and lay beds of that length, while the single sounds place
 * layers at times in seconds. Work on take.Track treats the mix so far, so it stands after the
 * layers it has to cover.
 */
using static Content.Sounds.Contour;
using static Content.Sounds.SoundRecipe;

namespace Content.Sounds;

/// <summary>The broadcast, the ruins and the title.</summary>
static class IntroSounds
{
    /// <summary>The title card appears so long after its sound starts.</summary>
    const float TitleAt = 0.78f;

    public static IEnumerable<SoundRecipe> Recipes =>
        [
            Loop("Sound/Intro/Intro_Static", 5f, -19f, RadioStatic),
            Once("Sound/Intro/Intro_Hit", 4.5f, -9f, TitleHit),
            Once("Sound/Intro/Intro_EAS", 2.6f, -17f, Alert),
            Once("Sound/Intro/Intro_Whoosh", 2.2f, -12f, DayCard),
            Loop("Sound/Intro/Intro_Drone", 10f, -15f, Drone),
        ];

    static void RadioStatic(Take take)
    {
        float seconds = take.BedSeconds;
        // A wander moves about 1, so multiplied by 1900 it is a band that drifts around 1900 Hz.
        take.Bed(0.7f, take.Hiss(seconds).BandPass(take.Wander(2f, 0.35f) * 1900f, 0.9f).Shape(take.Wander(9f, 0.5f)));
        take.Bed(1f, take.Grains(seconds, take.Wander(3f, 1f) * 90f).BandPass(1800f, 0.6f));
        take.Bed(0.07f, take.Tone(seconds, 100f, Waveform.Saw).LowPass(900f));
        take.Bed(0.04f, take.Tone(seconds, take.Wander(0.9f, 0.45f) * 2100f).Shape(take.Wander(1.5f, 1f)));
    }

    /// <summary>Two bursts of data and the two-tone attention signal, through a small loudspeaker.</summary>
    static void Alert(Take take)
    {
        const float bitsPerSecond = 520f;
        var bits = take.Wander(bitsPerSecond, 1f);
        // Comparing the wander with its middle value, 1, leaves just two pitches: 1.3 gives 2083
        // Hz, 0.8 gives 1562 Hz.
        var keying = new Contour(t => bits.At(t) > 1f ? 2083f : 1562f);
        take.Layer(0f, 0.6f, take.Tone(0.28f, keying).Fade(0.004f, 0f));
        // Uses the same keying curve as the first burst, after a pause of 0.14 s (0.28 to 0.42).
        take.Layer(0.42f, 0.6f, take.Tone(0.28f, keying).Fade(0.004f, 0f));
        take.Layer(0.85f, 1f, take.Tone(1.4f, 853f).Add(take.Tone(1.4f, 960f)).Fade(0.01f, 0.03f));
        take.Track.Saturate(1.8f).HighPass(400f).LowPass(3800f).Shape(take.Wander(14f, 0.15f)).Room(0.6f, 0.15f);
    }

    static void DayCard(Take take)
    {
        take.Layer(0f, 1f, take.Whoosh(1.1f, 1500f, peakAt: 0.25f));
        take.Layer(0.25f, 0.8f, take.Thud(44f, 0.22f));
        take.Track.Room(2f, 0.4f);
    }

    static void Drone(Take take)
    {
        float seconds = take.BedSeconds;
        take.Bed(1f, take.Ensemble(seconds, Notes.Hertz("D1"), 3, 0.008f).LowPass(take.Wander(0.5f, 0.5f) * 260f, 2f));
        foreach (string note in Notes.Words("A3 D4 Eb4 Ab5"))
        {
            var strings = take.Ensemble(seconds, Notes.Hertz(note), 3, 0.006f).LowPass(1500f);
            // The wander is drawn inside the loop, so the four notes swell and fade independently.
            take.Bed(0.17f, strings.Shape(take.Wander(0.45f, 0.9f)));
        }
        // A layer and not a bed: it sounds from 2.5 to 4.7 s, well clear of both ends of the
        // ten-second loop.
        take.Layer(2.5f, 0.2f, take.Creak(2.2f, Glide(2.2f, 45f, 80f, 55f), 380f));
        take.Track.Room(1.8f, 0.5f);
    }

    static void TitleHit(Take take)
    {
        take.Layer(0f, 0.45f, Drums.Riser(take, 0f, TitleAt));
        // A stroke rings for its decay times DecaysToSilence, so this decay makes it TitleAt long.
        // Reversed, it grows until the title hits at 0.78 s.
        take.Layer(0f, 0.4f, take.Clack(290f, TitleAt / Synth.DecaysToSilence).Reverse());
        take.Layer(TitleAt, 1f, Explosions.Boom(take, 0.45f));
        take.Layer(TitleAt, 0.45f, take.Clack(290f, 0.5f));
        take.Layer(TitleAt, 0.7f, Stings.Chord(take, Instruments.Brass, "D2 A2 D3", 2.6f).Shape(Strike(0.01f, 0.9f)));
        take.Track.Room(3f, 0.35f);
    }
}
