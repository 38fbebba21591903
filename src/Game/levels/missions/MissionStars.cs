using System.Diagnostics.CodeAnalysis;
using fennick;
using Game.Core;
using Game.Save;
using Game.Weapons;

namespace Game.Levels;

/// <summary>Rates wins with one to three stars, keeps each mission's best, and trades their sum for chests.</summary>
public static class MissionStars
{
    public const int PerChest = 15;

    const int PerMission = 3;
    const int MaxWithoutCatalog = 90;
    const float SecondStarHealth = 0.35f;
    const float ThirdStarHealth = 0.6f;
    const float ThirdStarAccuracy = 0.3f;

    public static readonly string[] Conditions =
    [
        "CLEAR THE MISSION",
        "FINISH ABOVE 35% HEALTH",
        "FINISH ABOVE 60% HEALTH WITH 30% ACCURACY",
    ];

    /// <summary>In the order in which they are claimed.</summary>
    public static readonly (int coins, int gems, int crates)[] Chests =
    [
        (10000, 0, 0),
        (0, 40, 0),
        (0, 0, 1),
        (25000, 0, 0),
        (0, 80, 0),
        (0, 0, 2),
    ];

    static SaveData? _migrated;

    public static int Total => Migrated().levels.Sum(level => Maths.Clamp(level.stars, 0, PerMission));

    public static int Max =>
        GameCatalog.Instance?.campaignLevels is { } levels ? PerMission * levels.Length : MaxWithoutCatalog;

    public static int ChestsEarned => Math.Min(Chests.Length, Total / PerChest);
    public static int ChestsClaimable => Math.Max(0, ChestsEarned - ChestsClaimed);
    public static bool AllChestsClaimed => ChestsClaimed == Chests.Length;

    /// <summary>The star total that unlocks the next chest.</summary>
    public static int NextChestAt => PerChest * Math.Min(Chests.Length, ChestsClaimed + 1);

    /// <summary>Also the index of the next chest. A damaged save file may hold any number here.</summary>
    public static int ChestsClaimed => Maths.Clamp(SaveSystem.Data.starChestsClaimed, 0, Chests.Length);

    /// <summary>Rates a win by the health that is left and the accuracy since the scene loaded.</summary>
    public static int Compute(PlayerStats? player) =>
        Compute(player.Exists() && player.maxHealth > 0f ? player.health / player.maxHealth : 1f, CombatFeel.Accuracy);

    public static int Compute(float healthShare, float accuracy) =>
        healthShare switch
        {
            >= ThirdStarHealth when accuracy >= ThirdStarAccuracy => 3,
            >= SecondStarHealth => 2,
            _ => 1,
        };

    /// <summary>Keeps a rating if it is the mission's best, and says how many stars that added. Does not save.</summary>
    public static int Record(string levelId, int stars)
    {
        var record = SaveSystem.Data.GetOrCreateLevel(levelId);
        int gain = Math.Max(0, Maths.Clamp(stars, 0, PerMission) - record.stars);
        record.stars += gain;
        return gain;
    }

    public static int Of(string levelId) => Migrated().GetOrCreateLevel(levelId).stars;

    public static string ChestLabel(int index)
    {
        if (index < 0 || index >= Chests.Length)
            return "";
        var (coins, gems, crates) = Chests[index];
        return DailyService.RewardLabel(coins, gems, crates);
    }

    public static bool TryClaimChest([NotNullWhen(true)] out string? label)
    {
        label = null;
        if (ChestsClaimable <= 0)
            return false;
        int index = ChestsClaimed;
        SaveSystem.Data.starChestsClaimed = index + 1;
        var (coins, gems, crates) = Chests[index];
        DailyService.Grant(coins, gems, crates);
        label = ChestLabel(index);
        return true;
    }

    /// <summary>Saves from before there were stars get one for each mission won.</summary>
    static SaveData Migrated()
    {
        var data = SaveSystem.Data;
        if (ReferenceEquals(data, _migrated))
            return data;
        foreach (var level in data.levels)
            if (level.completed && level.stars <= 0)
                level.stars = 1;
        return _migrated = data;
    }
}
