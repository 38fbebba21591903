namespace fennick;

/// <summary>What the player's weapons are doing, and how pickups add to them.</summary>
public interface IWeaponBehaviourProvider
{
    bool IsAiming { get; set; }
    bool IsReloading { get; set; }
    bool IsShooting { get; set; }
    bool AlternateAiming { get; }
    bool IsMeleeAvailable { get; set; }
    float AimingCamShakeMultiplier { get; }
    float CrouchingCamShakeMultiplier { get; set; }

    /// <summary>Adds to the reserve of a weapon, if it is already carried and its reserve is limited.</summary>
    bool AddDuplicateWeaponAmmo(Weapon_SO weapon, int amount);

    /// <summary>Puts a weapon in the first free slot, if there is one.</summary>
    bool TryToAddWeapons(
        Weapon_SO weapon,
        int currentBullets,
        int totalBullets,
        IReadOnlyList<AttachmentIdentifier_SO?>? attachments
    );

    /// <summary>Puts a weapon in the selected slot, and gives what was there.</summary>
    (Weapon_SO? Weapon, int CurrentBullets, int TotalBullets) SwapWeapons(
        Weapon_SO weapon,
        int currentBullets,
        int totalBullets,
        IReadOnlyList<AttachmentIdentifier_SO?>? attachments
    );
}
