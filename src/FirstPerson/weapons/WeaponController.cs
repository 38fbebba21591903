/*
 * Acts as the single component through which other code reaches the player's weapons, while the
 * work is done by systems that share one WeaponContext. The first frame builds the context, then
 * the systems, then announces the slots and fills them; that order matters, as each step uses the
 * one before. After that, each frame reports whether an enemy is under the crosshair, advances
 * recoil and updates heat. Inventory calls are forwarded to the inventory system, so they must
 * wait until the first frame has run. Weapon, Id, Inventory and the flags are plain shared state
 * that the hub stores without checking.
 */
namespace fennick;

/// <summary>The player's weapon hub: it holds the slots and the weapon in hand, and builds the systems that work them.</summary>
public sealed class WeaponController
    : Component,
        IWeaponReferenceProvider,
        IWeaponBehaviourProvider,
        IWeaponRecoilProvider,
        IWeaponEventsProvider
{
    public WeaponControllerSettings settings = new();

    PlayerDependencies? playerDependencies;

    public WeaponControllerEvents Events { get; } = new();
    public Weapon_SO? Weapon { get; set; }

    public WeaponIdentification? Id
    {
        get => field.OrNull();
        set;
    }

    public int CurrentWeaponIndex { get; set; }
    public WeaponIdentification?[] Inventory { get; set; } = [];
    public SoundSource AudioSource { get; private set; } = null!;
    public Camera MainCamera => settings.mainCamera;

    public bool IsMeleeAvailable { get; set; }
    public bool IsAiming { get; set; }
    public bool IsShooting { get; set; }
    public bool IsReloading { get; set; }
    public bool AlternateAiming => settings.alternateAiming;
    /// <summary>
    /// Before the first frame there is no aim system, and 1 leaves the shake unscaled; the recoil
    /// offsets below fall back to 0 for the same reason.
    /// </summary>
    public float AimingCamShakeMultiplier => aimBehaviour?.CamShakeMultiplier ?? 1f;
    public float CrouchingCamShakeMultiplier { get; set; } = 1f;
    public float RecoilPitchOffset => recoilSystem?.recoilPitchOffset ?? 0f;
    public float RecoilYawOffset => recoilSystem?.recoilYawOffset ?? 0f;

    // None of these exists before the first frame, so that the settings can still be changed when the player wakes.
    public WeaponContext weaponContext { get; private set; } = null!;
    public HitDetectionSystem hitDetectionSystem { get; private set; } = null!;
    public SpreadSystem spreadSystem { get; private set; } = null!;
    public AttachmentsSystem attachmentsSystem { get; private set; } = null!;
    public WeaponEffectsSystem weaponEffectsSystem { get; private set; } = null!;
    public RecoilSystem recoilSystem { get; private set; } = null!;
    public WeaponWeightSystem weaponWeightSystem { get; private set; } = null!;
    public WeaponInventorySystem weaponInventoryBehaviour { get; private set; } = null!;
    public AimBehaviour aimBehaviour { get; private set; } = null!;
    public ReloadBehaviour reloadBehaviour { get; private set; } = null!;
    public ShootBehaviour shootBehaviour { get; private set; } = null!;
    public QuickActionBehaviour quickActionBehaviour { get; private set; } = null!;

    protected override int ExecutionOrder => PlayerOrder.Weapons;

    /// <inheritdoc cref="WeaponInventorySystem.InstantiateWeapon"/>
    public void InstantiateWeapon(
        Weapon_SO? newWeapon,
        int inventoryIndex,
        int? _bulletsLeftInMagazine = null,
        int? _totalBullets = null,
        IReadOnlyList<AttachmentIdentifier_SO?>? attachmentsToAssign = null
    ) =>
        weaponInventoryBehaviour.InstantiateWeapon(
            newWeapon,
            inventoryIndex,
            _bulletsLeftInMagazine,
            _totalBullets,
            attachmentsToAssign
        );

    /// <summary>
    /// Takes no arguments, so that it can also be registered directly as the listener for the drop
    /// event.
    /// </summary>
    public void ReleaseCurrentWeapon() => weaponInventoryBehaviour.ReleaseCurrentWeapon();

    public void ReleaseWeapon(int index) => weaponInventoryBehaviour.ReleaseWeapon(index);

    public bool AddDuplicateWeaponAmmo(Weapon_SO weapon, int amount) =>
        weaponInventoryBehaviour.AddDuplicateWeaponAmmo(weapon, amount);

    public bool TryToAddWeapons(
        Weapon_SO weapon,
        int currentBullets,
        int totalBullets,
        IReadOnlyList<AttachmentIdentifier_SO?>? attachments
    ) => weaponInventoryBehaviour.TryToAddWeapons(weapon, currentBullets, totalBullets, attachments);

    public (Weapon_SO? Weapon, int CurrentBullets, int TotalBullets) SwapWeapons(
        Weapon_SO weapon,
        int currentBullets,
        int totalBullets,
        IReadOnlyList<AttachmentIdentifier_SO?>? attachments
    ) => weaponInventoryBehaviour.SwapWeapons(weapon, currentBullets, totalBullets, attachments);

    /// <summary>
    /// Runs once everything on the player can be looked up. The context has to be complete before
    /// any system is built, since each receives it in its constructor.
    /// </summary>
    protected override void OnFirstFrame()
    {
        var player = playerDependencies = Owner.Get<PlayerDependencies>()!;
        AudioSource = Owner.GetOrAdd<SoundSource>();
        player.InputManager.SetWeaponInputModes(settings);
        weaponContext = new()
        {
            Transform = Transform,
            InputManager = player.InputManager,
            Dependencies = player,
            WeaponHolder = settings.weaponHolder,
            CoroutineRunner = this,
            Settings = settings,
            AudioSource = AudioSource,
        };
        InitializeBehaviours();

        // Raised after the systems exist, so that those listening hear it, and before the initial
        // weapons are handed out, so that listeners know the number of slots before any is filled.
        Events.OnInitializeWeaponSystem.Raise(settings.inventorySize);
        weaponInventoryBehaviour.GetInitialWeapons();
        // Selects the first slot, whatever index was left by handing out the initial weapons.
        CurrentWeaponIndex = 0;

        // Named methods are registered rather than lambdas, so that OnDestroyed can remove the
        // very same listeners. Keep the two lists in step.
        player.InteractEvents.Events.OnDrop.Add(ReleaseCurrentWeapon);
        player.PlayerMovementEvents.Events.OnCrouchStart.Add(SetCrouchCamShakeMultiplier);
        player.PlayerMovementEvents.Events.OnCrouchStop.Add(ResetCrouchCamShakeMultiplier);
    }

    protected override void OnFrame()
    {
        HandleCrosshairEnemySpot();
        recoilSystem.Tick();
        reloadBehaviour.HandleHeatRatio();
    }

    /// <summary>
    /// The event belongs to UIEvents and not to this component, so the handler has to be taken off
    /// explicitly. The null check covers a hub that is disabled before its first frame, when there
    /// is no attachments system yet.
    /// </summary>
    protected override void OnDisabled()
    {
        if (attachmentsSystem is not null)
            UIEvents.onAttachmentUIElementClickedNewAttachment -= attachmentsSystem.AssignNewAttachment;
    }

    /// <summary>
    /// The null-conditional steps allow for destruction before the first frame, when nothing was
    /// looked up or registered.
    /// </summary>
    protected override void OnDestroyed()
    {
        playerDependencies?.InteractEvents?.Events.OnDrop.Remove(ReleaseCurrentWeapon);
        playerDependencies?.PlayerMovementEvents?.Events.OnCrouchStart.Remove(SetCrouchCamShakeMultiplier);
        playerDependencies?.PlayerMovementEvents?.Events.OnCrouchStop.Remove(ResetCrouchCamShakeMultiplier);
    }

    /// <summary>Each subscribes as it is made, so this is also the order in which they hear a shared event.</summary>
    void InitializeBehaviours()
    {
        hitDetectionSystem = new(weaponContext);
        spreadSystem = new(weaponContext);
        attachmentsSystem = new(weaponContext);
        weaponEffectsSystem = new(weaponContext);
        recoilSystem = new(weaponContext);
        weaponWeightSystem = new(weaponContext);
        weaponInventoryBehaviour = new(weaponContext);
        aimBehaviour = new(weaponContext);
        reloadBehaviour = new(weaponContext);
        shootBehaviour = new(weaponContext);
        quickActionBehaviour = new(weaponContext);
    }

    /// <summary>
    /// Casts from the main camera along its line of sight, as far as the range of the weapon in
    /// hand, and raises the result on each frame, so a false also clears the crosshair when the
    /// target is lost.
    /// </summary>
    void HandleCrosshairEnemySpot()
    {
        var view = MainCamera.Transform;
        // With no weapon the ray is not cast and the result is false. "Enemy or Critical" is a
        // single pattern, so both tags depend on the earlier conditions: a hit tagged Critical
        // gives true, one tagged BodyShot gives false.
        Events.OnEnemySpotted.Raise(
            Weapon is not null
                && Physics.CastRay(view.Position, view.Forward, out var hit, Weapon.bulletRange)
                && hit.Owner.Tag is HitTags.Enemy or HitTags.Critical
        );
    }

    /// <summary>
    /// Reads the multiplier from the weapon held at the moment crouching starts; with empty hands
    /// it is 1, which changes nothing.
    /// </summary>
    void SetCrouchCamShakeMultiplier() => CrouchingCamShakeMultiplier = Weapon?.camShakeCrouchMultiplier ?? 1f;

    void ResetCrouchCamShakeMultiplier() => CrouchingCamShakeMultiplier = 1f;
}
