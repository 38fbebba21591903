namespace Game.Core;

/// <summary>The advert identifiers and the two reward settings.</summary>
public sealed class MonetizationConfig : DataAsset
{
    public const string ResourcePath = "Monetization/MonetizationConfig";

    /// <summary>Every test unit's id begins with this.</summary>
    public const string TestPublisherPrefix = "test/";

    public const string TestRewardedUnitId = TestPublisherPrefix + "rewarded";

    public string admobAppId = "";
    public string rewardedAdUnitId = TestRewardedUnitId;
    public bool useTestAds = true;
    public int dailyGems = 30;

    /// <summary>Added to the coins that a mission's kills and win pay.</summary>
    public int coinBonusPercent = 50;

    public static MonetizationConfig Instance =>
        Assets.Load<MonetizationConfig>(ResourcePath) ?? Assets.Shared(ResourcePath, WarnAndUseDefaults);

    public bool HasRealAdIds =>
        !useTestAds
        && !string.IsNullOrWhiteSpace(admobAppId)
        && !string.IsNullOrWhiteSpace(rewardedAdUnitId)
        && !rewardedAdUnitId.StartsWith(TestPublisherPrefix, StringComparison.Ordinal);

    static MonetizationConfig WarnAndUseDefaults()
    {
        Log.Warning($"[MonetizationConfig] No settings asset at \"{ResourcePath}\": test defaults are used.");
        return new();
    }
}
