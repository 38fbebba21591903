namespace fennick;

/// <summary>
/// A projectile: it flies straight on, and ends at the first thing that it hurts or that blocks it. It needs a trigger.
/// Like the fight, it stands still behind the pause menu, and its time runs on the fight's clock.
/// </summary>
public sealed class Bullet : Component, IBullet, ITriggerListener
{
    /// <summary>A blast pushes from this far below its centre, so that it throws things upward. In metres.</summary>
    const float BlastLift = 5f;

    /// <summary>What stops it, besides things that take damage.</summary>
    public LayerMask projectileHitLayer;

    // It lingers until the end of the frame, and may touch more things before then.
    bool projectileHasAlreadyHit;
    Body? body;
    float age;

    public float Speed { get; set; }
    public float Damage { get; set; }
    public Vector3 Destination { get; set; }
    public bool Gravity { get; set; }
    public Transform? Player { get; set; }
    public bool HurtsPlayer { get; set; }
    public bool ExplosionOnHit { get; set; }
    public SceneObject? ExplosionVFX { get; set; }
    public float ExplosionRadius { get; set; }
    public float ExplosionForce { get; set; }
    public float CriticalMultiplier { get; set; }
    public float Duration { get; set; }

    public void OnTriggerEntered(Collider other)
    {
        var struck = other.Owner;
        if (projectileHasAlreadyHit || struck.Layer == Layers.Effects)
            return;
        bool critical = struck.Tag == HitTags.Critical;
        if (struck.Tag != HitTags.Player && HitTags.ReceiverOf(other) is { } target)
            DamageTarget(target, critical ? Damage * CriticalMultiplier : Damage, critical);
        else if (!HitTags.IsBodyPart(other) && IsGroundOrObstacleLayer(struck.Layer))
            DestroyProjectile();
    }

    public void DamageTarget(IDamageable? target, float dmg, bool isCritical)
    {
        if (target is null)
            return;
        target.Damage(dmg, isCritical);
        DestroyProjectile();
    }

    public bool IsGroundOrObstacleLayer(int layer) => projectileHitLayer.Contains(layer);

    public void DestroyProjectile()
    {
        if (projectileHasAlreadyHit)
            return;
        projectileHasAlreadyHit = true;
        if (ExplosionOnHit)
            Explode();
        Owner.Destroy();
    }

    protected override void OnFirstFrame()
    {
        body = Owner.Get<Body>();
        Transform.Face(Destination);
    }

    // One that falls is held by physics; the flight is its own.
    protected override void OnPhysicsStep() => body?.IsHeld = Hostiles.Held;

    protected override void OnFrame()
    {
        var step = Transform.Forward * (Speed * Hostiles.Delta);
        if (body is { IsKinematic: false })
            body.MoveBy(step);
        else
            Transform.Position += step;
        if ((age += Hostiles.Delta) >= Duration)
            DestroyProjectile();
    }

    void Explode()
    {
        var center = Transform.Position;
        ExplosionVFX?.Spawn(Owner.Get<Collider>()?.ClosestPoint(center) ?? center, Quaternion.Identity);

        // A list of its own, since what it kills may explode in turn.
        List<Collider> caught = [];
        Physics.Overlap(center, ExplosionRadius, caught, LayerMask.All);
        foreach (var collider in caught)
            Blast(collider.Owner, center);
    }

    void Blast(SceneObject victim, Vector3 center)
    {
        float distance = Vector3.Distance(victim.Transform.Position, center);
        if (HurtsPlayer || victim.Tag != HitTags.Player)
            victim.Get<IDamageable>()?.Damage(Damage * (1f - Maths.InverseLerp(0f, ExplosionRadius, distance)), false);
        if (victim.Get<PlayerMovement>() is not null)
            victim.Get<CameraEffects>()?.ExplosionShake(distance);
        victim.Get<Body>()?.Blast(ExplosionForce, center, ExplosionRadius, BlastLift);
    }
}
