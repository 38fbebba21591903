using System.ComponentModel;
using System.Diagnostics;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Engine.Tests;

/// <summary>
/// The test host's own folder in the temporary folder, which goes with the host however it ends: Ctrl+C or a timeout
/// sent to the whole run, a hang-up, or the host killed alone. From the host's start it is the temporary folder of the
/// host and of every process that it starts, so that what a test or a game that it started leaves there goes with it,
/// and a run that was stopped leaves nothing for a later run to trip on.
/// </summary>
public static class RunFolder
{
    /// <summary>Begins the name of each test host's folder.</summary>
    public const string NamePrefix = "veskarra-tests-";

    const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    /// <summary>Two lines for each link to take away: where it stands, then where it leads.</summary>
    const string LinksFile = "links";

    static readonly string[] RuntimesOwnKinds = ["clr-debug-pipe", "dotnet-diagnostic"];

    static readonly Lock linking = new();

    const int CloseOnExec = 0x80000;

    /// <summary>
    /// The short name of each folder of a kind that <see cref="NewShortFolder"/> has made in, by way of a descriptor
    /// that the host holds open on it for the rest of its life. None is ever closed: a number let go could be taken by
    /// the next folder opened, and a child that was given the old name would find another's folder by it.
    /// </summary>
    static readonly Dictionary<string, string> shortNames = [];

    static readonly Lock naming = new();

    /// <summary>The folder that each new folder's number names.</summary>
    static int folders;

    /// <summary>
    /// Waits for the host to end, however it ends, and then removes the folder. Held here for the host's life, as its
    /// input would close once nothing held it; nothing else ends it.
    /// </summary>
    static Process? remover;

    /// <summary>The temporary folder as the host found it, in which the host's own folder stands.</summary>
    public static string Machine { get; private set; } = Path.GetTempPath();

    /// <summary>The host's own folder; a program that has this assembly as its startup hook has none.</summary>
    public static string Root =>
        root ?? throw new InvalidOperationException("Only a test host has a folder of its own.");

    static string? root;

    /// <summary>
    /// Runs as the assembly loads, before any test. The game, which a test may start with this assembly as its startup
    /// hook, keeps the temporary folder that the test gave it.
    /// </summary>
    [ModuleInitializer]
    internal static void TakeTheTemporaryFolder()
    {
        if (IsAnotherProgramsHook())
            return;
        Machine = Path.GetTempPath();
        root = Make();
        string temporary = Directory.CreateDirectory(Path.Combine(Root, "temp")).FullName;
        Environment.SetEnvironmentVariable(OperatingSystem.IsWindows() ? "TMP" : "TMPDIR", temporary);
    }

    static bool IsAnotherProgramsHook()
    {
        var own = typeof(RunFolder).Assembly;
        string hooks = Environment.GetEnvironmentVariable("DOTNET_STARTUP_HOOKS") ?? "";
        return Assembly.GetEntryAssembly() != own && hooks.Contains(own.Location, StringComparison.Ordinal);
    }

    /// <summary>A new empty folder of the host's own, in a folder of its kind, which only its owner may enter.</summary>
    public static string NewFolder(string kind)
    {
        string folder = Path.Combine(Root, kind, Interlocked.Increment(ref folders).ToString());
        if (OperatingSystem.IsWindows())
            return Directory.CreateDirectory(folder).FullName;
        Directory.CreateDirectory(Path.GetDirectoryName(folder)!, OwnerOnly);
        return Directory.CreateDirectory(folder, OwnerOnly).FullName;
    }

    /// <summary>
    /// As <see cref="NewFolder"/>, named by a path that stays short however deep the host's folder stands: through the
    /// host's descriptor of the folder of its kind, as /proc/PID/fd/N/NUMBER. A socket's path holds at most 107 bytes,
    /// which the host's folder alone may outgrow, and a desktop's libraries look for their sockets in the runtime folder
    /// that a child is given. Only the last part of the name is a folder's own, so a library that asks whose it is, or
    /// who may enter it, is told of the folder itself. The name leads nowhere once the host has gone, as the folder goes
    /// with it.
    /// </summary>
    public static string NewShortFolder(string kind)
    {
        string folder = NewFolder(kind);
        return Path.Combine(ShortName(Path.GetDirectoryName(folder)!), Path.GetFileName(folder));
    }

