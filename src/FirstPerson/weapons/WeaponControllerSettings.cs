namespace fennick;

/// <summary>What a designer sets on the <see cref="WeaponController"/>.</summary>
public sealed class WeaponControllerSettings
{
    /// <summary>When a weapon is put away with its animation rather than at once.</summary>
    public enum HolsterBehaviour
    {
        None,
        OnlyWhenSelectingNull,
        Always,
    }

    /// <summary>Read once, on the hub's first frame, as are the initial weapons.</summary>
    public int inventorySize;

    public Weapon_SO?[] initialWeapons = [];

    /// <summary>Also lets the previous and next weapon actions switch.</summary>
    public bool allowMouseWheelWeaponSwitch;

    public bool allowNumberKeyWeaponSwitch;
    public Camera mainCamera = null!;
    public Transform? cameraPivot;

    /// <summary>The parent of the weapons' models.</summary>
    public Transform weaponHolder = null!;

    public bool canMelee;

    /// <summary>Shown during a quick melee, which lasts as long as its animator's state.</summary>
    public SceneObject? meleeObject;

    public Transform? meleeHeadBone;
    public float meleeAttackDamage;
    public float meleeRange;
    public float meleeCamShakeAmount;

    /// <summary>Seconds from the start of a quick melee to its hit.</summary>
    public float meleeDelay;

    /// <summary>Seconds from the end of a quick melee until the next may start.</summary>
    public float reEnableMeleeAfterAction;

    public SoundClip? meleeAudioClip;
    public bool autoReload;
    public float autoReloadDelay = 0.1f;
    public bool allowReloadWhileUnholstering;

    /// <summary>The aim input toggles instead of being held.</summary>
    public bool alternateAiming;

    /// <summary>What rays and melee strike.</summary>
    public LayerMask hitLayer;

    public HolsterBehaviour holsterBehaviour = HolsterBehaviour.OnlyWhenSelectingNull;
    public Events userEvents = new();
    public ImpactEffects impactEffects = new();
    public CustomShotMethods[] customPrimaryShot = [];

    /// <summary>What a weapon of the custom style does when it fires.</summary>
    public sealed class CustomShotMethods
    {
        public Weapon_SO? weapon;
        public readonly Signal OnShoot = new();
    }

    /// <summary>The effect of a hit on one layer.</summary>
    public sealed class ImpactEffectEntry
    {
        public string layerName = "";
        public SceneObject? impact;

        /// <summary>-1 until the name has been looked up.</summary>
        public int cachedLayerIndex = -1;
    }

    public sealed class ImpactEffects
    {
        public SceneObject? defaultImpact;
        public List<ImpactEffectEntry> impacts = [];
    }

    /// <summary>The moments that content can bind.</summary>
    public sealed class Events
    {
        /// <summary>Every shot of every style; for a volley, every pellet.</summary>
        public readonly Signal OnShoot = new();

        public readonly Signal OnStartAim = new();
        public readonly Signal OnAiming = new();
        public readonly Signal OnStopAim = new();
        public readonly Signal onStartReload = new();
        public readonly Signal OnFinishReload = new();
        public readonly Signal OnSecondaryMelee = new();
        public readonly Signal OnHit = new();
        public readonly Signal OnCriticalHit = new();
        public readonly Signal OnAttachAttachment = new();
        public readonly Signal OnUnholster = new();
        public readonly Signal OnInventorySlotChanged = new();
        public readonly Signal OnSelectWeapon = new();
    }
}
