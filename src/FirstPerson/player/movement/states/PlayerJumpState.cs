/*
 * Performs the jump on entry, then steers the player through the air until something else takes
 * over. Each update first looks for a way out, then handles looking and the wall probe; movement
 * and wall running follow in the fixed update. Jumps are polled here, unlike in the default state,
 * and an air jump exits and re-enters, which swaps the listeners instead of doubling them.
 */
namespace fennick;

/// <summary>From a jump until the landing. Entering it is what jumps, so an air jump enters it again.</summary>
public sealed class PlayerJumpState(PlayerStates currentContext, PlayerStateFactory playerStateFactory)
    : PlayerBaseState(currentContext, playerStateFactory)
{
    public override void EnterState()
    {
        playerMovement.jumpBehaviour.Enter();
        inputManager.OnStartGrapple += StartGrapple;
        inputManager.OnStopGrapple += StopGrapple;
        base.EnterState();
    }

    public override void UpdateState()
    {
        // Comes before the test for control, so that a landing still ends the jump without it.
        CheckSwitchState();
        if (!IsControllable)
            return;
        playerMovement.cameraLookBehaviour.Tick();
        playerMovement.wallBounceBehaviour.Tick();
        playerMovement.crouchSlideBehaviour.CheckUnCrouch();
    }

    public override void FixedUpdateState()
    {
        if (!IsControllable)
            return;
        playerMovement.basicMovementBehaviour.Movement();
        playerMovement.wallRunBehaviour.FixedTick();
    }

    public override void ExitState()
    {
        inputManager.OnStartGrapple -= StartGrapple;
        inputManager.OnStopGrapple -= StopGrapple;
        base.ExitState();
    }

    public override void CheckSwitchState()
    {
        TryWallBounce();
        // The first match wins. Being grounded is not enough to count as landed: just after
        // take-off the feet still touch the ground, and HasJumped keeps the state from ending at
        // once.
        if (playerMovement.climbLadderBehaviour.CanExecute())
            SwitchState(_factory.Climb());
        else if (inputManager.Jumping && playerMovement.jumpBehaviour.CanExecuteDoubleJump())
            SwitchState(_factory.Jump());
        else if (playerMovement is { Grounded: true, movementContext.HasJumped: false } or { IsWallRunning: true })
            SwitchState(_factory.Default());
        else if (WantsToDash)
            SwitchState(_factory.Dash());
        else if (playerSettings.allowCrouchWhileJumping && playerMovement.crouchSlideBehaviour.CanExecute())
            SwitchState(_factory.Crouch());
        else
            TickGrapple();
    }

    void TryWallBounce()
    {
        var bounce = playerMovement.wallBounceBehaviour;
        // Probes again, so that the bounce is judged and reflected by the wall ahead at this
        // moment.
        bounce.Tick();
        if (!bounce.CanExecute())
            return;
        bounce.Enter();
        playerSettings.events.OnWallBounce.Raise();
    }
}
