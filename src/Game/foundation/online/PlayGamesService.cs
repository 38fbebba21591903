/*
 * Wraps the platform's game services client so that callers need not check for a sign-in first.
 * Initialize sets the shared sign-in state from the client's callback, and the methods that report
 * or show something do nothing while that state is false. A successful sign-in also asks for
 * server access, at most once between resets, and passes FirebasePlayGamesAuth.SignIn to receive
 * the answer.
 */
using Game.Core;

namespace Game.Google;

/// <summary>Signs in to the platform's game services and reports to them. The game plays as well without.</summary>
public static class PlayGamesService
{
    const double Unlocked = 100;

    static bool serverAccessRequested;

    public static bool IsAvailable => true;
    public static bool IsSignedIn { get; private set; }
    public static string PlayerName { get; private set; } = "";

    static IGameServicesClient Client => Clients.GameServices;

    /// <summary>Authenticates, anew on every call, and answers whether the player is signed in.</summary>
    public static void Initialize(Action<bool>? onDone = null)
    {
        Client.Activate();
        Client.Authenticate(status =>
        {
            // Written on every answer, so a later failed attempt stops reports again, though
            // PlayerName keeps its last value.
            IsSignedIn = status == SignInStatus.Success;
            Log.Info($"[PlayGames] Sign-in: {status}");
            if (IsSignedIn)
            {
                PlayerName = Client.DisplayName ?? "";
                LinkAccountOnce();
            }
            onDone?.Invoke(IsSignedIn);
        });
    }

    public static void SubmitScore(string? leaderboardId, long score)
    {
        if (IsSignedIn && IsConfigured(leaderboardId))
            Client.ReportScore(
                leaderboardId!,
                score,
                ok => Log.Info($"[PlayGames] Score {score} -> {leaderboardId}: {ok}")
            );
    }

    public static void UnlockAchievement(string? achievementId)
    {
        if (IsSignedIn && IsConfigured(achievementId))
            Client.ReportProgress(
                achievementId!,
                Unlocked,
                ok => Log.Info($"[PlayGames] Achievement {achievementId}: {ok}")
            );
    }

    public static void ShowLeaderboards()
    {
        if (IsSignedIn)
            Client.ShowLeaderboards();
    }

    public static void ShowAchievements()
    {
        if (IsSignedIn)
            Client.ShowAchievements();
    }

    public static void ResetStatics() => (IsSignedIn, PlayerName, serverAccessRequested) = (false, "", false);

    /// <summary>
    /// Null, empty and placeholder ids such as "REPLACE_x" are dropped before they reach the
    /// client. The match is case-sensitive, so "replace_x" would pass.
    /// </summary>
    static bool IsConfigured(string? id) =>
        !string.IsNullOrEmpty(id) && !id.StartsWith("REPLACE_", StringComparison.Ordinal);

    static void LinkAccountOnce()
    {
        if (serverAccessRequested || !Client.HasWebClientId)
            return;
        // Set before the call, so a request that throws is not repeated at the next sign-in.
        // Without a web client id the flag stays false, and the next sign-in checks again.
        serverAccessRequested = true;
        try
        {
            Client.RequestServerAccess(FirebasePlayGamesAuth.SignIn);
        }
        catch (Exception failure)
        {
            Log.Warning("[PlayGames] server side access unavailable: " + failure.Message);
        }
    }
}
