using System.Diagnostics;
using System.Text;
using Engine.Tests;

namespace Game.Tests;

public sealed class LauncherTests : DataFolderTest
{
    /// <summary>
    /// How long a host's folders may take to go once it has ended: the remover that takes them away waits a second
    /// before it tries again, where a child killed with the host was still making its files.
    /// </summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    /// <summary>
    /// However a test host ends, what it started ends with it, though the thread that started it had ended long before,
    /// and what they made in the temporary folder goes: the runtime folders that it gave them, a test's data folder,
    /// the name that a test gave that in the machine's temporary folder, a child's own temporary folder, and the
    /// runtime's own files for debuggers. Killed alone, as a host that crashes or that the test runner ends, or with
    /// its whole process group sent Ctrl+C, a hang-up, a termination or a kill, as a terminal, a closing terminal and
    /// a timeout send them to the run that they started.
    /// </summary>
    [LinuxTheory]
    [InlineData("KILL", false)]
    [InlineData("INT", true)]
    [InlineData("HUP", true)]
    [InlineData("TERM", true)]
    [InlineData("KILL", true)]
    public async Task HoweverAHostEnds_WhatItStartedEndsWithIt_AndWhatItMadeGoes(string signal, bool toItsGroup)
    {
        string ready = Path.Combine(Data, "ready");
        Process? host = null;
        // With the runtime's own files for debuggers, which a child is started without.
        var run = StandInHost.Run(
            StandInHost.StartsChildren,
            ready,
            process => host = process,
            ownSession: true,
            "DOTNET_EnableDiagnostics=1"
        );
        while (!File.Exists(ready) && !run.IsCompleted)
            await Task.Delay(50);
        var started = Descendants(host!.Id);
        var alone = Child.Read(host.Id);
        var given = started.Where(child => child.Name is "Xvfb" or "sleep").ToList();
        string[] runFolders = [.. given.Select(RunFolderOf).Distinct()];
        string[] made = [.. runFolders, .. File.ReadAllLines(ready)];
        // A group is signalled only where the host is seen to lead it, so that no other process can be in it.
        bool leads = alone?.Group == host.Id;
        await ChildProcess.Run(["kill", $"-{signal}", "--", toItsGroup && leads ? $"-{host.Id}" : $"{host.Id}"]);

        // Each ends, the host too; they hold its output open, so the run ends only once they have.
        started.Add(alone!);
        var patience = Stopwatch.StartNew();
        while ((started.Any(Alive) || made.Any(Stands)) && patience.Elapsed < Patience)
            await Task.Delay(50);
        var left = started.Where(Alive).ToList();
        foreach (var child in left)
            await ChildProcess.Run(["kill", "-KILL", child.Id.ToString()]);
        var ended = await run;

        Assert.True(
            given.Select(child => child.Name).Order(StringComparer.Ordinal).SequenceEqual(["Xvfb", "sleep"]),
            ended.Output
        );
        Assert.True(leads, "The host leads no group of its own.");
        Assert.Empty(left);
        Assert.True(made.Length > 4 || !RuntimeNamesItsFilesIn(Path.GetTempPath()), string.Join(", ", made));
        Assert.DoesNotContain(made, Stands);
    }

    /// <summary>
    /// The runtime names its files for debuggers within a fixed length, of which the temporary folder's path takes a
    /// part. A host in a folder whose path was of 225 bytes had them with their whole names, one in a folder of 230 to
    /// 240 bytes had them cut short, and one in a folder of 250 bytes had none, so had none to leave.
    /// </summary>
    const int LongestFolderForTheRuntimesFiles = 200;

    static bool RuntimeNamesItsFilesIn(string folder) =>
        Encoding.UTF8.GetByteCount(folder) <= LongestFolderForTheRuntimesFiles;

    /// <summary>A folder, or a link, though it lead nowhere.</summary>
    static bool Stands(string path) => Path.Exists(path) || new FileInfo(path).LinkTarget is not null;

    /// <summary>The sockets that a desktop's libraries look for in the runtime folder, named or not.</summary>
    static readonly string[] DesktopsSockets = ["wayland-0", "bus", "pipewire-0", Path.Combine("pulse", "native")];

    /// <summary>What a socket's address holds of its path, with the byte that ends it.</summary>
    const int SocketPathBytes = 108;

    /// <summary>
    /// A temporary folder as deep as the tests are run in, whose path alone leaves no room in a socket's for anything
    /// in it.
    /// </summary>
    const int DeepTemporaryFolderBytes = 250;

