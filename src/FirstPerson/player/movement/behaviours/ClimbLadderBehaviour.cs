/*
 * Detects ladders by ray and carries the player along them by moving the body directly instead of
 * through velocity. CanExecute decides whether a climb may begin, with different rules on the
 * ground and in the air. Enter then switches gravity off, Tick moves the player and Exit restores
 * gravity. The two end checks only report that the top or bottom is reached, and
 * ApplyForcesOnTopReached pushes the player off the top.
 */
using static fennick.PlayerMovementSettings;

namespace fennick;

/// <summary>Finds ladders, which are any colliders on the layer "Ladder", and moves the player up and down them.</summary>
public sealed class ClimbLadderBehaviour(MovementContext context) : MovementBehaviour(context)
{
    const float InputDeadZone = 0.01f;

    /// <summary>Looking further down than this, forward means down.</summary>
    const float SteepPitch = 40f;

    /// <summary>In the air a ladder is caught only when it is looked down at by more than this.</summary>
    const float CatchPitch = 25f;

    const float HeadRoom = 2f;
    const float BottomReach = 0.6f;
    const float TopProbeLift = 0.5f;

    readonly LayerMask ladderMask = LayerMask.Named("Ladder");

    public bool PushesForward => inputManager.Y > InputDeadZone;
    public bool PullsBack => inputManager.Y < -InputDeadZone;

    /// <summary>When it says yes, it has already announced the climb.</summary>
    public bool CanExecute() => DetectLadders();

    /// <summary>
    /// Not a plain query: each call that returns true raises OnClimbStart, so repeated polling
    /// would announce the climb repeatedly.
    /// </summary>
    public bool DetectLadders()
    {
        if (!playerSettings.canClimb || !(playerMovement.Grounded ? MountsFromGround() : CatchesInAir()))
            return false;
        playerEvents.OnClimbStart.Raise(playerSettings.hideWeaponWhileClimbing);
        return true;
    }

    public void Enter() => (rb.UsesGravity, playerMovement.IsClimbing, rb.Velocity) = (false, true, Vector3.Zero);

    public void Tick() => HandleClimbMovement();

    public void Exit()
    {
        (playerMovement.IsClimbing, rb.UsesGravity) = (false, true);
        playerEvents.OnClimbStop.Raise(playerSettings.hideWeaponWhileClimbing);
    }

    /// <summary>
    /// Both rays, at Position and 0.5 above it, must miss. A ladder seen by either one means there
    /// is still something to climb.
    /// </summary>
    public bool DetectTopLadder() => playerSettings.canClimb && !LadderAhead() && !LadderAhead(TopProbeLift);

    public bool DetectBottomLadder() => Probe(Vector3.Down, BottomReach, context.WhatIsGround, out _);

    /// <summary>Lifts the player over the edge and onto the floor behind it.</summary>
    public void ApplyForcesOnTopReached()
    {
        // Clearing the velocity first makes the two impulses give the same hop whatever the player
        // was doing before.
        rb.Velocity = Vector3.Zero;
        rb.Push(context.Transform.Up * playerSettings.topReachedUpperForce, PushKind.Impulse);
        rb.Push(orientation.Forward * playerSettings.topReachedForwardForce, PushKind.Impulse);
    }

    bool LadderAhead(float lift = 0f) =>
        Physics.CastRay(
            Position + Vector3.Up * lift,
            orientation.Forward,
            out _,
            playerSettings.maxLadderDetectionDistance,
            ladderMask
        );

    /// <summary>
    /// Outside WSOnly the view must not be steeper than 40 degrees, because forward would then mean
    /// down, into the ground the player stands on.
    /// </summary>
    bool MountsFromGround() =>
        PushesForward
        && LadderAhead()
        && (playerSettings.ladderMovementMode == LadderMovementMode.WSOnly || GetCameraPitch() <= SteepPitch);

    bool CatchesInAir()
    {
        // Pulling back catches the ladder at any pitch, whereas pushing forward needs a view more
        // than 25 degrees down.
        if (LadderAhead() && (PullsBack || PushesForward && GetCameraPitch() > CatchPitch))
            return true;
        // Strafing into a ladder probes along the wished direction instead of the facing one, and
        // reaches half as far again.
        return MathF.Abs(inputManager.X) > InputDeadZone
            && GetCameraPitch() > CatchPitch
            && Probe(Wish.Normalized, 1.5f * playerSettings.maxLadderDetectionDistance, ladderMask, out _);
    }

    /// <summary>Positive is down.</summary>
    float GetCameraPitch() => Maths.AngleDelta(0f, weaponReference.MainCamera.Transform.Angles.X);

    void HandleClimbMovement()
    {
        if (PauseMenu.isPaused)
            return;
        // Backward input of -1 climbs down in Combined, which falls through to the raw input, but
        // gives 0 in LookBased, where only forward input counts.
        float climb = playerSettings.ladderMovementMode switch
        {
            LadderMovementMode.LookBased => GetLookBasedClimbInput(inputManager.Y),
            LadderMovementMode.Combined when inputManager.Y > 0f => GetLookBasedClimbInput(inputManager.Y),
            _ => inputManager.Y,
        };
        bool blocked =
            climb > 0f ? Probe(context.Transform.Up, HeadRoom, context.WhatIsGround, out _) : DetectBottomLadder();
        // At a climbSpeed of 4 and a step of 0.02 seconds, full input moves the player 4 * 0.02 *
        // 0.5 = 0.04.
        if (!blocked && MathF.Abs(climb) > InputDeadZone)
            rb.MoveBy(context.Transform.Up * (climb * playerSettings.climbSpeed * Clock.Delta * 0.5f));
        // The movement above bypasses velocity, so any speed picked up meanwhile is discarded to
        // keep the player from drifting off.
        rb.Velocity = Vector3.Zero;
    }

    /// <summary>
    /// Any forward input past the dead zone becomes a full 1 or -1, so a half-pressed stick climbs
    /// at full speed.
    /// </summary>
    float GetLookBasedClimbInput(float currentInput) =>
        currentInput <= InputDeadZone ? 0f
        : GetCameraPitch() > SteepPitch ? -1f
        : 1f;
}
