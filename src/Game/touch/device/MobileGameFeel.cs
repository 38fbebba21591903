/*
 * Writes fixed values for aim assist, sensitivity, field of view, head bob and frame cap over
 * those of the player in the scene. Install starts the component, subscribes to scene loads and
 * applies the tuning at once; OnFrame repeats it during the first seconds. Every route goes
 * through Apply, which sets the same values each time, so repeats do not add up.
 */
using fennick;
using Game.Core;

namespace Game.Mobile;

/// <summary>Tunes the first-person player for this game, on every platform, and gives the held weapon its weight.</summary>
public sealed partial class MobileGameFeel : Component
{
    const float AssistDistance = 60f;
    const float AssistSpeed = 7.5f;
    const float AssistAngle = 28f;
    const float AssistLock = 0.35f;
    const float TouchSensitivityX = 62f;
    const float TouchSensitivityY = 52f;
    const float HeadBobAmplitude = 0.28f;
    const float HeadBobFrequency = 8.5f;
    const float RunningFov = 67f;
    const float ViewmodelFov = 70f;
    const int FrameCap = 60;

    /// <summary>For so long after start-up the tuning is repeated, to catch a player who appears late.</summary>
    const float RetrySeconds = 5f;

    float _retry;

    public static void Install()
    {
        KeptService.Start<MobileGameFeel>();
        ResetStatics();
        Scene.Loaded += OnSceneLoaded;
        Apply();
    }

    /// <summary>
    /// Install calls this before it subscribes, so a second Install does not leave two handlers.
    /// Removing a handler that is not there does nothing.
    /// </summary>
    public static void ResetStatics() => Scene.Loaded -= OnSceneLoaded;

    public static void Apply()
    {
        // Without a player nothing is set, not even the frame cap; a later call has to do it.
        if (Scene.Find<PlayerMovement>() is not { } player)
            return;
        TuneAim(player.playerSettings);
        Screen.FrameCap = FrameCap;
        TuneCameras(player);
    }

    protected override void OnFrame()
    {
        // The timer counts real time and is not set back, so scenes loaded after the first five
        // seconds rely on OnSceneLoaded.
        if (_retry > RetrySeconds)
            return;
        _retry += GameClock.UnscaledDeltaTime;
        Apply();
    }

    static void OnSceneLoaded(SceneRecipe scene) => Apply();

    static void TuneAim(PlayerMovementSettings settings)
    {
        (settings.applyAimAssist, settings.assistOnlyWhenAiming, settings.assistOnlyWithWeapons) = (true, false, true);
        (settings.maximumDistanceToAssistAim, settings.aimAssistSpeed) = (AssistDistance, AssistSpeed);
        (settings.aimAssistActivationAngle, settings.targetLockDuration) = (AssistAngle, AssistLock);
        if (Runtime.Host.IsPhone)
            (settings.controllerSensitivityX, settings.controllerSensitivityY) = (TouchSensitivityX, TouchSensitivityY);
    }

    static void TuneCameras(PlayerMovement player)
    {
        // The camera for the held weapon is told by its depth-only clear and the lack of the main
        // tag. Inactive ones count too, so that one switched on later has the right view.
        foreach (var camera in player.GetAllInChildren<Camera>(includeInactive: true))
            if (camera.Clear == CameraClear.DepthOnly && camera.Owner.Tag != Camera.MainTag)
                camera.FieldOfView = ViewmodelFov;
        // The running view is kept in two places, and both must agree. The manager is sought under
        // the player first, then in the whole scene.
        player.playerSettings.runningFOV = RunningFov;
        (player.GetInChildren<CameraFOVManager>(includeInactive: true) ?? Scene.Find<CameraFOVManager>())?.runningFOV =
            RunningFov;
        foreach (var effects in Scene.All<CameraEffects>())
            (effects.headBobAmplitude, effects.headBobFrequency) = (HeadBobAmplitude, HeadBobFrequency);
    }
}
