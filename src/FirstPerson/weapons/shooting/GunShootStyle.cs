namespace fennick;

/// <summary>A trigger that lets off so many rays or projectiles: one a frame as a volley, or spaced as a burst.</summary>
public abstract class GunShootStyle(PlayerDependencies playerDependencies) : PacedShootStyle(playerDependencies)
{
    /// <summary>Read for each shot, so a power-up counts from the moment that it is taken.</summary>
    protected float Damage => id.damage * playerDependencies.PlayerMultipliers.DamageMultiplier.Value;

    /// <summary>False from the moment that the weapon is dropped or replaced.</summary>
    bool IsCarried => id.Exists() && playerDependencies.WeaponReference.Inventory.Contains(id);

    public override void Shoot(float spread, float damageMultiplier, float shakeMultiplier)
    {
        if (!canShoot)
            return;
        AllowShootAfterDelay(id.fireRate);
        playerDependencies.Run(HandleShooting(spread));
        events.OnShootSpawnEffects.Raise();
    }

    /// <summary>Lets off one ray or projectile, from the camera along a unit direction.</summary>
    protected abstract void Fire(Vector3 origin, Vector3 direction);

    IEnumerator<Wait> HandleShooting(float spread)
    {
        if (weapon.shootStyle == ShootStyle.Projectile)
            yield return Wait.Seconds(weapon.shootDelay);
        if (IsCarried && weapon.timeBetweenShots == 0f)
            PayForVolley();
        for (int i = 0; i < weapon.bulletsPerFire && IsCarried; i++)
        {
            ReportShot();
            Fire(mainCamera.Transform.Position, FennickUtilities.GetSpreadDirection(spread, mainCamera).Normalized);
            yield return Wait.Seconds(weapon.timeBetweenShots);
        }
    }

    /// <summary>The event charges the weapon in hand, which after a launch delay may be another.</summary>
    void PayForVolley()
    {
        if (playerDependencies.WeaponReference.Id == id)
            events.OnReduceAmmo.Raise();
        else
            id.ReduceAmmo();
    }
}
