namespace Content.Sounds;

/// <summary>One channel of samples. Every operation changes it in place and returns it, so that they chain.</summary>
sealed partial class Wave(float[] samples)
{
    public const int Rate = SoundClip.SampleRate;

    /// <summary>Contours are read once in so many samples.</summary>
    public const int Block = 16;

    /// <summary>Fed into every feedback path: numbers that decay toward zero become very slow to compute with.</summary>
    public const float Dither = 1e-18f;

    const float LoudnessWindow = 0.1f;

    public Wave(float seconds)
        : this(new float[Count(seconds)]) { }

    public float[] Samples => samples;
    public float Seconds => Time(samples.Length);

    public static int Count(float seconds) => (int)Math.Round((double)seconds * Rate);

    public static float Time(int index) => (float)index / Rate;

    public static float Gain(float decibels) => MathF.Pow(10f, decibels / 20f);

    public float Peak()
    {
        float peak = Dither;
        foreach (float sample in samples)
            peak = MathF.Max(peak, MathF.Abs(sample));
        return peak;
    }

    /// <summary>The root mean square of its loudest tenth of a second.</summary>
    public float Loudness()
    {
        int window = Count(LoudnessWindow);
        double energy = 0,
            most = Dither;
        for (int i = 0; i < samples.Length; i++)
        {
            float leaving = i < window ? 0f : samples[i - window];
            energy += samples[i] * samples[i] - leaving * leaving;
            most = Math.Max(most, energy);
        }
        return (float)Math.Sqrt(most / window);
    }

    public Wave Copy() => new([.. samples]);

    /// <summary>A copy of its start.</summary>
    public Wave First(float seconds) => new(samples[..Math.Min(Count(seconds), samples.Length)]);

    public Wave Scale(float gain)
    {
        foreach (ref float sample in samples.AsSpan())
            sample *= gain;
        return this;
    }

    public Wave Shape(Contour envelope)
    {
        float gain = envelope.At(0f);
        for (int start = 0; start < samples.Length; start += Block)
        {
            float step = (envelope.At(Time(start + Block)) - gain) / Block;
            for (int i = start; i < Math.Min(start + Block, samples.Length); i++, gain += step)
                samples[i] *= gain;
        }
        return this;
    }

    /// <summary>Brings both ends to nothing, over so many seconds each.</summary>
    public Wave Fade(float head, float tail)
    {
        int headCount = Math.Min(Count(head), samples.Length);
        int tailCount = Math.Min(Count(tail), samples.Length);
        for (int i = 0; i < headCount; i++)
            samples[i] *= (float)i / headCount;
        for (int i = 0; i < tailCount; i++)
            samples[^(i + 1)] *= Maths.Smooth((float)i / tailCount);
        return this;
    }

    /// <summary>Adds another wave as it is. What runs past the end is lost.</summary>
    public Wave Add(Wave other, float gain = 1f, float at = 0f)
    {
        var target = samples.AsSpan(Math.Min(Count(at), samples.Length));
        var source = other.Samples.AsSpan(0, Math.Min(other.Samples.Length, target.Length));
        for (int i = 0; i < source.Length; i++)
            target[i] += source[i] * gain;
        return this;
    }

    /// <summary>Adds another wave so that it peaks at <paramref name="level"/>, whatever filters have left of it.</summary>
    public Wave Layer(float at, float level, Wave other) => Add(other.Fade(0f, 0.004f), level / other.Peak(), at);

    public Wave Reverse()
    {
        Array.Reverse(samples);
        return this;
    }

    /// <summary>A loop of the given length, in which whatever rang on past the end sounds over the start.</summary>
    public Wave Fold(float seconds)
    {
        var loop = new Wave(seconds);
        for (int i = 0; i < samples.Length; i++)
            loop.Samples[i % loop.Samples.Length] += samples[i];
        return loop;
    }
}
