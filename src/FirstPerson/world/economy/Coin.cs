namespace fennick;

/// <summary>Goes into the scene's purse when the player walks into it.</summary>
public sealed class Coin : Trigger
{
    public int minCoins;

    /// <summary>Excluded.</summary>
    public int maxCoins;

    public SoundClip? collectCoinSFX;

    public override void TriggerEnter(Collider other)
    {
        if (CoinManager.Instance is not { } purse)
            return;
        purse.AddCoins(Rng.Shared.Range(minCoins, maxCoins), true);
        UIEvents.onCoinsChange?.Invoke(purse.coins, true);
        SoundManager.Instance?.PlaySound(collectCoinSFX, 0f, 1f, false);
        Owner.Destroy();
    }
}
