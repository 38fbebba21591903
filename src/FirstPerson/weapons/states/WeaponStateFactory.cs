/*
 * Builds the weapon states once and hands out the same objects from then on. The states use it to
 * name their successor in SwitchState, and WeaponStates uses it for the first state and for forced
 * changes. Since the objects are reused, their fields outlast an exit, and EnterState has to reset
 * whatever a new visit must not inherit.
 */
namespace fennick;

/// <summary>The seven weapon states, each made once.</summary>
public sealed class WeaponStateFactory
{
    readonly WeaponBaseState _defaultState;
    readonly WeaponBaseState _reloadState;
    readonly WeaponBaseState _shootingState;
    readonly WeaponBaseState _meleeState;
    readonly WeaponBaseState _inspectState;
    readonly WeaponBaseState _unholsterState;
    readonly WeaponBaseState _hiddenState;

    /// <summary>
    /// The states' field initialisers read the controller, the dependencies and the InteractManager
    /// from the context, so WeaponStates fills those in before it makes the factory.
    /// </summary>
    public WeaponStateFactory(WeaponStates currentContext)
    {
        _defaultState = new WeaponDefaultState(currentContext, this);
        _reloadState = new WeaponReloadState(currentContext, this);
        _shootingState = new WeaponShootingState(currentContext, this);
        _meleeState = new MeleeState(currentContext, this);
        _inspectState = new WeaponInspectState(currentContext, this);
        _unholsterState = new WeaponUnholsterState(currentContext, this);
        _hiddenState = new WeaponHiddenState(currentContext, this);
    }

    public WeaponBaseState Default() => _defaultState;

    public WeaponBaseState Reload() => _reloadState;

    public WeaponBaseState Shoot() => _shootingState;

    public WeaponBaseState Melee() => _meleeState;

    public WeaponBaseState Inspect() => _inspectState;

    public WeaponBaseState Unholster() => _unholsterState;

    public WeaponBaseState Hidden() => _hiddenState;
}
