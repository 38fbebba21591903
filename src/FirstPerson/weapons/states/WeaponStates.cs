namespace fennick;

/// <summary>Runs one weapon state at a time. Shots are fired from here, once a frame.</summary>
public sealed class WeaponStates : Component
{
    public WeaponBaseState CurrentState { get; set; } = null!;
    public WeaponStateFactory _States { get; private set; } = null!;
    public PlayerDependencies Dependencies { get; private set; } = null!;
    public WeaponController WeaponController { get; private set; } = null!;
    public WeaponAnimator WeaponAnimator { get; private set; } = null!;
    public InteractManager InteractManager { get; private set; } = null!;
    public IPlayerControlProvider PlayerControlProvider => Dependencies.PlayerControl;
    public IPlayerMovementStateProvider PlayerMovement => Dependencies.PlayerMovementState;

    /// <summary>Fire has been held since the last shot of a weapon that fires once for each press.</summary>
    public bool holding { get; set; }

    protected override int ExecutionOrder => PlayerOrder.WeaponStates;

    public void ForceChangeState(WeaponBaseState newState)
    {
        CurrentState.ExitState();
        CurrentState = newState;
        newState.EnterState();
    }

    protected override void OnFirstFrame()
    {
        Dependencies = Owner.Get<PlayerDependencies>()!;
        WeaponController = Owner.Get<WeaponController>()!;
        WeaponAnimator = Owner.Get<WeaponAnimator>()!;
        InteractManager = Owner.Get<InteractManager>()!;
        _States = new(this);
        CurrentState = _States.Default();
        CurrentState.EnterState();

        Dependencies.InputManager.OnStopShoot += TriggerStopHolding;
        Dependencies.InputManager.OnToggleFlashlight += ToggleFlashLight;
        InteractManager.userEvents.onDrop.Add(OnDropReset);
        WeaponController.settings.userEvents.OnUnholster.Add(OnUnholster);
    }

    protected override void OnFrame() => CurrentState.UpdateState();

    protected override void OnDisabled()
    {
        if (_States is null)
            return;
        Dependencies.InputManager.OnStopShoot -= TriggerStopHolding;
        Dependencies.InputManager.OnToggleFlashlight -= ToggleFlashLight;
        InteractManager.userEvents.onDrop.Remove(OnDropReset);
        WeaponController.settings.userEvents.OnUnholster.Remove(OnUnholster);
    }

    void TriggerStopHolding() => holding = false;

    /// <summary>
    /// Heard here, for every state at once: a press while a weapon is being drawn, fired, reloaded or looked over, or
    /// during a strike, is not lost.
    /// </summary>
    void ToggleFlashLight()
    {
        if (CurrentState.HoldsWeapon)
            WeaponController.attachmentsSystem.ToggleFlashLight();
    }

    void OnDropReset(Pickeable? dropped) => ForceChangeState(_States.Default());

    void OnUnholster() => ForceChangeState(_States.Unholster());
}
