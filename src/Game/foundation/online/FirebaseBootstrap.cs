/*
 * Holds back work that needs the analytics client until its dependency check succeeds. Init asks
 * for the check, WhenReady queues actions until then, and OnChecked enables collection, subscribes
 * to game events and runs the queue in order.
 */
namespace Game.Core;

/// <summary>Starts analytics and crash reports, and runs what was waiting for them.</summary>
public static class FirebaseBootstrap
{
    static List<Action> waiting = [];

    public static bool Ready { get; private set; }

    static IAnalyticsClient Client => Clients.Analytics;

    public static void Init() => Client.CheckDependencies(OnChecked);

    /// <summary>When the client turns out to be unavailable, the action never runs.</summary>
    public static void WhenReady(Action action)
    {
        if (Ready)
            action();
        else
            waiting.Add(action);
    }

    public static void ResetStatics() => (Ready, waiting) = (false, []);

    static void OnChecked(string? problem)
    {
        if (problem is not null)
        {
            // Ready and the queue stay as they are, so a later Init that succeeds still runs the
            // actions.
            Log.Warning("[Firebase] dependencies not available: " + problem);
            return;
        }
        Client.ReportUncaughtExceptionsAsFatal();
        Client.EnableCollection();
        // A repeated successful check must not subscribe again, or each event would be logged
        // twice.
        if (!Ready)
            ForwardGameEvents();
        Ready = true;
        Log.Info("[Firebase] ready: " + Client.ProjectId);

        // Emptied before the actions run, so that a repeated check cannot run them again.
        var due = waiting;
        waiting = [];
        due.ForEach(action => action());
    }

    static void ForwardGameEvents()
    {
        GameEvents.LevelStarted += level =>
            Client.LogEvent("level_start", string.IsNullOrEmpty(level) ? [] : [("level_name", level)]);
        GameEvents.LevelCompleted += (level, score) =>
            Client.LogEvent("level_end", ("level_name", level), ("success", 1), ("score", score));
        // Shares its event name with a completed level; success 0 tells them apart.
        GameEvents.LevelFailed += level => Client.LogEvent("level_end", ("level_name", level), ("success", 0));
        GameEvents.WaveCleared += (wave, score) =>
            Client.LogEvent("survival_wave_cleared", ("wave", wave), ("score", score));
    }
}
