namespace Game.Tests;

/// <summary>The box where the machine is busy, cannot draw, or cannot take what is written.</summary>
public sealed partial class RefusalTests
{
    /// <summary>
    /// A machine whose OpenGL cannot start at all: the box is the game's own all the same, drawn by the processor,
    /// and its key closes it. It once asked for OpenGL to put its picture on the screen, and the process ended on the
    /// window system's error before anything was shown.
    /// </summary>
    [LinuxFact]
    public async Task WithNoOpenGlAtAll_TheGamesOwnBoxShows()
    {
        string folder = Path.Combine(Data, "held");
        string noDrivers = Directory.CreateDirectory(Path.Combine(Data, "no-drivers")).FullName;
        using var claim = FolderClaim.Take(folder);
        using var screen = new VirtualScreen("1024x600");

        var (ended, place) = await Refused(
            screen,
            "Return",
            [
                "LIBGL_DRIVERS_PATH=" + noDrivers,
                "__GLX_VENDOR_LIBRARY_NAME=none",
                "__EGL_VENDOR_LIBRARY_FILENAMES=" + Path.Combine(noDrivers, "none.json"),
            ],
            ["--data", folder]
        );

        Assert.Equal(1, ended.ExitCode);
        Assert.StartsWith($"The game is already running with the data folder {folder}.", ended.Output);
        // The system's box would be titled in a way that the search above misses, and sized by its X fonts.
        Assert.True(place is [_, _, > 0, > 0], $"The box lies at {string.Join(' ', place)}.");
    }

    /// <summary>
    /// Help that cannot be written, as into a full disk or an output closed before the start, ends quietly, with the
    /// exit it would have had.
    /// </summary>
    [LinuxTheory]
    [InlineData("--help", "> /dev/full")]
    [InlineData("--help --data", "> /dev/full")]
    [InlineData("--help", ">&-")]
    public async Task HelpThatCannotBeWritten_EndsQuietly(string options, string output)
    {
        var ended = await ChildProcess.Run([
            "sh",
            "-c",
            $"exec dotnet \"$0\" {options} {output}",
            ChildProcess.GameProgram,
        ]);

        Assert.Equal((0, ""), (ended.ExitCode, ended.Output));
    }

    /// <summary>
    /// SDL hands an error of the window system on to the handler that it found, and Xlib's own ends the process with
    /// 1: a refusing game under load once in 150 ended so, on a wake-up that SDL sent to its box just closed. The box's
    /// handler leaves the game to end as it would.
    /// </summary>
    [LinuxTheory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task AnErrorOfTheWindowSystem_EndsTheProcessOnlyWithoutTheBoxsHandler(bool ignored)
    {
        var (exitCode, output) = await StandInHost.RunToItsEnd(
            StandInHost.ErrsAsARefusalsBox,
            ignored ? "ignored" : "xlib"
        );

        bool wentOn = output?.Contains(StandInHost.WentOn) == true;
        Assert.True(ignored ? exitCode == 0 && wentOn : exitCode == 1 && !wentOn, $"{exitCode}: {output}");
    }
}
