/*
 * Spends a charge to push the player in a chosen direction for as long as the caller keeps
 * ticking. Enter stores the input, takes the charge and starts its cooldown; Tick pushes and Exit
 * clears the dashing flag. Each spent charge has its own coroutine, and RegainDash is the one
 * place where charges come back.
 */
using static fennick.PlayerMovementSettings;

namespace fennick;

/// <summary>A short, level burst of speed, paid for with charges that each come back after their own cooldown.</summary>
public sealed class DashBehaviour : MovementBehaviour
{
    /// <summary>
    /// Held from Enter on, so keys changed during the dash have no effect, though turning the
    /// camera still bends an InputBased dash.
    /// </summary>
    Vector2 input;

    public DashBehaviour(MovementContext context)
        : base(context)
    {
        if (!IsCounted)
            return;
        playerEvents.OnInitializeDash.Raise(playerSettings.amountOfDashes);
        currentDashes = playerSettings.amountOfDashes;
    }

    public int currentDashes { get; private set; }

    bool IsCounted => playerSettings.canDash && !playerSettings.infiniteDashes;

    public bool CanExecute() =>
        playerControl.IsControllable && playerSettings.canDash && (playerSettings.infiniteDashes || currentDashes > 0);

    public void Enter(Vector2 input)
    {
        this.input = input;
        playerMovement.IsDashing = rb.UsesGravity = true;
        if (!playerSettings.infiniteDashes)
        {
            // Decrements first, so listeners hear the charges left: using one of three raises 2.
            playerEvents.OnDashUsed.Raise(--currentDashes);
            CallRegainDash();
        }
        playerEvents.OnDashStart.Raise();
        PlaySound(playerSettings.sounds.dashSFX);
    }

    public void Tick()
    {
        rb.Push(GetProperDirection() * (playerSettings.dashForce * Clock.Delta), PushKind.Impulse);
        // Gravity stays on during a dash, so vertical speed is stopped on each tick to keep a fall
        // from building up.
        StopVertically();
        playerEvents.OnDashing.Raise();
    }

    public void Exit()
    {
        (playerMovement.IsDashing, rb.UsesGravity) = (false, true);
        playerSettings.events.OnEndDash.Raise();
    }

    public void CallRegainDash() => CoroutineRunner.Run(RegainDashAfterDelay(playerSettings.dashCooldown));

    /// <summary>One by one, because the HUD lights a charge for each that it hears of.</summary>
    public void ResetDashes()
    {
        // Going from one charge to three raises OnDashGained with 2 and then 3.
        while (IsCounted && currentDashes < playerSettings.amountOfDashes)
            RegainDash();
    }

    /// <summary>
    /// The order of the arms matters: InputBased without input fails the first guard and falls to
    /// the second arm, which dashes straight ahead.
    /// </summary>
    Vector3 GetProperDirection() =>
        playerSettings.dashMethod switch
        {
            DashMethod.InputBased when input != Vector2.Zero => CameraBasedInput(context.Camera!),
            DashMethod.ForwardAlways or DashMethod.InputBased => orientation.Forward,
            DashMethod.Free => context.Camera!.Forward,
            _ => Vector3.Zero,
        };

    /// <summary>
    /// Both axes are flattened and normalized again, so looking steeply up or down does not weaken
    /// the dash.
    /// </summary>
    Vector3 CameraBasedInput(Transform playerCam) =>
        playerCam.Forward.Flat.Normalized * input.Y + playerCam.Right.Flat.Normalized * input.X;

    IEnumerator<Wait> RegainDashAfterDelay(float delay)
    {
        yield return Wait.Seconds(delay);
        RegainDash();
    }

    // A respawn may have refilled the charges while this one was on its way back.
    void RegainDash()
    {
        // The cap also covers cooldowns that finish after ResetDashes has refilled everything.
        if (currentDashes < playerSettings.amountOfDashes)
            playerEvents.OnDashGained.Raise(++currentDashes);
    }
}
