namespace Game.Google;

/// <summary>The platform's sign-in, leaderboards and achievements.</summary>
public interface IGameServicesClient
{
    string? DisplayName { get; }

    /// <summary>Without one there is no server access to ask for.</summary>
    bool HasWebClientId { get; }

    void Activate();
    void Authenticate(Action<SignInStatus> answer);
    void RequestServerAccess(Action<string?> withAuthCode);
    void ReportScore(string leaderboardId, long score, Action<bool> answer);
    void ReportProgress(string achievementId, double percent, Action<bool> answer);
    void ShowLeaderboards();
    void ShowAchievements();
}
