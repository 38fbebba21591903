using fennick;
using Game.Ads;
using Game.Core;
using Game.Save;

namespace Game.UI;

/// <summary>The price of getting up again in one attempt: one advert, or gems at a price that doubles.</summary>
/// <param name="screen">An advert that ends after it has gone does nothing.</param>
/// <param name="revive">Says whether the player got up.</param>
sealed class ReviveOffer(Component screen, Func<bool> revive)
{
    const int FirstPrice = 30;
    const int MostDoublings = 3;

    public int Revives { get; private set; }
    public bool AdReviveUsed { get; private set; }
    public bool AdInProgress { get; private set; }

    public int ReviveGemCost => FirstPrice << Math.Min(Revives, MostDoublings);
    public bool HasAdvert => !AdReviveUsed && AdService.IsRewardedReady;

    /// <summary>Nothing is charged for a revive that would be refused, or in a scene that is being left.</summary>
    public bool IsOpen => !AdInProgress && !SceneFader.IsTransitioning && Scene.Find<PlayerStats>() is { IsDead: true };

    /// <summary>Raised when the player is up again.</summary>
    public event Action? Granted;

    public void ShowAdvert(Action onUnfinished)
    {
        AdInProgress = true;
        AdService.ShowRewarded(rewarded =>
        {
            if (!screen.Exists())
                return;
            AdInProgress = false;
            AdReviveUsed |= rewarded;
            if (rewarded)
                Grant();
            else
                onUnfinished();
        });
    }

    /// <summary>False when the gems could not be taken.</summary>
    public bool TryPay()
    {
        int price = ReviveGemCost;
        if (!Economy.TrySpend(Currency.Gems, price))
            return false;
        if (!Grant())
            Refund(price);
        return true;
    }

    /// <summary>Saved, because the payment was.</summary>
    static void Refund(int price)
    {
        Economy.Award(Currency.Gems, price);
        SaveSystem.Save();
    }

    bool Grant()
    {
        if (!IsOpen || !revive())
            return false;
        Revives++;
        Granted?.Invoke();
        return true;
    }
}
