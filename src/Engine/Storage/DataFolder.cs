using System.Text;

namespace Engine;

/// <summary>The player's folder, and the careful ways of changing what is in it.</summary>
public static class DataFolder
{
    /// <summary>No space left on the device, then none left in the user's quota (or, on Windows, on the disk).</summary>
    static readonly int[] FullCodes =
        OperatingSystem.IsWindows() ? [unchecked((int)0x80070070), unchecked((int)0x80070027)]
        : OperatingSystem.IsMacOS() ? [28, 69]
        : [28, 122];

    static bool flushFailureTold;

    /// <summary>Null when the host gave no folder, and so keeps nothing.</summary>
    public static string? PathOf(string fileName) =>
        Runtime.Host.DataFolder is { } folder ? Path.Combine(folder, fileName) : null;

    /// <summary>
    /// The whole text of a file of the folder. Throws as for any unreadable file on a folder in its place, and, without
    /// opening it, on a file of no length: that is all that a pipe or a device shows, and reading one might never end.
    /// </summary>
    public static string Read(string path)
    {
        var file = new FileInfo(path);
        if ((file.ResolveLinkTarget(returnFinalTarget: true) ?? file) is FileInfo { Exists: true, Length: 0 })
            throw new IOException($"{file.Name} is empty.");
        return File.ReadAllText(path);
    }

    /// <summary>
    /// Writes beside the file, with ".tmp" appended, flushes that to the disk, swaps it in and flushes the folder:
    /// whenever the process or the power goes, the old file or the new one is whole, and after this returns, the new.
    /// Throws when the disk refuses the file, and then leaves no draft behind.
    /// </summary>
    public static void Replace(string path, string text)
    {
        string folder = Path.GetDirectoryName(path)!;
        Directory.CreateDirectory(folder);
        string draft = path + ".tmp";
        try
        {
            using (var stream = OpenDraft(draft))
            {
                stream.Write(Encoding.UTF8.GetBytes(text));
                stream.Flush(flushToDisk: true);
            }
            File.Move(draft, path, overwrite: true);
        }
        catch
        {
            Discard(draft);
            throw;
        }
        Flush(folder);
    }

    /// <summary>
    /// Renames a damaged file, or whatever else stands in its place, so that nothing overwrites it, and gives its new
    /// path; null if it cannot.
    /// </summary>
    public static string? MoveAside(string path)
    {
        string aside = path + ".damaged";
        for (int number = 2; Path.Exists(aside); number++)
            aside = $"{path}.damaged{number}";
        try
        {
            if (Directory.Exists(path))
                Directory.Move(path, aside);
            else
                File.Move(path, aside);
            return aside;
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            return null;
        }
    }

    public static bool IsDiskFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;

    /// <summary>The disk refused for want of space, which the player can free.</summary>
    public static bool IsFull(Exception failure) => failure is IOException && FullCodes.Contains(failure.HResult);

    /// <summary>
    /// Opened, as everything else in the folder, so as never to wait on a pipe that stands there: one with nothing
    /// at its other end fails the write, and goes with the draft.
    /// </summary>
    static FileStream OpenDraft(string draft) =>
        UnixFile.Applies ? UnixFile.OpenToReplace(draft) : new(draft, FileMode.Create, FileAccess.Write);

    /// <summary>
    /// The new name is on the disk only once the folder is, and until then a power cut could bring the old file back.
    /// A folder that cannot be flushed (some file systems refuse) still holds the new file, so the replacement stands;
    /// the log says so once. Windows opens no folder as a file, and has nothing of the kind to flush.
    /// </summary>
    static void Flush(string folder)
    {
        if (!UnixFile.Applies)
            return;
        try
        {
            UnixFile.Flush(folder);
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            if (!Interlocked.Exchange(ref flushFailureTold, true))
                Log.Warning(
                    $"[DataFolder] The folder could not be flushed to the disk after a file in it was replaced, "
                        + $"so a power cut may still bring back the file before: {failure.Message}"
                );
        }
    }

    /// <summary>A draft whose write failed would only mislead whoever looks in the folder.</summary>
    static void Discard(string draft)
    {
        try
        {
            File.Delete(draft);
        }
        catch (Exception failure) when (IsDiskFailure(failure)) { }
    }
}
