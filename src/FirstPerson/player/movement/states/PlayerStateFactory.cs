/*
 * Builds the five lasting states once, in the constructor, and hands the same instances back on
 * each request, so whatever a state stores in its fields is still there when it is next entered.
 * Each state receives the context and this factory, through which it can ask for its successor.
 * Requesting a state does not enter it: the caller must make the change.
 */
namespace fennick;

/// <summary>Holds one of each lasting state, and makes a fresh one for every dash.</summary>
public sealed class PlayerStateFactory
{
    readonly PlayerStates _context;
    readonly PlayerDefaultState _defaultState;
    readonly PlayerJumpState _jumpState;
    readonly PlayerCrouchState _crouchState;
    readonly PlayerDeadState _deadState;
    readonly PlayerClimbState _climbState;

    public PlayerStateFactory(PlayerStates currentContext)
    {
        _context = currentContext;
        // The factory passes itself on while it is still being filled, so a state's constructor
        // may keep the reference but must not ask for a state: during this line, Jump() would
        // still give null.
        _defaultState = new(_context, this);
        _jumpState = new(_context, this);
        _crouchState = new(_context, this);
        _deadState = new(_context, this);
        _climbState = new(_context, this);
    }

    public PlayerBaseState Default() => _defaultState;

    public PlayerBaseState Jump() => _jumpState;

    public PlayerBaseState Crouch() => _crouchState;

    public PlayerBaseState Die() => _deadState;

    public PlayerBaseState Climb() => _climbState;

    /// <summary>
    /// The movement input is read at the moment of the call and fixed in the new state, so call
    /// this when the dash begins, not ahead of time.
    /// </summary>
    public PlayerBaseState Dash() =>
        new PlayerDashState(_context, this, new(_context.InputManager.X, _context.InputManager.Y));
}
