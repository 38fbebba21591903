/*
 * Words tasks and rewards for the player, from their values alone and without touching the save.
 * TryClaim and TryClaimLogin return RewardLabel's text.
 */
using Game.Save;

namespace Game.Core;

public static partial class DailyService
{
    /// <summary>
    /// The arms for a target of 1 must stay above the general ones of their kind, or "WIN A
    /// MISSION" would read "WIN 1 MISSIONS". A kind without an arm shows the task's id in capitals.
    /// </summary>
    public static string Describe(TaskRecord task) =>
        (task.kind, task.target) switch
        {
            (TaskKind.Kills, var n) => $"KILL {Numbers.Grouped(n)} ZOMBIES",
            (TaskKind.Headshots, var n) => $"{Numbers.Grouped(n)} HEADSHOT KILLS",
            (TaskKind.WeaponKills, var n) => $"{Numbers.Grouped(n)} KILLS WITH THE {Pretty(task.param)}",
            (TaskKind.Wins, 1) => "WIN A MISSION",
            (TaskKind.Wins, var n) => $"WIN {n} MISSIONS",
            (TaskKind.ThreeStarWins, 1) => "WIN A MISSION WITH 3 STARS",
            (TaskKind.ThreeStarWins, var n) => $"WIN {n} MISSIONS WITH 3 STARS",
            (TaskKind.SurvivalWave, var n) => $"REACH WAVE {n} IN SURVIVAL",
            (TaskKind.Upgrades, 1) => "UPGRADE A WEAPON",
            (TaskKind.Upgrades, var n) => $"UPGRADE WEAPONS {n} TIMES",
            _ => task.id.ToUpperInvariant(),
        };

    /// <summary>
    /// Amounts of 0 or less are left out: (0, 0, 1) gives "FREE CRATE", and three zeros give an
    /// empty text.
    /// </summary>
    public static string RewardLabel(int coins, int gems, int crates)
    {
        List<string> parts = [];
        if (coins > 0)
            parts.Add($"{Numbers.Grouped(coins)} COINS");
        if (gems > 0)
            parts.Add($"{Numbers.Grouped(gems)} GEMS");
        if (crates > 0)
            parts.Add(crates == 1 ? "FREE CRATE" : $"{crates} FREE CRATES");
        return string.Join("  +  ", parts);
    }

    /// <summary>
    /// The invariant culture keeps the "i" of "Rifle" a plain "I" on a Turkish device.
    /// </summary>
    static string Pretty(string weaponClass) =>
        weaponClass == "RocketLauncher" ? "LAUNCHER" : weaponClass.ToUpperInvariant();
}
