namespace Engine;

/// <summary>Another running game holds the data folder, or may hold it, so this one must not touch it.</summary>
public sealed class DataFolderInUseException(string folder, string message) : Exception(message)
{
    public DataFolderInUseException(string folder)
        : this(folder, $"The game is already running with the data folder {folder}.") { }

    public string Folder { get; } = folder;

    /// <summary>A lock file that cannot be opened may be held by whoever can open it.</summary>
    public static DataFolderInUseException CannotLock(string folder, string lockFile) =>
        new(
            folder,
            $"The data folder {folder} cannot be locked, as {lockFile} cannot be opened: remove that file and start the game again."
        );
}
