/*
 * Defines the percussion as lambdas of the Instrument delegate, so that themes can seat a drum
 * like any pitched instrument and the clips can call one directly. Underscores mark the arguments
 * a drum ignores, and callers may pass zero there. Most drums are a burst of noise joined to
 * something tuned or struck, then filtered or saturated.
 */
using static Content.Sounds.Contour;

namespace Content.Sounds;

/// <summary>The percussion. Only the big drum is tuned, and only the riser minds how long its note is.</summary>
static class Drums
{
    /// <summary>
    /// The pitch drops from 210 to 48 Hz within a few hundredths of a second, which gives the
    /// punch. The click joins after the envelope, so only the saturation touches both.
    /// </summary>
    public static Instrument Kick { get; } =
        (synth, _, _) =>
            synth
                .Tone(0.4f, Settle(210f, 48f, 0.022f))
                .Shape(Strike(0.001f, 0.075f))
                .Layer(0f, 0.35f, synth.Burst(0.004f).BandPass(3200f, 0.8f))
                .Saturate(2f);

    public static Instrument Snare { get; } =
        (synth, _, _) =>
            synth
                .Burst(0.06f)
                .BandPass(3000f, 0.45f)
                .Layer(0f, 0.8f, synth.Ring(185f, 0.045f, 1f, 1.59f, 2.14f))
                .Saturate(2f);

    public static Instrument HiHat { get; } =
        (synth, _, _) => synth.Burst(0.02f).Boost(8200f, 6f, 3f).HighPass(6500f).LowPass(13000f);

    public static Instrument Crash { get; } =
        (synth, _, _) =>
            synth
                .Burst(0.55f, 0.002f)
                .Layer(0f, 0.4f, synth.Clack(2300f, 0.5f))
                .HighPass(2600f)
                .LowPass(Settle(14000f, 6000f, 0.7f));

    /// <summary>
    /// The ring starts at 1.6 times the note, so a 65 Hz drum rings from 104 Hz upwards.
    /// </summary>
    public static Instrument BigDrum { get; } =
        (synth, hertz, _) =>
            synth
                .Thud(hertz, 0.17f)
                .Layer(0f, 0.5f, synth.Ring(hertz * 1.6f, 0.1f, 1f, 1.34f, 1.66f, 2.2f))
                .Layer(0f, 0.35f, synth.Burst(0.014f).BandPass(1100f, 0.8f));

    public static Instrument Anvil { get; } = (synth, _, _) => synth.Clack(830f, 0.12f);

    /// <summary>
    /// The swell is timed to 0.02 s before the end, so the note must last longer than that.
    /// </summary>
    public static Instrument Riser { get; } =
        (synth, _, seconds) =>
            synth.Hiss(seconds).BandPass(Glide(seconds, 350f, 7000f), 2f).Shape(Swell(seconds - 0.02f, seconds));
}
