using System.Diagnostics;

namespace Game.Tests;

/// <summary>
/// A copy of this assembly that a test starts as a test host of its own, through <see cref="StartupHook"/>, to kill it
/// or to watch it fail without losing its own run.
/// </summary>
public static class StandInHost
{
    /// <summary>Names what the copy does, one of those below.</summary>
    public const string Variable = "VESKARRA_STAND_IN";

    /// <summary>Opens a screen with a program on it, from a thread that then ends, makes the file named on its command
    /// line, and waits to be killed.</summary>
    public const string StartsChildren = "starts children and waits";

    static readonly string Assembly = typeof(StandInHost).Assembly.Location;

    public static Task<ChildProcess> Run(string what, string file = "", Action<Process>? started = null) =>
        ChildProcess.Run(
            ["env", $"DOTNET_STARTUP_HOOKS={Assembly}", $"{Variable}={what}", "dotnet", Assembly, file],
            started: started
        );

    /// <summary>Called by the hook; what it is asked for happens before the assembly's own empty entry point.</summary>
    public static void Act(string what)
    {
        if (what == StartsChildren)
            StartChildrenAndWait();
    }

    static void StartChildrenAndWait()
    {
        // As the test runner's threads and the thread pool's do, the thread that starts them ends.
        var starting = new Thread(() => _ = new VirtualScreen().Run("sleep", "600"));
        starting.Start();
        starting.Join();
        File.WriteAllText(Environment.GetCommandLineArgs()[1], "");
        Thread.Sleep(Timeout.Infinite);
    }
}
