/*
 * Answers sign-in, score and progress requests at once with a refusal, inside the call itself, so
 * a caller is never left waiting. OfflineClients installs a single instance as both the game
 * services and the account client.
 */
using Game.Google;

namespace Desktop;

/// <summary>Nobody can sign in, so play goes on as a guest.</summary>
sealed class UnavailableSignIn : IGameServicesClient, IAccountClient
{
    public string? DisplayName => null;
    public bool HasWebClientId => false;

    public void Activate() { }

    public void Authenticate(Action<SignInStatus> answer) => answer(SignInStatus.Unavailable);

    public void RequestServerAccess(Action<string?> withAuthCode) => withAuthCode(null);

    public void ReportScore(string leaderboardId, long score, Action<bool> answer) => answer(false);

    public void ReportProgress(string achievementId, double percent, Action<bool> answer) => answer(false);

    public void ShowLeaderboards() { }

    public void ShowAchievements() { }

    public object CredentialFrom(string authCode) => authCode;

    /// <summary>
    /// The credential is not looked at; the exception is handed to the callback rather than thrown,
    /// so callers must check the answer's second value.
    /// </summary>
    public void SignIn(object credential, Action<string?, Exception?> answer) =>
        answer(null, new NotSupportedException("There are no accounts on this device."));
}
