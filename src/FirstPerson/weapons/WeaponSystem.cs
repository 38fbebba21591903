namespace fennick;

/// <summary>One job of the weapon hub. Systems reach one another only through the providers and their events.</summary>
public abstract class WeaponSystem(WeaponContext context)
{
    protected readonly WeaponContext context = context;
    protected readonly WeaponControllerSettings settings = context.Settings;
    protected readonly InputManager inputManager = context.InputManager;
    protected readonly IWeaponReferenceProvider weaponReference = context.Dependencies.WeaponReference;
    protected readonly IWeaponBehaviourProvider weaponBehaviour = context.Dependencies.WeaponBehaviour;
    protected readonly WeaponControllerEvents events = context.Dependencies.WeaponEvents.Events;

    /// <summary>The record of the weapon in hand.</summary>
    protected Weapon_SO? weapon => weaponReference.Weapon;

    /// <summary>The weapon in hand.</summary>
    protected WeaponIdentification? id => weaponReference.Id;

    protected Camera mainCamera => weaponReference.MainCamera;

    /// <summary>How much aiming and crouching steady the camera.</summary>
    protected float ShakeMultiplier =>
        weaponBehaviour.AimingCamShakeMultiplier * weaponBehaviour.CrouchingCamShakeMultiplier;
}
