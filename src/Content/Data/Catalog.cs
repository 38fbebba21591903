/*
 * Turns the lists of weapons, operators and dances into the GameCatalog that the game reads. Make
 * maps each list through its own entry method. A weapon's price is worked out from its id, which
 * is a class name followed by a tier suffix; an operator's is looked up by id; a dance's follows
 * from its place in the list.
 */
using Content.Characters;
using Content.Places;
using Content.Weapons;
using Game.Core;
using Game.Weapons;

namespace Content.Data;

/// <summary>What the game offers, and for how much. A new profile owns all that is sold, so prices mostly show worth.</summary>
static class Catalog
{
    /// <summary>
    /// Compared with the whole id, so the higher tiers of the same class are not owned from the
    /// start.
    /// </summary>
    const string StarterWeapon = "Pistol";
    const int DanceCoinStep = 10_000;

    /// <summary>The price in coins of each class's first tier.</summary>
    static readonly Dictionary<string, int> ClassPrices = new()
    {
        ["Pistol"] = 5_000,
        ["Katana"] = 10_000,
        ["SMG"] = 15_000,
        ["Shotgun"] = 20_000,
        ["Revolver"] = 25_000,
        ["Rifle"] = 30_000,
        ["RocketLauncher"] = 60_000,
    };

    /// <summary>Each tier's price, as a multiple of its class's.</summary>
    static readonly Dictionary<string, (Currency Currency, float Factor)> TierPrices = new()
    {
        [""] = (Currency.Coins, 1f),
        ["_MK2"] = (Currency.Coins, 2.5f),
        ["_MK3"] = (Currency.Coins, 6f),
        ["_APEX"] = (Currency.Gems, 0.02f),
    };

    /// <summary>The first operator is free, and those that crates hold are not sold.</summary>
    static readonly Dictionary<string, (Currency Currency, int Price)> OperatorPrices = new()
    {
        ["Hero_02"] = (Currency.Coins, 40_000),
        ["Hero_03"] = (Currency.Coins, 75_000),
        ["Hero_04"] = (Currency.Coins, 120_000),
        ["Hero_06"] = (Currency.Gems, 300),
        ["Hero_07"] = (Currency.Gems, 450),
    };

    /// <summary>
    /// Select passes the index to the two-parameter methods, so the order of operators and dances
    /// matters.
    /// </summary>
    public static GameCatalog Make() =>
        new()
        {
            campaignLevels = Campaign.Levels,
            weapons = [.. Arsenal.Ids.Select(WeaponEntry)],
            characters = [.. OperatorModels.All.Select(CharacterEntry)],
            dances = [.. Dances.All.Select(DanceEntry)],
        };

    /// <summary>
    /// A missing class or tier throws here, so a new one needs its row in the price tables first.
    /// </summary>
    static GameCatalog.WeaponEntry WeaponEntry(string id)
    {
        var record = Arsenal.Record(id);
        string weaponClass = WeaponUpgrades.ClassOf(id);
        // Cuts the class off the front of the id, which works only while ClassOf returns a prefix
        // of it. "SMG_MK2" leaves "_MK2", giving 15,000 x 2.5 = 37,500 coins; "SMG_APEX" gives
        // 15,000 x 0.02 = 300 gems.
        var (currency, factor) = TierPrices[id[weaponClass.Length..]];
        return new()
        {
            id = id,
            displayName = record._name,
            weapon = record,
            currency = currency,
            price = Maths.RoundToInt(ClassPrices[weaponClass] * factor),
            ownedByDefault = id == StarterWeapon,
        };
    }

    static GameCatalog.CharacterEntry CharacterEntry(Operator hero, int place)
    {
        // An id without a row yields price 0 and the zero value of Currency instead of throwing,
        // which is how free and crate-only operators pass.
        var (currency, price) = OperatorPrices.GetValueOrDefault(hero.Id);
        return new()
        {
            id = hero.Id,
            displayName = hero.Name,
            modelPath = hero.ModelPath,
            currency = currency,
            price = price,
            ownedByDefault = place == 0,
            crateOnly = CrateService.Operators.Any(row => row.id == hero.Id),
        };
    }

    /// <summary>
    /// The first dance costs 0, the second 10,000, the third 20,000, so a dance put in the middle
    /// raises the price of all after it.
    /// </summary>
    static GameCatalog.DanceEntry DanceEntry(Dance dance, int place) =>
        new()
        {
            id = dance.Id,
            displayName = dance.Name,
            clipPath = dance.Path,
            price = place * DanceCoinStep,
        };
}
