namespace fennick;

/// <summary>Flies straight until it meets its target, an obstacle or the end of its life, and then tells its owner.</summary>
public sealed class TurretProjectile : Component, ITriggerListener
{
    public Signal<TurretProjectile> destroyEvent = new();

    Turret.TargetType targetType;
    Vector3 direction;
    float damage;
    float speed;
    float lifetime;
    float age;
    LayerMask obstacleLayers;

    /// <summary>Arms it afresh; call it as soon as it is taken from a pool.</summary>
    public void Initialize(
        Turret.TargetType targetType,
        Vector3 direction,
        float damage,
        float speed,
        float duration,
        LayerMask obstacleLayers,
        Action<TurretProjectile> returnToPool
    )
    {
        (this.targetType, this.direction, this.damage, this.speed) = (targetType, direction, damage, speed);
        (this.obstacleLayers, lifetime, age) = (obstacleLayers, duration, 0f);
        destroyEvent.RemoveListeners();
        destroyEvent.Add(returnToPool);
    }

    public void OnTriggerEntered(Collider other)
    {
        if (obstacleLayers.Contains(other.Owner.Layer))
            DestroyProjectile();
        else if (IsValidTarget(other))
        {
            var victim = targetType == Turret.TargetType.Player ? other.Get<PlayerStats>() : other.Get<IDamageable>();
            if (Hostiles.Armed || targetType != Turret.TargetType.Player)
                victim?.Damage(damage, false);
            DestroyProjectile();
        }
    }

    /// <summary>Its life is counted on the hostile clock, so that it hangs where a pause caught it.</summary>
    protected override void OnFrame()
    {
        Transform.Position += direction * (speed * Hostiles.Delta);
        if ((age += Hostiles.Delta) >= lifetime)
            DestroyProjectile();
    }

    bool IsValidTarget(Collider collider) =>
        collider.Owner.Tag == (targetType == Turret.TargetType.Player ? "Player" : "Enemy");

    void DestroyProjectile() => destroyEvent.Raise(this);
}
