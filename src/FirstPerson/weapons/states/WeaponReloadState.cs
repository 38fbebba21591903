namespace fennick;

/// <summary>Waits for a reload to end. An aim that is held may go on, but none starts.</summary>
public sealed class WeaponReloadState(WeaponStates currentContext, WeaponStateFactory factory)
    : WeaponBaseState(currentContext, factory)
{
    public override void EnterState() => controller.reloadBehaviour.StartReload();

    public override void UpdateState()
    {
        if (controller.Weapon is { allowCancelReload: true })
            controller.weaponInventoryBehaviour.HandleInventory();
        if (!IsCurrent)
            return;
        CheckSwitchState();
        bool keepsAim = inputManager.Aiming && controller.Weapon is { allowAimingIfReloading: true };
        if (playerControl.IsControllable && !keepsAim)
            controller.aimBehaviour.Exit();
    }

    public override void CheckSwitchState()
    {
        if (!controller.IsReloading)
            SwitchState(_factory.Default());
    }
}
