using System.Diagnostics;

namespace Game.Tests;

/// <summary>
/// A name of the test's choosing in the temporary folder, linked to a folder of the test's own, for a test that must
/// show just that path. Test runs of other clones on the machine may want the name at the same time: each waits its turn.
/// </summary>
public sealed class NamedFolder : IDisposable
{
    NamedFolder(string path) => Path = path;

    /// <summary>Where the name stands, which leads into the test's folder.</summary>
    public string Path { get; }

    /// <exception cref="TimeoutException">Another run held the name for all the patience given.</exception>
    public static async Task<NamedFolder> For(string folder, string name, TimeSpan patience)
    {
        string path = System.IO.Path.Combine(System.IO.Path.GetTempPath(), name);
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < patience; await Task.Delay(100))
        {
            try
            {
                File.CreateSymbolicLink(path, folder);
                return new(path);
            }
            catch (IOException)
            {
                // A link into a folder that has gone was left by a run that was killed.
                if (new FileInfo(path).LinkTarget is { } left && !Directory.Exists(left))
                    File.Delete(path);
            }
        }
        throw new TimeoutException($"{path} stayed taken for {patience.TotalSeconds} s.");
    }

    public void Dispose() => File.Delete(Path);
}
