using Game.Save;

namespace Game.Core;

/// <summary>The wallet. Earnings wait for the earner's next save; spending is saved at once, or undone.</summary>
public static class Economy
{
    /// <summary>What the player is told after <see cref="Payment.SaveFailed"/>.</summary>
    public const string SaveFailedMessage = "COULD NOT SAVE - NOTHING WAS CHARGED";

    /// <summary>A listener that throws is logged, and the rest still hear.</summary>
    public static event Action? Changed;

    public static int Coins => SaveSystem.Data.coins;
    public static int Gems => SaveSystem.Data.gems;

    public static int BalanceOf(Currency currency) => Purse(currency);

    public static string NameOf(Currency currency) => currency == Currency.Gems ? "GEMS" : "COINS";

    public static void Award(Currency currency, int amount)
    {
        if (!IsValid(currency, amount))
            return;
        Credit(currency, amount);
        NotifyChanged();
    }

    public static bool TrySpend(Currency currency, int amount) => TryBuy(currency, amount) == Payment.Paid;

    /// <summary>
    /// Takes the price, lets <paramref name="deliver"/> put the goods into the save record, and saves both in one
    /// write, so that the file never holds one without the other.
    /// </summary>
    public static Payment TryBuy(Currency currency, int price, Action? deliver = null)
    {
        if (!IsValid(currency, price) || BalanceOf(currency) < price)
            return Payment.Refused;
        bool saved = SaveSystem.TryCommit(() =>
        {
            Purse(currency) -= price;
            deliver?.Invoke();
        });
        if (!saved)
            return Payment.SaveFailed;
        NotifyChanged();
        return Payment.Paid;
    }

    /// <summary>As the other, with what to tell the player when nothing was bought.</summary>
    public static bool TryBuy(Currency currency, int price, Action deliver, out string refusal)
    {
        var payment = TryBuy(currency, price, deliver);
        refusal = payment switch
        {
            Payment.Paid => "",
            Payment.SaveFailed => SaveFailedMessage,
            _ => $"NOT ENOUGH {NameOf(currency)} - NEED {Numbers.Grouped(price)}",
        };
        return payment == Payment.Paid;
    }

    public static void ResetStatics() => Changed = null;

    /// <summary>Adds without a word, for a purchase that may yet be undone.</summary>
    internal static void Credit(Currency currency, int amount) =>
        Purse(currency) = int.CreateSaturating((long)Purse(currency) + amount);

    internal static void NotifyChanged()
    {
        foreach (var listener in Delegate.EnumerateInvocationList(Changed))
            Log.Guard(listener, nameof(Economy));
    }

    static bool IsValid(Currency currency, int amount) => Enum.IsDefined(currency) && amount > 0;

    static ref int Purse(Currency currency) =>
        ref currency == Currency.Gems ? ref SaveSystem.Data.gems : ref SaveSystem.Data.coins;
}
