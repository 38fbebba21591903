namespace Engine;

/// <summary>
/// An event that content binds. Bindings travel with a template's copies; listeners that code adds do not. Bindings run
/// first, then listeners, each in the order added, and a change during a raise counts from the next one.
/// </summary>
public abstract class SignalOf<THandler> : SignalBase
    where THandler : Delegate
{
    THandler[] handlers = [];

    public int BoundCount { get; private set; }

    protected ReadOnlySpan<THandler> Handlers => handlers;

    /// <summary>Bind a component's method: a lambda would keep pointing at the template.</summary>
    public void Bind(THandler handler) => handlers = [.. handlers[..BoundCount], handler, .. handlers[BoundCount++..]];

    public void Add(THandler listener) => handlers = [.. handlers, listener];

    /// <summary>Removes the listener with this target and method that was added last; one added twice still runs once.</summary>
    public void Remove(THandler listener)
    {
        int last = Array.LastIndexOf(handlers, listener);
        if (last >= BoundCount)
            handlers = [.. handlers[..last], .. handlers[(last + 1)..]];
    }

    /// <summary>Removes the listeners and keeps the bindings.</summary>
    public void RemoveListeners() => handlers = handlers[..BoundCount];

    internal override SignalBase CopyBindings(Func<Delegate, Delegate> rebind)
    {
        var copy = (SignalOf<THandler>)MemberwiseClone();
        copy.handlers = BoundCount == 0 ? [] : [.. handlers[..BoundCount].Select(rebind).Cast<THandler>()];
        return copy;
    }
}
