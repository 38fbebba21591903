/*
 * Keeps the coin balance and, through Set, tells listeners of each change. The first purse to wake
 * becomes Instance, and a later one destroys its own object. Adding and removing ignore the sign
 * of the amount, and removing stops at zero.
 */
namespace fennick;

/// <summary>A purse that lasts as long as the scene. It is not the player's saved wallet.</summary>
public sealed class CoinManager : Component
{
    public bool useCoins;

    public static CoinManager? Instance
    {
        get => field.OrNull();
        private set;
    }

    public int coins { get; private set; }

    public void AddCoins(int amount) => AddCoins(amount, false);

    public void AddCoins(int amount, bool updateCoinsPanel) => Set(coins + Math.Abs(amount), updateCoinsPanel);

    public void RemoveCoins(int amount, bool updateCoinsPanel) =>
        Set(Math.Max(coins - Math.Abs(amount), 0), updateCoinsPanel);

    public bool CheckIfEnoughCoins(int amount) => coins >= amount;

    /// <summary>
    /// With 5 coins, a price of 8 returns false, takes nothing and raises no event.
    /// </summary>
    public bool CheckIfEnoughCoinsAndPurchase(int amount, bool updateCoinsPanel)
    {
        if (!CheckIfEnoughCoins(amount))
            return false;
        RemoveCoins(amount, updateCoinsPanel);
        return true;
    }

    /// <summary>Raises no event.</summary>
    public void ResetCoins() => coins = 0;

    protected override void OnWake()
    {
        if ((Instance ??= this) != this)
            Owner.Destroy();
    }

    /// <summary>
    /// Announces the starting balance, so that listeners need not wait for a change.
    /// </summary>
    protected override void OnFirstFrame() => Set(coins, false);

    void Set(int balance, bool updateCoinsPanel)
    {
        coins = balance;
        UIEvents.onCoinsChange?.Invoke(coins, updateCoinsPanel);
    }
}
