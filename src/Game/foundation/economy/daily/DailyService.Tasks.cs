/*
 * Draws the daily and weekly tasks and keeps them in the save. Daily, Weekly and CurrentTasks call
 * Refresh first, which compares the stored keys with today's and this week's and draws anew where
 * they differ. Roll seeds its generator from the key alone, so the same key, pool and owned weapon
 * classes give the same tasks. Progress and claims are then written into the drawn TaskRecord
 * objects themselves.
 */
using Game.Save;
using Game.Weapons;
using static Game.Core.TaskKind;

namespace Game.Core;

public static partial class DailyService
{
    /// <summary>
    /// The daily pool holds seven kinds, six of them open to everybody, so three different ones can
    /// be found.
    /// </summary>
    public const int DailyCount = 3;

    const int WeeklyCount = 1;
    /// <summary>
    /// Counted as owned even when the save lists no weapon of this class.
    /// </summary>
    const string EverybodysClass = "Pistol";

    /// <summary>
    /// For WeaponKills, param must be spelled exactly as WeaponUpgrades.ClassOf returns it: both
    /// the draw and the counting compare the strings.
    /// </summary>
    sealed record Template(string id, TaskKind kind, string param, int target, int coins, int gems = 0, int crates = 0)
    {
        /// <summary>
        /// Copies the target and the rewards into the record, so a task already drawn keeps its
        /// terms when the pool changes. Progress and claimed start at their defaults.
        /// </summary>
        public TaskRecord NewTask() =>
            new()
            {
                id = id,
                kind = kind,
                param = param,
                target = target,
                rewardCoins = coins,
                rewardGems = gems,
                rewardCrates = crates,
            };
    }

    // The draws go by position: reordering a pool changes every day's tasks.
    static readonly Template[] DailyPool =
    [
        new("kills60", Kills, "", 60, 4_000),
        new("kills120", Kills, "", 120, 7_000),
        new("head15", Headshots, "", 15, 5_000),
        new("head30", Headshots, "", 30, 8_000),
        new("wins2", Wins, "", 2, 5_000),
        new("wins3", Wins, "", 3, 7_000),
        new("star1", ThreeStarWins, "", 1, 7_000),
        new("pistol25", WeaponKills, "Pistol", 25, 4_000),
        new("smg40", WeaponKills, "SMG", 40, 5_000),
        new("rifle40", WeaponKills, "Rifle", 40, 6_000),
        new("shotgun30", WeaponKills, "Shotgun", 30, 6_000),
        new("revolver25", WeaponKills, "Revolver", 25, 6_000),
        new("katana15", WeaponKills, "Katana", 15, 6_000),
        new("wave5", SurvivalWave, "", 5, 6_000),
        new("upgrade1", Upgrades, "", 1, 3_000),
    ];

    /// <summary>
    /// Drawn by position as well. It has no WeaponKills, so the weapons owned do not affect the
    /// weekly draw.
    /// </summary>
    static readonly Template[] WeeklyPool =
    [
        new("wkills600", Kills, "", 600, 25_000),
        new("wwins12", Wins, "", 12, 0, crates: 1),
        new("whead120", Headshots, "", 120, 25_000),
        new("wstar6", ThreeStarWins, "", 6, 0, crates: 1),
        new("wwave10", SurvivalWave, "", 10, 20_000),
    ];

    public static IReadOnlyList<TaskRecord> Daily
    {
        get
        {
            Refresh();
            return Data.dailyTasks;
        }
    }

    public static IReadOnlyList<TaskRecord> Weekly
    {
        get
        {
            Refresh();
            return Data.weeklyTasks;
        }
    }

    /// <summary>
    /// Stays true after the reward is claimed; IsClaimable adds that check.
    /// </summary>
    public static bool IsDone(TaskRecord? task) => task is not null && task.progress >= task.target;

    /// <summary>Draws new tasks when the day or the week has changed. Every reader calls it, so there is no timer.</summary>
    public static void Refresh()
    {
        // Read once, so that the key that is compared, the seed and the key that is stored are the
        // same even if midnight passes meanwhile.
        var (today, week) = (TodayKey, WeekKey);
        bool newDay = Data.dailyKey != today || Data.dailyTasks.Count == 0;
        bool newWeek = Data.weeklyKey != week || Data.weeklyTasks.Count == 0;
        // The new list replaces the old one, along with its progress and any reward not yet
        // claimed.
        if (newDay)
            (Data.dailyKey, Data.dailyTasks) = (today, Roll(DailyPool, DailyCount, today));
        if (newWeek)
            (Data.weeklyKey, Data.weeklyTasks) = (week, Roll(WeeklyPool, WeeklyCount, week));
        if (newDay || newWeek)
            SaveSystem.Save();
    }

    /// <summary>A seed for <see cref="SubtractiveRandom"/> that is the same in every run, unlike a string's hash code.</summary>
    public static int StableHash(string text) => text.Aggregate(23, (hash, unit) => hash * 31 + unit) & int.MaxValue;

    static IEnumerable<TaskRecord> CurrentTasks()
    {
        // Runs at the call, before the caller enumerates the lists. The records are the saved
        // ones, so Advance changes the save data directly.
        Refresh();
        return Data.dailyTasks.Concat(Data.weeklyTasks);
    }

    /// <summary>No two tasks of one kind, and none for a class of weapon that the player lacks.</summary>
    static List<TaskRecord> Roll(Template[] pool, int count, string key)
    {
        // Ownership matters only at the draw: a weapon bought later in the day does not alter the
        // tasks already stored.
        HashSet<string> classes = [EverybodysClass, .. Data.ownedWeapons.Select(WeaponUpgrades.ClassOf)];
        var candidates = pool.Where(task => task.kind != WeaponKills || classes.Contains(task.param)).ToList();
        var random = new SubtractiveRandom(StableHash(key));
        List<TaskRecord> tasks = [];
        while (tasks.Count < count && candidates.Count > 0)
        {
            var drawn = candidates[random.Next(candidates.Count)];
            // Removed before its kind is checked, so every turn shortens the list and the loop
            // ends. If "kills60" is in and "kills120" is drawn, the latter is dropped and another
            // draw follows. When the candidates run out, fewer than count tasks come back.
            candidates.Remove(drawn);
            if (!tasks.Exists(task => task.kind == drawn.kind))
                tasks.Add(drawn.NewTask());
        }
        return tasks;
    }
}
