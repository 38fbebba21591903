/*
 * Waits for input with the weapon ready and hands over to the state that answers it. Each frame
 * UpdateState handles the inventory first, then looks for a shot or a reload, then sees to the
 * aim. Inspect and melee arrive as input events instead, heard only between EnterState and
 * ExitState.
 */
namespace fennick;

/// <summary>At the ready.</summary>
public sealed class WeaponDefaultState(WeaponStates currentContext, WeaponStateFactory factory)
    : WeaponBaseState(currentContext, factory)
{
    const float DryFirePitchVariation = 0.15f;

    /// <summary>The empty click has been heard for this press.</summary>
    bool holdingEmpty;

    /// <summary>
    /// A Press weapon sets holding when it fires, and releasing fire clears it, so a button held
    /// down gives one shot and not another each time this state returns.
    /// </summary>
    bool CanStartShooting =>
        controller is { Weapon: { } weapon, Id.bulletsLeftInMagazine: > 0 }
        && !(_ctx.holding && weapon.shootMethod == ShootingMethod.Press);

    public override void EnterState()
    {
        holdingEmpty = false;
        inputManager.OnInspect += SwitchToInspect;
        inputManager.OnMelee += SwitchToMelee;
    }

    public override void UpdateState()
    {
        if (!playerControl.IsControllable)
        {
            controller.aimBehaviour.Exit();
            return;
        }
        controller.weaponInventoryBehaviour.HandleInventory();
        // A draw during HandleInventory forces another state and has already run this one's
        // ExitState. Going on could switch again and replace the state just entered.
        if (!IsCurrent || controller.Weapon is null || movement.IsClimbing)
            return;
        CheckSwitchState();
        CheckAim();
    }

    public override void ExitState()
    {
        // The state object is reused, so a handler left behind would be added again on the next
        // entry and run twice for one press.
        inputManager.OnInspect -= SwitchToInspect;
        inputManager.OnMelee -= SwitchToMelee;
    }

    public override void CheckSwitchState()
    {
        CheckDryFire();
        if (inputManager.Shooting && CanStartShooting)
            SwitchState(_factory.Shoot());
        else if (controller.Weapon is { infiniteBullets: false } && MustReload)
            SwitchState(_factory.Reload());
    }

    void CheckDryFire()
    {
        if (!inputManager.Shooting)
            holdingEmpty = false;
        else if (
            !holdingEmpty && controller is { Weapon.audioSFX.emptyMagShoot: { } click, Id.bulletsLeftInMagazine: <= 0 }
        )
        {
            SoundManager.Instance?.PlaySound(click, 0f, DryFirePitchVariation, true);
            holdingEmpty = true;
        }
    }

    void SwitchToInspect()
    {
        if (playerControl.IsControllable && controller.Weapon is not null && _ctx.InteractManager.CanInspect)
            SwitchState(_factory.Inspect());
    }
}
