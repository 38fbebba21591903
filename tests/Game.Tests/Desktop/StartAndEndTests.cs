using System.Diagnostics;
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
        File.WriteAllText(Path.Combine(Data, "preferences.json"), $$"""{ "{{IntroDirector.SeenKey}}": 1 }""");
        using var screen = new VirtualScreen();
        Process? held = null;
        // Under nohup, the suite's deafness to hang-ups would pass on to the game, which rightly keeps it.
        string[] command = ["env", "--default-signal=HUP", "dotnet", ChildProcess.GameProgram, "--data", Data];
        var game = screen.Run(process => held = process, command);
        string? window = null;
        while (!game.IsCompleted && ((window = await screen.FindWindow()) is null || !Logged("[TacticalCampaignMap]")))
            await Task.Delay(250);
        // In the menu, frames are running, though the first are slow. The size is kept in the preferences, which the
        // quit writes.
        await screen.Run("xdotool", "windowfocus", window!, "windowsize", window!, "1000", "600", "sleep", "3");
        await ChildProcess.Run(["kill", "-HUP", held!.Id.ToString()]);

        var ended = await game;
        Assert.True(ended.ExitCode == 0, ended.Output);
        string preferences = Read("preferences.json");
        Assert.True(preferences.Contains("\"resolution_width\": 1000"), preferences + Read(Log.FileName));
        Assert.EndsWith("[Runtime] The run ended in order.", Read(Log.FileName).TrimEnd());
    }

    string Read(string file) => Path.Combine(Data, file) is var path && File.Exists(path) ? File.ReadAllText(path) : "";

    bool Logged(string text) => Read(Log.FileName).Contains(text);
}
