/*
 * Serves as the state that the others return to, and routes the player onward from it. Jumps and
 * dashes arrive as input events, while ladders and crouching are polled on each update. The event
 * handlers are attached only while this state is current, so EnterState and ExitState must mirror
 * each other.
 */
namespace fennick;

/// <summary>Standing, walking, sprinting, falling and running along walls.</summary>
public sealed class PlayerDefaultState(PlayerStates currentContext, PlayerStateFactory playerStateFactory)
    : PlayerBaseState(currentContext, playerStateFactory)
{
    /// <summary>Without it, stepping off a ladder would catch the same ladder again.</summary>
    const float ladderExitCooldown = 0.3f;

    /// <summary>
    /// Starts far enough back for a ladder to be caught at time zero: 0 - (-1) is above 0.3.
    /// </summary>
    float ladderExitTime = -1f;

    public override void EnterState()
    {
        inputManager.OnJump += SwitchToJumpState;
        inputManager.OnDash += SwitchToDashState;
        inputManager.OnStartGrapple += StartGrapple;
        inputManager.OnStopGrapple += StopGrapple;
        base.EnterState();
        // Works because SwitchState names the new state as current only after entering it, so the
        // climb still shows here.
        if (_ctx.IsInState<PlayerClimbState>())
            ladderExitTime = Clock.Time;
    }

    public override void UpdateState()
    {
        if (!IsControllable)
            return;
        playerMovement.cameraLookBehaviour.Tick();
        playerMovement.footstepsBehaviour.FootSteps();
        TickGrapple();
        // Called for its effect; the answer is not used, since there is no crouch state to leave.
        playerMovement.crouchSlideBehaviour.CheckUnCrouch();
        CheckSwitchState();
    }

    public override void FixedUpdateState()
    {
        playerMovement.basicMovementBehaviour.Movement();
        // Tests for control itself.
        playerMovement.wallRunBehaviour.FixedTick();
    }

    public override void ExitState()
    {
        inputManager.OnJump -= SwitchToJumpState;
        inputManager.OnDash -= SwitchToDashState;
        inputManager.OnStartGrapple -= StartGrapple;
        inputManager.OnStopGrapple -= StopGrapple;
        base.ExitState();
    }

    public override void CheckSwitchState()
    {
        if (Clock.Time - ladderExitTime > ladderExitCooldown && playerMovement.climbLadderBehaviour.CanExecute())
            SwitchState(_factory.Climb());
        else if (playerMovement.crouchSlideBehaviour.CanExecute())
            SwitchState(_factory.Crouch());
    }

    public void SwitchToJumpState()
    {
        if (playerMovement.jumpBehaviour.CanExecute())
            SwitchState(_factory.Jump());
    }

    public void SwitchToDashState()
    {
        if (playerMovement.dashBehaviour.CanExecute())
            SwitchState(_factory.Dash());
    }
}
