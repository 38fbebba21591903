namespace Engine;

/// <summary>The run's log: log.txt in the data folder, and whoever listens. Any thread may write to it.</summary>
public static class Log
{
    static readonly Lock Gate = new();
    static readonly HashSet<string> ReportedFaults = [];
    static StreamWriter? file;

    /// <summary>Hears every line. Listeners stay across engines: the host that adds one removes it.</summary>
    public static event Action<LogLevel, string>? Written;

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>Logs an exception with what it came from, once, though it may be thrown again on every frame.</summary>
    public static void Fault(Exception fault, object? source)
    {
        string report = $"{source} failed: {fault}";
        lock (Gate)
            if (ReportedFaults.Add(report))
                Error(report);
    }

    /// <summary>Runs an action whose failure must not stop its caller.</summary>
    public static void Guard(Action action, object? source)
    {
        try
        {
            action();
        }
        catch (Exception fault)
        {
            Fault(fault, source);
        }
    }

    internal static void Open()
    {
        Close();
        if (DataFolder.PathOf("log.txt") is not { } path)
            return;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            file = new StreamWriter(File.Open(path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite))
            {
                AutoFlush = true,
            };
        }
        catch (Exception failure) when (DataFolder.IsDiskFailure(failure))
        {
            Warning($"[Log] The data folder cannot be written, so nothing will be kept: {failure.Message}");
        }
    }

    internal static void Close()
    {
        lock (Gate)
        {
            file?.Dispose();
            file = null;
            ReportedFaults.Clear();
        }
    }

    static void Write(LogLevel level, string message)
    {
        lock (Gate)
        {
            try
            {
                file?.WriteLine($"{Clock.UnscaledTime, 9:F2} {level, -7} {message}");
            }
            catch (IOException)
            {
                // A full disk ends the log file, not the game.
                file = null;
            }
            Written?.Invoke(level, message);
        }
    }
}