    static string ShortName(string folder)
    {
        if (!OperatingSystem.IsLinux())
            return folder;
        lock (naming)
        {
            if (shortNames.TryGetValue(folder, out string? name))
                return name;
            int descriptor = Open(folder, CloseOnExec);
            if (descriptor < 0)
                throw new Win32Exception(Marshal.GetLastPInvokeError(), $"Cannot open {folder}");
            return shortNames[folder] = $"/proc/{Environment.ProcessId}/fd/{descriptor}";
        }
    }

    /// <summary>
    /// Has a link in the machine's temporary folder taken away as the host ends, unless it leads elsewhere by then, as
    /// it does once another run has taken the name that this one let go. Said before the link is made, so that no kill
    /// falls between the two.
    /// </summary>
    public static void TakeAwayAtTheEnd(string link, string target)
    {
        if ($"{link}{target}".Contains('\n'))
            throw new ArgumentException("A link to take away is told in lines.", nameof(link));
        lock (linking)
            File.AppendAllText(Path.Combine(Root, LinksFile), $"{link}\n{target}\n");
    }

    /// <summary>
    /// Made with the owner's rights alone. The test runner may kill its host at the end of a run, before the host's
    /// exit handlers have run, so the host cannot remove the folder itself: a shell that it starts does, as the pipe
    /// from the host closes.
    /// </summary>
    static string Make()
    {
        string folder = Directory.CreateTempSubdirectory(NamePrefix).FullName;
        if (OperatingSystem.IsWindows())
        {
            AppDomain.CurrentDomain.ProcessExit += (_, _) => Remove(folder);
            return folder;
        }
        // Ctrl+C, a hang-up or a termination sent to the run's whole process group, as a terminal and a timeout send
        // them, would end the shell as it waits and leave the folder behind. It ignores them, and where setsid is found
        // it has a session of its own, which not even a kill of the whole group reaches: only the host's end ends it.
        // No test starts before its first line says that it ignores them. The links go before the folder: one that led
        // into a folder that had gone would only be taken away by the next run that wants its name. A child killed
        // with the host may still be making its files as the first removal runs.
        const string RemoveAtTheEnd = """
            trap '' INT HUP TERM QUIT
            echo
            exec >/dev/null 2>&1
            cat
            folder=$1
            shift
            if [ -f "$folder/links" ]; then
              while IFS= read -r link && IFS= read -r target; do
                if [ "$(readlink -- "$link")" = "$target" ]; then rm -f -- "$link"; fi
              done <"$folder/links"
            fi
            rm -f -- "$@"
            rm -rf -- "$folder" || { sleep 1; rm -rf -- "$folder"; }
            """;
        string[] command = ["sh", "-c", RemoveAtTheEnd, "remover", folder, .. RuntimesOwnFiles()];
        if (OperatingSystem.IsLinux() && Launcher.Find("setsid") is { } setsid)
            command = [setsid, .. command];
        remover = Process.Start(
            new ProcessStartInfo(command[0], command[1..])
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        );
        remover!.StandardOutput.ReadLine();
        return folder;
    }

    /// <summary>
    /// The pipes and the socket that the runtime makes for debuggers as the host starts, in the machine's temporary
    /// folder, and removes only as the host exits in order.
    /// </summary>
    static IEnumerable<string> RuntimesOwnFiles() =>
        RuntimesOwnKinds.SelectMany(kind => Directory.EnumerateFiles(Machine, $"{kind}-{Environment.ProcessId}-*"));

    /// <summary>Where the host's end cannot be waited for by another process, it removes what it can as it exits.</summary>
    static void Remove(string folder)
    {
        try
        {
            string links = Path.Combine(folder, LinksFile);
            string[] lines = File.Exists(links) ? File.ReadAllLines(links) : [];
            for (int i = 0; i + 1 < lines.Length; i += 2)
                if (new FileInfo(lines[i]).LinkTarget == lines[i + 1])
                    File.Delete(lines[i]);
            Directory.Delete(folder, recursive: true);
        }
        catch (IOException) { }
    }

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    static extern int Open(string path, int flags);
}
