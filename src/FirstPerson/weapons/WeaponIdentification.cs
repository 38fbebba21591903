namespace fennick;

/// <summary>
/// A weapon as it is carried: the model, its rounds, its heat and its attachments, with a copy of the record's combat
/// values for the attachments to change.
/// </summary>
public sealed class WeaponIdentification : Component
{
    public delegate void ReduceAmmoStyle();

    const string ShotAnimation = "shooting";

    public Weapon_SO weapon = null!;

    /// <summary>The muzzles, with z along the barrel.</summary>
    public Transform[] FirePoint = [];

    /// <summary>Without one, shells leave from the muzzle.</summary>
    public Transform? shellEjectPoint;

    /// <summary>Carries the model, and is moved onto the line of sight to aim.</summary>
    public Transform aimPoint = null!;

    public int totalMagazines;
    public int magazineSize;
    public int bulletsLeftInMagazine;

    /// <summary>The reserve, outside the magazine.</summary>
    public int totalBullets;

    /// <summary>The camera follows its animation.</summary>
    public Transform? headBone;

    public DefaultAttachment defaultAttachments = new();
    public CompatibleAttachments compatibleAttachments = new();
    public AttachmentStateManager attachmentStateManager = null!;
    public Vector3 originalAimPointPos;
    public Vector3 originalAimPointRot;

    /// <summary>From 0, cold, to 1, overheated.</summary>
    public float heatRatio;

    public Animator? animator;
    public float damage;
    public float fireRate;
    public float baseSpread;
    public float baseAimSpread;
    public float aimSpeed;
    public float reloadTime;
    public float emptyReloadTime;
    public float weightMultiplier;
    public float camShakeAmount;
    public float penetrationAmount;
    public Vector3 aimingRotation;
    public Vector3 aimingOffset;
    public SceneObject? muzzleVFX;
    public SoundClip[] fireSFXs = [];

    ReduceAmmoStyle? reduceAmmo;
    IShootStyle? shootBehaviour;

    /// <summary>Which of the shot animations the current shot uses.</summary>
    public int CurrentShotIndex { get; private set; }

    public Transform? HeadBone => headBone;
    public Animator? Animator => animator;
    public AttachmentStateManager AttachmentState => attachmentStateManager;

    public void SetShootStyle(IShootStyle shootBehaviour) => this.shootBehaviour = shootBehaviour;

    public void Shoot(float spread, float damageMultiplier, float shakeMultiplier)
    {
        PickNextShot();
        shootBehaviour?.Shoot(spread, damageMultiplier, shakeMultiplier);
    }

    public void PickNextShot() =>
        CurrentShotIndex = weapon.amountOfShootAnimations > 1 ? Rng.Shared.Range(0, weapon.amountOfShootAnimations) : 0;

    public string GetCurrentShotAnimation() =>
        CurrentShotIndex == 0 ? ShotAnimation : $"{ShotAnimation}{CurrentShotIndex + 1}";

    public SoundClip? GetFireSFX()
    {
        if (fireSFXs.Length == 0)
            return null;
        bool paired = fireSFXs.Length > 1 && fireSFXs.Length == weapon.amountOfShootAnimations;
        return paired ? fireSFXs[CurrentShotIndex] : Rng.Shared.Pick(fireSFXs);
    }

    public void PlayFireSound() =>
        SoundManager.Instance?.PlaySound(GetFireSFX(), 0f, weapon.pitchVariationFiringSFX, true);

    public void PlayShotAnimation() => animator?.Play(GetCurrentShotAnimation());

    /// <summary>Pays for one shot, in rounds or in heat.</summary>
    public void ReduceAmmo() => reduceAmmo?.Invoke();

    public void ReduceDefaultAmmo()
    {
        if (!weapon.infiniteBullets)
            bulletsLeftInMagazine = Math.Max(0, bulletsLeftInMagazine - weapon.ammoCostPerFire);
    }

    public void ReduceOverheatAmmo() => heatRatio += 1f / magazineSize;

    /// <summary>Puts the model back at the hip, at once.</summary>
    public void RestoreAimPoint() => aimPoint.SetLocal(originalAimPointPos, Quaternion.FromAngles(originalAimPointRot));

    /// <summary>Makes a fresh copy the weapon of a record: tiers and upgraded copies may all share one template.</summary>
    internal void Adopt(Weapon_SO record)
    {
        weapon = record;
        animator = this.GetInChildren<Animator>(includeInactive: true);
        animator?.KeepsStateWhileInactive = true;
        attachmentStateManager = new(defaultAttachments, compatibleAttachments);
        reduceAmmo = record.reloadStyle == ReloadingStyle.defaultReload ? ReduceDefaultAmmo : ReduceOverheatAmmo;
        (originalAimPointPos, originalAimPointRot) = (aimPoint.LocalPosition, aimPoint.LocalAngles);
        CopyCombatValues();
    }

    protected override void OnWake()
    {
        if (reduceAmmo is null)
            Adopt(weapon);
    }

    protected override void OnEnabled() => RestoreAimPoint();

    void CopyCombatValues()
    {
        totalMagazines = weapon.totalMagazines;
        damage = weapon.damagePerBullet;
        fireRate = weapon.fireRate;
        baseSpread = weapon.applyBulletSpread ? weapon.spreadAmount : 0f;
        baseAimSpread = weapon.applyBulletSpread ? weapon.aimSpreadAmount : 0f;
        aimSpeed = weapon.aimingSpeed;
        reloadTime = weapon.reloadTime;
        emptyReloadTime = weapon.emptyReloadTime;
        weightMultiplier = weapon.weightMultiplier;
        camShakeAmount = weapon.camShakeAmount;
        penetrationAmount = weapon.penetrationAmount;
        aimingOffset = Vector3.Zero;
        aimingRotation = weapon.aimingRotation;
        muzzleVFX = weapon.muzzleVFX;
        fireSFXs = weapon.audioSFX.shooting;
        magazineSize = weapon.magazineSize;
    }
}
