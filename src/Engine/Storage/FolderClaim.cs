namespace Engine;

/// <summary>
/// Keeps a data folder to one running game, since two would write over each other's save. The claim is the
/// operating system's lock on a file in the folder, which dies with the process that holds it however that ends, so a
/// game that was killed never keeps the next one from starting. A process runs one engine at a time, so it may claim
/// a folder that it holds already: one claim is counted for each taker, and the file is let go with the last.
/// </summary>
public sealed class FolderClaim : IDisposable
{
    public const string FileName = "game.lock";

    static readonly Lock Gate = new();
    static readonly Dictionary<string, Holding> Held = new(
        OperatingSystem.IsLinux() ? StringComparer.Ordinal : StringComparer.OrdinalIgnoreCase
    );

    readonly string? folder;
    bool released;

    FolderClaim(string? folder) => this.folder = folder;

    /// <summary>
    /// Claims the folder, if there is one. Where the lock file cannot be made, as in a folder that cannot be written
    /// at all, the folder is granted unlocked rather than the player kept from the game.
    /// </summary>
    /// <exception cref="DataFolderInUseException">Another process holds it.</exception>
    public static FolderClaim Take(string? folder)
    {
        if (folder is null)
            return new(null);
        folder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));
        lock (Gate)
        {
            if (!Held.TryGetValue(folder, out var holding))
                Held[folder] = holding = new(Lock(folder));
            holding.Takers++;
        }
        return new(folder);
    }

    public void Dispose()
    {
        if (folder is null || released)
            return;
        released = true;
        lock (Gate)
        {
            var holding = Held[folder];
            if (--holding.Takers > 0)
                return;
            Held.Remove(folder);
            holding.File?.Dispose();
        }
    }

    /// <summary>
    /// Opening the file for no one else to share is the lock: on Windows by the handle's sharing, elsewhere by the
    /// advisory lock that .NET takes on such a file. Reading is enough, so a lock file left read-only still serves.
    /// </summary>
    static FileStream? Lock(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            return new FileStream(
                Path.Combine(folder, FileName),
                FileMode.OpenOrCreate,
                FileAccess.Read,
                FileShare.None
            );
        }
        catch (IOException failure) when (IsHeldElsewhere(failure))
        {
            throw new DataFolderInUseException(folder);
        }
        catch (Exception failure) when (DataFolder.IsDiskFailure(failure))
        {
            return null;
        }
    }

    /// <summary>
    /// The sharing and lock violations of Windows, and the "would block" of Linux and of macOS and the BSDs, which
    /// .NET reports by the error's own number.
    /// </summary>
    static bool IsHeldElsewhere(IOException failure) =>
        failure.HResult is unchecked((int)0x80070020) or unchecked((int)0x80070021)
        || failure.HResult == (OperatingSystem.IsLinux() ? 11 : 35) && !OperatingSystem.IsWindows();

    sealed class Holding(FileStream? file)
    {
        public FileStream? File { get; } = file;
        public int Takers { get; set; }
    }
}
