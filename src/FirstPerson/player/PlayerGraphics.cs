namespace fennick;

/// <summary>Keeps a body or a shadow on the player's position and heading.</summary>
public sealed class PlayerGraphics : Component
{
    public PlayerDependencies playerDependencies = null!;

    protected override void OnFrame() =>
        Transform.Place(
            playerDependencies.Transform.Position,
            playerDependencies.PlayerMovementState.Orientation.Rotation
        );
}
