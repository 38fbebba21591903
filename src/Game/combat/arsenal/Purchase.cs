using Game.Core;

namespace Game.Weapons;

/// <summary>Pays for something and hands it over in one save, so that the file never holds the charge alone.</summary>
static class Purchase
{
    public const string SaveFailed = "COULD NOT SAVE - PURCHASE CANCELLED";

    /// <param name="refusal">Why it failed, for the player to read.</param>
    public static bool TryMake(Currency currency, int price, Action deliver, Action takeBack, out string refusal)
    {
        var (name, balance) = currency == Currency.Gems ? ("GEMS", Economy.Gems) : ("COINS", Economy.Coins);
        if (balance < price)
        {
            refusal = $"NOT ENOUGH {name} - NEED {price:N0}";
            return false;
        }

        deliver();
        bool saved = Economy.TrySpend(currency, price);
        if (!saved)
            takeBack();
        refusal = saved ? "" : SaveFailed;
        return saved;
    }
}
