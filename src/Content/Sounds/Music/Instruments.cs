/*
 * Holds the pitched instruments as methods that fit the Instrument delegate, to be seated in a
 * song or passed to Stings.Chord. Most follow one plan: make a wave longer than the note by the
 * release, filter it, and shape it with a Hold that starts its release when the note ends or a
 * little before. The extra length and the release time belong together; if only the release grew,
 * the wave would end before the sound had died away.
 */
using static Content.Sounds.Contour;

namespace Content.Sounds;

/// <summary>The pitched instruments of the music and the stings.</summary>
static class Instruments
{
    static readonly Throat Singer = new(Smallness: 1.08f, Roughness: 0.04f, Breath: 0.15f);

    /// <summary>
    /// The attack takes 40% of the note but at most 0.9 s, a limit reached at 2.25 s. A note of 1 s
    /// swells for 0.4 s, so short chords still reach their full level.
    /// </summary>
    public static Wave Strings(Synth synth, float hertz, float seconds) =>
        synth
            .Ensemble(seconds + 1.2f, hertz, players: 4, detune: 0.005f)
            .LowPass(Glide(seconds + 1.2f, 700f, 2200f, 1500f, 600f))
            .Shape(Hold(MathF.Min(0.9f, seconds * 0.4f), seconds, 1.2f));

    /// <summary>Short strokes of the bow.</summary>
    public static Wave Spiccato(Synth synth, float hertz, float seconds) =>
        synth
            .Ensemble(seconds + 0.15f, hertz, players: 3, detune: 0.006f)
            .Layer(0f, 0.25f, synth.Burst(0.015f).BandPass(2800f, 1f))
            .LowPass(Settle(5500f, 1600f, 0.08f))
            .Shape(Strike(0.008f, 0.11f) * Hold(0.001f, seconds, 0.15f));

    /// <summary>
    /// The wobble multiplies the pitch, so the vibrato stays 0.5% deep on high and low notes alike.
    /// The wander makes the level waver as the note is held.
    /// </summary>
    public static Wave Cello(Synth synth, float hertz, float seconds) =>
        synth
            .Ensemble(seconds + 0.5f, Wobble(5.2f, 0.005f) * hertz, players: 2, detune: 0.0015f)
            .Boost(230f, 3f, 2f)
            .Boost(1250f, 2f, 2f)
            .LowPass(2400f)
            .Shape(Hold(0.22f, seconds, 0.5f) * synth.Wander(2f, 0.15f));

    /// <summary>Two strings to a note, whose partials run a little sharp as a stiff wire's do.</summary>
    public static Wave Piano(Synth synth, float hertz, float seconds)
    {
        // The stretch grows with the square of n: the first partial stays at about 1, while the
        // ninth lies near 9.14 instead of 9.
        float[] partials = [.. Enumerable.Range(1, 9).Select(n => n * MathF.Sqrt(1f + 0.0004f * n * n))];
        // The second string is 0.15% sharp, so at 440 Hz the two beat about 0.66 times a second.
        // First cuts the long ring at seconds + 1.8, just where the envelope ends (seconds + 0.3
        // held, 1.5 released).
        return synth
            .Ring(hertz, 1.1f, partials)
            .Add(synth.Ring(hertz * 1.0015f, 0.8f, partials), 0.6f)
            .Layer(0f, 0.5f, synth.Knock(170f))
            .First(seconds + 1.8f)
            .LowPass(Settle(hertz * 6f, hertz * 2.2f, 0.5f))
            .Shape(Hold(0.003f, seconds + 0.3f, 1.5f));
    }

    public static Wave Choir(Synth synth, float hertz, float seconds)
    {
        const float release = 0.9f;
        var wave = new Wave(seconds + release);
        for (int i = 0; i < 3; i++)
        {
            // Drawn anew for each of the three singers, so that their vibrato and tuning differ
            // and they sound like several people.
            var pitch = Wobble(synth.Vary(5f), 0.008f) * synth.Vary(hertz, 0.004f);
            // Adds into the shared wave, which already includes the release; the vowels open from
            // Oh to Ah and close again over its whole length.
            wave.Add(Singer.Say(synth, wave.Seconds, pitch, Vowel.Oh, Vowel.Ah, Vowel.Ah, Vowel.Oh));
        }
        return wave.Shape(Hold(seconds * 0.3f, seconds, release));
    }

