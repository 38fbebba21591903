namespace Engine;

/// <summary>Another running game holds the data folder.</summary>
public sealed class DataFolderInUseException(string folder)
    : Exception($"The game is already running with the data folder {folder}.")
{
    public string Folder { get; } = folder;
}
