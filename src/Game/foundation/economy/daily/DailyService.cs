using System.Globalization;
using Game.Levels;
using Game.Save;

namespace Game.Core;

/// <summary>The login calendar, the daily and weekly tasks, and the paying of their rewards. Its days are local ones.</summary>
public static partial class DailyService
{
    /// <summary>What each day of the calendar pays. A day without a claim neither advances nor resets it.</summary>
    public static readonly (int coins, int gems, int crates)[] Login =
    [
        (2_000, 0, 0),
        (4_000, 0, 0),
        (5_000, 0, 0),
        (8_000, 0, 0),
        (10_000, 0, 0),
        (15_000, 0, 0),
        (0, 0, 1),
    ];

    static readonly GregorianCalendar Calendar = new();

    /// <summary>Raised after every grant, and when a task has made progress.</summary>
    public static event Action? Changed;

    public static string TodayKey => Clock.LocalNow.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);

    /// <summary>Such as "2025-W22". The year is always the date's own, so the key also changes on 1 January.</summary>
    public static string WeekKey
    {
        get
        {
            var now = Clock.LocalNow;
            int week = Calendar.GetWeekOfYear(now, CalendarWeekRule.FirstFourDayWeek, DayOfWeek.Monday);
            return $"{now.Year:0000}-W{week:00}";
        }
    }

    public static TimeSpan UntilTomorrow => TimeSpan.FromDays(1) - Clock.LocalNow.TimeOfDay;
    public static bool CanClaimLogin => Data.loginClaimKey != TodayKey;
    public static int LoginDay => Math.Clamp(Data.loginDay, 0, Login.Length - 1);

    /// <summary>The number on the menu's badge.</summary>
    public static int ClaimableCount =>
        (CanClaimLogin ? 1 : 0) + CurrentTasks().Count(IsClaimable) + MissionStars.ChestsClaimable;

    static SaveData Data => SaveSystem.Data;

    public static bool TryClaimLogin(out string? label)
    {
        label = null;
        if (!CanClaimLogin)
            return false;
        var (coins, gems, crates) = Login[LoginDay];
        Data.loginClaimKey = TodayKey;
        Data.loginDay = (LoginDay + 1) % Login.Length;
        Grant(coins, gems, crates);
        label = RewardLabel(coins, gems, crates);
        return true;
    }

    public static bool TryClaim(TaskRecord? task, out string? label)
    {
        label = null;
        if (task is null || !IsClaimable(task))
            return false;
        task.claimed = true;
        Grant(task.rewardCoins, task.rewardGems, task.rewardCrates);
        label = RewardLabel(task.rewardCoins, task.rewardGems, task.rewardCrates);
        return true;
    }

    /// <summary>Pays and saves. Should the save fail, the claim and its reward reach the file together with the next.</summary>
    public static void Grant(int coins, int gems, int crates)
    {
        Economy.Award(Currency.Coins, coins);
        Economy.Award(Currency.Gems, gems);
        if (crates > 0)
        {
            Counts.Add(ref Data.freeCrates, crates);
            Economy.NotifyChanged();
        }
        SaveSystem.Save();
        Changed?.Invoke();
    }

    public static void ResetStatics() => Changed = null;

    static bool IsClaimable(TaskRecord task) => IsDone(task) && !task.claimed;
}
