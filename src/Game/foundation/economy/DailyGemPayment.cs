using System.Globalization;
using Game.Save;

namespace Game.Core;

/// <summary>The gems that the first start of each day pays. Its days are UTC's.</summary>
public static class DailyGemPayment
{
    const string LastPaidKey = "game.dailyGems.lastPaid";

    /// <summary>Gives the amount that was paid.</summary>
    public static int PayIfDue()
    {
        string today = Clock.UtcNow.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);
        if (Preferences.GetString(LastPaidKey) == today)
            return 0;
        int amount = MonetizationConfig.Instance.dailyGems;
        if (amount <= 0)
            return 0;

        Economy.Award(Currency.Gems, amount);
        SaveSystem.Save();
        Preferences.SetString(LastPaidKey, today);
        Preferences.Flush();
        return amount;
    }
}
