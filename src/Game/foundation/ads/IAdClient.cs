namespace Game.Ads;

/// <summary>The device's advertising client. A null error means that all went well.</summary>
public interface IAdClient
{
    void UpdateConsent(Action<string?> withError);
    void ShowConsentFormIfRequired(Action<string?> withError);
    void Start(Action started);
    void LoadRewarded(string unitId, Action<IRewardedAd?, string?> withAdOrError);
}
