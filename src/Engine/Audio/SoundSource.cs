namespace Engine;

/// <summary>Plays one clip of its own, and any number of one-shots over it. It ignores the time scale.</summary>
public sealed class SoundSource : Component
{
    public SoundClip? Clip;
    public bool Loop;
    public bool PlayWhenEnabled;
    public float Volume = 1f;

    /// <summary>2 is an octave up and half as long. A one-shot keeps the pitch that it started with.</summary>
    public float Pitch = 1f;

    /// <summary>From 0, in the player's head, to 1, at its place in the world.</summary>
    public float SpatialBlend;

    public RollOff RollOff;
    public float NearDistance = 1f;
    public float FarDistance = 500f;
    public SoundGroup? Group;

    /// <summary>Plays on while <see cref="Sound.Paused"/>.</summary>
    public bool IgnoresPause;

    Voice? own;

    /// <summary>Its clip or a one-shot is sounding, or waiting to.</summary>
    public bool IsPlaying => VoiceCount > 0;

    internal int VoiceCount { get; set; }

    /// <summary>Its clip and its one-shots that sound or wait to, the oldest first.</summary>
    public IReadOnlyList<SoundClip> Sounding => Sound.ClipsOf(this);

    /// <summary>Plays its clip from a point in it, after a delay in seconds, in place of any earlier playing of it.</summary>
    public void Play(float delay = 0f, float startAt = 0f)
    {
        own?.Stop();
        own = Start(Clip, 1f, isOneShot: false, delay, startAt);
    }

    /// <summary>A missing clip is silent.</summary>
    public void PlayOnce(SoundClip? clip, float volume = 1f) => Start(clip, volume, isOneShot: true, 0f, 0f);

    /// <summary>Stops its clip and its one-shots.</summary>
    public void Stop() => Sound.StopAll(this);

    protected override void OnEnabled()
    {
        if (PlayWhenEnabled)
            Play();
    }

    protected override void OnDisabled() => Stop();

    /// <summary>How loud it is in each ear.</summary>
    internal Vector2 GainsFor(Transform? ears)
    {
        float gain = Volume * (Group ?? SoundGroup.Master).Gain;
        if (SpatialBlend <= 0f || ears is null)
            return new(gain);

        var offset = ears.DirectionToLocal(Transform.Position - ears.Position);
        float distance = offset.Length();
        float reach =
            RollOff == RollOff.Linear
                ? 1f - Maths.InverseLerp(NearDistance, FarDistance, distance)
                : NearDistance / Maths.Clamp(distance, NearDistance, FarDistance);

        // Never wholly in one ear, and centred when it is all but inside the head.
        float side = 0.85f * offset.X / MathF.Max(distance, 0.5f);
        var placed = Vector2.SquareRoot(new(1f - side, 1f + side)) * reach;
        return Vector2.Blend(Vector2.One, placed, SpatialBlend) * gain;
    }

    Voice? Start(SoundClip? clip, float volume, bool isOneShot, float delay, float startAt) =>
        clip is not null && IsLive ? Sound.Start(new Voice(this, clip, volume, isOneShot, delay, startAt)) : null;
}
