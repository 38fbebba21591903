using Workshop;

namespace Game.Tests;

public sealed class WindowTests : IDisposable
{
    readonly string data = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(data, recursive: true);

    [LinuxFact]
    public async Task ARealKey_ReachesAnAction_AndClosingTheWindowExitsCleanly()
    {
        using var screen = new VirtualScreen();
        string script = Path.Combine(data, "script.txt");
        File.WriteAllText(script, $"scene {ProvingGround.Name}");
        var game = screen.Run("dotnet", ChildProcess.WorkshopProgram, "play", script, "--window", "--data", data);

        string? window = null;
        while (!game.IsCompleted && !Logged("F9 reached its action"))
        {
            await Task.Delay(250);
            if ((window = await screen.FindWindow()) is not null)
                await screen.Run("xdotool", "windowfocus", window, "key", "F9");
        }
        if (window is not null)
            screen.Close(window);

        var ended = await game;
        Assert.True(ended.ExitCode == 0 && Logged("F9 reached its action"), ended.Output);
    }

    [LinuxFact]
    public async Task WithoutADisplay_TheGameSaysSoInOneSentence()
    {
        string[] unset = ["-u", "DISPLAY", "-u", "WAYLAND_DISPLAY", $"XDG_RUNTIME_DIR={data}"];
        var game = await ChildProcess.Run(["env", .. unset, "dotnet", ChildProcess.GameProgram, "--data", data]);

        Assert.Equal(1, game.ExitCode);
        Assert.StartsWith("The game needs a display", Assert.Single(game.Output.Trim().Split('\n')));
    }

    bool Logged(string text) =>
        Path.Combine(data, "log.txt") is var log && File.Exists(log) && File.ReadAllText(log).Contains(text);
}
