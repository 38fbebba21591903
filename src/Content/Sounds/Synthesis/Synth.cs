namespace Content.Sounds;

/// <summary>The raw sources. All chance comes from one seeded generator, so a clip is the same on every run.</summary>
class Synth(Rng rng)
{
    /// <summary>After so many decays a struck sound is 60 decibels down.</summary>
    public const float DecaysToSilence = 7f;

    public Rng Rng => rng;

    /// <summary>The value, off by up to a share of itself: what makes one take differ from the next.</summary>
    public float Vary(float value, float share = 0.1f) => value * (1f + share * rng.Signed());

    /// <summary>Strays about 1, changing course so many times a second.</summary>
    public Contour Wander(float hertz, float depth)
    {
        float[] knots = [.. Enumerable.Range(0, 512).Select(_ => 1f + depth * rng.Signed())];
        return new(t =>
        {
            int index = (int)(t * hertz);
            return Maths.SmoothLerp(knots[index % knots.Length], knots[(index + 1) % knots.Length], t * hertz - index);
        });
    }

    public Wave Hiss(float seconds)
    {
        var wave = new Wave(seconds);
        foreach (ref float sample in wave.Samples.AsSpan())
            sample = rng.Signed();
        return wave;
    }

    /// <summary>Pink noise: the same energy in every octave, like wind or surf.</summary>
    public Wave Rush(float seconds)
    {
        var wave = Hiss(seconds);
        var kept = new Vector3(0.99765f, 0.963f, 0.57f);
        var taken = new Vector3(0.099f, 0.2965f, 1.0527f);
        var poles = Vector3.Zero;
        foreach (ref float sample in wave.Samples.AsSpan())
        {
            poles = poles * kept + taken * sample;
            sample = (Vector3.Sum(poles) + sample * 0.1848f) * 0.25f;
        }
        return wave;
    }

    /// <summary>Separate ticks, most of them faint: grit, crackle, rain.</summary>
    public Wave Grains(float seconds, Contour perSecond)
    {
        var wave = new Wave(seconds);
        for (int start = 0; start + Wave.Block <= wave.Samples.Length; start += Wave.Block)
            if (rng.Chance(perSecond.At(Wave.Time(start)) * Wave.Time(Wave.Block)))
                wave.Samples[start + rng.Range(0, Wave.Block)] = MathF.Pow(rng.Signed(), 3f);
        return wave;
    }

    public Wave Tone(float seconds, Contour hertz, Waveform form = Waveform.Sine)
    {
        var wave = new Wave(seconds);
        float phase = form == Waveform.Sine ? 0f : rng.Value();
        float step = 0f;
        for (int i = 0; i < wave.Samples.Length; i++)
        {
            if (i % Wave.Block == 0)
                step = hertz.At(Wave.Time(i)) / Wave.Rate;
            wave.Samples[i] = form switch
            {
                Waveform.Sine => MathF.Sin(MathF.Tau * phase),
                Waveform.Saw => Saw(phase, step),
                _ => Saw(phase, step) - Saw(phase < 0.5f ? phase + 0.5f : phase - 0.5f, step),
            };
            phase += step;
            phase -= (int)phase;
        }
        return wave;
    }

    /// <summary>Several saws slightly out of tune with one another, as a section of players is.</summary>
    public Wave Ensemble(float seconds, Contour hertz, int players, float detune)
    {
        var wave = new Wave(seconds);
        for (int i = 0; i < players; i++)
        {
            float tuning = 1f + detune * (2f * i / (players - 1) - 1f);
            wave.Add(Tone(seconds, hertz * tuning * Wander(4f, detune / 2f), Waveform.Saw), 1f / players);
        }
        return wave;
    }

    /// <summary>A struck body: partials at these ratios of its pitch, the higher ones weaker and shorter.</summary>
    public Wave Ring(float hertz, float decay, params ReadOnlySpan<float> ratios)
    {
        var wave = new Wave(decay * DecaysToSilence);
        foreach (float ratio in ratios)
        {
            if (hertz * ratio > Wave.Rate * 0.45f)
                continue;
            double shrink = Math.Exp(-Math.Sqrt(ratio) / (decay * Wave.Rate));
            var turn = Complex.FromPolarCoordinates(shrink, Math.Tau * hertz * ratio / Wave.Rate);
            var partial = new Complex(Vary(1f, 0.3f) / Math.Sqrt(ratio), 0);
            foreach (ref float sample in wave.Samples.AsSpan())
            {
                sample += (float)partial.Imaginary;
                partial *= turn;
            }
        }
        return wave;
    }

    /// <summary>The jump is rounded over two samples; a sharp one would fold back as a whistle.</summary>
    static float Saw(float phase, float step)
    {
        float after = MathF.Max(1f - phase / step, 0f);
        float before = MathF.Max(1f - (1f - phase) / step, 0f);
        return 2f * phase - 1f + after * after - before * before;
    }
}
