using Game.Save;

namespace Game.Core;

/// <summary>Sells and opens supply crates. A member that takes no tier stands for the Elite crate.</summary>
public static partial class CrateService
{
    const int BundleSize = 10;

    public static int PriceOne => Def(CrateTier.Elite).priceOne;
    public static int PriceTen => Def(CrateTier.Elite).priceTen;
    public static int PityCount => Def(CrateTier.Elite).pity;
    public static int UntilGuaranteed => UntilGuaranteedFor(CrateTier.Elite);
    public static int FreeCrates => SaveSystem.Data.freeCrates;

    public static CrateDef Def(CrateTier tier) => Crates[(int)tier];

    public static int PriceOf(int count) => PriceOf(CrateTier.Elite, count);

    public static int PriceOf(CrateTier tier, int count) =>
        count < BundleSize ? count * Def(tier).priceOne : Def(tier).priceTen;

    public static bool CanAfford(CrateTier tier, int count) =>
        Economy.BalanceOf(Def(tier).currency) >= PriceOf(tier, count);

    public static int SinceSkin(CrateTier tier) => PityCounter(tier);

    /// <summary>The crates that are left, up to and including the one that must hold a skin.</summary>
    public static int UntilGuaranteedFor(CrateTier tier) => Math.Max(1, Def(tier).pity - SinceSkin(tier));

    public static bool TryOpen(int count, out List<CrateReward> rewards, out string? error) =>
        TryOpen(CrateTier.Elite, count, out rewards, out error);

    /// <summary>The price and the rewards are saved together; when that fails, neither has changed hands.</summary>
    public static bool TryOpen(CrateTier tier, int count, out List<CrateReward> rewards, out string? error)
    {
        var def = Def(tier);
        int price = PriceOf(tier, count);
        List<CrateReward> rolled = [];
        var payment = Economy.TryBuy(
            def.currency,
            price,
            () => rolled.AddRange(Enumerable.Repeat(def, count).Select(Roll))
        );
        rewards = payment == Payment.Paid ? rolled : [];
        error = payment switch
        {
            Payment.Paid => null,
            Payment.SaveFailed => Economy.SaveFailedMessage,
            _ =>
                $"NOT ENOUGH {Economy.NameOf(def.currency)} - {Numbers.Grouped(price)} NEEDED, YOU HAVE {Numbers.Grouped(Economy.BalanceOf(def.currency))}",
        };
        return payment == Payment.Paid;
    }

    /// <summary>Opens one crate of the free stock, as an Elite one.</summary>
    public static bool TryOpenFree(out List<CrateReward> rewards, out string? error)
    {
        if (FreeCrates <= 0)
        {
            (rewards, error) = ([], "NO FREE CRATES");
            return false;
        }
        SaveSystem.Data.freeCrates--;
        (rewards, error) = ([Roll(Def(CrateTier.Elite))], null);
        SaveSystem.Save();
        Economy.NotifyChanged();
        return true;
    }

    static ref int PityCounter(CrateTier tier)
    {
        var data = SaveSystem.Data;
        if (tier == CrateTier.Field)
            return ref data.cratesSinceSkinField;
        return ref tier == CrateTier.Legendary ? ref data.cratesSinceSkinLegendary : ref data.cratesSinceSkin;
    }
}
