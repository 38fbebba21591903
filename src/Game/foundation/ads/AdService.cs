namespace Game.Ads;

/// <summary>The one way to show a rewarded advert, whoever provides it.</summary>
public static partial class AdService
{
    public interface IRewardedAdProvider
    {
        /// <summary>Answers whether the reward was earned, within the call or on a later frame.</summary>
        void ShowRewarded(Action<bool> onFinished);
    }

    public interface IRewardedAdReadiness
    {
        bool IsReady { get; }
        bool IsSimulation { get; }
    }

    public static IRewardedAdProvider? Provider { get; set; } = new SimulatedProvider();

    public static bool IsRewardedReady => Provider is IRewardedAdReadiness { IsReady: true };
    public static bool IsUsingSimulation => Provider is IRewardedAdReadiness { IsSimulation: true };

    /// <summary>Answers at most once, however often the provider does.</summary>
    public static void ShowRewarded(Action<bool>? onFinished)
    {
        bool completed = false;
        if (!IsRewardedReady)
        {
            Finish(false);
            return;
        }
        try
        {
            Provider!.ShowRewarded(Finish);
        }
        catch (Exception failure)
        {
            Log.Error("[AdService] Rewarded provider failed: " + failure.GetType().Name);
            Finish(false);
        }

        void Finish(bool rewarded)
        {
            if (completed)
                return;
            completed = true;
            onFinished?.Invoke(rewarded);
        }
    }

    public static void ResetStatics() => Provider = new SimulatedProvider();
}
