namespace Game.Core;

/// <summary>Analytics and crash reports.</summary>
public interface IAnalyticsClient
{
    string ProjectId { get; }

    /// <summary>Answers with null when the client is available, and otherwise with the reason why not.</summary>
    void CheckDependencies(Action<string?> answer);

    void ReportUncaughtExceptionsAsFatal();
    void EnableCollection();

    /// <summary>Each value is a text or an integer.</summary>
    void LogEvent(string name, params (string Name, object Value)[] parameters);
}
