namespace Content.Sounds;

sealed partial class Wave
{
    /// <summary>The resonance at which a filter has no bump.</summary>
    const float Flat = 0.707f;

    public Wave LowPass(Contour hertz, float resonance = Flat) => Filter(hertz, resonance, low: 1f);

    public Wave HighPass(Contour hertz, float resonance = Flat) => Filter(hertz, resonance, high: 1f);

    public Wave BandPass(Contour hertz, float resonance) => Filter(hertz, resonance, band: 1f);

    /// <summary>Multiplies one band and leaves the rest.</summary>
    public Wave Boost(Contour hertz, float resonance, float gain) => Filter(hertz, resonance, 1f, gain, 1f);

    /// <summary>Overdrives it: a drive of 1 warms, 10 tears.</summary>
    public Wave Saturate(float drive)
    {
        float gain = drive / Peak();
        foreach (ref float sample in samples.AsSpan())
            sample = MathF.Tanh(sample * gain);
        return this;
    }

    /// <summary>Rounds off the peaks so that nothing reaches full scale. It has no memory, so a loop stays seamless.</summary>
    public Wave Limit()
    {
        const float knee = 0.6f;
        const float headroom = 0.35f;
        foreach (ref float sample in samples.AsSpan())
            if (MathF.Abs(sample) > knee)
                sample = MathF.CopySign(knee + headroom * MathF.Tanh((MathF.Abs(sample) - knee) / headroom), sample);
        return this;
    }

    /// <summary>Repeats that grow duller, as off distant walls.</summary>
    public Wave Echo(float delay, float feedback)
    {
        const float brightness = 0.25f;
        int lag = Count(delay);
        float dulled = 0f;
        for (int i = lag; i < samples.Length; i++)
        {
            dulled += (samples[i - lag] - dulled) * brightness + Dither;
            samples[i] += dulled * feedback;
        }
        return this;
    }

    /// <summary>Puts it in a space that rings for so many seconds.</summary>
    public Wave Room(float seconds, float wet) => Add(new Reverb(seconds).Answer(this), wet);

    /// <summary>A state-variable filter, which stays stable however fast its cutoff moves.</summary>
    Wave Filter(Contour hertz, float resonance, float low = 0f, float band = 0f, float high = 0f)
    {
        float damping = 1f / resonance;
        float bandState = 0f;
        float lowState = 0f;
        for (int start = 0; start < samples.Length; start += Block)
        {
            float slope = MathF.Tan(MathF.PI * Maths.Clamp(hertz.At(Time(start)) / Rate, 1e-4f, 0.45f));
            float scale = 1f / (1f + slope * (slope + damping));
            for (int i = start; i < Math.Min(start + Block, samples.Length); i++)
            {
                float highs = (samples[i] + Dither - (slope + damping) * bandState - lowState) * scale;
                float middle = slope * highs + bandState;
                float lows = slope * middle + lowState;
                (bandState, lowState) = (slope * highs + middle + Dither, slope * middle + lows);
                samples[i] = low * lows + band * damping * middle + high * highs;
            }
        }
        return this;
    }
}
