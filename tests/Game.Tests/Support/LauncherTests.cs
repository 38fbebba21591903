using System.Diagnostics;

namespace Game.Tests;

public sealed class LauncherTests : DataFolderTest
{
    /// <summary>A test host that crashes or is killed has no say in the matter: what it started must end without it,
    /// though the thread that started it had ended long before.</summary>
    [LinuxFact]
    public async Task WhatAKilledHostStarted_EndsWithIt_TheVirtualScreenIncluded()
    {
        string ready = Path.Combine(Data, "ready");
        Process? host = null;
        var run = StandInHost.Run(StandInHost.StartsChildren, ready, process => host = process);
        while (!File.Exists(ready) && !run.IsCompleted)
            await Task.Delay(50);
        var started = Descendants(host!.Id);
        host.Kill();

        // They hold the host's output open, so the run ends only once they have.
        var patience = Stopwatch.StartNew();
        while (started.Any(Alive) && patience.Elapsed < TimeSpan.FromSeconds(10))
            await Task.Delay(50);
        var left = started.Where(Alive).ToList();
        foreach (var child in left)
            await ChildProcess.Run(["kill", "-KILL", child.Id.ToString()]);
        var ended = await run;

        Assert.True(
            started.Any(child => child.Name == "Xvfb") && started.Any(child => child.Name == "sleep"),
            ended.Output
        );
        Assert.Empty(left);
    }

    /// <summary>A process of the machine, as /proc tells it; the start time tells it from a later one with its id.</summary>
    record Child(int Id, string Name, int Parent, string State, string Started)
    {
        /// <summary>The fields follow the parenthesised name, which may itself hold spaces and parentheses.</summary>
        public static Child? Read(int id)
        {
            try
            {
                string stat = File.ReadAllText($"/proc/{id}/stat");
                int open = stat.IndexOf('('),
                    close = stat.LastIndexOf(')');
                string[] fields = stat[(close + 2)..].Split(' ');
                return new(id, stat[(open + 1)..close], int.Parse(fields[1]), fields[0], fields[19]);
            }
            catch (IOException)
            {
                return null;
            }
        }
    }

    /// <summary>Those that the process started, and those that they started in turn.</summary>
    static List<Child> Descendants(int process)
    {
        var byParent = Directory
            .EnumerateDirectories("/proc")
            .Select(folder => int.TryParse(Path.GetFileName(folder), out int id) ? Child.Read(id) : null)
            .OfType<Child>()
            .ToLookup(child => child.Parent);
        var found = new List<Child>();
        var parents = new Queue<int>([process]);
        while (parents.TryDequeue(out int parent))
            foreach (var child in byParent[parent])
            {
                found.Add(child);
                parents.Enqueue(child.Id);
            }
        return found;
    }

    /// <summary>One that has ended but not yet been reaped counts as gone.</summary>
    static bool Alive(Child child) =>
        Child.Read(child.Id) is { State: not ("Z" or "X") } now && now.Started == child.Started;
}
