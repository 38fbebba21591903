namespace Content.Sounds;

/// <summary>One clip in the making: a synth with a track to lay its sounds on.</summary>
sealed class Take(Rng rng, float seconds, bool loops) : Synth(rng)
{
    /// <summary>How far a loop's sounds may ring past its end, to be heard over its start.</summary>
    const float Overhang = 2f;

    const float BedOverlap = 1f;

    public float Seconds => seconds;

    /// <summary>The length to make a sound for <see cref="Bed"/>.</summary>
    public float BedSeconds => seconds + BedOverlap;

    public Wave Track { get; } = new(loops ? seconds + Overhang : seconds);

    public void Layer(float at, float level, Wave wave) => Track.Layer(at, level, wave);

    /// <summary>Lays an unbroken sound under a whole loop. Its ends cross at equal power.</summary>
    public void Bed(float level, Wave wave)
    {
        var crossing = new Contour(t =>
            MathF.Sin(MathF.PI / 2f * Maths.Clamp01(MathF.Min(t, BedSeconds - t) / BedOverlap))
        );
        Layer(0f, level, wave.Shape(crossing));
    }

    /// <summary>The finished samples, at a loudness in decibels, with nothing that could click or clip.</summary>
    public float[] Master(float decibels)
    {
        Track.HighPass(28f);
        var wave = loops ? Track.Fold(seconds) : Track.Fade(0.0004f, seconds * 0.12f);
        return wave.Scale(Wave.Gain(decibels) / wave.Loudness()).Limit().Samples;
    }
}
