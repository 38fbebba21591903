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
    /// Writes beside the file, with ".tmp" appended, flushes that to the disk and swaps it in: whenever the process
    /// dies, the old file or the new one is whole. Throws when the disk refuses, and then leaves no draft behind.
    /// </summary>
    public static void Replace(string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        string draft = path + ".tmp";
        var stream = new FileStream(draft, FileMode.Create, FileAccess.Write);
        try
        {
            using (stream)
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
