/*
 * Checks when a repeated quit signal is let through to end the process at once, with made-up times
 * instead of real waiting.
 */
using System.Runtime.InteropServices;
using Desktop;

namespace Game.Tests;

public sealed class QuitSignalsTests
{
    /// <summary>
    /// The first signal is held back in each case. A second passes from 1000 ms on, not at 999, and
    /// may be of another kind, but a SIGHUP is held back even after a minute.
    /// </summary>
    [Theory]
    [InlineData(PosixSignal.SIGTERM, PosixSignal.SIGTERM, 5, false)]
    [InlineData(PosixSignal.SIGTERM, PosixSignal.SIGINT, 999, false)]
    [InlineData(PosixSignal.SIGTERM, PosixSignal.SIGTERM, 1000, true)]
    [InlineData(PosixSignal.SIGHUP, PosixSignal.SIGINT, 3000, true)]
    [InlineData(PosixSignal.SIGTERM, PosixSignal.SIGHUP, 60000, false)]
    public void OnlyASignalThatComesAWhileAfterTheFirst_EndsTheGameAtOnce(
        PosixSignal first,
        PosixSignal second,
        int millisecondsLater,
        bool letThrough
    )
    {
        var signals = new QuitSignals();
        var start = TimeSpan.FromHours(5);

        Assert.False(signals.LetsThrough(first, start));
        Assert.Equal(letThrough, signals.LetsThrough(second, start + TimeSpan.FromMilliseconds(millisecondsLater)));
    }

    [Fact]
    public void TheMomentIsCountedFromTheFirstSignal_NotFromTheLatest()
    {
        var signals = new QuitSignals();

        Assert.False(signals.LetsThrough(PosixSignal.SIGTERM, TimeSpan.Zero));
        Assert.False(signals.LetsThrough(PosixSignal.SIGTERM, TimeSpan.FromMilliseconds(600)));
        // This is 1200 ms after the first signal but only 600 after the second, so counting from
        // the latest would hold it back.
        Assert.True(signals.LetsThrough(PosixSignal.SIGTERM, TimeSpan.FromMilliseconds(1200)));
    }
}
