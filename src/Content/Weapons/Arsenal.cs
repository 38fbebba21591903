using Content.Sounds;
using fennick;

namespace Content.Weapons;

/// <summary>
/// The 28 weapon records: seven classes in four tiers. They are balanced for the full upgrades that every profile has
/// (1.4 times the damage, 1.25 times the rate, 1.5 times the magazine) against a zombie of 100 health.
/// </summary>
public static partial class Arsenal
{
    const string Folder = "Weapons/";

    /// <summary>Working the action after an empty magazine, in seconds.</summary>
    const float ChamberingTime = 0.45f;

    // csharpier-ignore
    static readonly WeaponClass[] Classes =
    [
        //   id                title              damage interval magazine reload range weight shake
        new("Rifle",          "Assault Rifle",     21f,  0.125f,  20,      2.4f,  120,  0.92f, 0.028f, Rifle),
        new("Shotgun",        "Shotgun",           13f,  0.95f,    5,      2.8f,   35,  0.92f, 0.013f, Shotgun),
        new("Pistol",         "Pistol",            27f,  0.27f,   10,      1.5f,   60,  1f,    0.035f, Pistol),
        new("Katana",         "Katana",            75f,  0.5f,     1,      0f,      3,  1f,    0.05f,  Katana),
        new("SMG",            "SMG",               14f,  0.083f,  26,      1.9f,   55,  0.98f, 0.018f, Smg),
        new("Revolver",       "Revolver",          72f,  0.7f,     4,      2.6f,   90,  0.97f, 0.08f,  Revolver),
        new("RocketLauncher", "Rocket Launcher",  150f,  1.2f,     1,      2.6f,  100,  0.82f, 0.13f,  Launcher),
    ];

    // csharpier-ignore
    static readonly WeaponTier[] Tiers =
    [
        //   suffix   damage interval magazine range wildness
        new("",       1f,    1f,      1f,      1f,   1f),
        new("_MK2",   1.15f, 0.95f,   1.1f,    1.1f, 0.92f),
        new("_MK3",   1.32f, 0.9f,    1.2f,    1.2f, 0.84f),
        new("_APEX",  1.55f, 0.8f,    1.35f,   1.3f, 0.72f),
    ];

    /// <summary>Tier by tier. A new profile is issued the first four, which make a rounded loadout.</summary>
    public static IReadOnlyList<string> Ids { get; } =
    [.. Tiers.SelectMany(tier => Classes.Select(kind => kind.Id + tier.Suffix))];

    public static Weapon_SO Record(string id) => Assets.Require<Weapon_SO>(Folder + id);

    public static void Register()
    {
        foreach (var kind in Classes)
        foreach (var tier in Tiers)
            Assets.Register(Folder + kind.Id + tier.Suffix, () => Make(kind, tier));
    }

    static Weapon_SO Make(WeaponClass kind, WeaponTier tier)
    {
        string id = kind.Id + tier.Suffix;
        var record = new Weapon_SO
        {
            _name = kind.Title + tier.Suffix.Replace('_', ' '),
            IconSource = () => WeaponArt.Icon(id),
            GraphicsSource = () => WeaponArt.Bare(id),
            ModelSource = () => WeaponArt.Held(id).Get<WeaponIdentification>(),
            weightMultiplier = kind.Weight,

            // Never once for each press: a phone's automatic fire holds the trigger down.
            shootMethod = ShootingMethod.PressAndHold,
            fireRate = kind.Interval * tier.Interval,
            damagePerBullet = MathF.Round(kind.Damage * tier.Damage),
            bulletsPerFire = 1,
            bulletRange = Maths.RoundToInt(kind.Range * tier.Range),
            magazineSize = Maths.RoundToInt(kind.Magazine * tier.Magazine),
            aimDistance = WeaponArt.AimDistance(id),
            amountOfShootAnimations = WeaponArt.ShotAnimations(id),
            audioSFX = SoundsOf(kind),
            pitchVariationFiringSFX = 0.05f,
            camShakeAmount = kind.Shake,
            camShakeAimMultiplier = 0.5f,
            camShakeCrouchMultiplier = 0.8f,
        };
        if (kind.Reload > 0f)
            MakeGun(record, kind);
        kind.Specialise(record, tier);
        return record;
    }

    static void MakeGun(Weapon_SO gun, WeaponClass kind)
    {
        (gun.reloadTime, gun.emptyReloadTime) = (kind.Reload, kind.Reload + ChamberingTime);
        gun.allowCancelReload = true;
        gun.ammoCostPerFire = 1;
        gun.muzzleVFX = Ballistics.MuzzleFlash(kind.Id);
        gun.bulletHoleImpact = Ballistics.BulletHoles();
    }

    static AudioClips SoundsOf(WeaponClass kind)
    {
        var sounds = Sfx.Weapon(kind.Id);
        return new()
        {
            shooting = sounds.Shots,
            unholster = sounds.Draw,
            holster = sounds.Holster,
            reload = sounds.Reload,
            emptyMagReload = sounds.EmptyReload,
            emptyMagShoot = sounds.DryFire,
        };
    }
}
