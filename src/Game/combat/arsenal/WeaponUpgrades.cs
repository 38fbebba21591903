using System.Diagnostics.CodeAnalysis;
using fennick;
using Game.Core;
using Game.Save;

namespace Game.Weapons;

/// <summary>Four stats that coins raise, each by up to five levels, for all tiers of a weapon class together.</summary>
public static class WeaponUpgrades
{
    public enum Stat
    {
        Damage,
        FireRate,
        Reload,
        Magazine,
    }

    public const int MaxLevel = 5;

    /// <summary>Prices are multiples of this.</summary>
    const int PriceStep = 500;

    public static readonly Stat[] All = [Stat.Damage, Stat.FireRate, Stat.Reload, Stat.Magazine];

    /// <summary>The price of the next level, by the present one, before the class's factor.</summary>
    public static readonly int[] BaseCost = [5000, 12000, 25000, 50000, 100000];

    /// <summary>Upgraded copies, by weapon id and levels.</summary>
    static readonly Dictionary<string, Weapon_SO> Upgraded = [];

    public static void ResetStatics() => Upgraded.Clear();

    /// <summary>"Rifle" for "Rifle_MK2".</summary>
    public static string ClassOf(string? weaponId) =>
        weaponId?.IndexOf('_') is > 0 and var cut ? weaponId[..cut] : weaponId ?? "";

    public static bool IsMelee(string weaponClass) => weaponClass == "Katana";

    /// <summary>The stats that are sold for a class. Do not change the array.</summary>
    public static Stat[] StatsFor(string weaponClass) => IsMelee(weaponClass) ? [Stat.Damage, Stat.FireRate] : All;

    public static string Label(Stat stat) =>
        stat switch
        {
            Stat.Damage => "DAMAGE",
            Stat.FireRate => "FIRE RATE",
            Stat.Reload => "RELOAD SPEED",
            _ => "MAGAZINE",
        };

    /// <summary>From 0 to <see cref="MaxLevel"/>, whatever the save file says.</summary>
    public static int Level(string weaponClass, Stat stat) =>
        RecordOf(weaponClass) is { } record ? Math.Clamp(LevelIn(record, stat), 0, MaxLevel) : 0;

    /// <summary>In coins; 0 at the top level.</summary>
    public static int NextCost(string weaponClass, Stat stat) =>
        Level(weaponClass, stat) is < MaxLevel and var level
            ? Maths.RoundToInt(PriceFactor(weaponClass) * BaseCost[level] / PriceStep) * PriceStep
            : 0;

    public static float Multiplier(Stat stat, int level) => 1f + GainPerLevel(stat) * Math.Clamp(level, 0, MaxLevel);

    /// <summary>What a level gives, such as "+24%".</summary>
    public static string Bonus(Stat stat, int level)
    {
        if (level <= 0)
            return "-";
        int percent = Maths.RoundToInt(Multiplier(stat, level) * 100f - 100f);
        return stat is Stat.FireRate or Stat.Reload ? $"{percent}% FASTER" : $"+{percent}%";
    }

    /// <summary>Buys the next level. The message tells the player what came of it.</summary>
    public static bool TryUpgrade(string weaponClass, Stat stat, out string message)
    {
        int cost = NextCost(weaponClass, stat);
        if (cost <= 0)
        {
            message = "ALREADY AT MAX LEVEL";
            return false;
        }

        int level = Level(weaponClass, stat);
        void Raise() => LevelIn(RecordOf(weaponClass) ?? AddRecord(weaponClass), stat) = level + 1;
        if (!Economy.TryBuy(Currency.Coins, cost, Raise, out message))
            return false;

        Upgraded.Clear();
        DailyService.Report(TaskKind.Upgrades, 1, null);
        message = $"{weaponClass.ToUpperInvariant()} {Label(stat)} LEVEL {level + 1}";
        return true;
    }

    /// <summary>A copy of a weapon as its class's levels make it, or the weapon itself while they are all 0.</summary>
    [return: NotNullIfNotNull(nameof(weapon))]
    public static Weapon_SO? Apply(Weapon_SO? weapon, string weaponId)
    {
        int[] levels = Array.ConvertAll(All, stat => Level(ClassOf(weaponId), stat));
        if (weapon is null || levels.Sum() == 0)
            return weapon;
        string key = $"{weaponId}:{string.Concat(levels)}";
        return Upgraded.TryGetValue(key, out var known) ? known : Upgraded[key] = Improve(weapon, levels);
    }

    static Weapon_SO Improve(Weapon_SO weapon, int[] levels)
    {
        float Gain(Stat stat) => Multiplier(stat, levels[(int)stat]);

        var copy = weapon.ShallowCopy<Weapon_SO>();
        copy.damagePerBullet *= Gain(Stat.Damage);
        copy.damagePerHit *= Gain(Stat.Damage);
        copy.fireRate /= Gain(Stat.FireRate);
        copy.reloadTime /= Gain(Stat.Reload);
        copy.emptyReloadTime /= Gain(Stat.Reload);

        // Swings are timed by the attack rate, and a blade has no magazine.
        if (weapon.shootStyle == ShootStyle.Melee)
            copy.attackRate /= Gain(Stat.FireRate);
        else if (levels[(int)Stat.Magazine] > 0)
            copy.magazineSize = Math.Max(
                Maths.CeilToInt(weapon.magazineSize * Gain(Stat.Magazine)),
                weapon.magazineSize + 1
            );
        return copy;
    }

    static float GainPerLevel(Stat stat) =>
        stat switch
        {
            Stat.Damage => 0.08f,
            Stat.FireRate => 0.05f,
            Stat.Reload => 0.06f,
            _ => 0.1f,
        };

    static float PriceFactor(string weaponClass) =>
        weaponClass switch
        {
            "Pistol" => 1f,
            "Katana" => 1.1f,
            "SMG" => 1.3f,
            "Revolver" => 1.7f,
            "Rifle" => 2f,
            "RocketLauncher" => 3f,
            _ => 1.5f,
        };

    /// <summary>The class's first record. Empty entries are passed over: loading drops them, but code may add one.</summary>
    static WeaponUpgradeRecord? RecordOf(string weaponClass) =>
        SaveSystem.Data.weaponUpgrades.Find(record => record is not null && record.weaponClass == weaponClass);

    static WeaponUpgradeRecord AddRecord(string weaponClass)
    {
        var record = new WeaponUpgradeRecord { weaponClass = weaponClass };
        SaveSystem.Data.weaponUpgrades.Add(record);
        return record;
    }

    static ref int LevelIn(WeaponUpgradeRecord record, Stat stat)
    {
        switch (stat)
        {
            case Stat.Damage:
                return ref record.damage;
            case Stat.FireRate:
                return ref record.fireRate;
            case Stat.Reload:
                return ref record.reload;
            default:
                return ref record.magazine;
        }
    }
}
