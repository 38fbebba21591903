namespace fennick;

/// <summary>The tags of colliders that decide how a hit counts.</summary>
public static class HitTags
{
    public const string Player = "Player";
    public const string Enemy = "Enemy";

    /// <summary>A weak spot of whatever is damageable above it.</summary>
    public const string Critical = "Critical";

    /// <summary>A limb of whatever is damageable above it.</summary>
    public const string BodyShot = "BodyShot";

    public static bool IsBodyPart(Collider collider) => collider.Owner.Tag is Critical or BodyShot;

    /// <summary>What takes the damage of a hit on this collider, if anything does.</summary>
    public static IDamageable? ReceiverOf(Collider collider) =>
        IsBodyPart(collider)
            ? FennickUtilities.GatherDamageableParent(collider.Transform)
            : collider.Get<IDamageable>();
}
