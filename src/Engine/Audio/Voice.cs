namespace Engine;

/// <summary>
/// One playing of a clip. The game's side of it runs on the frame clock, so that what the game sees is the same with
/// any sound card or none; the mixer keeps its own place in the samples.
/// </summary>
sealed class Voice(SoundSource source, SoundClip clip, float volume, bool isOneShot, float delay, float startAt)
{
    float waiting = delay;
    float played = startAt;
    bool sounding;

    public SoundSource Source => source;

    public SoundClip Clip => clip;

    /// <summary>What the mixer reads.</summary>
    public Channel Channel { get; } = new(clip, startAt) { Pitch = source.Pitch };

    public bool IsOver { get; private set; }

    public void Stop()
    {
        Channel.Stopping = true;
        End();
    }

    public void Advance(float seconds, Transform? ears)
    {
        Channel.Paused = Sound.Paused && !source.IgnoresPause;
        if (IsOver || Channel.Paused || (waiting -= seconds) > 0f)
            return;
        if (!isOneShot)
            (Channel.Pitch, Channel.Loops) = (source.Pitch, source.Loop);
        if (Sound.Mixer is { } mixer)
        {
            Channel.Gains = source.GainsFor(ears) * (volume * Sound.Volume);
            if (!sounding)
                mixer.Add(Channel);
            sounding = true;
        }

        played += seconds * Channel.Pitch;
        if (Channel.Loops)
            played %= clip.Seconds;
        else if (played >= clip.Seconds)
            End();
    }

    void End()
    {
        source.VoiceCount -= IsOver ? 0 : 1;
        IsOver = true;
    }
}
