using fennick;

namespace Game.Enemies;

public sealed partial class EnemyAI
{
    const int PooledProjectiles = 6;

    /// <summary>From its feet to the player's, in metres.</summary>
    public float meleeAttackRange = 1.8f;
    public float meleeDamage = 12f;
    public float meleeInterval = 1.1f;

    /// <summary>A template with a <see cref="TurretProjectile"/>.</summary>
    public SceneObject? projectilePrefab;

    /// <summary>Where its projectiles leave and its sight starts.</summary>
    public Transform? firePoint;
    public float fireInterval = 1.2f;
    public float projectileDamage = 10f;
    public float projectileSpeed = 30f;
    public float projectileLifetime = 4f;
    public float aimSpreadDegrees = 3f;

    float _fireCooldown;

    /// <summary>Raised at the start of every attack, before the blow lands or the projectile leaves.</summary>
    public event Action? Attacked;

    void MeleeAttackTick(Transform player)
    {
        if (!CooledDown() || !TryBeginAttack(meleeInterval))
            return;
        var victim = player.GetInParents<IDamageable>() ?? player.GetInChildren<IDamageable>();
        victim?.Damage(meleeDamage * damageMultiplier, false);
    }

    void AttackTick(Transform player)
    {
        // The cooldown runs down even while there is nothing to fire or nowhere to fire it from.
        if (!CooledDown() || !projectilePrefab.Exists() || !firePoint.Exists() || !TryBeginAttack(fireInterval))
            return;
        var stray = Quaternion.FromAngles(AimError(), AimError(), 0f);
        var direction = stray * (AimPoint(player) - firePoint.Position).Normalized;

        // Borrowed with no time limit: the projectile hands itself back when it ends.
        var shot =
            PoolManager.Instance?.GetFromPool(
                projectilePrefab,
                firePoint.Position,
                Quaternion.Identity,
                returnToPool: 0f
            ) ?? projectilePrefab.Spawn(firePoint.Position, Quaternion.Identity);
        shot.Get<TurretProjectile>()
            ?.Initialize(
                Turret.TargetType.Player,
                direction,
                projectileDamage * damageMultiplier,
                projectileSpeed,
                projectileLifetime,
                obstacleLayers,
                ReturnToPool
            );
    }

    /// <summary>Runs the cooldown down, and says whether it has run out.</summary>
    bool CooledDown() => (_fireCooldown -= Clock.Delta) <= 0f;

    /// <summary>Under the player's shield the cooldown stays spent, so the attack comes as soon as the shield drops.</summary>
    bool TryBeginAttack(float interval)
    {
        if (PlayerHarm.IsShielded)
            return false;
        _fireCooldown = interval;
        Attacked?.Invoke();
        return true;
    }

    float AimError() => Rng.Shared.Range(-aimSpreadDegrees, aimSpreadDegrees);

    void ReturnToPool(TurretProjectile proj)
    {
        proj.destroyEvent.RemoveListeners();
        if (PoolManager.Instance is { } pool)
            pool.ReturnToPool(proj.Owner, projectilePrefab);
        else
            proj.Owner.Destroy();
    }
}
