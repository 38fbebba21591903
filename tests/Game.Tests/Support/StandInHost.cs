using System.Diagnostics;
using System.Runtime.InteropServices;
using Engine.Tests;

namespace Game.Tests;

/// <summary>
/// A copy of this assembly that a test starts as a test host of its own, through <see cref="StartupHook"/>, to kill it
/// or to watch it fail without losing its own run.
/// </summary>
public static class StandInHost
{
    /// <summary>Names what the copy does, one of those below.</summary>
    public const string Variable = "VESKARRA_STAND_IN";

    /// <summary>Opens a screen with a program on it, from a thread that then ends, makes what a test makes in the
    /// temporary folder, writes where each stands into the file named on its command line, and waits to be killed.
    /// </summary>
    public const string StartsChildren = "starts children and waits";

    /// <summary>
    /// Starts a child given no screen, then one given a display. Each prints its environment, then a line
    /// <see cref="RuntimeFolderPlaceLine"/> with where its runtime folder stands, once every link on the way is followed,
    /// then a line <see cref="RuntimeFolderLine"/> with the folder's mode and what it held as the child started, and
    /// then makes a folder in it, as a sound client does.
    /// </summary>
    public const string ShowsWhatChildrenSee = "shows what its children see";

    public const string RuntimeFolderPlaceLine = "-- runtime folder's place:";
    public const string RuntimeFolderLine = "-- runtime folder:";

    /// <summary>The display that <see cref="ShowsWhatChildrenSee"/> gives its second child.</summary>
    public const string GivenDisplay = ":4095";

    /// <summary>Closes, from many threads at once, windows that a virtual screen does not have.</summary>
    public const string ClosesGoneWindows = "closes gone windows";

    /// <summary>
    /// Sets the handler that a refusal's box sets, if its command line says "ignored", then asks a window that a
    /// virtual screen does not have to close, as SDL may wake a box that has just closed, and says "went on".
    /// </summary>
    public const string ErrsAsARefusalsBox = "errs as a refusal's box";

    public const string WentOn = "went on";

    const string NoSuchWindow = "4194303";

    /// <summary>
    /// How long the output of a copy that has ended is waited for. Its virtual screen goes with it within a second at
    /// rest; at a load of 100 on 15 cores, a copy that ended in order once took more than 5 s to close its output.
    /// </summary>
    static readonly TimeSpan OutputPatience = TimeSpan.FromSeconds(60);
    const int Closers = 16,
        Rounds = 50;

    static readonly string Assembly = typeof(StandInHost).Assembly.Location;

    /// <param name="ownSession">The copy leads a session and a process group of its own, which a test may signal as a
    /// terminal signals the run that it started, and nothing else with it. It hears those signals as a terminal's run
    /// does, though the tests' own shell may have started them deaf to some, as a shell starts a job in the background
    /// or nohup does.</param>
    /// <param name="shell">Variables as "NAME=value", which the copy has as if its own shell had them.</param>
    public static Task<ChildProcess> Run(
        string what,
        string file = "",
        Action<Process>? started = null,
        bool ownSession = false,
        params string[] shell
    )
    {
        string[] session = ownSession ? ["setsid"] : [];
        string[] hearing = ownSession ? ["--default-signal=HUP,INT,QUIT,TERM"] : [];
        return ChildProcess.Run(
            [
                .. session,
                "env",
                .. hearing,
                .. shell,
                $"DOTNET_STARTUP_HOOKS={Assembly}",
                $"{Variable}={what}",
                "dotnet",
                Assembly,
                file,
            ],
            started: started
        );
    }

    /// <summary>Called by the hook; what it is asked for happens before the assembly's own empty entry point.</summary>
    public static void Act(string what)
    {
        if (what == StartsChildren)
            StartChildrenAndWait();
        else if (what == ClosesGoneWindows)
            CloseGoneWindows();
        else if (what == ShowsWhatChildrenSee)
            ShowWhatChildrenSee();
        else if (what == ErrsAsARefusalsBox)
            ErrAsARefusalsBox(Environment.GetCommandLineArgs()[1] == "ignored");
    }

