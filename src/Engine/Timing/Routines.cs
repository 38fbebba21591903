/*
 * Keeps the routines that outlast their first step, and drops the ended ones after each pass.
 */
namespace Engine;

/// <summary>The running routines, oldest first.</summary>
static class Routines
{
    static readonly List<Routine> Running = [];

    public static void Reset() => Running.Clear();

    public static Routine? Start(Component host, IEnumerator<Wait> steps)
    {
        if (host.IsDestroyed || !host.Owner.ActiveInHierarchy)
            return null;
        var routine = new Routine(host, steps);
        routine.Resume();
        if (!routine.IsRunning)
            return null;
        Running.Add(routine);
        return routine;
    }

    public static void Resume()
    {
        // By index, because a resumed routine may start others, which would break a foreach; those
        // have already stepped this frame, so Resume skips them.
        for (int i = 0; i < Running.Count; i++)
            Running[i].Resume();
        Running.RemoveAll(static routine => !routine.IsRunning);
    }
}
