/*
 * Tests that spending, buying and equipping either reach the disk completely or leave no trace,
 * and that listeners hear of them correctly. Each test starts from a known save, acts through
 * Economy or a shop service, then compares the result with Data, OnDisk or the notices it
 * collected. Blocking the draft file with a folder makes saves fail on demand.
 */
using Game.Core;
using Game.Weapons;
using static Game.Core.ShopPurchaseStatus;

namespace Game.Tests;

public sealed class WalletTests : ProgressTest
{
    /// <summary>
    /// Holds enough of both currencies for each change below and owns no weapons, so buying one can
    /// succeed. The owned skin is there for the change that equips it.
    /// </summary>
    const string Rich = """{"coins": 900000, "gems": 9000, "ownedSkins": ["SMG_hex"], "selectedDance": "Old"}""";

    static GameCatalog Catalog => GameCatalog.Instance!;

    /// <summary>
    /// Each entry reduces its operation to whether it succeeded, so one test can cover them all.
    /// The catalogue is looked up inside the lambdas, so listing the names needs no running game.
    /// </summary>
    static readonly Dictionary<string, Func<bool>> Changes = new()
    {
        ["spend"] = () => Economy.TrySpend(Currency.Gems, 5),
        ["weapon"] = () => ShopTransactionService.TryPurchaseWeapon(Catalog.FindWeapon("SMG")).Succeeded,
        ["operator"] = () => ShopTransactionService.TryPurchaseCharacter(Catalog.FindCharacter("Hero_02")).Succeeded,
        ["dance"] = () => ShopTransactionService.TryPurchaseDance(Catalog.dances[1]).Succeeded,
        ["field crates"] = () => CrateService.TryOpen(CrateTier.Field, 10, out _, out _),
        ["elite crates"] = () => CrateService.TryOpen(CrateTier.Elite, 10, out _, out _),
        ["legendary crates"] = () => CrateService.TryOpen(CrateTier.Legendary, 10, out _, out _),
        ["upgrade"] = () => WeaponUpgrades.TryUpgrade("Rifle", WeaponUpgrades.Stat.Reload, out _),
        ["scope"] = () => ScopeCatalog.TryBuy(ScopeCatalog.Find("x8"), out _),
        ["fitting"] = () => ScopeCatalog.Equip("SMG", "reddot"),
        ["skin"] = () => WeaponSkins.Equip("SMG", "SMG_hex"),
    };

    public static TheoryData<string> ChangeNames => [.. Changes.Keys];

    [Theory]
    [MemberData(nameof(ChangeNames))]
    public void AChangeIsOnTheDiskWholeOrHasNotHappened(string name)
    {
        StartOver(Rich);
        // Today's tasks are brought up to date before the snapshot, so a refresh during the change
        // cannot make the record differ from it.
        DailyService.Refresh();
        string before = Json.Write(Data);
        int notices = 0;
        Economy.Changed += () => notices++;

        RefuseWrites();
        Assert.False(Changes[name]());
        ExpectErrors("[SaveSystem] Save failed: ");
        // After a failed save the memory and the file both equal the snapshot and no listener was
        // called, so the change was undone before anyone could see it.
        Assert.Equal((before, before, 0), (Json.Write(Data), Json.Write(OnDisk), notices));

        AllowWrites();
        // The same change now succeeds from the same state, which it could not if the failed
        // attempt had kept the money or the item.
        Assert.True(Changes[name]());
        Assert.NotEqual(before, Json.Write(Data));

        // A task's progress alone may wait for the next save.
        var saved = OnDisk;
        saved.dailyTasks = Data.dailyTasks;
        Assert.Equal(Json.Write(Data), Json.Write(saved));
    }

    [Fact]
    public void OnlyRealAmountsChangeTheWalletAndEveryListenerHears()
    {
        StartOver("""{"gems": 10}""");
        string heard = "";
        Economy.Changed += () => heard += "A";
        // The middle listener throws on purpose: the one after it must still hear, and the
        // exception must appear as a single logged error.
        Economy.Changed += () => throw new InvalidOperationException();
        Economy.Changed += () => heard += "C";

        Economy.Award(Currency.Coins, -5);
        Economy.Award((Currency)2, 5);
        // Zero and 11 are refused with 10 gems in hand. The second call runs only because the
        // first returns false.
        Assert.False(Economy.TrySpend(Currency.Gems, 0) || Economy.TrySpend(Currency.Gems, 11));
        Assert.Equal(("", 0), (heard, Economy.Coins));

        Assert.True(Economy.TrySpend(Currency.Gems, 10));
        Assert.Equal(("AC", 0), (heard, OnDisk.gems));
        Assert.Single(Driver.TakeErrors());
    }

    [Fact]
    public void GemsArePaidOnceADay()
    {
        Assert.Equal(30, OnDisk.gems);
        // A restart late on the same date pays nothing more, and one two minutes later, past
        // midnight, pays another 30. The calendar date decides, not the hours elapsed.
        RestartAt("2026-10-31T23:59");
        Assert.Equal(30, Economy.Gems);
        RestartAt("2026-11-01T00:01");
        Assert.Equal(60, OnDisk.gems);
    }

    /// <summary>
    /// "Mine" costs more than the 100 coins available, so AlreadyOwned shows that ownership is
    /// checked before funds. Prices of 101 and 100 test both sides of the limit. Rejected requests
    /// raise only the completion event, a lack of funds also resolves the purchase as false, and a
    /// success announces the wallet first.
    /// </summary>
    [Theory]
    [InlineData("   ", 10, Currency.Coins, InvalidId, "completed")]
    [InlineData("New", 0, Currency.Coins, InvalidAmount, "completed")]
    [InlineData("New", 10, (Currency)7, UnsupportedCurrency, "completed")]
    [InlineData("Mine", 999, Currency.Coins, AlreadyOwned, "completed")]
    [InlineData("New", 101, Currency.Coins, InsufficientFunds, "False completed")]
    [InlineData("New", 100, Currency.Coins, Success, "wallet True completed")]
    public void TheShopChecksInOrderAndTellsItsListeners(
        string id,
        int price,
        Currency currency,
        ShopPurchaseStatus status,
        string told
    )
    {
        StartOver("""{"coins": 100, "ownedWeapons": ["Mine"]}""");
        List<string> heard = [];
        Economy.Changed += () => heard.Add("wallet");
        ShopTransactionService.PurchaseResolved += ok => heard.Add($"{ok}");
        ShopTransactionService.TransactionCompleted += _ => heard.Add("completed");

        var result = ShopTransactionService.TryPurchaseWeapon(
            new()
            {
                id = id,
                price = price,
                currency = currency,
            }
        );
        Assert.Equal((status, id, told), (result.Status, result.ItemId, string.Join(' ', heard)));
        Assert.Equal(result.Succeeded ? 0 : 100, Economy.Coins);
        Assert.Equal(result.Succeeded ? 100 : 0, result.BalanceBefore - result.BalanceAfter);
    }

    [Fact]
    public void BoughtWeaponsFillTheLoadoutAndCrateOperatorsAreNotSold()
    {
        StartOver(Rich);
        foreach (var weapon in Catalog.weapons.Take(5))
            ShopTransactionService.TryPurchaseWeapon(weapon);
        Assert.Equal(5, Data.ownedWeapons.Count);
        // The loadout takes the first four weapons in order of purchase; the fifth is owned but
        // not equipped.
        Assert.Equal(Data.ownedWeapons[..4], Data.equippedWeapons);
        Assert.Equal(InvalidItem, ShopTransactionService.TryPurchaseCharacter(Catalog.FindCharacter("Hero_05")).Status);
    }
}
