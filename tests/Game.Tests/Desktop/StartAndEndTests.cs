using System.Diagnostics;
using Desktop;
using Game.Levels;

namespace Game.Tests;

/// <summary>How the executable starts, and the ways in which it ends.</summary>
public sealed class StartAndEndTests : DataFolderTest
{
    [Fact]
    public async Task AKilledCopy_LeavesNoLockThatKeepsTheNextFromStarting()
    {
        Process? held = null;
        var killed = ChildProcess.Run(
            ["dotnet", ChildProcess.WorkshopProgram, "play", "-", "--data", Data],
            "wait 100000",
            started: process => held = process
        );
        while (!File.Exists(Path.Combine(Data, Log.FileName)) && !killed.IsCompleted)
            await Task.Delay(50);
        var refused = await ChildProcess.Run(["dotnet", ChildProcess.GameProgram, "--data", Data]);
        held!.Kill();
        await killed;

        refused.AssertRefused(Data);
        await ChildProcess.Play("wait 0.1", "--data", Data);
    }

    [Fact]
    public async Task Help_ListsEverySwitchThatTheReadmeOffers()
    {
        var help = await ChildProcess.Run(["dotnet", ChildProcess.GameProgram, "--help"]);
        Assert.Equal(0, help.ExitCode);
        Assert.All(["--data DIR", "--phone", "-lang CODE"], option => Assert.Contains(option, help.Output));
    }

    [LinuxFact]
    public async Task AHangUp_QuitsInOrder_WithThePreferencesWrittenAndTheLogClosed()
    {
        using var screen = new VirtualScreen();
        var (game, held, window) = await StartInMenu(screen);
        // In the menu, frames are running, though the first are slow. The size is kept in the preferences, which the
        // quit writes.
        await screen.Run("xdotool", "windowfocus", window!, "windowsize", window!, "1000", "600", "sleep", "3");
        await ChildProcess.Run(["kill", "-HUP", held.Id.ToString()]);

        var ended = await game;
        Assert.True(ended.ExitCode == 0, ended.Output);
        string preferences = Read("preferences.json");
        Assert.True(preferences.Contains("\"resolution_width\": 1000"), preferences + Read(Log.FileName));
        Assert.EndsWith("[Runtime] The run ended in order.", Read(Log.FileName).TrimEnd());
    }

    /// <summary>
    /// Started with its error stream closed, as a launcher may start a program, the game plays on past a warning that it
    /// would have echoed there, keeps it in the log, and quits in order.
    /// </summary>
    [LinuxFact]
    public async Task WithItsErrorStreamClosed_TheGamePlaysOnPastAWarning()
    {
        File.WriteAllText(Path.Combine(Data, "preferences.json"), "{ unreadable");
        using var screen = new VirtualScreen();
        int held = 0;
        string[] command =
        [
            "sh",
            "-c",
            "exec \"$@\" 2>&-",
            "sh",
            "env",
            "--default-signal=HUP,INT",
            "dotnet",
            ChildProcess.GameProgram,
            "--data",
            Data,
        ];
        var game = screen.Run(process => held = process.Id, command);
        while (!game.IsCompleted && !Logged("preferences.json cannot be read"))
            await Task.Delay(100);
        if (!game.IsCompleted)
            await ChildProcess.Run(["kill", "-HUP", held.ToString()]);

        var ended = await game;
        Assert.True(ended.ExitCode == 0, $"{ended.ExitCode}: {ended.Output}\n{Read(Log.FileName)}");
        Assert.EndsWith("[Runtime] The run ended in order.", Read(Log.FileName).TrimEnd());
    }

    [LinuxFact]
    public async Task AResizeThatArrivesJustBeforeTheQuitSignal_IsKept()
    {
        using var screen = new VirtualScreen();
        var (game, held, window) = await StartInMenu(screen);

        // Held still, the game cannot see the resize before the signal: both wait for it when it goes on.
        string pid = held.Id.ToString();
        await ChildProcess.Run(["kill", "-STOP", pid]);
        while (!game.IsCompleted && !IsStopped(held.Id))
            await Task.Delay(50);
        await screen.Run("xdotool", "windowsize", window!, "1000", "600");
        while (!game.IsCompleted && !(await screen.Geometry(window!)).EndsWith(" 1000 600"))
            await Task.Delay(50);
        await ChildProcess.Run(["kill", "-TERM", pid]);
        await ChildProcess.Run(["kill", "-CONT", pid]);

        var ended = await game;
        Assert.True(ended.ExitCode == 0, ended.Output);
        string preferences = Read("preferences.json");
        Assert.True(preferences.Contains("\"resolution_width\": 1000"), preferences + Read(Log.FileName));
    }

