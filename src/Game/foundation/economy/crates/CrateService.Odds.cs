/*
 * Writes a crate's odds from the same definition and operator table that Roll draws from, so the
 * sheet follows a change to those numbers. OddsText joins the lines, Section prints each kind of
 * reward with its rows, and PityOddsInline adds the separate odds of a guaranteed skin.
 */
using static Game.Weapons.WeaponSkins;

namespace Game.Core;

public static partial class CrateService
{
    public static string OddsText() => OddsText(CrateTier.Elite);

    /// <summary>The sheet of odds that the menu shows, as rich text.</summary>
    public static string OddsText(CrateTier tier)
    {
        var def = Def(tier);
        var skins = def.rarities.Select(row => (RarityName(row.rarity), row.weight));
        var operators = Operators.Select(row => (OperatorName(row.id), row.weight));
        var coins = def.coins.Select(row => ($"{Numbers.Grouped(row.coins)}", row.weight));
        string duplicates = string.Concat(
            def.rarities.Select(row => $"{RarityName(row.rarity)} {Numbers.Grouped(row.duplicateCoins)}, ")
        );
        // Coins get whatever chance skins and operators leave, as in Roll, and a crate without an
        // operator chance omits that section.
        string[] lines =
        [
            $"<b>{def.name}</b>",
            .. Section("WEAPON SKIN", def.skinChance, skins),
            .. def.operatorChance > 0f ? Section("RARE OPERATOR", def.operatorChance, operators) : [],
            .. Section("COINS", 1f - def.skinChance - def.operatorChance, coins),
            "",
            $"The {def.pity}th crate of this kind in a row without a skin always gives a skin ({PityOddsInline(def)}).",
            $"Duplicates become coins: {duplicates}operator {Numbers.Grouped(OperatorDuplicateCoins)}.",
        ];
        return string.Join('\n', lines);
    }

    static IEnumerable<string> Section(string title, float chance, IEnumerable<(string Name, float Weight)> rows)
    {
        // Rows show their chance per crate, not their share of the section: at a chance of 0.2,
        // weights 3 and 1 give 15% and 5%.
        float total = rows.Sum(row => row.Weight);
        return rows.Select(row => $"   {row.Name}  {Percent(chance * row.Weight / total)}")
            .Prepend($"<b>{title}  {Percent(chance)}</b>");
    }

    static string PityOddsInline(CrateDef def)
    {
        // A pity skin is certain, so these shares are not scaled by skinChance: weights 3 and 1
        // give 75% and 25%.
        var rows = def.PityRarities;
        float total = rows.Sum(row => row.weight);
        return string.Join(", ", rows.Select(row => $"{RarityName(row.rarity)} {Percent(row.weight / total)}"));
    }

    static string OperatorName(string id) =>
        (GameCatalog.Instance?.FindCharacter(id)?.displayName ?? id).ToUpperInvariant();

    static string Percent(float share) => $"{Numbers.UpTo(share * 100f, 2)}%";
}
