/*
 * Launches a tagged player who has a Body with one impulse, the sum of an upward and a sideways
 * part with separate magnitudes. The mode picks both directions.
 */
namespace fennick;

/// <summary>Throws the player who steps on it.</summary>
public sealed class JumpPad : Component, ITriggerListener
{
    public ForceModeType forceModeType;
    public float verticalForceMagnitude = 200f;
    public float horizontalForceMagnitude = 200f;
    public SoundClip? jumpSound;

    SoundSource? source;

    public void OnTriggerEntered(Collider other)
    {
        if (other.Owner.Tag != "Player" || other.Get<Body>() is not { } rb)
            return;
        // The movement direction must be read before the velocity is cleared below, or it would be
        // zero.
        var (up, along) = forceModeType switch
        {
            ForceModeType.PlayerOrientation => (
                rb.Transform.Up,
                other.Get<IPlayerMovementStateProvider>()!.Orientation.Forward
            ),
            ForceModeType.PlayerMovementDirection => (rb.Transform.Up, rb.Velocity.Normalized),
            ForceModeType.JumpPadLocalAxis => (Transform.Up, Transform.Right),
            _ => (rb.Transform.Up, Vector3.Zero),
        };
        // With the old velocity gone, the speed of arrival neither adds to the throw nor weakens
        // it.
        rb.Velocity = Vector3.Zero;
        other.Get<PlayerMovement>()?.movementContext.HasJumped = true;
        rb.Push(up * verticalForceMagnitude + along * horizontalForceMagnitude, PushKind.Impulse);
        source?.Play();
    }

    protected override void OnFirstFrame()
    {
        source = Owner.Get<SoundSource>();
        source?.Clip = jumpSound;
    }
}
