namespace fennick;

/// <summary>One thing that the player's hands can be doing. A state's checks stop at the first that switches.</summary>
public abstract class WeaponBaseState(WeaponStates currentContext, WeaponStateFactory factory)
{
    protected readonly WeaponStates _ctx = currentContext;
    protected readonly WeaponStateFactory _factory = factory;
    protected readonly WeaponController controller = currentContext.WeaponController;
    protected readonly InputManager inputManager = currentContext.Dependencies.InputManager;
    protected readonly IPlayerControlProvider playerControl = currentContext.PlayerControlProvider;
    protected readonly IPlayerMovementStateProvider movement = currentContext.PlayerMovement;

    /// <summary>False once a draw has forced another state in the middle of this one's frame.</summary>
    protected bool IsCurrent => _ctx.CurrentState == this;

    /// <summary>The player asks for a reload, or the magazine is empty and reloads by itself; and it would gain rounds.</summary>
    protected bool WantsReload =>
        controller is { Weapon.shootStyle: not ShootStyle.Melee, Id: { totalBullets: > 0 } held }
        && held.bulletsLeftInMagazine < held.magazineSize
        && (inputManager.Reloading || controller.settings.autoReload && held.bulletsLeftInMagazine <= 0);

    /// <summary>For want of rounds or from heat, whichever the weapon runs on.</summary>
    protected bool MustReload =>
        controller.Weapon?.reloadStyle == ReloadingStyle.defaultReload ? WantsReload : controller.Id?.heatRatio >= 1f;

    /// <summary>A weapon is in the hands, however busy they are with it: the torch's key is heard.</summary>
    public virtual bool HoldsWeapon => true;

    public abstract void EnterState();

    public virtual void UpdateState() { }

    public virtual void ExitState() { }

    public virtual void CheckSwitchState() { }

    protected void SwitchState(WeaponBaseState newState)
    {
        ExitState();
        newState.EnterState();
        _ctx.CurrentState = newState;
    }

    /// <summary>The melee input.</summary>
    protected void SwitchToMelee()
    {
        if (controller.quickActionBehaviour.CanExecute())
            SwitchState(_factory.Melee());
    }

    protected void CheckAim()
    {
        if (!inputManager.Aiming)
            controller.aimBehaviour.Exit();
        else if (controller.Weapon is { allowAim: true })
            controller.aimBehaviour.Tick();
    }
}
