namespace fennick;

/// <summary>Gives each drawn weapon its shoot style, pulls its trigger, and presents every shot that the style reports.</summary>
public sealed class ShootBehaviour : WeaponSystem
{
    public ShootBehaviour(WeaponContext context)
        : base(context)
    {
        context.CanShoot = true;
        events.OnEquipWeapon.Add(SetShootingStyle);
        events.OnReduceAmmo.Add(ReduceAmmo);
    }

    /// <summary>One pull of the trigger of the weapon in hand.</summary>
    public void Shoot() =>
        id?.Shoot(
            events.RequestSpread(),
            context.Dependencies.PlayerMultipliers.DamageMultiplier.Value,
            ShakeMultiplier
        );

    public void ReduceAmmo() => Charge(id);

    public void SetShootingStyle(WeaponIdentification drawn)
    {
        if (weapon is not { } record)
            return;
        var player = context.Dependencies;
        IShootStyle style = record.shootStyle switch
        {
            ShootStyle.Hitscan => new HitscanShootStyle(player, settings.hitLayer),
            ShootStyle.Projectile => new ProjectileShootStyle(player),
            ShootStyle.Melee => new MeleeShootStyle(player, settings.hitLayer),
            _ => new CustomShootStyle(player, settings),
        };

        // Bound to this weapon, not to the one in hand: a burst or a swing may outlast a switch.
        style.onShoot += style is GunShootStyle ? () => OnShootHitscanProjectile(drawn) : () => OnShoot(drawn);
        drawn.SetShootStyle(style);
    }

    void Charge(WeaponIdentification? fired)
    {
        fired?.ReduceAmmo();
        events.OnAmmoChanged.Raise(settings.autoReload);
    }

    void OnShootHitscanProjectile(WeaponIdentification fired)
    {
        var record = fired.weapon;
        bool isBurst = record.timeBetweenShots > 0f;
        if (isBurst)
            Charge(fired);
        if (weapon is null)
            return;

        Shake(fired);
        if (record.useProceduralShot)
            ProceduralShot.Instance?.Shoot(record.proceduralShotPattern);
        KickFieldOfView(record, weaponBehaviour.IsAiming ? record.AimingFOVValueToSubtract : record.FOVValueToSubtract);
        Flash(fired);
        fired.PlayShotAnimation();
        if (isBurst)
            fired.PlayFireSound();
        settings.userEvents.OnShoot.Raise();
        events.OnShootHitscanProjectile.Raise();
    }

    void OnShoot(WeaponIdentification fired)
    {
        settings.userEvents.OnShoot.Raise();
        KickFieldOfView(fired.weapon, fired.weapon.FOVValueToSubtract);
        Shake(fired);
    }

    void Shake(WeaponIdentification fired) => events.OnShootShake.Raise(fired.camShakeAmount * ShakeMultiplier);

    void KickFieldOfView(Weapon_SO record, float degrees)
    {
        if (record.applyFOVEffectOnShooting)
            events.OnShootApplyFOV.Raise(-degrees);
    }

    /// <summary>Flashes ride with the camera, so that they stay at the muzzle while the player moves.</summary>
    void Flash(WeaponIdentification fired)
    {
        var view = mainCamera.Transform;
        foreach (var muzzle in fired.FirePoint)
            PoolManager
                .Instance?.GetFromPool(fired.muzzleVFX, muzzle.Position, view.Rotation)
                ?.Transform.SetParent(view);
    }
}
