using fennick;

namespace Content.Weapons;

// The job of each class, in what it alone has.
public static partial class Arsenal
{
    /// <summary>The all-rounder: four rounds to the body at any range, and they go on into the next zombie.</summary>
    static void Rifle(Weapon_SO gun, WeaponTier tier)
    {
        gun.criticalDamageMultiplier = 2f;
        (gun.penetrationAmount, gun.penetrationDamageReduction) = (1.2f, 0.4f);
        gun.Aims(fieldOfView: 48f, speed: 14f, walkingSpeed: 3.4f);
        gun.Scatters(tier, hip: 0.02f, aimed: 0.003f);
        gun.Climbs(tier, rise: 6f, wander: 2.2f);
        gun.Kicks(back: 0.012f, rise: 0.5f);
        gun.Ejects("Rifle");
    }

    /// <summary>One shell for one zombie, and for the one beside it, within a few strides.</summary>
    static void Shotgun(Weapon_SO gun, WeaponTier tier)
    {
        gun.bulletsPerFire = 8;
        gun.criticalDamageMultiplier = 1.5f;
        gun.Aims(fieldOfView: 54f, speed: 12f, walkingSpeed: 3.6f);
        gun.Scatters(tier, hip: 0.065f, aimed: 0.045f);
        gun.WeakensBeyond(10f * tier.Range);
        gun.Kicks(back: 0.03f, rise: 1.5f, narrowing: 0.2f);
        gun.Ejects("Shotgun");
    }

    /// <summary>For a steady hand: three rounds to the body or one to the head, and the quickest reload.</summary>
    static void Pistol(Weapon_SO gun, WeaponTier tier)
    {
        gun.criticalDamageMultiplier = 2.7f;
        gun.Aims(fieldOfView: 52f, speed: 18f, walkingSpeed: 4.4f);
        gun.Scatters(tier, hip: 0.011f, aimed: 0.002f);
        gun.Climbs(tier, rise: 3f, wander: 0.8f);
        gun.Kicks(back: 0.012f, rise: 0.8f);
        gun.Ejects("Pistol");
    }

    /// <summary>One cut for one zombie, for ever, at the price of standing within its reach.</summary>
    static void Katana(Weapon_SO blade, WeaponTier tier)
    {
        blade.shootStyle = ShootStyle.Melee;
        blade.infiniteBullets = true;
        blade.damagePerHit = blade.damagePerBullet;
        blade.attackRange = 2f * MathF.Sqrt(tier.Range);
        blade.hitDelay = 0.15f;
        blade.attackRate = blade.fireRate - blade.hitDelay;
        blade.crosshairParts = Dot();
    }

    /// <summary>The most damage in a second, on the move and close in.</summary>
    static void Smg(Weapon_SO gun, WeaponTier tier)
    {
        gun.criticalDamageMultiplier = 1.8f;
        gun.Aims(fieldOfView: 52f, speed: 17f, walkingSpeed: 4.4f);
        gun.Scatters(tier, hip: 0.026f, aimed: 0.011f);
        gun.WeakensBeyond(16f * tier.Range);
        gun.Climbs(tier, rise: 4.5f, wander: 3.2f);
        gun.Kicks(back: 0.008f, rise: 0.3f);
        gun.Ejects("SMG");
    }

    /// <summary>One round for one zombie anywhere on its body, and most of it again for the next in the line.</summary>
    static void Revolver(Weapon_SO gun, WeaponTier tier)
    {
        // Its cylinder is the same at every tier: six, once upgraded.
        gun.magazineSize = 4;
        gun.criticalDamageMultiplier = 2.2f;
        (gun.penetrationAmount, gun.penetrationDamageReduction) = (4f, 0.7f);
        gun.Aims(fieldOfView: 50f, speed: 14f, walkingSpeed: 4f);
        gun.Scatters(tier, hip: 0.012f, aimed: 0.001f);
        gun.Kicks(back: 0.02f, rise: 2f, narrowing: 1.2f);
    }

    /// <summary>For crowds and for the Brute. It spares the player, since it is mostly fired in a panic.</summary>
    static void Launcher(Weapon_SO gun, WeaponTier tier)
    {
        gun.shootStyle = ShootStyle.Projectile;
        gun.projectile = Ballistics.Rocket;
        (gun.speed, gun.bulletDuration) = (30f * tier.Range, 3.5f);
        gun.criticalDamageMultiplier = 1f;
        gun.explosionOnHit = true;
        (gun.explosionRadius, gun.explosionForce) = (6f * MathF.Sqrt(tier.Range), 300f);
        gun.explosionVFX = Ballistics.Explosion;
        gun.crosshairParts = Dot();
        gun.crosshairParts.topLeftBracket = gun.crosshairParts.topRightBracket = true;
        gun.crosshairParts.bottomLeftBracket = gun.crosshairParts.bottomRightBracket = true;
        gun.Aims(fieldOfView: 48f, speed: 9f, walkingSpeed: 2.8f);
        gun.Kicks(back: 0.04f, rise: 1f, narrowing: 2f);
    }

    static CrosshairParts Dot() =>
        new()
        {
            center = true,
            topPart = false,
            downPart = false,
            leftPart = false,
            rightPart = false,
        };
}
