namespace fennick;

/// <summary>One state of the player's movement. While a living state is current, it is the one that hears of death.</summary>
public abstract class PlayerBaseState(PlayerStates currentContext, PlayerStateFactory playerStateFactory)
{
    protected PlayerStates _ctx { get; } = currentContext;
    protected PlayerStateFactory _factory { get; } = playerStateFactory;
    protected InputManager inputManager => _ctx.InputManager;
    protected PlayerMovement playerMovement => _ctx.PlayerMovement;
    protected PlayerMovementSettings playerSettings => playerMovement.playerSettings;
    protected bool IsControllable => _ctx.PlayerControlProvider.IsControllable;
    protected bool WantsToDash => inputManager.Dashing && playerMovement.dashBehaviour.CanExecute();

    public virtual void EnterState() => _ctx.PlayerStatsProvider.AddOnDieListener(SwitchToDie);

    public virtual void UpdateState() { }

    public virtual void FixedUpdateState() { }

    public virtual void ExitState() => _ctx.PlayerStatsProvider.RemoveOnDieListener(SwitchToDie);

    public virtual void CheckSwitchState() { }

    public void SwitchToDie() => SwitchState(_factory.Die());

    public void StartGrapple()
    {
        if (playerSettings.allowGrapple)
            playerMovement.grapplingHookBehaviour.Enter();
    }

    public void StopGrapple()
    {
        if (playerSettings.allowGrapple)
            playerMovement.grapplingHookBehaviour.Exit();
    }

    /// <summary>The new state is entered while the old one is still named as current, so it can tell where it came from.</summary>
    protected void SwitchState(PlayerBaseState newState)
    {
        ExitState();
        newState.EnterState();
        _ctx.CurrentState = newState;
    }

    protected void TickGrapple()
    {
        if (playerSettings.allowGrapple)
            playerMovement.grapplingHookBehaviour.Tick();
    }
}
