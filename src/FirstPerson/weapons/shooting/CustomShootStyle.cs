/*
 * Raises a signal chosen by weapon when the style is made, then reports the shot and starts the
 * fire-rate delay. The arguments of Shoot do not reach the bound content.
 */
namespace fennick;

/// <summary>Leaves the shot to whatever content has bound for the weapon, and uses no ammunition.</summary>
public sealed class CustomShootStyle : PacedShootStyle
{
    readonly Signal? customMethod;

    /// <summary>
    /// The base constructor runs first, and the lookup relies on the weapon it provides.
    /// </summary>
    public CustomShootStyle(PlayerDependencies playerDependencies, WeaponControllerSettings settings)
        : base(playerDependencies) => customMethod = SelectCustomShotMethod(settings);

    public override void Shoot(float spread, float damageMultiplier, float shakeMultiplier)
    {
        if (!canShoot)
            return;
        // With no match this does nothing, yet the shot is still reported and paced.
        customMethod?.Raise();
        ReportShot();
        // Continuous fire starts no delay here.
        if (!weapon.continuousFire)
            AllowShootAfterDelay(id.fireRate);
    }

    Signal? SelectCustomShotMethod(WeaponControllerSettings settings)
    {
        if (Array.Find(settings.customPrimaryShot, entry => weapon.IsSameWeaponAs(entry.weapon)) is { } found)
            return found.OnShoot;
        FennickUtilities.LogError(
            "<b><color=yellow>No suitable Weapon_SO was found!</color></b> Please assign a suitable method for this "
                + "weapon in the <b><color=cyan>custom shot array</color></b> of the weapon controller's events."
        );
        return null;
    }
}
