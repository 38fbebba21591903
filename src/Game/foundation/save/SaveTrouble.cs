namespace Game.Save;

/// <summary>Why saves do not reach the disk, as far as the player can do something about it.</summary>
public enum SaveTrouble
{
    /// <summary>No space is left, on the disk or in the user's share of it.</summary>
    DiskFull,

    /// <summary>Anything else: a folder that may not be written, a read-only disk, a file where the folder should be.</summary>
    FolderRefused,
}
