using System.Diagnostics;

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

    /// <summary>
    /// Locks the folder where something that is not a regular file stands as game.lock: a directory, a pipe, a device
    /// or a socket, none of which is opened to lock it. A pipe would hold the start until something wrote into it.
    /// </summary>
    public const string SpareFileName = "game2.lock";

    /// <summary>On Windows an indexer or a virus scanner may hold the lock file for a moment.</summary>
    static readonly TimeSpan SharingPatience = TimeSpan.FromSeconds(2);
    static readonly TimeSpan SharingRetry = TimeSpan.FromMilliseconds(50);

    const int SharingViolation = unchecked((int)0x80070020);
    const int LockViolation = unchecked((int)0x80070021);

    static readonly Lock Gate = new();
    static readonly Dictionary<string, Holding> Held = new(
        OperatingSystem.IsLinux() ? StringComparer.Ordinal : StringComparer.OrdinalIgnoreCase
    );

    /// <summary>How a lock file is opened. Tests stand in for it with failures of their own.</summary>
    internal static Func<string, FileStream> OpenLockFile { get; set; } = OpenExclusively;

    readonly string? folder;
    readonly Holding? holding;
    bool released;

    FolderClaim(string? folder, Holding? holding) => (this.folder, this.holding) = (folder, holding);

    /// <summary>
    /// False where nothing at all can be written in the folder. It then runs unlocked, and nothing may be written to
    /// it, not even into files that happen to allow it, since another copy may be running there too.
    /// </summary>
    public bool MayWrite => holding?.MayWrite ?? true;

    /// <summary>What the run's log should say about the claim: why the folder is not locked, or not as usual.</summary>
    public string? Remark => holding?.Remark;

    /// <summary>
    /// Claims the folder, if there is one. Only a folder in which nothing can be written is granted unlocked, rather
    /// than the player kept from the game.
    /// </summary>
    /// <exception cref="DataFolderInUseException">Another process holds it, or may: a lock file that cannot be opened.</exception>
    public static FolderClaim Take(string? folder)
    {
        if (folder is null)
            return new(null, null);
        folder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));
        Holding? holding;
        lock (Gate)
        {
            if (!Held.TryGetValue(folder, out holding))
                Held[folder] = holding = Lock(folder);
            holding.Takers++;
        }
        return new(folder, holding);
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

    /// <summary>By game.lock, or by the spare where game.lock is no file; by neither only where nothing can be written.</summary>
    static Holding Lock(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception failure) when (DataFolder.IsDiskFailure(failure))
        {
            return Holding.Unwritable(folder);
        }
        string main = Path.Combine(folder, FileName);
        string spare = Path.Combine(folder, SpareFileName);
        if (TryOpen(folder, main) is { } file)
        {
            try
            {
                // A copy that found game.lock unusable holds the spare, and may be running still though it was mended.
                if (Path.Exists(spare))
                    TryOpen(folder, spare)?.Dispose();
            }
            catch (DataFolderInUseException)
            {
                file.Dispose();
                throw;
            }
            return Holding.Locked(file, main, remark: null);
        }
        // A file that this user may not open can be another user's lock, held at this moment.
        if (IsFile(main))
            throw DataFolderInUseException.CannotLock(folder, main);
        if (TryOpen(folder, spare) is { } spareFile)
            return Holding.Locked(
                spareFile,
                spare,
                $"[FolderClaim] {main} is not a file, so {SpareFileName} locks the folder."
            );
        if (!Path.Exists(spare))
            return Holding.Unwritable(folder);
        throw DataFolderInUseException.CannotLock(folder, spare);
    }

    /// <summary>A regular file, behind any links. Windows has no pipe or device that could stand in a folder.</summary>
    static bool IsFile(string path) => UnixFile.Applies ? UnixFile.IsRegular(path) : File.Exists(path);

    /// <summary>Null where the disk refuses the file for another reason than its being held.</summary>
    static FileStream? TryOpen(string folder, string path)
    {
        try
        {
            return OpenPatiently(path);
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

    /// <summary>A sharing violation is tried again for a while, since it may be another program's glance.</summary>
    static FileStream OpenPatiently(string path)
    {
        var waited = Stopwatch.StartNew();
        while (true)
        {
            try
            {
                return OpenLockFile(path);
            }
            catch (IOException failure) when (failure.HResult == SharingViolation && waited.Elapsed < SharingPatience)
            {
                Thread.Sleep(SharingRetry);
            }
        }
    }

    /// <summary>
    /// Opening the file for no one else to share is the lock: on Windows by the handle's sharing, elsewhere by an
    /// advisory lock on the file, taken as .NET takes it, on a file opened so that a pipe or a device cannot hold the
    /// start. Reading is enough, so a lock file left read-only still serves.
    /// </summary>
    static FileStream OpenExclusively(string path) =>
        UnixFile.Applies
            ? UnixFile.OpenLocked(path)
            : new(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);

    /// <summary>
    /// The sharing and lock violations of Windows, and the "would block" of Linux and of macOS and the BSDs, which
    /// .NET reports by the error's own number.
    /// </summary>
    static bool IsHeldElsewhere(IOException failure) =>
        failure.HResult is SharingViolation or LockViolation
        || failure.HResult == (OperatingSystem.IsLinux() ? 11 : 35) && !OperatingSystem.IsWindows();

    /// <summary>
    /// Where the runtime was told to take no locks (DOTNET_SYSTEM_IO_DISABLEFILELOCKING), the file opens a second
    /// time for no one else to share, and so keeps no second copy away.
    /// </summary>
    static bool LocksNothing(string path)
    {
        try
        {
            using var again = OpenExclusively(path);
            return true;
        }
        catch (Exception failure) when (DataFolder.IsDiskFailure(failure))
        {
            return false;
        }
    }

    sealed class Holding
    {
        Holding(FileStream? file, bool mayWrite, string? remark) => (File, MayWrite, Remark) = (file, mayWrite, remark);

        public FileStream? File { get; }
        public bool MayWrite { get; }
        public string? Remark { get; }
        public int Takers { get; set; }

        public static Holding Locked(FileStream file, string path, string? remark) =>
            new(
                file,
                mayWrite: true,
                LocksNothing(path)
                    ? "[FolderClaim] File locking is switched off in the runtime (DOTNET_SYSTEM_IO_DISABLEFILELOCKING), "
                        + "so the data folder is not locked: a second copy of the game on it would not be stopped."
                    : remark
            );

        public static Holding Unwritable(string folder) =>
            new(
                null,
                mayWrite: false,
                $"[FolderClaim] Nothing can be written in the data folder {folder}, so nothing of this run is kept."
            );
    }
}
