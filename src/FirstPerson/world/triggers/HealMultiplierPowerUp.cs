namespace fennick;

/// <summary>Makes the player heal faster for the rest of the scene.</summary>
public sealed class HealMultiplierPowerUp : PowerUp
{
    public float healMultiplierAddition;

    public override void Interact(PlayerDependencies player) =>
        GrantForGood(player.PlayerMultipliers.HealMultiplier, healMultiplierAddition);
}
