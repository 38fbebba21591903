namespace fennick;

/// <summary>How the weapon systems, the camera and the HUD hear of one another.</summary>
public sealed class WeaponControllerEvents
{
    /// <summary>With the number of slots.</summary>
    public readonly Signal<int> OnInitializeWeaponSystem = new();

    /// <summary>Not raised by the weapons: for shots, listen to <see cref="WeaponControllerSettings.Events.OnShoot"/>.</summary>
    public readonly Signal OnShoot = new();

    public readonly Signal<float> OnShootShake = new();

    /// <summary>With the degrees to add to the field of view, which are negative.</summary>
    public readonly Signal<float> OnShootApplyFOV = new();

    /// <summary>Once for each pull of a gun's trigger.</summary>
    public readonly Signal OnShootSpawnEffects = new();

    /// <summary>Once for each ray or projectile.</summary>
    public readonly Signal OnShootHitscanProjectile = new();

    /// <summary>With the layer struck, the damage, the hit, and whether the damage is to be dealt.</summary>
    public readonly Signal<int, float, Hit, bool> OnHit = new();

    /// <summary>With the layer struck and the hit.</summary>
    public readonly Signal<int, Hit> OnInstantiateBulletHoleImpact = new();

    public readonly Signal OnReduceAmmo = new();

    /// <summary>With whether reloading is automatic.</summary>
    public readonly Signal<bool> OnAmmoChanged = new();

    public readonly Signal OnStartReload = new();
    public readonly Signal OnCancelReload = new();
    public readonly Signal OnFinishReload = new();

    /// <summary>With whether to show the rounds, and whether to show the heat.</summary>
    public readonly Signal<bool, bool> OnReloadUIChanged = new();

    public readonly Signal OnWeaponCooling = new();

    /// <summary>With the speed of aiming.</summary>
    public readonly Signal<float> OnAimStart = new();

    public readonly Signal OnAiming = new();
    public readonly Signal OnAimStop = new();

    /// <summary>A selection is complete, whether or not the slot holds a weapon.</summary>
    public readonly Signal OnSelectWeapon = new();

    public readonly Signal<WeaponIdentification> OnEquipWeapon = new();

    /// <summary>The player has asked for another slot.</summary>
    public readonly Signal OnSwitchingWeapon = new();

    /// <summary>With whether reloading is automatic, and whether the draw is animated.</summary>
    public readonly Signal<bool, bool> OnUnholster = new();

    public readonly Signal OnUnselectingWeapon = new();
    public readonly Signal OnReleaseWeapon = new();

    /// <summary>With the slot and what is now in it.</summary>
    public readonly Signal<int, Weapon_SO?> OnWeaponInventoryChanged = new();

    /// <summary>With a new weapon, its slot, and the attachments that came with it.</summary>
    public readonly Signal<
        WeaponIdentification,
        int,
        IReadOnlyList<AttachmentIdentifier_SO?>?
    > OnAssignAttachmentsToWeapon = new();

    /// <summary>On every frame, changed or not.</summary>
    public readonly Signal<bool> OnEnemySpotted = new();

    /// <summary>With the bone for the camera to follow during a quick melee.</summary>
    public readonly Signal<Transform?> OnSecondaryAttack = new();

    public event Func<float>? OnGetSpread;

    /// <summary>The scatter of the next shot; 0 when nothing answers.</summary>
    public float RequestSpread() => OnGetSpread?.Invoke() ?? 0f;
}
