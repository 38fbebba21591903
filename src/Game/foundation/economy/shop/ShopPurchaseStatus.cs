/*
 * Names how an attempt ended; each failure comes from one check in ShopTransactionService.
 */
namespace Game.Core;

public enum ShopPurchaseStatus
{
    Success,
    InvalidItem,
    InvalidId,
    InvalidAmount,
    UnsupportedCurrency,
    AlreadyOwned,
    InsufficientFunds,
    InvalidSaveData,
    SaveFailed,
}
