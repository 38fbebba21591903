using System.Text;

namespace Engine;

/// <summary>The player's folder, and the careful ways of changing what is in it.</summary>
public static class DataFolder
{
    /// <summary>Null when the host gave no folder, and so keeps nothing.</summary>
    public static string? PathOf(string fileName) =>
        Runtime.Host.DataFolder is { } folder ? Path.Combine(folder, fileName) : null;

    /// <summary>
    /// Writes beside the file, with ".tmp" appended, flushes that to the disk and swaps it in: whenever the process
    /// dies, the old file or the new one is whole. Throws when the disk refuses.
    /// </summary>
    public static void Replace(string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        string draft = path + ".tmp";
        using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write))
        {
            stream.Write(Encoding.UTF8.GetBytes(text));
            stream.Flush(flushToDisk: true);
        }
        File.Move(draft, path, overwrite: true);
    }

    /// <summary>Renames a damaged file so that nothing overwrites it, and gives its new path; null if it cannot.</summary>
    public static string? MoveAside(string path)
    {
        string aside = path + ".damaged";
        for (int number = 2; Path.Exists(aside); number++)
            aside = $"{path}.damaged{number}";
        try
        {
            File.Move(path, aside);
            return aside;
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            return null;
        }
    }

    public static bool IsDiskFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;
}
