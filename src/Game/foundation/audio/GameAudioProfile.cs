namespace Game.Audio;

/// <summary>The clips and levels that the <see cref="GameAudioDirector"/> works with.</summary>
public sealed class GameAudioProfile : DataAsset
{
    public SoundClip? uiClick;
    public SoundClip? uiHover;
    public float uiVolume = 0.85f;
    public float hoverCooldownSeconds = 0.06f;
    public SoundClip? menuMusic;

    /// <summary>Also plays in survival when that has no track of its own.</summary>
    public SoundClip? combatMusic;

    public float musicVolume = 0.65f;
    public float defaultCrossfadeSeconds = 0.8f;

    public SoundClip? UIClick => uiClick;
    public SoundClip? UIHover => uiHover;
    public SoundClip? MenuMusic => menuMusic;
    public SoundClip? CombatMusic => combatMusic;
    public float UIVolume => Maths.Clamp01(uiVolume);
    public float MusicVolume => Maths.Clamp01(musicVolume);
    public float HoverCooldownSeconds => MathF.Max(0f, hoverCooldownSeconds);
    public float DefaultCrossfadeSeconds => MathF.Max(0f, defaultCrossfadeSeconds);
}
