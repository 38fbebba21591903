using System.Diagnostics;

namespace Game.Tests;

/// <summary>A copy of the game started on a test's own screen, whose box the test waits for, looks at and presses.</summary>
public sealed class GameOnScreen
{
    /// <summary>How long a busy machine may take to show the box, and then to end once it is pressed.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    readonly VirtualScreen screen;
    readonly Task<ChildProcess> run;
    Process? process;

    /// <param name="environment">Variables that it sees besides the screen, as "NAME=value".</param>
    /// <param name="streams">What the shell that starts it does to its standard streams, as in "2>&amp;-"; with none
    /// it is started as it is.</param>
    public GameOnScreen(VirtualScreen screen, string[] environment, string[] arguments, string streams = "")
    {
        this.screen = screen;
        string[] game = ["env", .. environment, "dotnet", ChildProcess.GameProgram, .. arguments];
        string[] shell = streams == "" ? [] : ["sh", "-c", $"exec \"$@\" {streams}", "sh"];
        run = screen.Run(started => process = started, [.. shell, .. game]);
    }

    /// <summary>Its window titled "Veskarra" once it is shown; null where the game ended or the patience ran out first.</summary>
    public async Task<string?> Box()
    {
        for (var waited = Stopwatch.StartNew(); !run.IsCompleted && waited.Elapsed < Patience; await Task.Delay(100))
            if (await screen.FindWindowTitled("Veskarra") is { } box)
                return box;
        return null;
    }

    /// <summary>How it ended; where it does not within the patience, it is killed and the test fails so.</summary>
    public Task<ChildProcess> EndWithin(Func<string> failure) =>
        ChildProcess.EndWithin(run, process!, Patience, failure);
}
