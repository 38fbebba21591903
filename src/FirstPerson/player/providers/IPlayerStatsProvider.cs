/*
 * Lets a caller read health, shield and death, heal the player and listen for death; to stop
 * listening, pass the same delegate again.
 */
namespace fennick;

/// <summary>The player's health and shield.</summary>
public interface IPlayerStatsProvider
{
    float Health { get; }
    float MaxHealth { get; }
    float Shield { get; }
    float MaxShield { get; }
    bool IsDead { get; }
    bool FreezePlayerOnDeath { get; }
    void Heal(float amount);
    bool IsFullyHealed();
    void AddOnDieListener(Action listener);
    void RemoveOnDieListener(Action listener);
}