    /// <summary>
    /// A terminal that closes hangs up on its foreground job, and its shell passes the hang-up on again; timeout sends
    /// its termination to the game and again to the game's process group.
    /// </summary>
    [LinuxTheory]
    [InlineData("HUP")]
    [InlineData("TERM")]
    [InlineData("INT")]
    public async Task ASignalThatArrivesTwiceAtOnce_LeavesTheQuitInOrder(string signal)
    {
        using var screen = new VirtualScreen();
        var (game, held, _) = await StartInMenu(screen);
        await ChildProcess.Run(["sh", "-c", $"kill -{signal} {held.Id}; sleep 0.005; kill -{signal} {held.Id}"]);

        var ended = await game;
        Assert.True(ended.ExitCode == 0, ended.Output + Read(Log.FileName));
        Assert.EndsWith("[Runtime] The run ended in order.", Read(Log.FileName).TrimEnd());
    }

    [LinuxFact]
    public async Task ATerminationThatComesAWhileAfterTheFirst_EndsAQuitThatHangs()
    {
        var patience = TimeSpan.FromSeconds(60);
        using var screen = new VirtualScreen();
        var (game, held, _) = await StartInMenu(
            screen,
            $"DOTNET_STARTUP_HOOKS={typeof(StartupHook).Assembly.Location}",
            $"{StartupHook.Variable}={StartupHook.EndlessQuit}"
        );
        await ChildProcess.Run(["kill", "-TERM", held.Id.ToString()]);
        while (!game.IsCompleted && !Logged(StartupHook.QuitHeld))
            await Task.Delay(50);
        // Measured from the first signal's arrival, which came before the line.
        await Task.Delay(QuitSignals.SameRequest);
        await ChildProcess.Run(["kill", "-TERM", held.Id.ToString()]);

        var ended = await ChildProcess.EndWithin(
            game,
            held,
            patience,
            () => $"The game still ran {patience.TotalSeconds} s after the second signal.\n{Read(Log.FileName)}"
        );
        Assert.Equal(128 + 15, ended.ExitCode);
    }

    /// <summary>Once everything is written, nothing left in the process may keep the game running and its folder claimed.</summary>
    [LinuxTheory]
    [InlineData(StartupHook.SpinningThread)]
    [InlineData(StartupHook.EndlessExitHandler)]
    public async Task ARunThatHasEndedInOrder_Ends_WhateverElseHoldsTheProcess(string hold)
    {
        // The deadline is a few seconds; this leaves a busy machine room for the quit itself.
        var patience = TimeSpan.FromSeconds(60);
        using var screen = new VirtualScreen();
        var (game, held, _) = await StartInMenu(
            screen,
            $"DOTNET_STARTUP_HOOKS={typeof(StartupHook).Assembly.Location}",
            $"{StartupHook.Variable}={hold}"
        );
        await ChildProcess.Run(["kill", "-TERM", held.Id.ToString()]);

        var ended = await ChildProcess.EndWithin(
            game,
            held,
            patience,
            () => $"The game still ran {patience.TotalSeconds} s after the signal.\n{Read(Log.FileName)}"
        );
        Assert.True(ended.ExitCode == 0 && ended.Output.Contains($"Holding the exit with {hold}."), ended.Output);
        Assert.EndsWith("[Runtime] The run ended in order.", Read(Log.FileName).TrimEnd());
    }

    /// <summary>
    /// Starts the executable on the screen, its intro already seen, and waits until its menu runs. Under nohup, the
    /// suite's deafness to hang-ups would pass on to the game, which rightly keeps it, so the game is given the default;
    /// so too for Ctrl+C, which a shell deafens its background jobs to.
    /// </summary>
    async Task<(Task<ChildProcess> Game, Process Process, string? Window)> StartInMenu(
        VirtualScreen screen,
        params string[] environment
    )
    {
        File.WriteAllText(Path.Combine(Data, "preferences.json"), $$"""{ "{{IntroDirector.SeenKey}}": 1 }""");
        Process? held = null;
        string[] command =
        [
            "env",
            "--default-signal=HUP,INT",
            .. environment,
            "dotnet",
            ChildProcess.GameProgram,
            "--data",
            Data,
        ];
        var game = screen.Run(process => held = process, command);
        string? window = null;
        while (!game.IsCompleted && ((window = await screen.FindWindow()) is null || !Logged("[TacticalCampaignMap]")))
            await Task.Delay(250);
        return (game, held!, window);
    }

    /// <summary>The state letter follows the parenthesised name, which may itself hold spaces and parentheses.</summary>
    static bool IsStopped(int process) =>
        File.ReadAllText($"/proc/{process}/stat") is var stat && stat[(stat.LastIndexOf(')') + 2)..].StartsWith('T');

    string Read(string file) => Path.Combine(Data, file) is var path && File.Exists(path) ? File.ReadAllText(path) : "";

    bool Logged(string text) => Read(Log.FileName).Contains(text);
}
