/*
 * Drives the advertising client through a chain of callbacks: Initialize installs the provider and
 * asks for consent, the answer leads to the consent form, the end of the form starts the client,
 * and the started client loads the first advert. After that, the closing or failure of an advert
 * loads the next one. The static fields hold this progress until ResetStatics clears them.
 */
using Game.Core;

namespace Game.Ads;

/// <summary>Starts the advertising client, consent first, and keeps one rewarded advert loaded.</summary>
public static class AdMobProvider
{
    public sealed class Rewarded : AdService.IRewardedAdProvider, AdService.IRewardedAdReadiness
    {
        public bool IsReady => loaded is { CanShow: true };
        public bool IsSimulation => false;

        public void ShowRewarded(Action<bool> onFinished)
        {
            if (loaded is not { CanShow: true } ad)
            {
                onFinished(false);
                Load();
                return;
            }
            // Show's callback sets this before the advert closes, so an advert that is closed
            // early reports false.
            bool earned = false;
            // OnLoaded subscribed Load to the same events earlier, so the next advert is requested
            // before the caller hears the result.
            ad.Closed += () => onFinished(earned);
            ad.Failed += () => onFinished(false);
            ad.Show(() => earned = true);
        }
    }

    static bool started;
    static bool clientStarted;
    static IRewardedAd? loaded;

    public static bool UsingTestAds => !MonetizationConfig.Instance.HasRealAdIds;

    static string RewardedUnitId =>
        UsingTestAds ? MonetizationConfig.TestRewardedUnitId : MonetizationConfig.Instance.rewardedAdUnitId;

    public static void Initialize()
    {
        if (started)
            return;
        started = true;
        AdService.Provider = new Rewarded();
        Log.Info($"[AdMob] starting (testAds={UsingTestAds})");
        Clients.Ads.UpdateConsent(OnConsentUpdated);
    }

    public static void ResetStatics() => (started, clientStarted, loaded) = (false, false, null);

    static void OnConsentUpdated(string? error)
    {
        // An error is only logged: the form, and after it the client, still get their turn.
        if (error is not null)
            Log.Warning("[AdMob] consent update: " + error);
        Clients.Ads.ShowConsentFormIfRequired(OnConsentFormEnded);
    }

    static void OnConsentFormEnded(string? error)
    {
        if (error is not null)
            Log.Warning("[AdMob] consent form: " + error);
        if (clientStarted)
            return;
        clientStarted = true;
        Clients.Ads.Start(OnClientStarted);
    }

    static void OnClientStarted()
    {
        Log.Info("[AdMob] initialized");
        Load();
    }

    static void Load()
    {
        // An advert is good for one showing, so the old one is released, and IsReady stays false
        // until OnLoaded stores another.
        loaded?.Dispose();
        loaded = null;
        Clients.Ads.LoadRewarded(RewardedUnitId, OnLoaded);
    }

    /// <summary>There is no retry: after a failed load, this run offers no more adverts.</summary>
    static void OnLoaded(IRewardedAd? ad, string? error)
    {
        if (ad is null || error is not null)
        {
            Log.Warning($"[AdMob] rewarded load failed: {error}");
            return;
        }
        loaded = ad;
        ad.Closed += Load;
        ad.Failed += Load;
    }
}
