/*
 * Leaves the current speed and the flags for ground contact and special moves writable, while the
 * configured speeds, fields of view and dash rules are read-only; the flags are separate, so
 * setting one does not clear another.
 */
namespace fennick;

/// <summary>How the player is moving. Only the movement behaviours write to it.</summary>
public interface IPlayerMovementStateProvider
{
    PlayerOrientation Orientation { get; }
    bool IsIdle { get; }
    float CurrentSpeed { get; set; }
    float RunSpeed { get; }
    float WalkSpeed { get; }
    float CrouchSpeed { get; }
    bool Grounded { get; set; }
    bool IsCrouching { get; set; }
    bool IsSliding { get; set; }
    bool IsClimbing { get; set; }
    bool IsWallRunning { get; set; }
    bool IsDashing { get; set; }
    bool CanShootWhileDashing { get; }
    bool DamageProtectionWhileDashing { get; }
    float NormalFOV { get; }
    float WallRunningFOV { get; }
    float RunningFOV { get; }
    float FadeFOVAmount { get; }
}
