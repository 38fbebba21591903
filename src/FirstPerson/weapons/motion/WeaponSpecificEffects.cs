/*
 * Moves one weapon's transform in two ways that share its rest pose. Initialize records that pose
 * and subscribes to crouch, draw and aim events; until then OnFrame does nothing. OnFrame applies
 * one of the two sways, while the events start a routine that settles the model into the crouched
 * pose or back to rest. Aiming takes precedence over the crouch tilt.
 */
namespace fennick;

/// <summary>Sways one weapon's model behind the look input, and tilts it while the player crouches.</summary>
public sealed partial class WeaponSpecificEffects : Component
{
    // The crouched pose: its angles, its offset from rest, and the rate of easing into it.
    public Vector3 tiltRot;
    public Vector3 tiltPosOffset;

    public float tiltSpeed = 8f;

    /// <summary>
    /// Also marks whether Initialize has run; IsCrouching and IsAiming may be read only after it.
    /// </summary>
    PlayerDependencies? player;
    Routine? tiltCoroutine;
    Vector3 originalLocalPos;
    Quaternion originalLocalRot;

    bool IsCrouching => player!.PlayerMovementState.IsCrouching;
    bool IsAiming => player!.WeaponBehaviour.IsAiming;

    /// <summary>Called on every draw; only the first does anything.</summary>
    public void Initialize(PlayerDependencies playerDependencies)
    {
        // A second pass would record a swayed or tilted pose as the rest pose, and add the
        // handlers again.
        if (player is not null)
            return;
        player = playerDependencies;
        (originalLocalPos, originalLocalRot) = (Transform.LocalPosition, Transform.LocalRotation);
        var (moves, weapons) = (player.PlayerMovementEvents.Events, player.WeaponEvents.Events);
        moves.OnCrouchStart.Add(HandleCrouch);
        moves.OnCrouchStop.Add(HandleUnCrouch);
        weapons.OnUnholster.Add(HandleCrouchOnUnholster);
        weapons.OnAimStart.Add(OnAimStart);
        weapons.OnAimStop.Add(OnAimStop);
    }

    protected override void OnFrame()
    {
        if (player is not { PlayerControl.IsControllable: true })
            return;
        if (swayMethod == SwayMethod.Simple)
            SimpleSway(player.InputManager);
        else
            PivotSway(player.InputManager);
    }

    protected override void OnDestroyed()
    {
        if (player is null)
            return;
        var (moves, weapons) = (player.PlayerMovementEvents.Events, player.WeaponEvents.Events);
        moves.OnCrouchStart.Remove(HandleCrouch);
        moves.OnCrouchStop.Remove(HandleUnCrouch);
        weapons.OnUnholster.Remove(HandleCrouchOnUnholster);
        weapons.OnAimStart.Remove(OnAimStart);
        weapons.OnAimStop.Remove(OnAimStop);
    }

    void HandleCrouch()
    {
        // A crouch begun while aiming is left untilted here, and OnAimStop catches up on it.
        if (!IsAiming)
            StartCrouchTilt(Quaternion.FromAngles(tiltRot), originalLocalPos + tiltPosOffset);
    }

    void HandleUnCrouch() => StartCrouchTilt(originalLocalRot, originalLocalPos);

    /// <summary>
    /// The crouch may have begun before this weapon was listening, so the state is checked on each
    /// draw.
    /// </summary>
    void HandleCrouchOnUnholster(bool autoReload, bool playAnim) => TiltIfCrouching();

    void OnAimStart(float aimSpeed)
    {
        if (IsCrouching)
            HandleUnCrouch();
    }

    /// <summary>
    /// HandleCrouch tests IsAiming again, so the tilt returns only if that is already false when
    /// this event is raised.
    /// </summary>
    void OnAimStop() => TiltIfCrouching();

    void TiltIfCrouching()
    {
        if (IsCrouching)
            HandleCrouch();
    }

    /// <summary>Routines resume after the sway, so the tilt has the last word in each frame.</summary>
    void StartCrouchTilt(Quaternion targetRot, Vector3 targetPos)
    {
        // Two routines at once would pull the transform toward different poses.
        tiltCoroutine?.Stop();
        tiltCoroutine = Run(Transform.Settle(targetPos, targetRot, tiltSpeed));
    }

    /// <summary>
    /// Covers a share of what is left: at 0.25, a gap of 1 shrinks to 0.75 and then to 0.5625.
    /// </summary>
    void MoveToward(Vector3 target, float share) =>
        Transform.LocalPosition = Vector3.Blend(Transform.LocalPosition, target, share);

    void TurnToward(Quaternion target, float share) =>
        Transform.LocalRotation = Quaternion.Blend(Transform.LocalRotation, target, share);
}
