/*
 * Answers each advert request on the spot: a callback given to the client runs before the method
 * that took it returns. LoadRewarded passes either a new Card or an error, and a Card can be shown
 * once.
 */
using Game.Ads;
using Game.Core;

namespace Desktop;

/// <summary>Serves the test unit with a card that rewards, as a test advert does. Any other unit fails to load.</summary>
sealed class LocalTestAds : IAdClient
{
    sealed class Card : IRewardedAd
    {
        public event Action? Closed;
        public event Action? Failed;

        public bool CanShow { get; private set; } = true;

        public void Show(Action rewarded)
        {
            if (!CanShow)
            {
                Failed?.Invoke();
                return;
            }
            // Cleared before the card goes up, so a second Show raises Failed instead of rewarding
            // again.
            CanShow = false;
            // The joined action runs the reward first, then Closed, whose handlers are looked up
            // only at that moment.
            AdService.Host.ShowCard(
                "TEST REWARDED AD\nSHOWN LOCALLY - NOTHING IS SENT",
                rewarded + (() => Closed?.Invoke())
            );
        }

        public void Dispose() => CanShow = false;
    }

    public void UpdateConsent(Action<string?> withError) => withError(null);

    public void ShowConsentFormIfRequired(Action<string?> withError) => withError(null);

    public void Start(Action started) => started();

    public void LoadRewarded(string unitId, Action<IRewardedAd?, string?> withAdOrError)
    {
        if (unitId == MonetizationConfig.TestRewardedUnitId)
            withAdOrError(new Card(), null);
        else
            withAdOrError(null, "This device has no advertising network.");
    }
}
