/*
 * Sets CurrentSpeed in answer to input, movement, stamina and weapon events; it has no tick of its
 * own. Most paths lead through SprintOrWalk to HandleSprintStart or HandleIdle, which may each
 * refuse and leave the speed as it is. Aiming and crouching set speeds of their own, so the other
 * handlers give way to them.
 */
namespace fennick;

/// <summary>Chooses the speed that the player tries for: walking, running, crouching or aiming. It only answers events.</summary>
public sealed class VelocityHandlerBehaviour : MovementBehaviour
{
    /// <summary>
    /// Remembers that an aim began, since IsAiming may already be false when the weapon changes.
    /// </summary>
    bool hasAimSpeed;

    public VelocityHandlerBehaviour(MovementContext context)
        : base(context)
    {
        var weaponEvents = context.Dependencies.WeaponEvents.Events;
        Listen(playerEvents.OnMovingToIdle, HandleIdle);
        Listen(playerEvents.OnIdleToMove, HandleMoving);
        Listen(playerEvents.OnCrouching, HandleCrouching);
        Listen(playerEvents.OnCrouchStop, HandleMoving);
        Listen(playerEvents.OnLateStandUp, HandleMoving);
        // These are plain events, which Listen does not take. Each one added here needs its
        // removal in StopListeningToInput, or the input manager would go on calling a disposed
        // behaviour.
        inputManager.OnSprintPressed += HandleSprintStart;
        inputManager.OnSprintReleased += HandleIdle;
        inputManager.OnMoveInputChanged += HandleMoving;
        inputManager.OnShoot += HandleShootChange;
        inputManager.OnStopShoot += HandleShootChange;
        Listen(playerEvents.OnStaminaDepleted, HandleStaminaDepleted);
        Listen(weaponEvents.OnAimStart, HandleAimStart);
        Listen(weaponEvents.OnAimStop, HandleAimStop);
        Listen(weaponEvents.OnSelectWeapon, HandleWeaponChange);
        WhenDisposed(StopListeningToInput);
    }

    bool IsAiming => context.Dependencies.WeaponBehaviour.IsAiming;
    bool HoldsWeapon => weaponReference.Weapon is not null;

    void StopListeningToInput()
    {
        inputManager.OnSprintPressed -= HandleSprintStart;
        inputManager.OnSprintReleased -= HandleIdle;
        inputManager.OnMoveInputChanged -= HandleMoving;
        inputManager.OnShoot -= HandleShootChange;
        inputManager.OnStopShoot -= HandleShootChange;
    }

    void HandleSprintStart()
    {
        // If the player is still crouched after this, the next test gives up; HandleMoving takes
        // up the sprint once the player has stood up.
        if (playerSettings.alternateCrouch && playerMovement.IsCrouching)
            inputManager.ForceUncrouch();
        if (!context.EnoughStaminaToRun || IsAiming || playerMovement.IsCrouching)
            return;
        if (!CanSprint())
        {
            HandleIdle();
            return;
        }
        playerMovement.CurrentSpeed = playerMovement.RunSpeed;
        context.Dependencies.CameraFOVManager?.SetFOVToRun();
        playerSettings.events.OnSprint.Raise();
    }

    bool CanSprint()
    {
        // Only on the ground: firing in the air does not end a sprint.
        if (inputManager.Shooting && HoldsWeapon && !playerSettings.canRunWhileShooting && playerMovement.Grounded)
            return false;
        var (x, y) = (inputManager.X, inputManager.Y);
        if (y < 0f && !playerSettings.canRunBackwards)
            return false;
        // Sideways input without forward input needs canRunSideways; otherwise any input will do.
        // So (1, 0) asks the setting, (1, 1) and (0, 1) may run, and (0, 0) may not. Backward
        // input has already passed its own test, so (1, -1) needs both settings.
        return (x != 0f && y <= 0f ? playerSettings.canRunSideways : x != 0f || y != 0f)
            && playerControl.IsControllable;
    }

    /// <summary>Back to a walk, except in an aim, which has its own speed, or while a slide is still slowing down.</summary>
    void HandleIdle()
    {
        // A slide begins above crouching speed and HandleCrouching brings it down by steps; a walk
        // set here would cut that short.
        if (
            IsAiming && HoldsWeapon
            || playerMovement.IsCrouching && playerMovement.CurrentSpeed > playerMovement.CrouchSpeed
        )
            return;
        playerMovement.CurrentSpeed = playerMovement.WalkSpeed;
        context.Dependencies.CameraFOVManager?.SetFOVToNormal();
    }

    void HandleMoving()
    {
        if (!IsAiming && !playerMovement.IsCrouching)
            SprintOrWalk(inputManager.Sprinting || playerSettings.autoRun);
    }

    void HandleCrouching()
    {
        // The step is scaled by time: a transition speed of 10 over 0.02 seconds gives 0.2.
        if (inputManager.Crouching)
            playerMovement.CurrentSpeed = Maths.Approach(
                playerMovement.CurrentSpeed,
                playerMovement.CrouchSpeed,
                playerSettings.crouchTransitionSpeed * Clock.Delta
            );
    }

    void HandleAimStart(float aimingSpeed)
    {
        hasAimSpeed = true;
        // Assigned directly, because HandleSprintStart refuses during an aim. Without a weapon the
        // speed stays as it was.
        if (weaponReference.Weapon is { } weapon)
            playerMovement.CurrentSpeed =
                weapon.setMovementSpeedWhileAiming ? weapon.movementSpeedWhileAiming
                : playerSettings.autoRun ? playerMovement.RunSpeed
                : playerMovement.WalkSpeed;
    }

    void HandleAimStop()
    {
        hasAimSpeed = false;
        SprintOrWalk(inputManager.Sprinting);
    }

    /// <summary>A change of weapon ends an aim without announcing it.</summary>
    void HandleWeaponChange()
    {
        if (hasAimSpeed && !IsAiming)
            HandleAimStop();
    }

    /// <summary>Firing may end a sprint and ceasing may resume it, but neither starts one that was not asked for.</summary>
    void HandleShootChange()
    {
        if (HoldsWeapon)
            HandleMoving();
    }

    void HandleStaminaDepleted()
    {
        // A jump or dash can use up the stamina at a walk or in a crouch, and those speeds are
        // left alone.
        if (playerMovement.CurrentSpeed >= playerMovement.RunSpeed)
            HandleIdle();
    }

    void SprintOrWalk(bool sprint)
    {
        if (sprint)
            HandleSprintStart();
        else
            HandleIdle();
    }
}
