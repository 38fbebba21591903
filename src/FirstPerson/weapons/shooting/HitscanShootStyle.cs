/*
 * Turns each ray from GunShootStyle into hit events and tracers. Damage is only announced through
 * OnHit, not dealt here.
 */
namespace fennick;

/// <summary>Shots that hit at once, and may go on through one thing into the next.</summary>
public sealed class HitscanShootStyle(PlayerDependencies playerDependencies, LayerMask hitLayer)
    : GunShootStyle(playerDependencies)
{
    protected override void Fire(Vector3 origin, Vector3 direction)
    {
        // A miss ends here, with neither a hit event nor a tracer.
        if (!Physics.CastRay(origin, direction, out var hit, weapon.bulletRange, hitLayer))
            return;
        Report(hit, Damage);
        // The second ray starts at the first hit and must find another owner, so at most one more
        // thing is hit. The reduction is the share that is kept: 40 damage at 0.25 leaves 10.
        if (
            id.penetrationAmount > 0f
            && Physics.CastRay(hit.Point, direction, out var behind, id.penetrationAmount, hitLayer)
            && behind.Owner != hit.Owner
        )
            Report(behind, Damage * weapon.penetrationDamageReduction);

        // Each muzzle gets a tracer, which stops at the first hit even if the shot went on.
        if (weapon.bulletTrail is { } template)
            foreach (var muzzle in id.FirePoint)
                playerDependencies.Run(SpawnTrail(template, muzzle.Position, hit.Point));
    }

    /// <summary>A tracer takes its trail's lifetime to arrive, whatever the distance.</summary>
    static IEnumerator<Wait> SpawnTrail(Trail template, Vector3 start, Vector3 end)
    {
        if (PoolManager.Instance is not { } pool)
            yield break;
        var tracer = pool.GetFromPool(template.Owner, start, Quaternion.Identity, returnToPool: 0f)!;
        for (float t = 0f; t < 1f; t += Clock.Delta / template.Lifetime)
        {
            tracer.Transform.Position = Vector3.Blend(start, end, t);
            yield return Wait.NextFrame;
        }
        // The loop ends once t reaches 1 without drawing that step, so the end point is set here.
        tracer.Transform.Position = end;
        pool.ReturnToPool(tracer, template.Owner);
    }

    void Report(Hit hit, float damage) => events.OnHit.Raise(hit.Owner.Layer, damage, hit, true);
}
