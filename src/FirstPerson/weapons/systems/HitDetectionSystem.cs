/*
 * Answers OnHit by raising the hit events and damaging what was struck. Hit asks for the impact
 * mark first; then, if damageTarget is set, it scales the damage by distance and by a critical hit
 * and passes it to the collider's receiver, if there is one. The constructor registers the impact
 * effects with the pool when a pool exists.
 */
namespace fennick;

/// <summary>Turns a reported hit into marks and damage.</summary>
public sealed class HitDetectionSystem : WeaponSystem
{
    public HitDetectionSystem(WeaponContext context)
        : base(context)
    {
        if (PoolManager.Instance is { } pool)
        {
            foreach (var row in settings.impactEffects.impacts)
                pool.RegisterPool(row.impact, pool.WeaponEffectsSize);
            pool.RegisterPool(settings.impactEffects.defaultImpact, pool.WeaponEffectsSize);
        }
        events.OnHit.Add(Hit);
    }

    public void Hit(int layer, float damage, Hit h, bool damageTarget)
    {
        // With no weapon in hand, or a collider that no longer exists, the hit leaves neither mark
        // nor damage.
        if (weapon is not { } record || !h.Collider.Exists())
            return;
        settings.userEvents.OnHit.Raise();
        events.OnInstantiateBulletHoleImpact.Raise(layer, h);
        if (!damageTarget)
            return;

        // The two factors multiply: 50 damage with a distance factor of 0.4 is 20, and a critical
        // multiplier of 2 makes it 40.
        damage *= GetDistanceDamageReduction(record, h.Collider.Transform);
        bool critical = h.Owner.Tag == HitTags.Critical;
        if (critical)
        {
            settings.userEvents.OnCriticalHit.Raise();
            damage *= record.criticalDamageMultiplier;
        }
        HitTags.ReceiverOf(h.Collider)?.Damage(damage, critical);
    }

    /// <summary>1 up to the threshold, where it drops to the multiplier, and from there falls with distance.</summary>
    float GetDistanceDamageReduction(Weapon_SO record, Transform target)
    {
        // With a threshold of 20 and a multiplier of 0.8, a target at 20 gives 1, and one at 40
        // gives 20 / 40 * 0.8 = 0.4.
        float threshold = record.minimumDistanceToApplyDamageReduction;
        float distance = Vector3.Distance(target.Position, context.Transform.Position);
        return record.applyDamageReductionBasedOnDistance && distance > threshold
            ? threshold / distance * record.damageReductionMultiplier
            : 1f;
    }
}
