/*
 * Fires by spawning projectiles rather than settling the hit itself. Fire checks the weapon's
 * template, casts one ray to choose a destination, and spawns a copy at each muzzle. Arm then
 * writes the weapon's settings, the player and the damage onto each copy through its IBullet.
 */
namespace fennick;

/// <summary>Launches a projectile from each muzzle toward whatever the camera is pointing at.</summary>
public sealed class ProjectileShootStyle(PlayerDependencies playerDependencies) : GunShootStyle(playerDependencies)
{
    /// <summary>How far ahead to aim when there is nothing there, in metres.</summary>
    const float OpenAirRange = 50f;

    protected override void Fire(Vector3 origin, Vector3 direction)
    {
        // Checked before anything spawns, because Arm takes the IBullet on the copy for granted.
        if (weapon.projectile is not { } template || template.Get<IBullet>() is null)
        {
            Log.Warning($"Projectile is not set for {weapon.Name}");
            return;
        }
        // One point serves all the muzzles, so their shots converge on it. A ray that meets the
        // player counts as a miss, and the point is then 50 m along the direction.
        var destination =
            Physics.CastRay(origin, direction, out var hit) && hit.BodyOwner.Tag != HitTags.Player
                ? hit.Point
                : origin + direction * OpenAirRange;
        foreach (var muzzle in id.FirePoint)
            Arm(template.Spawn(muzzle.Position, muzzle.Rotation), destination);
    }

    void Arm(SceneObject projectile, Vector3 destination)
    {
        var bullet = projectile.Get<IBullet>()!;
        if (weapon.explosionOnHit)
            bullet.ExplosionVFX = weapon.explosionVFX;
        bullet.HurtsPlayer = weapon.hurtsPlayer;
        bullet.ExplosionOnHit = weapon.explosionOnHit;
        bullet.ExplosionRadius = weapon.explosionRadius;
        bullet.ExplosionForce = weapon.explosionForce;
        bullet.CriticalMultiplier = weapon.criticalDamageMultiplier;
        bullet.Destination = destination;
        bullet.Player = playerDependencies.Transform;
        bullet.Speed = weapon.speed;
        // Without gravity the body is kinematic, so physics forces do not move it.
        projectile.Get<Body>()?.IsKinematic = !weapon.projectileUsesGravity;
        bullet.Damage = Damage;
        bullet.Duration = weapon.bulletDuration;
    }
}
