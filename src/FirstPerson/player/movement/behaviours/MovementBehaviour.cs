namespace fennick;

/// <summary>One ability of the player's, with the parts of the player that nearly all of them need.</summary>
public abstract class MovementBehaviour(MovementContext context) : IDisposable
{
    readonly List<Action> unsubscribers = [];

    protected MovementContext context { get; } = context;
    protected Body rb => context.Rigidbody;
    protected InputManager inputManager => context.InputManager;
    protected PlayerMovementSettings playerSettings => context.Settings;
    protected IPlayerMovementStateProvider playerMovement => context.Dependencies.PlayerMovementState;
    protected PlayerMovementEvents playerEvents => context.Dependencies.PlayerMovementEvents.Events;
    protected IPlayerControlProvider playerControl => context.Dependencies.PlayerControl;
    protected IWeaponReferenceProvider weaponReference => context.Dependencies.WeaponReference;
    protected PlayerOrientation orientation => playerMovement.Orientation;

    /// <summary>Routines run on the player's composition root, which lives as long as the player does.</summary>
    protected Component CoroutineRunner => context.Dependencies;

    /// <summary>The feet.</summary>
    protected Vector3 Position => context.Transform.Position;

    protected float HorizontalSpeed => rb.Velocity.XZ.Length();

    /// <summary>The move input as a level direction in the world, at the input's own length.</summary>
    protected Vector3 Wish => orientation.Forward * inputManager.Y + orientation.Right * inputManager.X;

    /// <summary>The speed that the player is trying for, slowed by the weapon's weight.</summary>
    protected float WeightedSpeed =>
        playerMovement.CurrentSpeed * context.Dependencies.PlayerMultipliers.WeightMultiplier.Value;

    /// <summary>Takes back its subscriptions.</summary>
    public void Dispose()
    {
        unsubscribers.ForEach(unsubscribe => unsubscribe());
        unsubscribers.Clear();
        GC.SuppressFinalize(this);
    }

    protected static void PlaySound(SoundClip? clip) => SoundManager.Instance?.PlaySound(clip, 0f, 0f, false);

    /// <summary>Listens until it is disposed.</summary>
    protected void Listen<THandler>(SignalOf<THandler> signal, THandler listener)
        where THandler : Delegate
    {
        signal.Add(listener);
        WhenDisposed(() => signal.Remove(listener));
    }

    protected void WhenDisposed(Action unsubscribe) => unsubscribers.Add(unsubscribe);

    /// <summary>A ray from the feet.</summary>
    protected bool Probe(Vector3 direction, float length, LayerMask mask, out Hit hit) =>
        Physics.CastRay(Position, direction, out hit, length, mask);

    protected void StopVertically() => rb.Velocity = rb.Velocity.Flat;
}
