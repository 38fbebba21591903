/*
 * Drives one current state: the frame and physics callbacks are passed straight to it, and the
 * component itself decides nothing about movement. The first frame looks up the player's
 * components, builds the factory and enters the default state. From then on the states read what
 * they need through this component's properties, which are null before that frame.
 */
namespace fennick;

/// <summary>Runs the player's movement state, which calls the behaviours and decides when to hand over.</summary>
public sealed class PlayerStates : Component
{
    public PlayerBaseState CurrentState { get; set; } = null!;
    public PlayerStateFactory _States { get; set; } = null!;
    public IPlayerControlProvider PlayerControlProvider { get; private set; } = null!;
    public IPlayerStatsProvider PlayerStatsProvider { get; private set; } = null!;
    public Body Rigidbody { get; private set; } = null!;
    public PlayerMovement PlayerMovement { get; private set; } = null!;
    public InputManager InputManager { get; private set; } = null!;

    protected override int ExecutionOrder => PlayerOrder.MovementStates;

    /// <summary>The only way out of death.</summary>
    public void ForceChangeState(PlayerBaseState newState)
    {
        // The old state leaves while it is still current. The new one becomes current before it is
        // entered, so a further change made from within EnterState is not overwritten here.
        CurrentState.ExitState();
        CurrentState = newState;
        newState.EnterState();
    }

    /// <summary>
    /// Matches derived types as well, and gives false before the first frame, when there is no
    /// state.
    /// </summary>
    public bool IsInState<T>()
        where T : PlayerBaseState => CurrentState is T;

    protected override void OnFirstFrame()
    {
        PlayerControlProvider = Owner.Get<IPlayerControlProvider>()!;
        Rigidbody = Owner.Get<Body>()!;
        PlayerMovement = Owner.Get<PlayerMovement>()!;
        PlayerStatsProvider = Owner.Get<IPlayerStatsProvider>()!;
        InputManager = Owner.Get<PlayerDependencies>()!.InputManager;
        // Must follow the lookups above, because the states are constructed here with this
        // component as their context. The first state is then entered directly, since there is
        // none to exit.
        _States = new PlayerStateFactory(this);
        CurrentState = _States.Default();
        CurrentState.EnterState();
    }

    protected override void OnFrame() => CurrentState.UpdateState();

    protected override void OnPhysicsStep() => CurrentState.FixedUpdateState();
}
