namespace Content.Sounds;

/// <summary>A stereo loop in four-four time, and the hall that its players share.</summary>
sealed class Song(Rng rng, float tempo, int bars)
{
    public const int BeatsPerBar = 4;

    /// <summary>Time for the last notes and the hall to die away; it is heard over the first bars.</summary>
    const float Overhang = 9f;

    readonly Wave left = new(Length(tempo, bars) + Overhang);
    readonly Wave right = new(Length(tempo, bars) + Overhang);
    readonly Wave hall = new(Length(tempo, bars) + Overhang);

    public Synth Synth { get; } = new(rng);
    public float BeatSeconds => 60f / tempo;

    public static float Length(float tempo, int bars) => bars * BeatsPerBar * 60f / tempo;

    /// <param name="pan">From -1, left, to 1.</param>
    /// <param name="reverb">How much of the player the hall hears.</param>
    public Player Seat(Instrument instrument, float decibels, float pan = 0f, float reverb = 0.3f, int octave = 0) =>
        new(this, instrument, Wave.Gain(decibels), pan, reverb, octave);

    public void Add(Wave note, float seconds, float gain, float pan, float reverb)
    {
        left.Add(note, gain * MathF.Sqrt(1f - pan), seconds);
        right.Add(note, gain * MathF.Sqrt(1f + pan), seconds);
        hall.Add(note, gain * reverb, seconds);
    }

    /// <summary>Left and right side by side, with the loudest moment at a loudness in decibels.</summary>
    public float[] Master(float hallSeconds, float decibels)
    {
        var samples = new float[2 * Wave.Count(Length(tempo, bars))];
        float loudness = MathF.Max(MixSide(0, left, hallSize: 1.6f), MixSide(1, right, hallSize: 1.73f));
        return new Wave(samples).Scale(Wave.Gain(decibels) / loudness).Limit().Samples;

        // Folded straight into the result, since each copy of a side is 13 MB.
        float MixSide(int channel, Wave side, float hallSize)
        {
            side.Add(new Reverb(hallSeconds, hallSize).Answer(hall)).HighPass(30f);
            for (int i = 0; i < side.Samples.Length; i++)
                samples[(2 * i + channel) % samples.Length] += side.Samples[i];
            return side.Loudness();
        }
    }
}
