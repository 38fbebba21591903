/*
 * Keeps pitch, yaw and roll in fields and writes them to the camera together, passing the yaw on
 * to the orientation. Tick is the whole path: input and recoil, then the roll, then aim assist,
 * whose turn is read back into the fields. VerticalLook is the short path and changes only the
 * pitch, so yaw and roll stay as the last Tick left them. Sensitivities are cached by
 * GatherSensitivityValues, which runs at construction, on subscribing, and whenever the settings
 * are loaded, reset or applied.
 */
using fennick.Settings;

namespace fennick;

/// <summary>Points the camera: the look input, the weapon's recoil, a roll on walls and in slides, and aim assist.</summary>
public sealed class CameraLookBehaviour : MovementBehaviour
{
    readonly AimAssist aimAssist;
    /// <summary>
    /// Degrees, positive when looking down, and held within maxCameraAngle either way.
    /// </summary>
    float cameraPitch;
    float cameraYaw;
    float cameraRoll;
    float currentSensX;
    float currentSensY;
    float currentControllerSensX;
    float currentControllerSensY;
    bool invertYLook;
    bool invertYLookController;
    bool subscribedToSettings;

    public CameraLookBehaviour(MovementContext context)
        : base(context)
    {
        aimAssist = new AimAssist(context);
        // Needed before the subscription, since without a settings manager the values from
        // playerSettings are the only ones.
        GatherSensitivityValues();
        CheckSettingsSubscription();
    }

    float SensitivityMultiplier =>
        context.Dependencies.WeaponBehaviour.IsAiming ? playerSettings.aimingSensitivityMultiplier : 1f;

    public void Tick()
    {
        if (context.Camera is not { } camera)
            return;
        CheckSettingsSubscription();
        var recoil = context.Dependencies.WeaponRecoil;

        // From the camera's own heading, so that whatever else turned it is kept.
        float turn = SensitivityMultiplier * inputManager.GatherRawMouseX(currentSensX, currentControllerSensX);
        // Recoil is a rate per second and is added after the sensitivity, so aiming does not scale
        // it.
        cameraYaw = camera.Angles.Y + turn + recoil.RecoilYawOffset * Clock.Delta;
        Pitch(recoil.RecoilPitchOffset * Clock.Delta);
        cameraRoll = Maths.Lerp(
            cameraRoll,
            CalculateCameraRoll(),
            Clock.Delta * playerSettings.cameraTiltTransitionSpeed
        );
        ApplyCameraRotation(camera);

        // Without the read-back the next Tick would undo the assist's pitch. AngleDelta makes the
        // angle signed: 350 becomes -10, where 350 itself would be clamped to the lowest view.
        if (aimAssist.HandleAimAssist(camera))
            (cameraPitch, cameraYaw) = (Maths.AngleDelta(0f, camera.Angles.X), camera.Angles.Y);
    }

    /// <summary>Up and down only, for ladders.</summary>
    public void VerticalLook()
    {
        if (PauseMenu.isPaused || !playerSettings.allowVerticalLookWhileClimbing || context.Camera is not { } camera)
            return;
        CheckSettingsSubscription();
        Pitch(drift: 0f);
        ApplyCameraRotation(camera);
    }

    void Pitch(float drift)
    {
        // The stick's value arrives negated, so its sign is the other way round.
        float raise = inputManager.GatherRawMouseY(
            invertYLook ? -1 : 1,
            invertYLookController ? 1 : -1,
            currentSensY,
            currentControllerSensY
        );
        float limit = playerSettings.maxCameraAngle;
        // With a limit of 90, a pitch of -85 and a raise of 10 end at -90, not -95.
        cameraPitch = Maths.Clamp(cameraPitch - SensitivityMultiplier * raise + drift, -limit, limit);
    }

    /// <summary>
    /// Gives the roll to ease toward. A wall run goes before a slide, and a wall on the left gives
    /// the negative angle.
    /// </summary>
    float CalculateCameraRoll()
    {
        if (playerMovement.IsWallRunning)
            return context.WallLeft ? -playerSettings.wallrunCameraTiltAmount : playerSettings.wallrunCameraTiltAmount;
        bool fastAndLow = playerMovement.IsCrouching && playerMovement.CurrentSpeed >= playerMovement.WalkSpeed;
        // The slide listeners are asked only when the player is crouched and at walking speed or
        // faster.
        return fastAndLow && playerEvents.InvokeAllowSlide() && !context.HasJumped
            ? playerSettings.slidingCameraTiltAmount
            : 0f;
    }

    void ApplyCameraRotation(Transform camera)
    {
        camera.Angles = new(cameraPitch, cameraYaw, cameraRoll);
        orientation.UpdateOrientation(rb.Position, cameraYaw);
    }

    /// <summary>The settings manager may be made after the player.</summary>
    void CheckSettingsSubscription()
    {
        if (!subscribedToSettings && GameSettingsManager.Instance is { } settings)
            Subscribe(settings);
    }

    void Subscribe(GameSettingsManager settings)
    {
        // Set once, so the check on every Tick cannot add the handlers twice.
        subscribedToSettings = true;
        settings.OnSettingsLoaded += GatherSensitivityValues;
        settings.OnSettingsReset += GatherSensitivityValues;
        settings.OnSettingsApplied += GatherSensitivityValues;
        // The manager's events would otherwise go on calling this behaviour after it is disposed.
        WhenDisposed(() =>
        {
            settings.OnSettingsLoaded -= GatherSensitivityValues;
            settings.OnSettingsReset -= GatherSensitivityValues;
            settings.OnSettingsApplied -= GatherSensitivityValues;
        });
        // The settings may have been loaded before the handlers were added.
        GatherSensitivityValues();
    }

    void GatherSensitivityValues()
    {
        // Each value falls back to playerSettings by itself when there is no manager or no
        // controls.
        var chosen = GameSettingsManager.Instance?.Controls;
        currentSensX = chosen?.MouseSensitivityX.Value ?? playerSettings.sensitivityX;
        currentSensY = chosen?.MouseSensitivityY.Value ?? playerSettings.sensitivityY;
        currentControllerSensX = chosen?.ControllerSensitivityX.Value ?? playerSettings.controllerSensitivityX;
        currentControllerSensY = chosen?.ControllerSensitivityY.Value ?? playerSettings.controllerSensitivityY;
        invertYLook = chosen?.InvertY.Value ?? playerSettings.invertYSensitivty;
        invertYLookController = chosen?.InvertYController.Value ?? playerSettings.invertYControllerSensitivty;
    }
}
