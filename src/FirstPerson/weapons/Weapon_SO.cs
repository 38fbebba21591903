namespace fennick;

/// <summary>
/// The definition of a weapon, in seconds, degrees and metres. Its <see cref="Asset.Name"/> is its id, which upgraded
/// copies keep. Whatever changes while it is carried lives on the <see cref="WeaponIdentification"/>.
/// </summary>
public sealed class Weapon_SO : Item_SO
{
    public ShootStyle shootStyle;
    public ShootingMethod shootMethod;

    /// <summary>Charge gained per second, toward 100.</summary>
    public float holdProgressSpeed;

    public ReloadingStyle reloadStyle;

    /// <summary>Firing, dropping and switching may interrupt a reload.</summary>
    public bool allowCancelReload;

    public BulletTypeIdentifier_SO? bulletTypeIdentifier;

    /// <summary>A template that carries an <see cref="IBullet"/>.</summary>
    public SceneObject? projectile;

    public bool projectileUsesGravity;

    /// <summary>From the trigger to the launch of a projectile.</summary>
    public float shootDelay;

    public float bulletDuration;
    public float speed;
    public bool explosionOnHit;
    public bool hurtsPlayer;
    public float explosionRadius;
    public float explosionForce;
    public SceneObject? explosionVFX;

    /// <summary>The custom style fires on every request, without the pause of <see cref="fireRate"/>.</summary>
    public bool continuousFire;

    /// <summary>Seconds between shots: lower is faster.</summary>
    public float fireRate;

    public float reloadTime;
    public float emptyReloadTime = 1f;
    public bool overrideUnholsterTime;
    public float unholsterTime;

    /// <summary>Heat lost per second, where 1 is overheated.</summary>
    public float coolSpeed;

    /// <summary>The heat down to which an overheated weapon must cool.</summary>
    public float cooledPercentageAfterOverheat;

    public bool infiniteBullets;

    /// <summary>For a weapon that overheats, the shots from cold to overheated.</summary>
    public int magazineSize = 1;

    /// <summary>Pellets of a volley or shots of a burst, from 1 to 8.</summary>
    public int bulletsPerFire;

    public int ammoCostPerFire;
    public int bulletRange;

    /// <summary>0 makes a volley, which costs ammunition once; more makes a burst, which pays for each shot.</summary>
    public float timeBetweenShots;

    /// <summary>How far a ray goes on behind what it hit.</summary>
    public float penetrationAmount;

    /// <summary>The share of its damage that a ray keeps after going through.</summary>
    public float penetrationDamageReduction;

    public bool allowAim;

    /// <summary>Aiming leaves the model where it is.</summary>
    public bool ignoreAimPoint;

    /// <summary>From the camera's near plane to the aim point.</summary>
    public float aimDistance;

    public Vector3 aimingRotation;

    /// <summary>The rate of the blend into and out of the aim pose, from 1 to 50.</summary>
    public float aimingSpeed;

    public float aimingFOV;
    public bool allowAimingIfReloading;
    public float movementSpeedWhileAiming;
    public bool setMovementSpeedWhileAiming;
    public float crosshairResize;
    public CrosshairParts crosshairParts = new();
    public bool applyBulletSpread;

    /// <summary>The tangent of the widest scatter, up to 0.2.</summary>
    public float spreadAmount;

    public float aimSpreadAmount;
    public bool applyRecoil;

    /// <summary>The shape of the yaw over one magazine, from 0 to 1.</summary>
    public Curve recoilX = Curve.Empty;

    /// <summary>The shape of the climb over one magazine, from 0 to 1.</summary>
    public Curve recoilY = Curve.Empty;

    /// <summary>In degrees per second, as are the other three amounts.</summary>
    public float xRecoilAmount;

    public float yRecoilAmount;
    public float recoilRelaxSpeed;
    public bool applyDifferentRecoilOnAiming;
    public float xRecoilAmountOnAiming;
    public float yRecoilAmountOnAiming;
    public float damagePerBullet;
    public bool applyDamageReductionBasedOnDistance;
    public float minimumDistanceToApplyDamageReduction;
    public float damageReductionMultiplier;
    public float criticalDamageMultiplier;

    /// <summary>Otherwise the reserve never falls.</summary>
    public bool limitedMagazines;

    public int totalMagazines;
    public bool showBulletShells;
    public BulletHoleImpact bulletHoleImpact = new();
    public SceneObject? muzzleVFX;

    /// <summary>The template of an ejected shell.</summary>
    public Body? bulletGraphics;

    public bool useProceduralShot;
    public ProceduralShot_SO? proceduralShotPattern;
    public AudioClips audioSFX = new();
    public float pitchVariationFiringSFX;

    /// <summary>The grappling rope starts at the muzzle.</summary>
    public bool grapplesFromTip;

    /// <summary>Trauma added for each ray, from 0 to 1.</summary>
    public float camShakeAmount;

    public float camShakeAimMultiplier;
    public float camShakeCrouchMultiplier;
    public bool applyFOVEffectOnShooting;
    public float FOVValueToSubtract;
    public float AimingFOVValueToSubtract;

    /// <summary>How many of the states "shooting", "shooting2" and so on the model has.</summary>
    public int amountOfShootAnimations;

    /// <summary>The template of a tracer, whose lifetime is its time of flight.</summary>
    public Trail? bulletTrail;

    public float damagePerHit;

    /// <summary>From a melee hit to the next swing.</summary>
    public float attackRate;

    /// <summary>From the start of a swing to its hit.</summary>
    public float hitDelay;

    /// <summary>In place of <see cref="hitDelay"/>, by shot animation.</summary>
    public float[] hitDelays = [];

    public float attackRange;
    public bool dontShowMagazine;
    public LocomotionTransitionOverrides locomotionTransitions = new();
    public string presetName = "";

    /// <summary>The template of the model in hand.</summary>
    public WeaponIdentification? weaponObject
    {
        get => field ??= ModelSource?.Invoke();
        set;
    }

    /// <summary>Supplies <see cref="weaponObject"/> when it is first wanted, so that listing weapons builds none.</summary>
    public Func<WeaponIdentification?>? ModelSource { private get; init; }

    /// <summary>True for this record and for its upgraded copies.</summary>
    public bool IsSameWeaponAs(Weapon_SO? other) => other == this || Name != "" && Name == other?.Name;
}
