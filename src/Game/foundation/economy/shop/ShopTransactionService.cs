/*
 * Takes a catalogue entry from its checks to a published result. Each public method hands Purchase
 * the owned list of its kind and an action that puts the new item to use; Purchase validates, Pay
 * charges through Economy.TryBuy, and Publish tells the listeners. PurchaseResolved is raised
 * inside Pay, so it comes before TransactionCompleted. What is owned, equipped and selected lives
 * in SaveSystem.Data, and ResetStatics drops the listeners of both events, which must then
 * subscribe again.
 */
using Game.Save;
using static Game.Core.ShopPurchaseStatus;

namespace Game.Core;

/// <summary>Sells the catalogue's weapons, operators and dances. Every attempt ends in a result, never an exception.</summary>
public static class ShopTransactionService
{
    public const int MaxEquippedWeapons = 4;

    /// <summary>Hears every result. A listener that throws is logged, and the rest still hear.</summary>
    public static event Action<ShopPurchaseResult>? TransactionCompleted;

    /// <summary>True for a purchase, false when the player could not afford it, and not raised otherwise.</summary>
    public static event Action<bool>? PurchaseResolved;

    static SaveData Data => SaveSystem.Data;

    public static ShopPurchaseResult TryPurchaseWeapon(GameCatalog.WeaponEntry? item) =>
        Publish(Purchase(ShopItemKind.Weapon, item, Data.ownedWeapons, JoinLoadout));

    public static ShopPurchaseResult TryPurchaseCharacter(GameCatalog.CharacterEntry? item)
    {
        // A character that only crates give is treated as no item: the attempt ends as InvalidItem
        // with an empty ItemId.
        var forSale = item is { crateOnly: false } ? item : null;
        return Publish(
            Purchase(ShopItemKind.Character, forSale, Data.ownedCharacters, id => Data.selectedCharacter = id)
        );
    }

    public static ShopPurchaseResult TryPurchaseDance(GameCatalog.DanceEntry? item) =>
        Publish(Purchase(ShopItemKind.Dance, item, Data.ownedDances, id => Data.selectedDance = id));

    public static void ResetStatics() => (TransactionCompleted, PurchaseResolved) = (null, null);

    /// <summary>
    /// The first check that fails decides the status: an owned item with a price of 0 ends as
    /// InvalidAmount, not AlreadyOwned. Nothing is charged or changed before Pay.
    /// </summary>
    static ShopPurchaseResult Purchase(
        ShopItemKind kind,
        GameCatalog.Entry? item,
        List<string>? owned,
        Action<string> putToUse
    )
    {
        var attempt = new ShopPurchaseResult { ItemKind = kind, ItemId = item?.id ?? "" };
        if (item is null)
            return attempt.Ending(InvalidItem, "The catalog item is null.");

        // Results from here on carry the price and the currency, even when a later check turns the
        // item down.
        attempt = attempt with { Currency = item.currency, Amount = item.price };
        if (string.IsNullOrWhiteSpace(item.id))
            return attempt.Ending(InvalidId, "The item ID is empty.");
        if (item.price < 1)
            return attempt.Ending(InvalidAmount, "The purchase amount must be greater than zero.");
        if (!Enum.IsDefined(item.currency))
            return attempt.Ending(UnsupportedCurrency, "The requested currency is unsupported.");
        if (owned is null)
            return attempt.Ending(InvalidSaveData, MissingCollection(kind));

        int balance = Economy.BalanceOf(item.currency);
        // Set equal, so that an attempt that fails from here on reports an unchanged balance.
        attempt = attempt with { BalanceBefore = balance, BalanceAfter = balance };
        if (owned.Contains(item.id))
            return attempt.Ending(AlreadyOwned, "The item is already owned.");
        return Pay(
            attempt,
            () =>
            {
                // Runs as TryBuy's delivery and not after it, so that the item is part of the same
                // transaction as its price.
                owned.Add(item.id);
                putToUse(item.id);
            }
        );
    }

    static ShopPurchaseResult Pay(ShopPurchaseResult attempt, Action deliver)
    {
        var payment = Economy.TryBuy(attempt.Currency, attempt.Amount, deliver);
        if (payment == Payment.Refused)
        {
            PurchaseResolved?.Invoke(false);
            return attempt.Ending(InsufficientFunds, "The wallet balance is insufficient.");
        }

        // A refusal has returned already, so this marks both a failed save and a success.
        attempt = attempt with { SaveRequested = true };
        if (payment == Payment.SaveFailed)
            return attempt.Ending(
                SaveFailed,
                "The save failed and the in-memory purchase was rolled back: The purchase could not be persisted."
            );

        PurchaseResolved?.Invoke(true);
        // Worked out, not read back from the wallet: 500 before and a price of 60 give 440.
        attempt = attempt with { BalanceAfter = attempt.BalanceBefore - attempt.Amount };
        return attempt.Ending(Success, "The local purchase committed and a save was requested.");
    }

    static void JoinLoadout(string weaponId)
    {
        // With three weapons equipped the new one becomes the fourth; with four, or with no
        // loadout list, it is owned but not equipped.
        if (Data.equippedWeapons is { Count: < MaxEquippedWeapons } loadout && !loadout.Contains(weaponId))
            loadout.Add(weaponId);
    }

    static string MissingCollection(ShopItemKind kind) =>
        kind switch
        {
            ShopItemKind.Weapon => "The owned-weapons collection is unavailable.",
            ShopItemKind.Character => "The owned-characters collection is unavailable.",
            _ => "The owned-dances collection is unavailable.",
        };

    static ShopPurchaseResult Publish(ShopPurchaseResult result)
    {
        // Each listener gets a guarded call of its own; with none subscribed the loop does not
        // run.
        foreach (var listener in Delegate.EnumerateInvocationList(TransactionCompleted))
            Log.Guard(() => listener(result), nameof(ShopTransactionService));
        return result;
    }
}
