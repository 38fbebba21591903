namespace Engine;

/// <summary>The pending delayed calls, oldest first.</summary>
static class DelayedCalls
{
    static readonly List<DelayedCall> Pending = [];

    public static void Reset() => Pending.Clear();

    public static DelayedCall Start(Component host, Action action, float delay, float? interval)
    {
        var call = new DelayedCall(host, action, delay, interval);
        Pending.Add(call);
        return call;
    }

    public static void Cancel(Component host, Action? action)
    {
        foreach (var call in Pending)
            if (call.Host == host && (action is null || call.Action == action))
                call.Cancel();
    }

    public static void Fire()
    {
        // Counted first, so that a call which asks for itself again waits for the next frame.
        for (int i = 0, count = Pending.Count; i < count; i++)
            Pending[i].FireIfDue();
        Pending.RemoveAll(static call => !call.IsPending);
    }
}
