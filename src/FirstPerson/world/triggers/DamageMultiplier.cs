namespace fennick;

/// <summary>Makes the player hit harder for the rest of the scene.</summary>
public sealed class DamageMultiplier : PowerUp
{
    public float damageMultiplierAddition;

    public override void Interact(PlayerDependencies player) =>
        GrantForGood(player.PlayerMultipliers.DamageMultiplier, damageMultiplierAddition);
}
