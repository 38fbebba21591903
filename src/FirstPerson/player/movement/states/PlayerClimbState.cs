/*
 * Moves the player on a ladder until a jump, the bottom or the top ends it. Every way out leads to
 * the default state, which notes the time so that the ladder is not caught again at once.
 */
namespace fennick;

/// <summary>On a ladder.</summary>
public sealed class PlayerClimbState(PlayerStates currentContext, PlayerStateFactory playerStateFactory)
    : PlayerBaseState(currentContext, playerStateFactory)
{
    ClimbLadderBehaviour Ladder => playerMovement.climbLadderBehaviour;

    public override void EnterState()
    {
        Ladder.Enter();
        playerSettings.events.OnStartClimb.Raise();
        // This state does not tick the speed lines, so they would otherwise keep playing.
        playerMovement.speedLinesBehaviour.StopSpeedlines();
        base.EnterState();
    }

    public override void UpdateState()
    {
        if (!IsControllable)
            return;
        Ladder.Tick();
        playerMovement.cameraLookBehaviour.VerticalLook();
        CheckSwitchState();
    }

    public override void ExitState()
    {
        playerSettings.events.OnEndClimb.Raise();
        Ladder.Exit();
        base.ExitState();
    }

    public override void CheckSwitchState()
    {
        // A jump lets go anywhere; pulling back does so only at the ground or the ladder's foot.
        if (inputManager.Jumping || Ladder.PullsBack && (playerMovement.Grounded || Ladder.DetectBottomLadder()))
            SwitchState(_factory.Default());
        else if (Ladder.PushesForward && Ladder.DetectTopLadder())
        {
            // Pushed before the switch, which runs Ladder.Exit.
            Ladder.ApplyForcesOnTopReached();
            SwitchState(_factory.Default());
        }
    }
}
