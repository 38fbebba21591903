namespace fennick;

/// <summary>The moments of the player's movement.</summary>
public interface IPlayerMovementEventsProvider
{
    PlayerMovementEvents Events { get; }
}