    /// <summary>Scoops up to the note and brightens as the breath arrives.</summary>
    public static Wave Brass(Synth synth, float hertz, float seconds) =>
        synth
            .Ensemble(seconds + 0.25f, Settle(hertz * 0.97f, hertz, 0.03f), players: 3, detune: 0.003f)
            .LowPass(Settle(0.2f, 1f, 0.05f) * Settle(4200f, 1900f, 0.4f), 1.1f)
            .Saturate(1.6f)
            .Shape(Hold(0.03f, seconds, 0.25f));

    /// <summary>A root and its fifth through an overdriven amplifier; short notes are muted with the palm.</summary>
    public static Wave Guitar(Synth synth, float hertz, float seconds)
    {
        float length = seconds + 0.04f;
        // The fifth joins before the saturation so that both strings distort together. Notes under
        // 0.25 s close the filter down to 350 Hz: at 138 beats a minute two sixteenths (0.22 s)
        // are muted, three (0.33 s) ring open. Holding for only 90% of the note leaves a small gap
        // before the next.
        return synth
            .Ensemble(length, hertz, players: 2, detune: 0.002f)
            .Add(synth.Tone(length, hertz * 1.498f, Waveform.Saw), 0.6f)
            .LowPass(Settle(4000f, seconds < 0.25f ? 350f : 1600f, 0.035f))
            .Saturate(12f)
            .Boost(650f, 0.9f, 0.45f)
            .Boost(2400f, 1.5f, 1.8f)
            .HighPass(95f)
            .LowPass(4600f)
            .Shape(Hold(0.003f, seconds * 0.9f, 0.04f));
    }

    /// <summary>
    /// The second tone joins after the filter, so the low note stays full when the saw has dulled
    /// to 260 Hz. The hold ends at 85% of the note to keep quick figures apart.
    /// </summary>
    public static Wave Bass(Synth synth, float hertz, float seconds) =>
        synth
            .Tone(seconds + 0.03f, hertz, Waveform.Saw)
            .LowPass(Settle(2200f, 260f, 0.05f), 2f)
            .Add(synth.Tone(seconds + 0.03f, hertz), 0.6f)
            .Saturate(2.2f)
            .Shape(Hold(0.003f, seconds * 0.85f, 0.03f));

    /// <summary>
    /// The cutoff wanders about 220 Hz, so a long note keeps moving in colour.
    /// </summary>
    public static Wave Drone(Synth synth, float hertz, float seconds) =>
        synth
            .Ensemble(seconds + 1f, hertz, players: 2, detune: 0.003f)
            .LowPass(synth.Wander(0.8f, 0.4f) * 220f, 1.4f)
            .Shape(Hold(0.5f, seconds, 1f));

    /// <summary>
    /// The stroke itself dies quickly; the extra 0.9 s is for the echoes, spaced three note lengths
    /// apart, so a note of 0.11 s echoes after 0.33 s. The fade closes whatever still rings at the
    /// end.
    /// </summary>
    public static Wave Pulse(Synth synth, float hertz, float seconds) =>
        synth
            .Tone(seconds + 0.9f, hertz, Waveform.Square)
            .LowPass(Settle(5200f, 700f, 0.05f), 2.5f)
            .Shape(Strike(0.002f, 0.07f))
            .Echo(seconds * 3f, 0.35f)
            .Fade(0f, 0.3f);

    /// <summary>A lead that wails up to each note.</summary>
    public static Wave Siren(Synth synth, float hertz, float seconds) =>
        synth
            .Ensemble(seconds + 0.2f, Settle(hertz * 0.89f, hertz, 0.05f) * Wobble(6f, 0.007f), 3, 0.007f)
            .Saturate(2.5f)
            .LowPass(3400f, 1.3f)
            .Shape(Hold(0.02f, seconds, 0.2f));

    /// <summary>A church bell, with its hum an octave down and its minor third.</summary>
    public static Wave Bell(Synth synth, float hertz, float _) =>
        synth.Ring(hertz, 1.1f, 0.5f, 1f, 1.003f, 1.19f, 1.5f, 2f, 2.52f, 3.01f, 4.07f).Fade(0.003f, 0f);
}
