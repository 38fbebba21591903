namespace Content.Sounds;

/// <summary>Eight delay lines that feed one another, behind a chain that smears each attack.</summary>
/// <param name="seconds">How long a sound takes to fall by 60 decibels.</param>
/// <param name="size">Stretches the delays. Two slightly different sizes make the sides of a stereo hall.</param>
sealed class Reverb(float seconds, float size = 1f)
{
    const float Smear = 0.62f;

    /// <summary>The share of its highs that a line keeps on each pass.</summary>
    const float Brightness = 0.55f;

    // In samples. Primes, so that no two echoes keep coinciding.
    static readonly int[] SmearDelays = [113, 241, 389, 601];
    static readonly int[] LineDelays = [1031, 1327, 1523, 1871, 2053, 2477, 2833, 3229];

    /// <summary>The reverberation alone, as long as the dry sound.</summary>
    public Wave Answer(Wave dry)
    {
        var wet = dry.Copy().HighPass(120f);
        foreach (int delay in SmearDelays)
            AllPass(wet.Samples, new float[(int)(delay * size)]);
        Circulate(wet.Samples, [.. LineDelays.Select(delay => new float[(int)(delay * size)])]);
        return wet;
    }

    static void AllPass(Span<float> samples, float[] line)
    {
        int head = 0;
        foreach (ref float sample in samples)
        {
            float delayed = line[head];
            line[head] = sample + Smear * delayed + Wave.Dither;
            sample = delayed - Smear * line[head];
            head = head + 1 < line.Length ? head + 1 : 0;
        }
    }

    void Circulate(Span<float> samples, float[][] lines)
    {
        float[] kept = [.. lines.Select(line => Wave.Gain(-60f * Wave.Time(line.Length) / seconds))];
        var heads = new int[lines.Length];
        var outputs = new float[lines.Length];
        foreach (ref float sample in samples)
        {
            float sum = 0f;
            for (int i = 0; i < lines.Length; i++)
                sum += outputs[i] += (lines[i][heads[i]] * kept[i] - outputs[i]) * Brightness;

            // Reflecting about the mean mixes every line into every other without adding energy.
            float shared = sample + Wave.Dither - sum * 2f / lines.Length;
            for (int i = 0; i < lines.Length; i++)
            {
                lines[i][heads[i]] = outputs[i] + shared;
                heads[i] = heads[i] + 1 < lines[i].Length ? heads[i] + 1 : 0;
            }
            sample = sum / lines.Length * 2f;
        }
    }
}
