namespace fennick;

/// <summary>Heals a player who needs it, and waits for one who does not.</summary>
public class Healthpack : PowerUp
{
    public float healAmount;

    public override void Interact(PlayerDependencies player) => player.PlayerStats.Heal(healAmount);

    protected override bool IsOfUseTo(PlayerDependencies player) => !player.PlayerStats.IsFullyHealed();
}
