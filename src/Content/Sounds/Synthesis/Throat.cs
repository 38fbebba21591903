namespace Content.Sounds;

/// <summary>A voice: pulses of the vocal folds and breath, through a mouth that moves from vowel to vowel.</summary>
/// <param name="Smallness">Multiplies the mouth's resonances.</param>
/// <param name="Roughness">From 0, a singer, to 1, where no two pulses are alike.</param>
/// <param name="Breath">From 0, all tone, to 1, a whisper.</param>
sealed record Throat(float Smallness, float Roughness, float Breath)
{
    const float FourthResonance = 3500f;

    public Wave Say(Synth synth, float seconds, Contour pitch, params Vowel[] vowels)
    {
        var source = Folds(synth, seconds, pitch);
        return new Wave(seconds)
            .Add(Resonance(vowel => vowel.First, 5f))
            .Add(Resonance(vowel => vowel.Second, 8f), -0.9f)
            .Add(Resonance(vowel => vowel.Third, 10f), 0.6f)
            .Add(Resonance(_ => FourthResonance, 8f), -0.35f)
            .Add(source.LowPass(260f * Smallness), 0.15f);

        Wave Resonance(Func<Vowel, float> hertz, float sharpness)
        {
            var path = vowels.Length > 1 ? Contour.Glide(seconds, [.. vowels.Select(hertz)]) : hertz(vowels[0]);
            return source.Copy().BandPass(path * Smallness * synth.Wander(7f, 0.06f * Roughness), sharpness);
        }
    }

    /// <summary>A rough voice weakens every other pulse, which is heard as a growl an octave down.</summary>
    Wave Folds(Synth synth, float seconds, Contour pitch)
    {
        var wave = new Wave(seconds);
        var growl = synth.Wander(6f, 1f);
        var (phase, step, strength, pulses) = (1f, 0f, 0f, 0);
        for (int i = 0; i < wave.Samples.Length; i++, phase += step)
        {
            if (phase >= 1f)
            {
                phase -= 1f;
                step = synth.Vary(pitch.At(Wave.Time(i)), 0.004f + 0.09f * Roughness) / Wave.Rate;
                strength =
                    synth.Vary(1f, 0.5f * Roughness) * (1f - pulses++ % 2 * Roughness * growl.At(Wave.Time(i)) / 2f);
            }

            // The flow builds as the folds open and is cut off as they snap shut; breath rides on the flow.
            float flow = phase * phase * MathF.Min((1f - phase) * 25f, 1f);
            float air = synth.Rng.Signed() * Maths.Lerp(flow, 0.5f, Breath);
            wave.Samples[i] = flow * strength * (1f - Breath) + air * Breath;
        }
        return wave.HighPass(70f);
    }
}
