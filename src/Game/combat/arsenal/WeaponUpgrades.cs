using Game.Core;
using Game.Save;

namespace Game.Weapons;

/// <summary>Four stats to raise for each class of weapon. All tiers of a class share its levels.</summary>
public static partial class WeaponUpgrades
{
    public enum Stat
    {
        Damage,
        FireRate,
        Reload,
        Magazine,
    }

    public const int MaxLevel = 5;

    /// <summary>Prices are rounded to a multiple of this.</summary>
    const int PriceStep = 500;

    public static readonly Stat[] All = [Stat.Damage, Stat.FireRate, Stat.Reload, Stat.Magazine];

    /// <summary>The pistol's price of the next level, by the current one.</summary>
    static readonly int[] BaseCost = [5_000, 12_000, 25_000, 50_000, 100_000];

    /// <summary>"Rifle" for "Rifle_MK2".</summary>
    public static string ClassOf(string? weaponId) =>
        weaponId?.IndexOf('_') is int cut and > 0 ? weaponId[..cut] : weaponId ?? "";

    public static bool IsMelee(string? weaponClass) => weaponClass == "Katana";

    public static Stat[] StatsFor(string? weaponClass) => IsMelee(weaponClass) ? [Stat.Damage, Stat.FireRate] : All;

    public static string Label(Stat stat) => Row(stat).Label;

    public static int Level(string? weaponClass, Stat stat) =>
        RecordOf(weaponClass) is { } record ? Math.Clamp(LevelIn(record, stat), 0, MaxLevel) : 0;

    /// <summary>In coins; 0 at the highest level.</summary>
    public static int NextCost(string? weaponClass, Stat stat) =>
        Level(weaponClass, stat) is var level and < MaxLevel
            ? Maths.RoundToInt(PriceFactor(weaponClass) * BaseCost[level] / PriceStep) * PriceStep
            : 0;

    public static float Multiplier(Stat stat, int level) => 1f + Row(stat).GainPerLevel * Math.Clamp(level, 0, MaxLevel);

    public static string Bonus(Stat stat, int level)
    {
        if (level <= 0)
            return "-";
        int percent = Maths.RoundToInt(Multiplier(stat, level) * 100f - 100f);
        return stat is Stat.FireRate or Stat.Reload ? $"{percent}% FASTER" : $"+{percent}%";
    }

    public static bool TryUpgrade(string weaponClass, Stat stat, out string message)
    {
        int cost = NextCost(weaponClass, stat);
        if (cost <= 0)
        {
            message = "ALREADY AT MAX LEVEL";
            return false;
        }

        int level = Level(weaponClass, stat) + 1;
        var payment = Economy.TryBuy(Currency.Coins, cost, () => SetLevel(weaponClass, stat, level));
        message = payment switch
        {
            Payment.Paid => $"{weaponClass.ToUpperInvariant()} {Label(stat)} LEVEL {level}",
            Payment.SaveFailed => Economy.SaveFailedMessage,
            _ => $"NOT ENOUGH COINS - NEED {cost:N0}",
        };
        if (payment != Payment.Paid)
            return false;
        DailyService.Report(TaskKind.Upgrades, 1);
        return true;
    }

    static (string Label, float GainPerLevel) Row(Stat stat) =>
        stat switch
        {
            Stat.Damage => ("DAMAGE", 0.08f),
            Stat.FireRate => ("FIRE RATE", 0.05f),
            Stat.Reload => ("RELOAD SPEED", 0.06f),
            _ => ("MAGAZINE", 0.10f),
        };

    static float PriceFactor(string? weaponClass) =>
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

    static WeaponUpgradeRecord? RecordOf(string? weaponClass) =>
        SaveSystem.Data.weaponUpgrades.Find(record => record.weaponClass == weaponClass);

    static void SetLevel(string weaponClass, Stat stat, int level)
    {
        var record = RecordOf(weaponClass);
        if (record is null)
            SaveSystem.Data.weaponUpgrades.Add(record = new() { weaponClass = weaponClass });
        LevelIn(record, stat) = level;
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
