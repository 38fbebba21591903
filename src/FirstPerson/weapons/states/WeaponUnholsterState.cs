/*
 * Times the draw of a weapon, then returns to the default state. WeaponStates forces it on
 * OnUnholster, even when it is already current, and EnterState then restarts the timer for the
 * weapon now in hand. A reload can cut the draw short if the settings allow it.
 */
namespace fennick;

/// <summary>A weapon is being drawn.</summary>
public sealed class WeaponUnholsterState(WeaponStates currentContext, WeaponStateFactory factory)
    : WeaponBaseState(currentContext, factory)
{
    const float UsualSeconds = 0.5f;

    float timer;
    float duration;
    bool isDefaultReload;

    public override void EnterState()
    {
        var weapon = controller.Weapon;
        timer = 0f;
        isDefaultReload = weapon?.reloadStyle == ReloadingStyle.defaultReload;
        // A weapon without a time of its own, or no weapon at all, gets 0.5 s.
        duration = weapon is { overrideUnholsterTime: true } ? weapon.unholsterTime : UsualSeconds;
    }

    public override void UpdateState()
    {
        timer += Clock.Delta;
        CheckSwitchState();
        if (playerControl.IsControllable)
            controller.weaponInventoryBehaviour.HandleInventory();
        else
            controller.aimBehaviour.Exit();
    }

    public override void CheckSwitchState()
    {
        // The end of the draw is tested first, so a reload wanted in that same frame is left to
        // the default state.
        if (timer >= duration)
            SwitchState(_factory.Default());
        else if (controller.settings.allowReloadWhileUnholstering && isDefaultReload && WantsReload)
            SwitchState(_factory.Reload());
    }
}
