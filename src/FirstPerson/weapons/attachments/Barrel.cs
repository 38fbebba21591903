/*
 * Swaps the weapon's firing sounds and muzzle flash around the base class's value changes, and
 * restores the record's own on removal.
 */
namespace fennick;

/// <summary>A muzzle device, which may bring its own report and flash.</summary>
public sealed class Barrel : Attachment
{
    public SoundClip[] supressedFireSFX = [];
    public SceneObject? uniqueMuzzleFlashVFX;

    public override void Attach(WeaponIdentification Id)
    {
        // With no sounds of its own, it leaves those already set.
        if (supressedFireSFX.Length > 0)
            Id.fireSFXs = supressedFireSFX;
        Id.muzzleVFX = uniqueMuzzleFlashVFX ?? Id.muzzleVFX;
        base.Attach(Id);
    }

    public override void Dettach(WeaponIdentification Id)
    {
        (Id.fireSFXs, Id.muzzleVFX) = (Id.weapon.audioSFX.shooting, Id.weapon.muzzleVFX);
        base.Dettach(Id);
    }
}
