namespace fennick;

/// <summary>Owns the camera's field of view. Others name a target and a pace; an aim with a weapon overrules them all.</summary>
public sealed class CameraFOVManager : Component
{
    /// <summary>Taken from the movement settings at the start.</summary>
    public float runningFOV;

    float normalFOV;
    float wallrunningFOV;
    Camera? cam;
    PlayerDependencies player = null!;
    float targetFOV;
    float lerpSpeed;

    IPlayerMovementStateProvider playerMovement => player.PlayerMovementState;

    /// <summary>The weapon that is being aimed, if any.</summary>
    Weapon_SO? Aimed => player.WeaponBehaviour.IsAiming ? player.WeaponReference.Weapon : null;

    public void Initialize(PlayerDependencies playerDependencies)
    {
        (player, cam) = (playerDependencies, Owner.Get<Camera>()!);
        (normalFOV, wallrunningFOV, runningFOV) = (
            playerMovement.NormalFOV,
            playerMovement.WallRunningFOV,
            playerMovement.RunningFOV
        );
        cam.FieldOfView = targetFOV = normalFOV;

        var movementEvents = player.PlayerMovementEvents.Events;
        movementEvents.OnWallRunStart.Add(SetFOVToWallrun);
        movementEvents.OnWallRunStop.Add(SetFOVToNormal);
        var weaponEvents = player.WeaponEvents.Events;
        weaponEvents.OnAimStop.Add(OnAimStop);
        weaponEvents.OnAimStart.Add(OnAimStart);
        weaponEvents.OnShootApplyFOV.Add(ForceAddFOV);
        weaponEvents.OnSelectWeapon.Add(OnSelectWeapon);
    }

    /// <param name="speed">The share of the remaining way that is covered in a second.</param>
    public void SetFOV(float fov, float speed)
    {
        if (Aimed is null)
            (targetFOV, lerpSpeed) = (fov, speed);
    }

    public void SetFOV(float fov) => SetFOV(fov, playerMovement.FadeFOVAmount);

    public void SetFOVToNormal() => SetFOV(normalFOV);

    public void SetFOVToWallrun() => SetFOV(wallrunningFOV);

    public void SetFOVToRun() => SetFOV(runningFOV);

    /// <summary>Narrows the view at once, or widens it for a negative amount; it then eases back.</summary>
    public void ForceAddFOV(float fov)
    {
        cam?.FieldOfView -= fov;
        lerpSpeed = playerMovement.FadeFOVAmount;
    }

    protected override void OnFrame()
    {
        if (cam is null)
            return;

        // The sight may be changed in the middle of an aim.
        targetFOV = Aimed?.aimingFOV ?? targetFOV;
        cam.FieldOfView = Maths.Lerp(cam.FieldOfView, targetFOV, Clock.Delta * lerpSpeed);
    }

    void OnAimStart(float aimingSpeed)
    {
        if (player.WeaponReference.Weapon is { } weapon)
            SetFOV(weapon.aimingFOV, aimingSpeed);
    }

    void OnAimStop() => SetFOV(playerMovement.IsWallRunning ? playerMovement.WallRunningFOV : playerMovement.NormalFOV);

    void OnSelectWeapon() => SetFOV(playerMovement.NormalFOV);
}
