/*
 * Selects which of the wallet's two balances an amount concerns.
 */
namespace Game.Core;

public enum Currency
{
    Coins,
    Gems,
}
