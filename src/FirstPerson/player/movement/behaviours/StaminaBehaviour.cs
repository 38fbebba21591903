/*
 * Holds the stamina between zero and its maximum and sets the context's two flags, which the
 * sprint and jump checks read. Tick regains it below running speed, drains it at running speed and
 * updates the slider, while events charge for slides, dashes and jumps. Reaching zero clears both
 * flags and raises OnStaminaDepleted, on which VelocityHandlerBehaviour drops a run to a walk.
 */
namespace fennick;

/// <summary>Sprinting drains stamina, and jumps, slides and dashes cost some. Spent, it stops running and jumping for a while.</summary>
public sealed class StaminaBehaviour : MovementBehaviour
{
    /// <summary>
    /// The value last shown on the slider; -1 forces the first write.
    /// </summary>
    float lastStaminaValue;

    public StaminaBehaviour(MovementContext context)
        : base(context)
    {
        ResetStamina();
        Listen(playerEvents.OnSlideStart, () => ConsumeStamina(playerSettings.staminaLossOnSlide));
        Listen(playerEvents.OnDashStart, () => ConsumeStamina(playerSettings.staminaLossOnDash));
        Listen(playerEvents.OnJump, () => ConsumeStamina(playerSettings.staminaLossOnJump));
    }

    public float currentStamina { get; private set; }

    public bool CanExecute() =>
        playerSettings.usesStamina && !context.Dependencies.PlayerStats.IsDead && playerControl.IsControllable;

    public void Tick()
    {
        if (!CanExecute())
            return;
        float before = currentStamina;
        float speed = playerMovement.CurrentSpeed;
        // With a minimum of 20, a player who has run dry must regain 20 before running or jumping.
        // One who falls from 50 to 10 keeps both.
        if (before >= playerSettings.minStaminaRequiredToRun)
            Allow(true);
        if (
            before < playerSettings.maxStamina
            && (speed <= playerMovement.WalkSpeed || speed < playerMovement.RunSpeed)
        )
            currentStamina += Clock.Delta * playerSettings.staminaRegenMultiplier;
        // The exact comparison holds because a sprint assigns RunSpeed itself.
        if (
            speed == playerMovement.RunSpeed
            && context.EnoughStaminaToRun
            && HorizontalSpeed > 0.1f
            && !playerMovement.IsWallRunning
        )
            ConsumeStamina(Clock.Delta);
        currentStamina = Maths.Clamp(currentStamina, 0f, playerSettings.maxStamina);

        if (playerSettings.staminaSlider is { } slider)
            Show(slider, changing: currentStamina != before);
    }

    /// <summary>Charged after the deed: nothing is refused for costing more than is left.</summary>
    public void ConsumeStamina(float amount)
    {
        if (!CanExecute())
            return;
        // A cost of 20 with 5 left leaves zero, not a debt. A further charge at zero raises the
        // event again.
        currentStamina = MathF.Max(currentStamina - amount, 0f);
        if (currentStamina > 0f)
            return;
        Allow(false);
        playerEvents.OnStaminaDepleted.Raise();
    }

    public void ResetStamina()
    {
        (lastStaminaValue, currentStamina) = (-1f, playerSettings.maxStamina);
        Allow(true);
    }

    void Allow(bool enough) => context.EnoughStaminaToRun = context.EnoughStaminaToJump = enough;

    void Show(Slider slider, bool changing)
    {
        if (playerSettings.staminaSliderFadesOutIfFull)
            slider.Owner.Active = changing;
        if (MathF.Abs(currentStamina - lastStaminaValue) > 0.01f)
            (slider.Max, slider.Value, lastStaminaValue) = (playerSettings.maxStamina, currentStamina, currentStamina);
    }
}
