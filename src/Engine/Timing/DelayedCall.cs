namespace Engine;

/// <summary>A call that is due later in game time. Unlike a routine it outlasts its object being switched off.</summary>
public sealed class DelayedCall
{
    readonly float? interval;
    double due;
    bool over;

    internal DelayedCall(Component host, Action action, float delay, float? interval) =>
        (Host, Action, due, this.interval) = (host, action, Clock.PreciseTime + delay, interval);

    public bool IsPending => !over && !Host.IsDestroyed;

    internal Component Host { get; }
    internal Action Action { get; }

    public void Cancel() => over = true;

    internal void FireIfDue()
    {
        if (!IsPending || Clock.PreciseTime < due)
            return;
        over = interval is null;
        due += interval ?? 0f;
        Log.Guard(Action, Host);
    }
}
