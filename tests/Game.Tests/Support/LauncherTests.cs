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

    /// <summary>
    /// Run from a desktop's terminal, the tests' host has a display, a desktop and a language of the player's: a game
    /// that saw them would open its windows there, or wait on a box that nobody presses.
    /// </summary>
    [LinuxFact]
    public async Task AChild_SeesTheScreenThatItsTestGivesIt_AndNoneOfTheShell()
    {
        string[] shell =
        [
            "DISPLAY=:0",
            "WAYLAND_DISPLAY=wayland-0",
            "WAYLAND_SOCKET=3",
            "SDL_VIDEO_DRIVER=offscreen",
            "SDL_VIDEODRIVER=wayland",
            "XDG_RUNTIME_DIR=/run/user/1000",
            "LANG=ar_EG.UTF-8",
            "LANGUAGE=ar:en",
            "LC_ALL=hi_IN.UTF-8",
            "LC_MESSAGES=es_ES.UTF-8",
        ];
        var shown = await StandInHost.Run(StandInHost.ShowsWhatChildrenSee, shell: shell);
        var names = shell.Select(variable => variable.Split('=')[0]).ToHashSet();
        var seen = shown
            .Output.Split("--\n")
            .Select(environment =>
                environment
                    .Split('\n')
                    .Select(line => line.Split('=', 2))
                    .Where(pair => pair.Length == 2 && names.Contains(pair[0]))
                    .ToDictionary(pair => pair[0], pair => pair[1])
            )
            .ToList();

        Assert.True(shown.ExitCode == 0 && seen.Count == 2, shown.Output);
        string runtimeFolder = seen[0].GetValueOrDefault("XDG_RUNTIME_DIR", "");
        Dictionary<string, string> unscreened = new() { ["LANG"] = "C.UTF-8", ["XDG_RUNTIME_DIR"] = runtimeFolder };
        Assert.Equal(unscreened, seen[0]);
        Assert.Equal(
            new Dictionary<string, string>(unscreened)
            {
                ["DISPLAY"] = StandInHost.GivenDisplay,
                ["SDL_VIDEO_DRIVER"] = "x11",
            },
            seen[1]
        );
        Assert.True(Directory.Exists(runtimeFolder) && !Directory.EnumerateFileSystemEntries(runtimeFolder).Any());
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
