/*
 * Holds the tables that crates are sold and rolled from: one CrateDef for each tier, and the
 * weighted list of operators. Def picks a row by casting the tier to an index, so the rows must
 * stand in the order of CrateTier, and a new tier needs its row at the same place. The prices, the
 * pity count and the currency feed PriceOf, UntilGuaranteedFor and TryOpen; no state lives here,
 * since the pity counters are in the save.
 */
using static Game.Weapons.SkinRarity;

namespace Game.Core;

public static partial class CrateService
{
    public const int OperatorDuplicateCoins = 100_000;

    /// <summary>The catalogue's characters that crates can hold.</summary>
    public static readonly (string id, float weight)[] Operators = [("Hero_05", 2f), ("Hero_08", 1f)];

    /// <summary>In tier order.</summary>
    public static readonly CrateDef[] Crates =
    [
        new()
        {
            // priceTen is written out, not derived: here 225,000 against 10 x 25,000 = 250,000, a
            // tenth off, as in the other rows. The coin weights need not add up to 100: Elite's
            // make 88.5. The blurb repeats what the numbers say, so a change to rarities or
            // operatorChance may need new words too.
            tier = CrateTier.Field,
            name = "FIELD SUPPLY CRATE",
            blurb = "Bought with coins. Common and rare skins, and coins.",
            art = "UI/Crate_Field",
            burst = "Crate_Burst_Field",
            currency = Currency.Coins,
            priceOne = 25_000,
            priceTen = 225_000,
            pity = 15,
            skinChance = 0.08f,
            operatorChance = 0f,
            pityFloor = Common,
            rarities = [(Common, 70f, 4_000), (Rare, 30f, 9_000)],
            coins = [(5_000, 40f), (10_000, 30f), (20_000, 18f), (40_000, 9f), (80_000, 3f)],
            colour = new(0.72f, 0.78f, 0.45f),
        },
        new()
        {
            tier = CrateTier.Elite,
            name = "ELITE SUPPLY CRATE",
            blurb = "Skins up to legendary, rare operators JUGGERNAUT and WARLORD, and coins.",
            art = "UI/Crate_Elite",
            burst = "Crate_Burst_Elite",
            currency = Currency.Gems,
            priceOne = 60,
            priceTen = 540,
            pity = 10,
            skinChance = 0.10f,
            operatorChance = 0.015f,
            pityFloor = Common,
            rarities = [(Common, 45f, 5_000), (Rare, 30f, 12_000), (Epic, 18f, 30_000), (Legendary, 7f, 80_000)],
            coins = [(2_000, 35f), (5_000, 25f), (10_000, 15f), (25_000, 9f), (50_000, 3.5f), (100_000, 1f)],
            colour = new(1f, 0.72f, 0.18f),
        },
        new()
        {
            tier = CrateTier.Legendary,
            name = "LEGENDARY CRATE",
            blurb = "Epic, legendary and animated MYTHIC skins (only here), rare operators, big coins.",
            art = "UI/Crate_Legendary",
            burst = "Crate_Burst_Legendary",
            currency = Currency.Gems,
            priceOne = 180,
            priceTen = 1_620,
            pity = 5,
            skinChance = 0.35f,
            operatorChance = 0.04f,
            pityFloor = Epic,
            rarities = [(Rare, 30f, 12_000), (Epic, 40f, 30_000), (Legendary, 22f, 80_000), (Mythic, 8f, 200_000)],
            coins = [(25_000, 40f), (50_000, 30f), (100_000, 20f), (250_000, 10f)],
            colour = new(1f, 0.28f, 0.34f),
        },
    ];
}
