/*
 * Moves the HUD by adding two offsets to its rest pose on every frame: a sway eased from the look
 * input, and a bounce read from the jump or landing curve. Initialize subscribes to the player's
 * movement events, whose handlers start a routine that writes bounce, and OnFrame combines it with
 * the sway. The rest pose is noted on the first frame and each pose is built from it afresh, so
 * the offsets do not pile up.
 */
namespace fennick;

/// <summary>Hangs the HUD on the player's head: it sways against the look, and dips or kicks on jumps and landings.</summary>
public sealed class UIEffects : Component
{
    public float amount = 0.02f;
    public float maxAmount = 0.06f;
    public float smoothAmount = 6f;
    public float tiltAmount = 4f;
    public float maxTiltAmount = 5f;
    public float smoothTiltAmount = 12f;
    public Curve jumpMotion = Curve.Empty;
    public Curve groundedMotion = Curve.Empty;
    public float distance;
    public float rotationAmount;
    public float evaluationSpeed;

    PlayerDependencies? player;
    Vector2 initialPosition;
    Quaternion initialRotation;
    Vector2 swayPositionOffset;
    Quaternion swayRotationOffset = Quaternion.Identity;

    /// <summary>Where the running jump or landing curve stands.</summary>
    float bounce;

    Routine? jumpMotionCoroutine;

    public void Initialize(PlayerDependencies playerDependencies)
    {
        player = playerDependencies;
        player.PlayerMovementEvents.Events.OnJump.Add(OnJump);
        player.PlayerMovementEvents.Events.OnLand.Add(OnLand);
    }

    /// <summary>One step of the sway, which the next frame shows.</summary>
    public void SimpleSway() => CalculateSwayOffsets(CalculateSway(player!.InputManager));

    public void OnJump() => Play(jumpMotion);

    public void OnLand() => Play(groundedMotion);

    protected override void OnFirstFrame() =>
        (initialPosition, initialRotation) = (this.Rect.Offset, Transform.LocalRotation);

    protected override void OnFrame()
    {
        // Without control the sway is not updated, so the HUD keeps its last sway offset instead
        // of easing back to rest.
        if (player is { PlayerControl.IsControllable: true })
            SimpleSway();
        this.Rect.Offset = initialPosition + swayPositionOffset + Vector2.Up * (bounce * distance);
        Transform.LocalRotation =
            initialRotation * swayRotationOffset * Quaternion.FromAngles(bounce * rotationAmount, 0f, 0f);
    }

    protected override void OnDestroyed()
    {
        player?.PlayerMovementEvents.Events.OnJump.Remove(OnJump);
        player?.PlayerMovementEvents.Events.OnLand.Remove(OnLand);
    }

    /// <summary>
    /// Both inputs are negated so that the HUD lags behind the look: a mouse X of 5 gives -0.5, a
    /// stick X of 0.5 gives -1.
    /// </summary>
    static Vector2 CalculateSway(InputManager input) =>
        new Vector2(input.Mousex, input.Mousey) / -10f - 2f * new Vector2(input.Controllerx, input.Controllery);

    void CalculateSwayOffsets(Vector2 sway)
    {
        var shift = Vector2.Clamp(sway * amount, new(-maxAmount, -1f), new(maxAmount, 1f));
        // Easing from the previous offset, not from rest, smooths sudden changes of input.
        swayPositionOffset = Vector2.Blend(swayPositionOffset, shift, Clock.Delta * smoothAmount);
        var roll = Quaternion.FromAngles(0f, 0f, Maths.Clamp(sway.X * tiltAmount, -maxTiltAmount, maxTiltAmount));
        swayRotationOffset = Quaternion.BlendAround(swayRotationOffset, roll, Clock.Delta * smoothTiltAmount);
    }

    void Play(Curve motion)
    {
        if (!IsLive)
            return;
        // A landing may come while the jump curve still runs; two routines would both write
        // bounce.
        jumpMotionCoroutine?.Stop();
        jumpMotionCoroutine = Run(Follow(motion));
    }

    IEnumerator<Wait> Follow(Curve motion)
    {
        for (float t = 0f; t < 1f; )
        {
            // Time advances before the curve is read, so an evaluationSpeed of 2 plays it in about
            // half a second.
            bounce = motion.At(t += Clock.Delta * evaluationSpeed);
            yield return Wait.NextFrame;
        }
        // Returns the HUD to rest even if the curve does not end at zero.
        bounce = 0f;
    }
}
