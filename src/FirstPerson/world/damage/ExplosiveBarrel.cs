namespace fennick;

/// <summary>Blows up, pushing and hurting each collider in reach, the more the nearer it is.</summary>
public sealed class ExplosiveBarrel : Destructible
{
    const float Lift = 5f;

    public float explosionRadius;
    public float explosionForce;
    public bool hurtPlayer = true;

    /// <summary>At one metre; it is divided by the distance.</summary>
    public float damage;

    public SceneObject? destroyedObject;
    public SceneObject? explosionVFX;

    public override void Die()
    {
        PlayDestroyedSound();
        var caught = new List<Collider>();
        Physics.Overlap(Transform.Position, explosionRadius, caught, LayerMask.All);
        LeaveBehind(destroyedObject);
        LeaveBehind(explosionVFX);
        // After a win the blast spares the player, as every other danger does.
        bool reachesPlayer = hurtPlayer && Hostiles.Armed;
        foreach (var collider in caught.Where(collider => reachesPlayer || collider.Owner.Tag != "Player"))
            Blast(collider.Owner);
        base.Die();
    }

    /// <summary>One that is set off waits out a pause before it goes up.</summary>
    protected override void OnFrame()
    {
        if (!Hostiles.Held)
            base.OnFrame();
    }

    void Blast(SceneObject victim)
    {
        float distance = Vector3.Distance(victim.Transform.Position, Transform.Position);
        victim
            .Get<Body>()
            ?.Blast(explosionForce / (distance + 0.1f), Transform.Position, explosionRadius, Lift, PushKind.Impulse);
        if (victim.Tag == "BodyShot")
            FennickUtilities.GatherDamageableParent(victim.Transform)?.Damage(damage / distance, false);
        else if (victim.Get<IDamageable>() is { } damageable)
        {
            damageable.Damage(damage / distance, false);
            if (victim.Get<IPlayerMovementStateProvider>() is not null)
                victim.Get<CameraEffects>()?.ExplosionShake(distance);
        }
    }
}
