/*
 * Times one dash and passes it to the dash behaviour, with the input it was made with. Each update
 * raises the event, ticks the dash and then checks for the end, which leads to the default state.
 */
namespace fennick;

/// <summary>One dash. Once begun it runs its time, with or without control.</summary>
/// <param name="inp">The movement input as the dash was made.</param>
public sealed class PlayerDashState(PlayerStates currentContext, PlayerStateFactory playerStateFactory, Vector2 inp)
    : PlayerBaseState(currentContext, playerStateFactory)
{
    float dashTimer;

    public override void EnterState()
    {
        dashTimer = playerSettings.dashDuration;
        playerMovement.dashBehaviour.Enter(inp);
        playerSettings.cameraFOVManager?.ForceAddFOV(-playerSettings.fovToAddOnDash);
        playerSettings.events.OnStartDash.Raise();
        base.EnterState();
    }

    public override void UpdateState()
    {
        playerSettings.events.OnDashing.Raise();
        playerMovement.dashBehaviour.Tick();
        CheckSwitchState();
    }

    public override void ExitState()
    {
        playerMovement.dashBehaviour.Exit();
        base.ExitState();
    }

    public override void CheckSwitchState()
    {
        dashTimer -= Clock.Delta;
        // Ends when the time runs out, or sooner if the dash behaviour has stopped dashing by
        // itself.
        if (dashTimer <= 0f || !playerMovement.IsDashing)
            SwitchState(_factory.Default());
    }
}
