namespace Engine;

/// <summary>The mixer's side of a voice. The game writes the settings, each a single word, while the mixer reads them.</summary>
sealed class Channel(SoundClip clip, float startAt)
{
    double position = (double)startAt * SoundClip.SampleRate;
    Vector2? lastGains;

    public Vector2 Gains { get; set; }
    public float Pitch { get; set; }
    public bool Loops { get; set; }
    public bool Paused { get; set; }
    public bool Stopping { get; set; }

    public bool IsFinished { get; private set; }
    public float Loudness => Paused ? 0f : Gains.X + Gains.Y;

    /// <summary>
    /// Adds its next stretch to the mix, gliding to the new gains so that no change clicks.
    /// One that is not <paramref name="heard"/> fades out and keeps time.
    /// </summary>
    public void MixInto(Span<Vector2> mix, bool heard)
    {
        var target = heard && !Paused && !Stopping ? Gains : Vector2.Zero;
        var gains = lastGains ?? target;
        double step = Math.Clamp(Pitch, 0.01f, 8f);
        if (clip.ReadySamples is not { } samples)
        {
            // A loop is worth waiting for; a shot that comes late is worse than none.
            position += Loops ? 0 : step * mix.Length;
            IsFinished = Stopping || position >= clip.Seconds * SoundClip.SampleRate;
            lastGains = Vector2.Zero;
            return;
        }

        int length = samples.Length / clip.Channels;
        if (gains != Vector2.Zero || target != Vector2.Zero)
            Resample(samples, length, step, mix, gains, (target - gains) / mix.Length);
        if (!Paused)
            position += step * mix.Length;
        if (Loops && length > 0)
            position %= length;
        lastGains = target;
        IsFinished = Stopping || position >= length;
    }

    void Resample(float[] samples, int length, double step, Span<Vector2> mix, Vector2 gains, Vector2 glide)
    {
        for (int i = 0; i < mix.Length; i++, gains += glide)
        {
            double at = position + step * i;
            int index = (int)at;
            if (index >= length && !(Loops && length > 0))
                return;
            var next = Loops || index + 1 < length ? Moment(index + 1) : Vector2.Zero;
            mix[i] += Vector2.Lerp(Moment(index), next, (float)(at - index)) * gains;
        }

        Vector2 Moment(int index)
        {
            index = index < length ? index : index % length;
            return clip.Channels == 1 ? new(samples[index]) : new(samples[2 * index], samples[2 * index + 1]);
        }
    }
}
