/*
 * Drives nested step iterators from frame to frame: Resume checks the current wait, and
 * StepToNextWait then runs steps until one yields something other than further steps. A change in
 * the host's RoutineEpoch ends the routine just as Stop does.
 */
namespace Engine;

/// <summary>Code that resumes on later frames; see <see cref="Component.Run"/>.</summary>
public sealed class Routine
{
    readonly Component host;
    readonly int epoch;
    Stack<IEnumerator<Wait>>? callers;
    IEnumerator<Wait>? steps;
    Wait wait;
    int lastFrame = -1;

    internal Routine(Component host, IEnumerator<Wait> steps) =>
        (this.host, this.steps, epoch) = (host, steps, host.RoutineEpoch);

    public bool IsRunning => steps is not null && epoch == host.RoutineEpoch;

    /// <summary>Harmless when the routine has already ended.</summary>
    public void Stop() => steps = null;

    internal void Resume()
    {
        // Once stepped, it needs a new frame number, even if its wait is already over.
        if (!IsRunning || lastFrame == Clock.Frame)
            return;
        try
        {
            if (wait.IsOver)
                StepToNextWait();
        }
        catch (Exception fault)
        {
            Stop();
            Log.Fault(fault, host);
        }
    }

    void StepToNextWait()
    {
        lastFrame = Clock.Frame;
        while (IsRunning)
        {
            var current = steps!;
            bool yielded = current.MoveNext();
            // The steps may have stopped this very routine; going on could assign steps again and
            // revive it.
            if (!IsRunning)
                return;
            // A finished inner iterator hands back to its caller within the same frame.
            if (!yielded)
                steps = callers is { Count: > 0 } ? callers.Pop() : null;
            else if (current.Current.Subject is IEnumerator<Wait> inner)
            {
                (callers ??= []).Push(current);
                steps = inner;
            }
            else
            {
                wait = current.Current;
                return;
            }
        }
    }
}
