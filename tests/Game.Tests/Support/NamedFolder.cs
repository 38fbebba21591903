using System.Diagnostics;
using Engine.Tests;

namespace Game.Tests;

/// <summary>
/// A name of the test's choosing in the machine's temporary folder, linked to a folder of the test's own, for a test
/// that must show just that path. Test runs of other clones on the machine may want the name at the same time: each
/// waits its turn. However the run ends, the name goes with it.
/// </summary>
public sealed class NamedFolder : IDisposable
{
    readonly string target;

    NamedFolder(string path, string target) => (Path, this.target) = (path, target);

    /// <summary>Where the name stands, which leads into the test's folder.</summary>
    public string Path { get; }

    /// <exception cref="TimeoutException">Another run held the name for all the patience given.</exception>
    public static async Task<NamedFolder> For(string folder, string name, TimeSpan patience)
    {
        string path = System.IO.Path.Combine(RunFolder.Machine, name);
        RunFolder.TakeAwayAtTheEnd(path, folder);
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < patience; await Task.Delay(100))
        {
            try
            {
                File.CreateSymbolicLink(path, folder);
                return new(path, folder);
            }
            catch (IOException)
            {
                if (IsLeftOver(new FileInfo(path).LinkTarget))
                    File.Delete(path);
            }
        }
        throw new TimeoutException($"{path} stayed taken for {patience.TotalSeconds} s.");
    }

    /// <summary>
    /// A run that holds a name holds it into a folder of its own host's, which goes as the host ends. A link that leads
    /// anywhere else was left by a run that was killed, however long ago.
    /// </summary>
    static bool IsLeftOver(string? target) =>
        target is not null
        && !(
            Directory.Exists(target)
            && target
                .Split(System.IO.Path.DirectorySeparatorChar)
                .Any(part => part.StartsWith(RunFolder.NamePrefix, StringComparison.Ordinal))
        );

    public void Dispose()
    {
        if (new FileInfo(Path).LinkTarget == target)
            File.Delete(Path);
    }
}
