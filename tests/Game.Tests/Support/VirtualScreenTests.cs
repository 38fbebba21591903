namespace Game.Tests;

public sealed class VirtualScreenTests
{
    /// <summary>A game may end, and its window go, just before a test asks it to close. Xlib's own answer to the
    /// error ends the process that sent the request, and with it every test that had not yet run.</summary>
    [LinuxFact]
    public async Task ClosingAWindowThatHasGone_IsHarmless()
    {
        const string NoSuchWindow = "4194303";
        using var screen = new VirtualScreen();
        screen.Close(NoSuchWindow);
        Assert.Null(await screen.FindWindow());
    }

    /// <summary>WindowTests close the windows of several screens at once, and a game's window may already have gone.
    /// Xlib's handler of errors is one for the whole process. Were it Xlib's own at that moment, the host would end,
    /// so the closes run in a host of their own, which ends on the spot with Xlib's own handler, its screen outliving
    /// it.</summary>
    [LinuxFact]
    public async Task ClosingWindowsThatHaveGone_FromManyThreadsAtOnce_IsHarmless()
    {
        var (exitCode, output) = await StandInHost.RunToItsEnd(StandInHost.ClosesGoneWindows);
        Assert.True(exitCode == 0, output ?? $"It ended with {exitCode}.");
    }
}
