using Game.Weapons;

namespace Game.Core;

/// <summary>The prices and odds of one tier of crate.</summary>
public sealed class CrateDef
{
    public required CrateTier tier;
    public required string name;
    public required string blurb;

    /// <summary>The path of its picture.</summary>
    public required string art;

    /// <summary>The clip under "Sound/Crates/" with which it bursts open.</summary>
    public required string burst;

    public required Currency currency;
    public required int priceOne;
    public required int priceTen;

    /// <summary>The last of so many crates in a row without a skin always gives one.</summary>
    public required int pity;

    public required float skinChance;
    public required float operatorChance;

    /// <summary>The lowest rarity of a skin that pity gives.</summary>
    public required SkinRarity pityFloor;

    public required (SkinRarity rarity, float weight, int duplicateCoins)[] rarities;
    public required (int coins, float weight)[] coins;
    public required Color colour;

    internal (SkinRarity rarity, float weight, int duplicateCoins)[] PityRarities =>
        Array.FindAll(rarities, row => row.rarity >= pityFloor);
}
