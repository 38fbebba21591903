namespace fennick;

/// <summary>The weapon is lowered for a climb. Only a forced change ends it.</summary>
public sealed class WeaponHiddenState(WeaponStates currentContext, WeaponStateFactory factory)
    : WeaponBaseState(currentContext, factory)
{
    public override bool HoldsWeapon => false;

    public override void EnterState() => _ctx.WeaponAnimator.LowerWeapon();

    public override void ExitState() => _ctx.WeaponAnimator.RaiseWeapon();
}
