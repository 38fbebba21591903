namespace fennick;

/// <summary>A quick melee: the weapon is out of sight for as long as the blow's animation lasts.</summary>
public sealed class MeleeState(WeaponStates currentContext, WeaponStateFactory factory)
    : WeaponBaseState(currentContext, factory)
{
    readonly Animator? meleeObject = currentContext.WeaponController.settings.meleeObject?.Get<Animator>();
    float timer;

    public override void EnterState()
    {
        timer = 0f;
        controller.quickActionBehaviour.SecondaryMeleeAttack();
        controller.Id?.Owner.Active = false;
    }

    public override void UpdateState()
    {
        controller.aimBehaviour.Exit();
        CheckSwitchState();
    }

    /// <summary>The blow is finished here, because a draw or a ladder may cut it short.</summary>
    public override void ExitState()
    {
        controller.quickActionBehaviour.FinishMelee();
        controller.Id?.Owner.Active = true;
        _ctx.WeaponAnimator.RaiseWeapon();
    }

    public override void CheckSwitchState()
    {
        timer += Clock.Delta;
        float animationDuration = meleeObject?.StateSeconds ?? 0f;
        if (timer >= animationDuration + controller.settings.meleeDelay)
            SwitchState(_factory.Default());
    }
}
