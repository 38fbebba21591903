/*
 * Checks how routines and delayed calls run over frames, under a stopped clock and on an object
 * that is switched off. The routine NoteAfter records the frame number when it starts and after
 * each wait, so the list of frames shows when it ran.
 */
namespace Engine.Tests;

public class RoutineTests : EngineTest
{
    readonly Probe host;
    readonly List<int> frames = [];

    public RoutineTests() => host = Probe.On("host");

    [Fact]
    public void ARoutine_StartsAtOnce_NestsWithoutDelay_AndWaitsAtLeastAFrame()
    {
        host.Run(Outer());
        RunFrames(40);
        // Both nested routines start in the frame that reaches them, 0 and 1. The wait of zero
        // seconds still costs a frame, and half a second takes 30, from 1 to 31.
        Assert.Equal([0, 0, 1, 1, 31], frames);
        // With nothing to wait for, the routine ends within Run, which then returns null.
        Assert.Null(host.Run(NoteAfter()));

        IEnumerator<Wait> Outer()
        {
            frames.Add(Clock.Frame);
            yield return Wait.For(NoteAfter(() => Wait.Seconds(0f)));
            yield return Wait.For(NoteAfter(() => Wait.Seconds(0.5f)));
        }
    }

    [Fact]
    public void AtTimeScaleZero_OnlyRealWaitsEnd()
    {
        Clock.TimeScale = 0f;
        var real = host.Run(NoteAfter(() => Wait.RealSeconds(0.1f)))!;
        var game = host.Run(NoteAfter(() => Wait.Seconds(0.1f)))!;
        var call = host.After(0.1f, () => { });
        RunSeconds(1f);
        Assert.Equal((false, true, true), (real.IsRunning, game.IsRunning, call.IsPending));
    }

    [Fact]
    public void SwitchingAnObjectOff_EndsItsRoutines_ButNotItsDelayedCalls()
    {
        var routine = host.Run(NoteAfter(() => Wait.NextFrame))!;
        int ticks = 0;
        var repeating = host.Every(0.1f, 0.2f, () => ticks++);
        host.Owner.Active = false;
        Assert.Null(host.Run(NoteAfter(() => Wait.NextFrame)));
        RunSeconds(0.6f);
        repeating.Cancel();
        host.Owner.Active = true;
        RunSeconds(1f);

        // The calls come at 0.1, 0.3 and 0.5 seconds, and none after the cancel.
        Assert.Equal((false, 1, 3), (routine.IsRunning, frames.Count, ticks));
    }

    IEnumerator<Wait> NoteAfter(params Func<Wait>[] waits)
    {
        frames.Add(Clock.Frame);
        foreach (var wait in waits)
        {
            yield return wait();
            frames.Add(Clock.Frame);
        }
    }
}
