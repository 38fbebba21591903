/*
 * Decides what one crate holds and writes it into the save record. Roll updates the counters,
 * chooses between skin, operator and coins, and lets the matching method pick a row by weight.
 * Roll itself neither saves nor raises Economy.Changed, so both are left to its caller.
 */
using Game.Save;
using Game.Weapons;

namespace Game.Core;

public static partial class CrateService
{
    /// <summary>Opens one crate and puts what it held into the save record.</summary>
    static CrateReward Roll(CrateDef def)
    {
        Counts.Add(ref SaveSystem.Data.cratesOpened);
        // The counter holds the crates before this one: with a pity of 10, nine without a skin
        // make the tenth certain.
        bool guaranteed = SinceSkin(def.tier) >= def.pity - 1;
        float luck = Rng.Shared.Value();
        bool isSkin = guaranteed || luck < def.skinChance;
        // Any skin resets the count, whether by luck or pity, and even when it is a duplicate.
        SetSinceSkin(def.tier, isSkin ? 0 : SinceSkin(def.tier) + 1);

        // One draw decides all: with chances 0.2 and 0.05, luck of 0.1 gives a skin, 0.22 an
        // operator and 0.6 coins. An operator missing from the catalogue becomes coins.
        var reward =
            isSkin ? SkinReward(def, guaranteed)
            : luck < def.skinChance + def.operatorChance ? OperatorReward() ?? CoinReward(def)
            : CoinReward(def);
        Economy.Credit(Currency.Coins, reward.coins);
        return reward;
    }

    static void SetSinceSkin(CrateTier tier, int value) => PityCounter(tier) = value;

    static CrateReward SkinReward(CrateDef def, bool guaranteed)
    {
        var row = Pick(guaranteed ? def.PityRarities : def.rarities, candidate => candidate.weight);
        var ofRarity = WeaponSkins.All.Where(candidate => candidate.rarity == row.rarity).ToList();
        // A rarity that has no skins falls back to the whole list, while a duplicate still pays by
        // the row that was drawn.
        var skin = Rng.Shared.Pick(ofRarity.Count > 0 ? ofRarity : WeaponSkins.All);
        bool duplicate = !WeaponSkins.Grant(skin.id);
        return new()
        {
            kind = CrateRewardKind.Skin,
            skin = skin,
            guaranteed = guaranteed,
            duplicate = duplicate,
            coins = duplicate ? row.duplicateCoins : 0,
        };
    }

    /// <summary>Null when the catalogue lacks the operator.</summary>
    static CrateReward? OperatorReward()
    {
        if (GameCatalog.Instance?.FindCharacter(Pick(Operators, row => row.weight).id) is not { } entry)
            return null;
        var owned = SaveSystem.Data.ownedCharacters;
        bool duplicate = owned.Contains(entry.id);
        if (!duplicate)
            owned.Add(entry.id);
        return new()
        {
            kind = CrateRewardKind.Operator,
            operatorEntry = entry,
            duplicate = duplicate,
            coins = duplicate ? OperatorDuplicateCoins : 0,
        };
    }

    static CrateReward CoinReward(CrateDef def) =>
        new() { kind = CrateRewardKind.Coins, coins = Pick(def.coins, row => row.weight).coins };

    static T Pick<T>(IList<T> table, Func<T, float> weight)
    {
        // Weights need not add up to 1. With weights 3 and 1 and a draw of 0.8, 3.2 is left; the
        // first row brings it to 0.2 and the second below 0, so the second is picked.
        float left = table.Sum(weight) * Rng.Shared.Value();
        foreach (var row in table)
            if ((left -= weight(row)) <= 0f)
                return row;
        // Rounding can leave a sliver above 0 after the last row, which then counts as picked. The
        // table must not be empty.
        return table[^1];
    }
}
