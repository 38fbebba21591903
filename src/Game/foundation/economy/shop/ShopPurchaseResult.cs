/*
 * Carries one purchase attempt from its first check to its listeners; ShopTransactionService fills
 * it in step by step through copies.
 */
namespace Game.Core;

/// <summary>What came of one attempt to buy from the catalogue.</summary>
public readonly record struct ShopPurchaseResult
{
    public ShopPurchaseStatus Status { get; internal init; }
    public ShopItemKind ItemKind { get; internal init; }
    public string ItemId { get; internal init; }
    public Currency Currency { get; internal init; }

    /// <summary>The price that was asked.</summary>
    public int Amount { get; internal init; }

    /// <summary>
    /// Both balances stay 0 when the attempt ends before the wallet is read.
    /// </summary>
    public int BalanceBefore { get; internal init; }
    public int BalanceAfter { get; internal init; }
    public bool SaveRequested { get; internal init; }
    public string Message { get; internal init; }

    /// <summary>
    /// Meaningful only after Ending has set the status, since Success is the enum's zero value.
    /// </summary>
    public bool Succeeded => Status == ShopPurchaseStatus.Success;

    internal ShopPurchaseResult Ending(ShopPurchaseStatus status, string message) =>
        this with
        {
            Status = status,
            Message = message,
        };
}
