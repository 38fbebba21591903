/*
 * Hands crouching and sliding to the crouch behaviour and decides when they end. Looking and the
 * crouch itself run in UpdateState, movement and sliding in FixedUpdateState, and both wait while
 * the player lacks control. A jump or dash leaves directly for its own state; standing up or
 * losing the ground leads to the default one.
 */
namespace fennick;

/// <summary>Crouching and sliding, until the player stands at full height again or loses the ground.</summary>
public sealed class PlayerCrouchState(PlayerStates currentContext, PlayerStateFactory playerStateFactory)
    : PlayerBaseState(currentContext, playerStateFactory)
{
    bool enteredWhileAirborne;

    public override void EnterState()
    {
        enteredWhileAirborne = !playerMovement.Grounded;
        playerMovement.crouchSlideBehaviour.Enter();
        base.EnterState();
    }

    public override void UpdateState()
    {
        if (!IsControllable)
            return;
        playerMovement.crouchSlideBehaviour.HandleCrouch();
        playerMovement.cameraLookBehaviour.Tick();
        CheckSwitchState();
    }

    public override void FixedUpdateState()
    {
        if (!IsControllable)
            return;
        playerMovement.basicMovementBehaviour.Movement();
        playerMovement.crouchSlideBehaviour.FixedTick();
        playerMovement.footstepsBehaviour.FootSteps();
        playerMovement.speedLinesBehaviour.Tick();
    }

    public override void ExitState()
    {
        playerMovement.crouchSlideBehaviour.Exit();
        base.ExitState();
    }

    public override void CheckSwitchState()
    {
        // The order gives a jump precedence over a dash pressed in the same frame.
        if (playerMovement.jumpBehaviour.CanExecute() && inputManager.Jumping && playerSettings.canJumpWhileCrouching)
            SwitchState(_factory.Jump());
        else if (WantsToDash)
            SwitchState(_factory.Dash());
        else if (HasLostTheGround() || playerMovement.crouchSlideBehaviour.CheckUnCrouch())
            SwitchState(_factory.Default());
    }

    /// <summary>A crouch begun in the air has no ground to lose until it has landed.</summary>
    bool HasLostTheGround()
    {
        // Can only turn false, never true again. Entered in the air it is true and the crouch
        // holds; landing clears it, and leaving the ground after that ends the crouch unless the
        // player is sliding.
        enteredWhileAirborne &= !playerMovement.Grounded;
        return !enteredWhileAirborne && playerMovement is { Grounded: false, IsSliding: false };
    }
}
