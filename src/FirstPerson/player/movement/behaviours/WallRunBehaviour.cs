/*
 * Runs the player along a wall at one side. Each FixedTick probes both sides, then either carries
 * the run on through WallRun or ends it through Exit. IsWallRunning marks a run in progress, and
 * Enter and the body of Exit act only when it changes. The wall's normal and direction are stored,
 * because pushing off and jumping need them after the probe that found them. A jump arrives from
 * JumpBehaviour as OnWallJump.
 */
using static fennick.PlayerMovementSettings;

namespace fennick;

/// <summary>Carries a sprinting player in the air along a wall at one side, and throws them off it with a jump.</summary>
public sealed class WallRunBehaviour : MovementBehaviour
{
    const float WallReach = 0.8f;
    const float MinimumSpeed = 1.5f;
    const float Propulsion = 10f;
    const float StickForce = 100f;

    bool wallRight;
    Vector3 wallNormal;
    Vector3 wallDirection;
    float wallRunTimer;

    public WallRunBehaviour(MovementContext context)
        : base(context)
    {
        Listen(playerEvents.OnWallJump, WallRunJump);
        playerEvents.CanWallBounce += CheckHeight;
        WhenDisposed(() => playerEvents.CanWallBounce -= CheckHeight);
    }

    public bool wallLeft => context.WallLeft;

    public bool CanExecute() => playerControl.IsControllable && playerSettings.canWallRun;

    public void FixedTick()
    {
        if (!CanExecute())
            return;
        // Must come before the test below, since it also sets wallLeft and wallRight.
        var normal = CheckWalls();
        // The weapon's weight counts: a run speed of 10 at a multiplier of 0.5 gives 5, which may
        // be too slow to run on a wall.
        bool sprintingOn =
            inputManager.Y > 0f && WeightedSpeed > playerMovement.WalkSpeed && SpeedAlong(normal) > MinimumSpeed;
        // Exactly one side must have a wall; between two close walls there is no run.
        if (sprintingOn && wallLeft != wallRight && !playerMovement.Grounded && CheckHeight())
            WallRun(normal);
        else
            Exit();
    }

    /// <summary>Gives the normal of the wall that it finds, or zero.</summary>
    Vector3 CheckWalls()
    {
        context.WallLeft = Probe(-orientation.Right, WallReach, playerSettings.whatIsWallRunWall, out var wallLeftHit);
        wallRight = Probe(orientation.Right, WallReach, playerSettings.whatIsWallRunWall, out var wallRightHit);
        return wallRight ? wallRightHit.Normal : wallLeftHit.Normal;
    }

    /// <summary>
    /// True when no wall-run surface lies within the minimum height below the feet. Wall bounces
    /// are subject to it too.
    /// </summary>
    bool CheckHeight() =>
        !Probe(Vector3.Down, playerSettings.wallMinimumHeight, playerSettings.whatIsWallRunWall, out _);

    float SpeedAlong(Vector3 normal) => rb.Velocity.Flat.OnPlane(normal).Length();

    void WallRun(Vector3 normal)
    {
        wallNormal = normal;
        // The cross product lies along the wall but may point backwards, and the sign turns it to
        // the facing. A normal of (1, 0, 0) with up (0, 1, 0) gives (0, 0, 1), flipped for a
        // player facing -Z.
        wallDirection = Vector3.Cross(wallNormal, context.Transform.Up).Normalized * Propulsion;
        wallDirection *= Maths.Sign(Vector3.Dot(wallDirection, orientation.Forward));

        // The run starts again straight away: it is the double push that parts the player from the wall.
        if (playerSettings.cancelWallRunMethod == CancelWallRunMethod.Timer && (wallRunTimer -= Clock.Delta) <= 0f)
        {
            PushOff();
            Exit();
        }
        if (!playerMovement.IsWallRunning)
            Enter();

        HoldUp();
        rb.Velocity = rb.Velocity.Limited(playerSettings.maxWallRunSpeed);
        // Steering away from the wall stops the force that holds the player to it.
        bool pressingAway = wallRight ? inputManager.X < 0f : inputManager.X > 0f;
        if (SpeedAlong(wallNormal) > MinimumSpeed && !pressingAway)
            rb.Push(wallNormal * -StickForce);
        rb.Push(wallDirection);
    }

    void HoldUp()
    {
        rb.UsesGravity = playerSettings.useGravity;
        // Only a fall is held back; upward speed is left alone.
        if (rb.Velocity.Y >= 0f)
            return;
        if (playerSettings.useGravity)
            rb.Push(context.Transform.Up * playerSettings.wallrunGravityCounterForce);
        else
            StopVertically();
    }

    void Enter()
    {
        (playerMovement.IsWallRunning, wallRunTimer) = (true, playerSettings.wallRunDuration);
        // JumpBehaviour may refill its count on this, so a jump off the wall has one to spend.
        playerEvents.OnWallRunStart.Raise();
        playerSettings.events.OnStartWallRun.Raise();
        StopVertically();
        rb.Push(wallDirection, PushKind.Impulse);
    }

    void Exit()
    {
        // Exit runs on every tick without a run, so the events and the push must happen only when
        // one ends.
        if (playerMovement.IsWallRunning)
        {
            playerEvents.OnWallRunStop.Raise();
            playerSettings.events.OnStopWallRun.Raise();
            PushOff();
        }
        playerMovement.IsWallRunning = false;
        // On a ladder or slope gravity stays as it was set.
        if (!playerMovement.IsClimbing && !context.IsPlayerOnSlope)
            rb.UsesGravity = true;
    }

    void PushOff() => rb.Push(wallNormal * playerSettings.stopWallRunningImpulse, PushKind.Impulse);

    void WallRunJump()
    {
        rb.Push(context.Transform.Up * playerSettings.upwardsWallJumpForce);
        rb.Push(wallNormal * playerSettings.normalWallJumpForce, PushKind.Impulse);
    }
}
