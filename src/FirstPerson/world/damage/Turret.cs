/*
 * Chooses a target each frame, checks range and sight, turns the head and fires once the cooldown
 * has run out. A player is looked up once, in the first frame, while enemies are searched for
 * afresh in each frame. Projectiles and muzzle flashes come from pools registered in the first
 * frame, and each projectile carries a callback that hands it back. While hostiles are held the
 * whole update is skipped, so the cooldown stands still too.
 */
namespace fennick;

/// <summary>An automatic gun. It tracks the player or the nearest enemy within its range, and fires at an even beat.</summary>
public sealed class Turret : Component
{
    public enum TargetType
    {
        Player,
        Enemies,
    }

    public enum RangeShape
    {
        Sphere,
        Cube,
        Cone,
    }

    const float DegreesPerSpeedUnit = 100f;

    public TargetType targetType;
    public Animator? animator;
    public Transform? turretHead;

    public RangeShape rangeShape;
    public float detectionRadius = 10f;
    public Vector3 cubeBounds = new(10f);
    public float coneRange = 15f;

    /// <summary>The whole opening, in degrees.</summary>
    public float coneAngle = 60f;

    /// <summary>The cone keeps the direction below, rather than turning with the head.</summary>
    public bool coneStaticDirection;
    public float coneHorizontalAngle;
    public float coneVerticalAngle;

    public bool allowVerticalMovement;

    /// <summary>In hundreds of degrees a second.</summary>
    public float lerpSpeed = 5f;

    public bool requireLineOfSight;
    public LayerMask obstacleLayers;

    public SceneObject? projectilePrefab;
    public float projectileSpeed;
    public float projectileDamage;
    public float projectileDuration;
    public Transform firePoint = null!;
    public SceneObject? muzzleFlash;

    /// <summary>Seconds between shots.</summary>
    public float fireRate = 2f;

    public int projectilePoolSize;

    float fireCooldown;
    Transform? target;

    protected override void OnFirstFrame()
    {
        InitializeTarget();
        PoolManager.Instance?.RegisterPool(projectilePrefab, projectilePoolSize);
        PoolManager.Instance?.RegisterPool(muzzleFlash, projectilePoolSize);
    }

    protected override void OnFrame()
    {
        if (Hostiles.Held)
            return;
        if (targetType == TargetType.Enemies)
            FindClosestEnemy();
        if (!target.Exists())
            return;
        if (!CanEngage(target.Position))
        {
            // The enemy search has already made this test, so this concerns a player out of reach.
            // Coming back into reach, the player has a full interval, 2 seconds by default, before
            // the first shot.
            fireCooldown = fireRate;
            return;
        }
        var direction = target.Position - Transform.Position;
        // Without vertical movement the height difference is dropped for both the head and the
        // shot.
        direction = allowVerticalMovement ? direction : direction.Flat;
        AimAtTarget(direction);
        Shoot(direction);
    }

    void InitializeTarget() => target = targetType == TargetType.Player ? Scene.FindTagged("Player")?.Transform : null;

    /// <summary>
    /// Starts from no target, so that one which has died or left the range is let go.
    /// </summary>
    void FindClosestEnemy()
    {
        (target, float best) = (null, float.PositiveInfinity);
        foreach (var enemy in Scene.All<EnemyHealth>())
        {
            float distance = Vector3.Distance(enemy.Transform.Position, Transform.Position);
            // The cheap distance test comes first, so range and sight are checked only for an
            // enemy nearer than the best so far.
            if (
                distance < best
                && enemy is { IsDead: false, Owner.Tag: "Enemy" }
                && enemy.Owner != Owner
                && CanEngage(enemy.Transform.Position)
            )
                (target, best) = (enemy.Transform, distance);
        }
    }

    bool CanEngage(Vector3 position) => IsTargetInRange(position) && HasLineOfSight(position);

    /// <summary>
    /// The cube is tested in the turret's own axes, so it turns with the turret.
    /// </summary>
    bool IsTargetInRange(Vector3 position) =>
        rangeShape switch
        {
            RangeShape.Sphere => Vector3.Distance(position, Transform.Position) <= detectionRadius,
            RangeShape.Cube => Bounds.Around(Vector3.Zero, cubeBounds).Contains(Transform.PointToLocal(position)),
            RangeShape.Cone => IsInConeRange(position - Transform.Position),
            _ => false,
        };

    /// <summary>
    /// The angle is measured from the cone's axis, so an opening of 60 degrees reaches 30 to either
    /// side.
    /// </summary>
    bool IsInConeRange(Vector3 offset) =>
        offset.Length() <= coneRange && Vector3.Angle(offset, GetConeForwardDirection()) <= coneAngle * 0.5f;

    /// <summary>
    /// The fixed direction is relative to the turret's own rotation, not to the world.
    /// </summary>
    Vector3 GetConeForwardDirection() =>
        coneStaticDirection
            ? Transform.DirectionToWorld(
                Quaternion.FromAngles(coneVerticalAngle, coneHorizontalAngle, 0f) * Vector3.Forward
            )
            : (turretHead ?? Transform).Forward;

    bool HasLineOfSight(Vector3 position) =>
        !requireLineOfSight || !Physics.CastLine(Transform.Position, position, out _, obstacleLayers);

    /// <summary>
    /// The turn is limited per frame: a lerpSpeed of 5 gives 5 * 100 = 500 degrees a second.
    /// </summary>
    void AimAtTarget(Vector3 direction) =>
        turretHead?.Rotation = Quaternion.Approach(
            turretHead.Rotation,
            Quaternion.Facing(direction),
            lerpSpeed * DegreesPerSpeedUnit * Clock.Delta
        );

    /// <summary>
    /// The shot flies along the given direction, not the head's, so it heads for the target even
    /// while the head is still turning.
    /// </summary>
    void Shoot(Vector3 direction)
    {
        // A truce stops only a gun that fights the player.
        bool holdsFire = targetType == TargetType.Player && !Hostiles.Armed;
        // The cooldown is counted down before the other tests, so it also runs on while a truce
        // holds fire.
        if ((fireCooldown -= Clock.Delta) > 0f || holdsFire || PoolManager.Instance is not { } pool)
            return;
        fireCooldown = fireRate;
        animator?.SetTrigger("Fire");
        pool.GetFromPool(muzzleFlash, firePoint.Position, firePoint.Rotation);

        // No timed return: the projectile hands itself back when it ends.
        pool.GetFromPool(projectilePrefab, firePoint.Position, Quaternion.Identity, returnToPool: 0f)
            ?.Get<TurretProjectile>()
            ?.Initialize(
                targetType,
                direction.Normalized,
                projectileDamage,
                projectileSpeed,
                projectileDuration,
                obstacleLayers,
                ReturnProjectileToPool
            );
    }

    void ReturnProjectileToPool(TurretProjectile proj)
    {
        // The callback is dropped first, so that a projectile which ends twice is not returned
        // twice.
        proj.destroyEvent.RemoveListeners();
        PoolManager.Instance?.ReturnToPool(proj.Owner, projectilePrefab);
    }
}