    static void ShowWhatChildrenSee()
    {
        string[] looks =
        [
            "sh",
            "-c",
            $"""env; echo "{RuntimeFolderPlaceLine} $(cd "$XDG_RUNTIME_DIR" && pwd -P)"; """
                + $"""echo "{RuntimeFolderLine} $(stat -c %a "$XDG_RUNTIME_DIR") $(ls -A "$XDG_RUNTIME_DIR")"; """
                + """mkdir "$XDG_RUNTIME_DIR/pulse" """,
        ];
        var unscreened = ChildProcess.Run(looks).GetAwaiter().GetResult();
        var screened = ChildProcess.Run(looks, display: GivenDisplay).GetAwaiter().GetResult();
        Console.Write(unscreened.Output + screened.Output);
    }

    static void StartChildrenAndWait()
    {
        string ready = Environment.GetCommandLineArgs()[1];
        // As the test runner's threads and the thread pool's do, the thread that starts them ends.
        var starting = new Thread(() => _ = new VirtualScreen().Run("sleep", "600"));
        starting.Start();
        starting.Join();
        // As a test makes them: a data folder, a name for it in the machine's temporary folder, and a temporary folder
        // that a child makes for itself, as the workshop does when it is given no data folder. The runtime's own files
        // for debuggers, where it makes them, are named for the process.
        string data = Directory.CreateTempSubdirectory("veskarra-").FullName;
        var named = NamedFolder.For(data, $"{Path.GetFileName(data)}-named", TimeSpan.FromSeconds(10)).Result;
        string childs = ChildProcess.Run(["mktemp", "-d"]).Result.Output.Trim();
        string[] runtimes = Directory.GetFiles(RunFolder.Machine, $"*-{Environment.ProcessId}-*");
        File.WriteAllLines($"{ready}.part", [named.Path, data, childs, .. runtimes]);
        File.Move($"{ready}.part", ready);
        Thread.Sleep(Timeout.Infinite);
    }

    static void ErrAsARefusalsBox(bool ignored)
    {
        using var screen = new VirtualScreen();
        // Xlib's own, which a process has before anything sets another.
        _ = XSetErrorHandler(0);
        if (ignored)
            Platform.WindowSystemErrors.Ignore();
        screen.Close(NoSuchWindow, keepingTheHandler: true);
        Console.Write(WentOn);
    }

    /// <summary>
    /// How the copy ended, and what it wrote where its end came soon enough to tell. One ended by Xlib's own handler
    /// leaves its screen behind for a moment, holding its output open.
    /// </summary>
    public static async Task<(int ExitCode, string? Output)> RunToItsEnd(string what, string file = "")
    {
        var exited = new TaskCompletionSource<int>();
        var run = Run(
            what,
            file,
            started: host =>
            {
                host.EnableRaisingEvents = true;
                host.Exited += (_, _) => exited.SetResult(host.ExitCode);
            }
        );
        int exitCode = await exited.Task;
        bool told = await Task.WhenAny(run, Task.Delay(OutputPatience)) == run;
        return (exitCode, told ? run.Result.Output : null);
    }

    static void CloseGoneWindows()
    {
        using var screen = new VirtualScreen();
        // In rounds, whose closes start together. Each finds Xlib's own handler, as the first closes in a process do,
        // or as they would after other code had put it back.
        using var round = new Barrier(Closers, _ => XSetErrorHandler(0));
        var closers = Enumerable
            .Range(0, Closers)
            .Select(_ => new Thread(() =>
            {
                for (int i = 0; i < Rounds; i++)
                {
                    round.SignalAndWait();
                    screen.Close(NoSuchWindow);
                }
            }))
            .ToList();
        closers.ForEach(closer => closer.Start());
        closers.ForEach(closer => closer.Join());
    }

    [DllImport("libX11.so.6")]
    static extern nint XSetErrorHandler(nint handler);
}
