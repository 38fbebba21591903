namespace Game.Tests;

/// <summary>
/// Counts how often a file is swapped in by a rename within its folder, as a careful write does, from the notices that
/// the system sends of the folder. Counted so far means up to a mark renamed into the folder as it is asked: the
/// notices come in order, so once the mark's has come, every one before it has too.
/// </summary>
sealed class FileReplaces : IDisposable
{
    const string MarkPrefix = "replaces-mark-";
    static readonly TimeSpan NoticeBound = TimeSpan.FromSeconds(20);

    readonly FileSystemWatcher watcher;
    readonly string folder;
    readonly string name;
    readonly Lock guard = new();
    int swaps;
    string? lastMark;
    int marks;
    Exception? lost;

    public FileReplaces(string path)
    {
        (folder, name) = (Path.GetDirectoryName(path)!, Path.GetFileName(path));
        watcher = new FileSystemWatcher(folder) { NotifyFilter = NotifyFilters.FileName, InternalBufferSize = 65536 };
        watcher.Renamed += Heard;
        watcher.Error += (_, failure) => lost = failure.GetException();
        watcher.EnableRaisingEvents = true;
    }

    /// <summary>The swaps since the watch began.</summary>
    public int Count
    {
        get
        {
            string mark = $"{MarkPrefix}{++marks}";
            string draft = Path.Combine(folder, mark + ".draft");
            File.WriteAllText(draft, "");
            File.Move(draft, Path.Combine(folder, mark));
            var waited = System.Diagnostics.Stopwatch.StartNew();
            while (true)
            {
                if (lost is not null)
                    throw new InvalidOperationException("Notices of the folder were lost.", lost);
                lock (guard)
                    if (lastMark == mark)
                        break;
                if (waited.Elapsed > NoticeBound)
                    throw new TimeoutException($"No notice of {mark} came in {NoticeBound.TotalSeconds} s.");
                Thread.Sleep(5);
            }
            File.Delete(Path.Combine(folder, mark));
            lock (guard)
                return swaps;
        }
    }

    public void Dispose() => watcher.Dispose();

    void Heard(object sender, RenamedEventArgs rename)
    {
        lock (guard)
        {
            if (rename.Name == name)
                swaps++;
            else if (rename.Name?.StartsWith(MarkPrefix) == true)
                lastMark = rename.Name;
        }
    }
}
