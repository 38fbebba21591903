namespace fennick;

/// <summary>The hit test of a blade and of a quick melee alike.</summary>
static class MeleeStrike
{
    static readonly List<Collider> InReach = [];

    /// <summary>Hurts one thing in a sphere ahead, and marks whatever the camera is pointing at, hurt or not.</summary>
    public static void Land(
        PlayerDependencies player,
        WeaponIdentification? held,
        float range,
        float damage,
        LayerMask hitLayer
    )
    {
        var view = player.WeaponReference.MainCamera.Transform;
        var origin = (held.Exists() ? held.Transform : player.Transform).Position;
        var forward = (view.Parent ?? view).Forward;
        FindTarget(origin + forward * (range * 0.5f), range, hitLayer)?.Damage(damage, false);

        if (Physics.CastRay(view.Position, view.Forward, out var hit, range, hitLayer))
            player.WeaponEvents.Events.OnHit.Raise(hit.Owner.Layer, 0f, hit, false);
    }

    /// <summary>A body part that belongs to nobody ends the search.</summary>
    static IDamageable? FindTarget(Vector3 center, float radius, LayerMask hitLayer)
    {
        Physics.Overlap(center, radius, InReach, hitLayer);
        var first = InReach.Find(static collider =>
            HitTags.IsBodyPart(collider) || collider.Get<IDamageable>() is not null
        );
        InReach.Clear();
        return first is null ? null : HitTags.ReceiverOf(first);
    }
}
