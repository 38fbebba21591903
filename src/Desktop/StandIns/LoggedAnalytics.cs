/*
 * Writes analytics events and uncaught exceptions to the log; events are dropped until
 * EnableCollection is called, while crashes do not depend on it.
 */
using Game.Core;

namespace Desktop;

/// <summary>Events and crashes become lines of log.txt, and go no further.</summary>
sealed class LoggedAnalytics : IAnalyticsClient
{
    bool collecting;

    public string ProjectId => "local stand-in (log.txt only)";

    public void CheckDependencies(Action<string?> answer) => answer(null);

    public void ReportUncaughtExceptionsAsFatal()
    {
        // Removing a handler that is not there does nothing, and LogCrash is static, so repeated
        // calls, even from a new instance, leave one subscription.
        AppDomain.CurrentDomain.UnhandledException -= LogCrash;
        AppDomain.CurrentDomain.UnhandledException += LogCrash;
    }

    public void EnableCollection() => collecting = true;

    public void LogEvent(string name, params (string Name, object Value)[] parameters)
    {
        if (collecting)
            Log.Info($"[Analytics] {name}{string.Concat(parameters.Select(each => $" {each.Name}={each.Value}"))}");
    }

    static void LogCrash(object sender, UnhandledExceptionEventArgs crash) =>
        Log.Error($"[Crash] {crash.ExceptionObject}");
}