    /// <summary>
    /// Run from a desktop's terminal, the tests' host has a display, a desktop and a language of the player's: a game
    /// that saw them would open its windows there, or wait on a box that nobody presses, or play its sounds on the
    /// player's speakers. Its libraries may write into the runtime folder that it is given, but no later child finds
    /// that, and the folder goes with the run. They look for their sockets there, which they cannot name where the
    /// folder's path leaves too little of a socket's limit, and then say so on the child's output: however deep the
    /// host's temporary folder, every one of them fits.
    /// </summary>
    [LinuxTheory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task AChild_SeesTheScreenThatItsTestGivesIt_AndNoneOfTheShell(bool inADeepTemporaryFolder)
    {
        string desktop = Directory.CreateDirectory(Path.Combine(Data, "run", "user", "1000")).FullName;
        foreach (string socket in DesktopsSockets)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(desktop, socket))!);
            File.WriteAllText(Path.Combine(desktop, socket), "");
        }
        string config = Path.Combine(Data, "config");
        string[] shell =
        [
            "DISPLAY=:0",
            $"XAUTHORITY={desktop}/Xauthority",
            "WAYLAND_DISPLAY=wayland-0",
            "WAYLAND_SOCKET=3",
            "SDL_VIDEO_DRIVER=offscreen",
            "SDL_VIDEODRIVER=wayland",
            $"XDG_RUNTIME_DIR={desktop}",
            $"DBUS_SESSION_BUS_ADDRESS=unix:path={desktop}/bus",
            $"DBUS_STARTER_ADDRESS=unix:path={desktop}/bus",
            $"AT_SPI_BUS_ADDRESS=unix:path={desktop}/at-spi/bus_0",
            $"PULSE_SERVER=unix:{desktop}/pulse/native",
            $"PULSE_RUNTIME_PATH={desktop}/pulse",
            "PIPEWIRE_REMOTE=pipewire-0",
            $"PIPEWIRE_RUNTIME_DIR={desktop}",
            $"SESSION_MANAGER=local/desktop:@{desktop}/ICE,unix/desktop:{desktop}/ICE",
            "XDG_SESSION_ID=2",
            "XDG_SESSION_TYPE=wayland",
            "LANG=ar_EG.UTF-8",
            "LANGUAGE=ar:en",
            "LC_ALL=hi_IN.UTF-8",
            "LC_MESSAGES=es_ES.UTF-8",
            $"XDG_CONFIG_HOME={config}",
        ];
        string temporary = inADeepTemporaryFolder ? DeepFolderIn(Data) : Path.GetTempPath();
        string[] hosts = inADeepTemporaryFolder ? [$"TMPDIR={temporary}"] : [];
        var shown = await StandInHost.Run(StandInHost.ShowsWhatChildrenSee, shell: [.. shell, .. hosts]);
        var names = shell.Select(variable => variable.Split('=')[0]).ToHashSet();
        var children = Children(shown.Output);

        Assert.True(shown.ExitCode == 0 && children.Count == 2, shown.Output);
        var folders = children.Select(child => child.Environment.GetValueOrDefault("XDG_RUNTIME_DIR", "")).ToList();
        var reachingTheShells = children
            .SelectMany(child => child.Lines)
            .Where(line => line.Contains(desktop))
            .ToList();
        Assert.Empty(reachingTheShells);
        Dictionary<string, string>[] given =
        [
            new()
            {
                ["LANG"] = "C.UTF-8",
                ["XDG_RUNTIME_DIR"] = folders[0],
                ["DBUS_SESSION_BUS_ADDRESS"] = $"unix:path={folders[0]}/bus",
                ["XDG_CONFIG_HOME"] = config,
            },
            new()
            {
                ["LANG"] = "C.UTF-8",
                ["XDG_RUNTIME_DIR"] = folders[1],
                ["DBUS_SESSION_BUS_ADDRESS"] = $"unix:path={folders[1]}/bus",
                ["XDG_CONFIG_HOME"] = config,
                ["DISPLAY"] = StandInHost.GivenDisplay,
                ["SDL_VIDEO_DRIVER"] = "x11",
            },
        ];
        Assert.Equal(
            given,
            children.Select(child => child.Environment.Where(pair => names.Contains(pair.Key)).ToDictionary())
        );
        // Made for the child alone, so the folder that the first made in its own is not in the second's.
        Assert.Equal(new[] { "700", "700" }, children.Select(child => child.FolderAtStart));
        Assert.True(folders[0] != folders[1] && Path.IsPathRooted(folders[0]), string.Join(", ", folders));
        var tooLong = folders
            .SelectMany(folder => DesktopsSockets.Select(socket => Path.Combine(folder, socket)))
            .Where(socket => Encoding.UTF8.GetByteCount(socket) >= SocketPathBytes)
            .ToList();
        Assert.Empty(tooLong);
        var places = children.Select(child => child.Place).ToList();
        string host = HostsFolder(places[0]);
        Assert.True(places[0] != places[1] && HostsFolder(places[1]) == host, string.Join(", ", places));
        Assert.StartsWith(Path.Combine(temporary, RunFolder.NamePrefix), host, StringComparison.Ordinal);
        // Their remover begins as the host exits, which the end of the host's run does not wait for.
        string[] made = [.. places, host];
        var patience = Stopwatch.StartNew();
        while (made.Any(Directory.Exists) && patience.Elapsed < Patience)
            await Task.Delay(20);
        Assert.DoesNotContain(made, Directory.Exists);
    }

    /// <summary>With a space and Arabic letters in its path, whose bytes count in a socket's.</summary>
    static string DeepFolderIn(string folder)
    {
        while (Encoding.UTF8.GetByteCount(folder) < DeepTemporaryFolderBytes)
            folder = Directory.CreateDirectory(Path.Combine(folder, "a deep folder مجلد عميق")).FullName;
        return folder;
    }

    /// <summary>What each child of <see cref="StandInHost.ShowsWhatChildrenSee"/> printed: where its runtime folder
    /// stands, then the folder's mode and what it held, as the child began.</summary>
    record Seen(List<string> Lines, Dictionary<string, string> Environment, string Place, string FolderAtStart);

    static List<Seen> Children(string output)
    {
        var children = new List<Seen>();
        var lines = new List<string>();
        string place = "";
        foreach (string line in output.Split('\n'))
        {
            if (line.StartsWith(StandInHost.RuntimeFolderPlaceLine, StringComparison.Ordinal))
            {
                place = line[(StandInHost.RuntimeFolderPlaceLine.Length + 1)..];
                continue;
            }
            if (!line.StartsWith(StandInHost.RuntimeFolderLine, StringComparison.Ordinal))
            {
                lines.Add(line);
                continue;
            }
            var environment = new Dictionary<string, string>();
            foreach (string[] pair in lines.Select(variable => variable.Split('=', 2)).Where(pair => pair.Length == 2))
                environment.TryAdd(pair[0], pair[1]);
            children.Add(new(lines, environment, place, line[StandInHost.RuntimeFolderLine.Length..].Trim()));
            lines = [];
            place = "";
        }
        return children;
    }

    /// <summary>A process of the machine, as /proc tells it; the start time tells it from a later one with its id.</summary>
    record Child(int Id, string Name, int Parent, int Group, string State, string Started)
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
                return new(
                    id,
                    stat[(open + 1)..close],
                    int.Parse(fields[1]),
                    int.Parse(fields[2]),
                    fields[0],
                    fields[19]
                );
            }
            catch (IOException)
            {
                return null;
            }
        }
    }

    /// <summary>The host's own folder, which holds the child's runtime folder, as its environment names it.</summary>
    static string RunFolderOf(Child child) =>
        File.ReadAllText($"/proc/{child.Id}/environ")
            .Split('\0')
            .Where(variable => variable.StartsWith("XDG_RUNTIME_DIR=", StringComparison.Ordinal))
            .Select(variable => HostsFolder(PlaceOf(variable["XDG_RUNTIME_DIR=".Length..])))
            .Single();

    /// <summary>
    /// Where a runtime folder stands, while its host lives: a child is given it by way of a link to the folder that
    /// holds it.
    /// </summary>
    static string PlaceOf(string runtimeFolder)
    {
        string parent = Path.GetDirectoryName(runtimeFolder)!;
        string holder = Directory.ResolveLinkTarget(parent, returnFinalTarget: true)?.FullName ?? parent;
        return Path.Combine(holder, Path.GetFileName(runtimeFolder));
    }

    /// <summary>The host's own folder, of which a runtime folder is a part, and which its name tells.</summary>
    static string HostsFolder(string runtimeFolder)
    {
        string folder = Path.GetDirectoryName(Path.GetDirectoryName(runtimeFolder))!;
        Assert.StartsWith(RunFolder.NamePrefix, Path.GetFileName(folder), StringComparison.Ordinal);
        return folder;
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
