namespace fennick;

/// <summary>The scene's player of short sounds: flat ones on its own source, placed ones on pooled sources.</summary>
public sealed class SoundManager : Component
{
    const int PooledSources = 5;

    /// <summary>The template of the pooled sources.</summary>
    public SoundSource? source3D;

    SoundSource src = null!;

    public static SoundManager? Instance
    {
        get => field.OrNull();
        private set;
    }

    /// <summary>Plays at pitch 1 plus <paramref name="pitchAdded"/>, or plus a random amount up to that either way.</summary>
    public void PlaySound(SoundClip? clip, float delay, float pitchAdded, bool randomPitch)
    {
        if (clip is not null)
            Run(Play(clip, delay, pitchAdded, randomPitch));
    }

    /// <inheritdoc cref="PlaySound"/>
    public void PlaySoundAtPosition(SoundClip? clip, Vector3 position, float delay, float pitchAdded, bool randomPitch)
    {
        if (clip is not null)
            Run(PlayAtPosition(clip, position, delay, pitchAdded, randomPitch));
    }

    protected override void OnWake()
    {
        if ((Instance ??= this) == this)
            Transform.SetParent(null);
        else
            Owner.Destroy();
        src = Owner.Get<SoundSource>()!;
        src.SpatialBlend = 0f;
        PoolManager.Instance?.RegisterPool(source3D?.Owner, PooledSources);
    }

    static float Pitch(float pitchAdded, bool randomPitch) =>
        1f + (randomPitch ? Rng.Shared.Range(-pitchAdded, pitchAdded) : pitchAdded);

    IEnumerator<Wait> Play(SoundClip clip, float delay, float pitchAdded, bool randomPitch)
    {
        yield return Wait.Seconds(delay);
        src.Pitch = Pitch(pitchAdded, randomPitch);
        src.PlayOnce(clip);
    }

    IEnumerator<Wait> PlayAtPosition(SoundClip clip, Vector3 position, float delay, float pitchAdded, bool randomPitch)
    {
        yield return Wait.Seconds(delay);

        // No timed return: it would cut a long clip short, or a later sound on the same source.
        var borrowed = PoolManager.Instance?.GetFromPool(
            source3D?.Owner,
            position,
            Quaternion.Identity,
            returnToPool: 0f
        );
        if (borrowed?.Get<SoundSource>() is not { } source)
            yield break;
        (source.SpatialBlend, source.Volume, source.Pitch, source.Clip) = (
            1f,
            1f,
            Pitch(pitchAdded, randomPitch),
            clip
        );
        source.Play();
        yield return Wait.Seconds(clip.Seconds / source.Pitch);
        PoolManager.Instance?.ReturnToPool(borrowed, source3D?.Owner);
    }
}
