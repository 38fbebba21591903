namespace Engine;

/// <summary>
/// The run's log: log.txt in the data folder, and whoever listens. Any thread may write to it. The log of the run
/// before is kept as log.previous.txt, so that a crash can still be read after the game has been started again; where
/// it cannot be moved there, the new run writes below it in log.txt.
/// </summary>
public static class Log
{
    public const string FileName = "log.txt";
    public const string PreviousFileName = "log.previous.txt";

    static readonly Lock Gate = new();
    static readonly HashSet<string> ReportedFaults = [];
    static StreamWriter? file;

    /// <summary>Hears every line. Listeners stay across engines: the host that adds one removes it.</summary>
    public static event Action<LogEntry>? Written;

    /// <param name="context">What the line is about; it is kept beside the message, not in it.</param>
    public static void Info(string message, object? context = null) => Write(new(LogLevel.Info, message, context));

    /// <inheritdoc cref="Info"/>
    public static void Warning(string message, object? context = null) =>
        Write(new(LogLevel.Warning, message, context));

    /// <inheritdoc cref="Info"/>
    public static void Error(string message, object? context = null) => Write(new(LogLevel.Error, message, context));

    /// <summary>Logs an exception with what it came from, once, though it may be thrown again on every frame.</summary>
    public static void Fault(Exception fault, object? source)
    {
        var entry = new LogEntry(LogLevel.Error, fault.ToString(), source);
        lock (Gate)
            if (ReportedFaults.Add(entry.ToString()))
                Write(entry);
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

    /// <param name="mayWrite">False where the folder is not this run's alone: nothing then goes into it.</param>
    internal static void Open(bool mayWrite) => OpenIn(Runtime.Host.DataFolder, mayWrite);

    /// <summary>
    /// For a run that ends before an engine can start in its folder, such as one that finds no display: its one line
    /// goes into log.txt as a run's would, the last run's log kept aside, so that a player's report holds it.
    /// </summary>
    /// <inheritdoc cref="Open(bool)"/>
    public static void WriteBeforeStart(string? folder, bool mayWrite, LogEntry entry)
    {
        OpenIn(folder, mayWrite);
        Write(entry);
        Close();
    }

    static void OpenIn(string? folder, bool mayWrite)
    {
        Close();
        if (!mayWrite || folder is null)
            return;
        string path = Path.Combine(folder, FileName);
        string? notKept = KeepPrevious(path, Path.Combine(folder, PreviousFileName));
        try
        {
            // Appended to, never emptied: a log that could not be moved aside is still the last run's.
            file = new StreamWriter(OpenToAppend(path)) { AutoFlush = true };
        }
        catch (Exception failure) when (DataFolder.IsDiskFailure(failure))
        {
            Warning($"[Log] The data folder cannot be written, so nothing will be kept: {failure.Message}");
            return;
        }
        if (notKept is null)
            return;
        lock (Gate)
            WriteLine(
                $"{Environment.NewLine}----- A new run began at {Clock.LocalNow:yyyy-MM-dd HH:mm:ss}; the lines above are the last run's -----"
            );
        Warning(
            $"[Log] The last run's log could not be moved to {PreviousFileName}, so this run's is written below it: {notKept}"
        );
    }

    /// <summary>
    /// A pipe that stands as a log that could not be moved aside would otherwise hold the start until something read
    /// from it; on Linux and macOS it is refused instead.
    /// </summary>
    static FileStream OpenToAppend(string path) =>
        UnixFile.Applies
            ? UnixFile.OpenToAppend(path)
            : File.Open(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);

    /// <summary>Gives why not, if the old log could not be moved aside.</summary>
    static string? KeepPrevious(string path, string previous)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            if (File.Exists(path))
                File.Move(path, previous, overwrite: true);
            return null;
        }
        catch (Exception failure) when (DataFolder.IsDiskFailure(failure))
        {
            return failure.Message;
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

    static void Write(LogEntry entry)
    {
        lock (Gate)
        {
            WriteLine($"{Clock.UnscaledTime, 9:F2} {entry.Level, -7} {entry}");
            Written?.Invoke(entry);
        }
    }

    static void WriteLine(string line)
    {
        try
        {
            file?.WriteLine(line);
        }
        catch (IOException)
        {
            // A full disk ends the log file, not the game.
            file = null;
        }
    }
}
