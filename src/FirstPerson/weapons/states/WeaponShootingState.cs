namespace fennick;

/// <summary>The trigger is down. The weapon's shooting method says when that makes a shot, and its style how often.</summary>
public sealed class WeaponShootingState(WeaponStates currentContext, WeaponStateFactory factory)
    : WeaponBaseState(currentContext, factory)
{
    const float FullCharge = 100f;

    Weapon_SO currentWeapon = null!;
    float holdProgress;

    bool IsPressToShoot => currentWeapon.shootMethod == ShootingMethod.Press;

    bool CanShoot =>
        controller is { Weapon: { } weapon, Id: { } held, weaponContext.CanShoot: true }
        && (held.bulletsLeftInMagazine > 0 || weapon.shootStyle == ShootStyle.Melee)
        && (!movement.IsDashing || movement.CanShootWhileDashing);

    public override void EnterState()
    {
        holdProgress = 0f;
        currentWeapon = controller.Weapon!;
        if (!IsPressToShoot)
            inputManager.OnStopShoot += SwitchToDefault;
        controller.IsShooting = true;
    }

    public override void UpdateState()
    {
        if (CanShoot)
            WorkTrigger();
        CheckAim();
        CheckSwitchState();
    }

    public override void ExitState()
    {
        // A drop or a switch also ends the state, and the charge belongs to the weapon that is gone.
        bool charged = currentWeapon.shootMethod == ShootingMethod.HoldAndRelease && holdProgress > FullCharge;
        if (charged && controller.Weapon == currentWeapon)
            controller.shootBehaviour.Shoot();
        inputManager.OnStopShoot -= SwitchToDefault;
        controller.IsShooting = false;
    }

    public override void CheckSwitchState()
    {
        if (IsPressToShoot || !playerControl.IsControllable)
            SwitchToDefault();
        else if (MustReload)
            SwitchState(_factory.Reload());
    }

    void WorkTrigger()
    {
        switch (currentWeapon.shootMethod)
        {
            case ShootingMethod.Press:
                PressShoot();
                break;
            case ShootingMethod.PressAndHold:
                controller.shootBehaviour.Shoot();
                break;
            case ShootingMethod.HoldAndRelease when holdProgress < FullCharge:
                Charge();
                break;
            case ShootingMethod.HoldUntilReady:
                HoldUntilReadyShoot();
                break;
        }
    }

    void PressShoot()
    {
        if (_ctx.holding)
            return;

        // The shot comes a frame after the press, by when a quick tap is already over.
        _ctx.holding = inputManager.Shooting;
        controller.shootBehaviour.Shoot();
    }

    void HoldUntilReadyShoot()
    {
        Charge();
        if (holdProgress <= FullCharge)
            return;
        controller.shootBehaviour.Shoot();
        holdProgress = 0f;
    }

    void Charge() => holdProgress += Clock.Delta * currentWeapon.holdProgressSpeed;

    void SwitchToDefault() => SwitchState(_factory.Default());
}
