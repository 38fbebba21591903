namespace Content.Sounds;

/// <summary>The sounds of one class of weapon. A blade's shots are its swings, and it has no reloads or dry click.</summary>
public sealed record WeaponSoundSet(
    SoundClip[] Shots,
    SoundClip Draw,
    SoundClip Holster,
    SoundClip? Reload = null,
    SoundClip? EmptyReload = null,
    SoundClip? DryFire = null
);
