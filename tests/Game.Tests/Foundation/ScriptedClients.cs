/*
 * Stands in for the advert, game services, account and analytics clients, so online code can run
 * without a network. Constructing it installs it in Clients, and most answers come back
 * immediately on the calling thread. The dependency check and the fate of a shown advert are held
 * open for the test to settle. Calls keeps the requests that tests compare, in the order they
 * arrive.
 */
using Game.Ads;
using Game.Core;
using Game.Google;

namespace Game.Tests;

/// <summary>All four online clients, which do as the test says and note what they are asked.</summary>
sealed class ScriptedClients : IAdClient, IGameServicesClient, IAccountClient, IAnalyticsClient
{
    public sealed class Ad : IRewardedAd
    {
        public event Action? Closed;
        public event Action? Failed;

        public bool CanShow => true;
        public Action? Reward { get; private set; }

        /// <summary>
        /// Showing only stores the callback, so the test chooses whether the reward comes before
        /// Close, or at all.
        /// </summary>
        public void Show(Action rewarded) => Reward = rewarded;

        public void Close() => Closed?.Invoke();

        public void Fail() => Failed?.Invoke();

        public void Dispose() { }
    }

    /// <summary>
    /// The last instance constructed replaces earlier ones in all four places, so create it before
    /// initializing the service that will use it.
    /// </summary>
    public ScriptedClients() =>
        (Clients.Ads, Clients.GameServices, Clients.Account, Clients.Analytics) = (this, this, this, this);

    public List<string> Calls { get; } = [];
    public Ad? LastAd { get; private set; }
    public string? LoadError { get; set; }

    /// <summary>The dependency check stays open until the test answers it.</summary>
    public Action<string?>? AnswerCheck { get; private set; }

    public string DisplayName => "Ada";
    public bool HasWebClientId => true;
    public string ProjectId => "scripted";

    /// <summary>
    /// Both consent steps report an error, yet the advert tests still expect loads, so a consent
    /// failure must not stop adverts from starting.
    /// </summary>
    public void UpdateConsent(Action<string?> withError) => withError("offline");

    public void ShowConsentFormIfRequired(Action<string?> withError) => withError("offline");

    public void Start(Action started) => started();

    public void LoadRewarded(string unitId, Action<IRewardedAd?, string?> withAdOrError)
    {
        Calls.Add("load " + unitId);
        // Exactly one of advert and error is non-null. The assignment is evaluated before the
        // call, so LastAd is already current when the callback runs, and it becomes null after a
        // failed load.
        withAdOrError(LastAd = LoadError is null ? new() : null, LoadError);
    }

    public void Activate() { }

    /// <summary>
    /// Success is answered before the method returns, so the player is signed in as soon as
    /// Initialize finishes.
    /// </summary>
    public void Authenticate(Action<SignInStatus> answer) => answer(SignInStatus.Success);

    public void RequestServerAccess(Action<string?> withAuthCode)
    {
        Calls.Add("access");
        withAuthCode("code");
    }

    /// <summary>
    /// The answer callback is not invoked, so code under test cannot rely on a confirmation here.
    /// </summary>
    public void ReportScore(string leaderboardId, long score, Action<bool> answer) =>
        Calls.Add($"{leaderboardId} {score}");

    public void ReportProgress(string achievementId, double percent, Action<bool> answer) =>
        Calls.Add($"{achievementId} {percent}");

    public void ShowLeaderboards() { }

    public void ShowAchievements() { }

    public object CredentialFrom(string authCode) => authCode;

    /// <summary>
    /// With the code from RequestServerAccess passed through CredentialFrom unchanged, the user id
    /// becomes "user of code".
    /// </summary>
    public void SignIn(object credential, Action<string?, Exception?> answer) => answer($"user of {credential}", null);

    public void CheckDependencies(Action<string?> answer) => AnswerCheck = answer;

    public void ReportUncaughtExceptionsAsFatal() { }

    public void EnableCollection() { }

    /// <summary>
    /// Each tuple prints as "(name, value)" and they are joined without a separator, giving for
    /// example "level_end(level_name, Level_04)(success, 0)".
    /// </summary>
    public void LogEvent(string name, params (string Name, object Value)[] parameters) =>
        Calls.Add(name + string.Concat(parameters));
}
