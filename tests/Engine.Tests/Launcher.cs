using System.Collections.Concurrent;
using System.Diagnostics;

namespace Engine.Tests;

/// <summary>
/// Starts every process that a test starts, so that it ends with the test host however the host ends: a crash, a kill
/// or a run's timeout. A game left behind goes on using cores and slows every later run on the machine. It is also the
/// one place that says what a child may show itself on: the screen that its test gives it, or none, whatever display,
/// video driver, desktop or language the tests' own shell names. A game that found the shell's desktop would open its
/// windows there, and one that refused to start would wait on a box that nobody presses.
/// </summary>
/// <remarks>
/// On Linux each child is started through setpriv, which asks the kernel to kill it when its parent goes and then
/// runs the command in its own place, so the process id and the exit code stay the command's. The kernel takes the
/// thread that started a child as its parent, not the process, and the test runner and the thread pool end their
/// threads as they please; so every child is started on one thread that lasts as long as the host. Where setpriv is
/// missing, children are started as they are, and may outlive a host that dies.
/// </remarks>
public static class Launcher
{
    static readonly BlockingCollection<(ProcessStartInfo Info, TaskCompletionSource<Process> Started)> Queue = [];
    static readonly string[] DeathSignal = ["--pdeathsig", "KILL", "--"];

    /// <summary>
    /// Name a display to show on, or the video driver to use (SDL_VIDEODRIVER is the older name of the last), or a way
    /// to the rest of the desktop: its session bus, sound servers, accessibility bus and session manager. The runtime
    /// folder, in which a desktop keeps the sockets of most of these, is replaced as a whole.
    /// </summary>
    static readonly string[] Desktop =
    [
        "DISPLAY",
        "XAUTHORITY",
        "WAYLAND_DISPLAY",
        "WAYLAND_SOCKET",
        "SDL_VIDEO_DRIVER",
        "SDL_VIDEODRIVER",
        "DBUS_SESSION_BUS_ADDRESS",
        "DBUS_STARTER_ADDRESS",
        "AT_SPI_BUS_ADDRESS",
        "PULSE_SERVER",
        "PULSE_RUNTIME_PATH",
        "PIPEWIRE_REMOTE",
        "PIPEWIRE_RUNTIME_DIR",
        "SESSION_MANAGER",
    ];

    /// <summary>What a desktop's login names its session by.</summary>
    const string Session = "XDG_SESSION_";

    /// <summary>
    /// The locale of every child, whatever the shell's: the plain one in UTF-8, in which the game speaks English.
    /// </summary>
    const string Locale = "C.UTF-8";

    /// <summary>setpriv, once it has shown that it takes the death signal; null where children start as they are.</summary>
    static string? setpriv;

    static Launcher() => new Thread(Serve) { IsBackground = true, Name = "Launcher" }.Start();

    public static Process Start(string file, params string[] arguments) => Start(new ProcessStartInfo(file, arguments));

    /// <summary>As <see cref="Process.Start(ProcessStartInfo)"/>, on the launcher's thread.</summary>
    /// <param name="display">The X display of a screen that the test has made, such as ":12", on which the child is to
    /// show itself; with none it sees no display at all. A child that is to see more, such as another language, is
    /// told so by "env" in the command.</param>
    public static Process Start(ProcessStartInfo info, string? display = null)
    {
        if (info.Arguments.Length > 0)
            throw new ArgumentException("The launcher takes the arguments as a list.", nameof(info));
        Place(info.Environment, display);
        var started = new TaskCompletionSource<Process>(TaskCreationOptions.RunContinuationsAsynchronously);
        Queue.Add((info, started));
        return started.Task.GetAwaiter().GetResult();
    }

    static void Serve()
    {
        setpriv = FindSetpriv();
        foreach (var (info, started) in Queue.GetConsumingEnumerable())
        {
            try
            {
                started.SetResult(Process.Start(Bound(info))!);
            }
            catch (Exception error)
            {
                started.SetException(error);
            }
        }
    }

    /// <summary>
    /// What the child inherits of the host, less all that names a display, a way to the desktop or a language, and
    /// then its own.
    /// </summary>
    static void Place(IDictionary<string, string?> environment, string? display)
    {
        foreach (string name in environment.Keys.Where(IsDesktopOrLanguage).ToList())
            environment.Remove(name);
        string runtimeFolder = MakeRuntimeFolder();
        environment["LANG"] = Locale;
        environment["XDG_RUNTIME_DIR"] = runtimeFolder;
        // Where a desktop keeps its bus, and none listens. With no bus named, the bus's library would start one on the
        // child's display where the machine has the program for it, and that one would outlive the child.
        environment["DBUS_SESSION_BUS_ADDRESS"] = $"unix:path={Path.Combine(runtimeFolder, "bus")}";
        // A .NET child keeps a socket and two pipes for debuggers in the temporary folder, which it removes only as it
        // exits in order. Tests kill children on purpose, and each one killed would leave them there for good.
        environment["DOTNET_EnableDiagnostics"] = "0";
        if (display is null)
            return;
        environment["DISPLAY"] = display;
        // Left to choose, SDL would try a Wayland desktop first.
        environment["SDL_VIDEO_DRIVER"] = "x11";
    }

    static bool IsDesktopOrLanguage(string name) =>
        Desktop.Contains(name)
        || name.StartsWith(Session, StringComparison.Ordinal)
        || name is "LANG" or "LANGUAGE"
        || name.StartsWith("LC_", StringComparison.Ordinal);

    /// <summary>
    /// A desktop's bus and sound server are found in the runtime folder even when none is named, and without one at all
    /// their libraries complain on the child's output. Each child has a new one, empty and its own, so that what one
    /// child's libraries leave there no later child finds; it goes with the host. Its name is a short one, as the
    /// libraries join it with their sockets' names and complain on the output where the whole passes a socket's limit.
    /// </summary>
    static string MakeRuntimeFolder() => RunFolder.NewShortFolder("runtime");

    /// <summary>The start wrapped in setpriv. A program that cannot be found is left to fail as it would have.</summary>
    static ProcessStartInfo Bound(ProcessStartInfo info)
    {
        if (setpriv is null || Find(info.FileName) is not { } program)
            return info;
        string[] command = [.. DeathSignal, program];
        for (int i = 0; i < command.Length; i++)
            info.ArgumentList.Insert(i, command[i]);
        info.FileName = setpriv;
        return info;
    }

    static string? FindSetpriv()
    {
        if (!OperatingSystem.IsLinux() || Find("setpriv") is not { } found)
            return null;
        try
        {
            using var probe = Process.Start(found, [.. DeathSignal, "true"]);
            probe.WaitForExit();
            return probe.ExitCode == 0 ? found : null;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return null;
        }
    }

    /// <summary>Where Process.Start would find a program: a rooted path as it is, then beside the running executable,
    /// in the working folder and on the PATH, so that "dotnet" stays the one that runs the host.</summary>
    internal static string? Find(string file)
    {
        if (Path.IsPathRooted(file))
            return file;
        string?[] folders =
        [
            Path.GetDirectoryName(Environment.ProcessPath),
            Directory.GetCurrentDirectory(),
            .. (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':', StringSplitOptions.RemoveEmptyEntries),
        ];
        return folders
            .Where(folder => folder is not null)
            .Select(folder => Path.GetFullPath(Path.Combine(folder!, file)))
            .FirstOrDefault(File.Exists);
    }
}
