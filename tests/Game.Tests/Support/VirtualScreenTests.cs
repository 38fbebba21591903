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
}
