namespace fennick;

/// <summary>The moments at which the player's health changes.</summary>
public interface IPlayerStatsEventsProvider
{
    PlayerStatsEvents Events { get; }
}
