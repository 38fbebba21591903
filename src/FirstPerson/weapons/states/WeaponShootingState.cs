namespace fennick;

/// <summary>The trigger is down. The weapon's shooting method says when that makes a shot, and its style how often.</summary>
public sealed class WeaponShootingState(WeaponStates currentContext, WeaponStateFactory factory)
    : WeaponBaseState(currentContext, factory)
{
    const float FullCharge = 100f;

    Weapon_SO currentWeapon = null!;
    float holdProgress;

    /// <summary>The trigger has been worked at least once since this state began.</summary>
    bool worked;

    /// <summary>Fire was let go before that.</summary>
    bool letGo;

    bool IsPressToShoot => currentWeapon.shootMethod == ShootingMethod.Press;

    bool CanShoot =>
        controller is { Weapon: { } weapon, Id: { } held, weaponContext.CanShoot: true }
        && (held.bulletsLeftInMagazine > 0 || weapon.shootStyle == ShootStyle.Melee)
        && (!movement.IsDashing || movement.CanShootWhileDashing);

    public override void EnterState()
    {
        (holdProgress, worked, letGo) = (0f, false, false);
        currentWeapon = controller.Weapon!;
        if (!IsPressToShoot)
            inputManager.OnStopShoot += LetGo;
        controller.IsShooting = true;
    }

    public override void UpdateState()
    {
        if (CanShoot)
            WorkTrigger();
        worked = true;
        CheckAim();
        if (letGo)
            SwitchToDefault();
        else
            CheckSwitchState();
    }

    public override void ExitState()
    {
        // A drop or a switch also ends the state, and the charge belongs to the weapon that is gone.
        bool charged = currentWeapon.shootMethod == ShootingMethod.HoldAndRelease && holdProgress > FullCharge;
        if (charged && controller.Weapon == currentWeapon)
            controller.shootBehaviour.Shoot();
        inputManager.OnStopShoot -= LetGo;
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

    /// <summary>A tap that is over before the state's first frame still works the trigger in that frame.</summary>
    void LetGo()
    {
        if (worked)
            SwitchToDefault();
        else
            letGo = true;
    }

    void SwitchToDefault() => SwitchState(_factory.Default());
}
