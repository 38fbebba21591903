using Game.Core;
using Game.Save;

namespace Game.Levels;

/// <summary>Rates each win with one to three stars, and turns the campaign's stars into chests.</summary>
public static class MissionStars
{
    public const int PerChest = 15;

    const int PerLevel = 3;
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
        (10_000, 0, 0),
        (0, 40, 0),
        (0, 0, 1),
        (25_000, 0, 0),
        (0, 80, 0),
        (0, 0, 2),
    ];

    static SaveData? migrated;

    public static int Total => Migrated().levels.Sum(level => Math.Clamp(level.stars, 0, PerLevel));
    public static int Max => PerLevel * GameCatalog.Instance?.campaignLevels.Length ?? MaxWithoutCatalog;
    public static int ChestsEarned => Math.Min(Chests.Length, Total / PerChest);

    /// <summary>Also the index of the next chest. A damaged file may hold any number.</summary>
    public static int ChestsClaimed => Math.Clamp(SaveSystem.Data.starChestsClaimed, 0, Chests.Length);

    public static int ChestsClaimable => Math.Max(0, ChestsEarned - ChestsClaimed);
    public static bool AllChestsClaimed => ChestsClaimed == Chests.Length;

    /// <summary>The total of stars that unlocks the next chest.</summary>
    public static int NextChestAt => PerChest * Math.Min(Chests.Length, ChestsClaimed + 1);

    /// <summary>The stars of a win with these shares of health left and of shots on target.</summary>
    public static int Rate(float health, float accuracy) =>
        health >= ThirdStarHealth && accuracy >= ThirdStarAccuracy ? 3
        : health >= SecondStarHealth ? 2
        : 1;

    /// <summary>Keeps a level's best rating, without saving, and gives the stars that this one added.</summary>
    public static int Record(string levelId, int stars)
    {
        var level = SaveSystem.Data.GetOrCreateLevel(levelId);
        int rating = Math.Clamp(stars, 0, PerLevel);
        if (rating <= level.stars)
            return 0;
        int gain = rating - Math.Max(0, level.stars);
        level.stars = rating;
        return gain;
    }

    public static int Of(string levelId) => Math.Clamp(Migrated().GetOrCreateLevel(levelId).stars, 0, PerLevel);

    public static string ChestLabel(int index)
    {
        var (coins, gems, crates) = Chests.ElementAtOrDefault(index);
        return DailyService.RewardLabel(coins, gems, crates);
    }

    public static bool TryClaimChest(out string? label)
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

    /// <summary>A save from before there were stars gets one for each completed level.</summary>
    static SaveData Migrated()
    {
        var data = SaveSystem.Data;
        if (data != migrated)
            foreach (var level in data.levels.Where(level => level is { completed: true, stars: <= 0 }))
                level.stars = 1;
        return migrated = data;
    }
}
