/*
 * Looks for a wall ahead of the feet and throws the player back off it; Tick must run before
 * CanExecute and Enter, which use what it found.
 */
namespace fennick;

/// <summary>A jump pressed in the air, facing a wall, rebounds off it.</summary>
public sealed class WallBounceBehaviour(MovementContext context) : MovementBehaviour(context)
{
    Hit wallOppositeHit;

    public bool wallOpposite { get; private set; }

    public void Tick()
    {
        if (playerSettings.canWallBounce)
            wallOpposite = Probe(
                orientation.Forward,
                playerSettings.oppositeWallDetectionDistance,
                context.WhatIsGround,
                out wallOppositeHit
            );
    }

    /// <summary>
    /// The last test asks the event's subscribers, among them WallRunBehaviour's check of the
    /// height above ground.
    /// </summary>
    public bool CanExecute() =>
        inputManager.Jumping
        && wallOpposite
        && playerSettings.canWallBounce
        && playerControl.IsControllable
        && playerEvents.InvokeCanWallBounce();

    public void Enter()
    {
        playerEvents.OnWallBounceStart.Raise();
        // Drops the approach speed, so the rebound is equally strong however fast the player came
        // in.
        rb.Velocity = Vector3.Zero;
        rb.Push(
            Vector3.Reflect(orientation.Forward, wallOppositeHit.Normal) * playerSettings.wallBounceForce,
            PushKind.VelocityChange
        );
        rb.Push(context.Transform.Up * playerSettings.wallBounceUpwardsForce, PushKind.Impulse);
    }
}
