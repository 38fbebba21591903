/*
 * Moves its transform between a rest pose and a leaning one as crouch and aim events arrive.
 * OnFirstFrame records the rest pose and subscribes, the handlers decide which pose is due, and
 * StartTilting replaces the running routine with one toward it. The crouch is remembered here so
 * that the aim handlers know whether there is a lean to drop or restore.
 */
namespace fennick;

/// <summary>Leans its transform while the player crouches and is not aiming.</summary>
public sealed class CrouchTilt : Component
{
    public PlayerDependencies playerDependencies = null!;
    public Vector3 tiltRot;
    public Vector3 tiltPosOffset;
    public float tiltSpeed;

    Quaternion origRot;
    Vector3 origPos;
    Routine? tiltCoroutine;
    bool isCrouching;

    PlayerMovementEvents MovementEvents => playerDependencies.PlayerMovementEvents.Events;
    WeaponControllerEvents WeaponEvents => playerDependencies.WeaponEvents.Events;

    protected override void OnFirstFrame()
    {
        (origRot, origPos) = (Transform.LocalRotation, Transform.LocalPosition);
        // A crouch that began before the subscription would otherwise go unnoticed.
        isCrouching = playerDependencies.PlayerMovementState.IsCrouching;
        MovementEvents.OnCrouchStart.Add(StartCrouch);
        MovementEvents.OnCrouchStop.Add(StopCrouch);
        WeaponEvents.OnAimStart.Add(OnAimStart);
        WeaponEvents.OnAimStop.Add(OnAimStop);
    }

    protected override void OnDisabled()
    {
        MovementEvents.OnCrouchStart.Remove(StartCrouch);
        MovementEvents.OnCrouchStop.Remove(StopCrouch);
        WeaponEvents.OnAimStart.Remove(OnAimStart);
        WeaponEvents.OnAimStop.Remove(OnAimStop);
    }

    void StartCrouch()
    {
        isCrouching = true;
        if (!playerDependencies.WeaponBehaviour.IsAiming)
            StartTilting(leaning: true);
    }

    /// <summary>
    /// Clears the flag and passes the same false on.
    /// </summary>
    void StopCrouch() => StartTilting(leaning: isCrouching = false);

    void OnAimStart(float aimingSpeed)
    {
        if (isCrouching)
            StartTilting(leaning: false);
    }

    void OnAimStop()
    {
        if (isCrouching)
            StartTilting(leaning: true);
    }

    void StartTilting(bool leaning)
    {
        // The offset is added to the rest position, but tiltRot replaces the rest rotation.
        var (position, rotation) = leaning
            ? (origPos + tiltPosOffset, Quaternion.FromAngles(tiltRot))
            : (origPos, origRot);
        // Two routines with different goals would pull against each other.
        tiltCoroutine?.Stop();
        tiltCoroutine = Run(Transform.Settle(position, rotation, tiltSpeed));
    }
}
