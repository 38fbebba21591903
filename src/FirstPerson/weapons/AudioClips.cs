namespace fennick;

/// <summary>A weapon's sounds.</summary>
public sealed class AudioClips
{
    /// <summary>Paired with the shot animations when there are as many of each; otherwise picked at random.</summary>
    public SoundClip[] shooting = [];

    public SoundClip? holster;
    public SoundClip? unholster;
    public SoundClip? reload;
    public SoundClip? emptyMagReload;
    public SoundClip? emptyMagShoot;
}
