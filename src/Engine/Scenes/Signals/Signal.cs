/*
 * Raises events of no to four arguments by calling the handlers that SignalOf keeps, one after
 * another, before Raise returns.
 */
namespace Engine;

/// <inheritdoc/>
public sealed class Signal : SignalOf<Action>
{
    public void Raise()
    {
        // Add, Bind and Remove replace the array rather than edit it, so this loop finishes over
        // the one it began with.
        foreach (var handler in Handlers)
            handler();
    }
}

/// <inheritdoc/>
public sealed class Signal<T> : SignalOf<Action<T>>
{
    public void Raise(T value)
    {
        foreach (var handler in Handlers)
            handler(value);
    }
}

/// <inheritdoc/>
public sealed class Signal<T1, T2> : SignalOf<Action<T1, T2>>
{
    public void Raise(T1 first, T2 second)
    {
        foreach (var handler in Handlers)
            handler(first, second);
    }
}

/// <inheritdoc/>
public sealed class Signal<T1, T2, T3> : SignalOf<Action<T1, T2, T3>>
{
    public void Raise(T1 first, T2 second, T3 third)
    {
        foreach (var handler in Handlers)
            handler(first, second, third);
    }
}

/// <inheritdoc/>
public sealed class Signal<T1, T2, T3, T4> : SignalOf<Action<T1, T2, T3, T4>>
{
    public void Raise(T1 first, T2 second, T3 third, T4 fourth)
    {
        // An exception from one handler ends the loop and reaches the caller; later handlers are
        // not called.
        foreach (var handler in Handlers)
            handler(first, second, third, fourth);
    }
}
