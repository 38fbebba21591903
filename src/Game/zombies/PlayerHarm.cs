using fennick;

namespace Game.Enemies;

/// <summary>How acid, gas and blasts find the player and hurt them.</summary>
static class PlayerHarm
{
    const float ChestHeight = 0.9f;

    /// <summary>What stops acid and blocks a special zombie's sight.</summary>
    public static readonly LayerMask Blockers = LayerMask.All.Without(
        Layers.Enemy,
        Layers.Player,
        Layers.IgnoreRaycast,
        Layers.Weapons
    );

    /// <summary>Held by the pause, at truce after a win, or under the shield of a revive or a cinematic.</summary>
    public static bool IsShielded => !Hostiles.Armed || Hostiles.Time < EnemyAI.PlayerShieldUntil;

    public static Transform? FindPlayer() => Scene.Find<PlayerStats>()?.Transform;

    public static float DistanceToChest(Transform player, Vector3 point) =>
        Vector3.Distance(player.Position + Vector3.Up * ChestHeight, point);

    /// <summary>Damage that meets the shield is lost, not kept for later.</summary>
    public static void Deal(Transform player, float damage)
    {
        if (!IsShielded)
            player.Get<IDamageable>()?.Damage(damage, false);
    }
}
