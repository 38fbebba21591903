namespace fennick;

/// <summary>Which way a jump pad throws the player, besides upward.</summary>
public enum ForceModeType
{
    PlayerOrientation,
    PlayerMovementDirection,
    JumpPadLocalAxis,
}
