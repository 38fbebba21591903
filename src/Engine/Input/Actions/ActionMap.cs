namespace Engine;

/// <summary>Actions that are switched on and off together.</summary>
public sealed class ActionMap
{
    internal ActionMap(ActionSet set, string name, IReadOnlyList<InputAction> actions)
    {
        (Set, Name, Actions) = (set, name, actions);
        foreach (var action in actions)
            action.Map = this;
    }

    public Guid Id { get; } = Guid.NewGuid();
    public ActionSet Set { get; }
    public string Name { get; }
    public IReadOnlyList<InputAction> Actions { get; }
    public bool IsEnabled => Actions.Any(action => action.IsEnabled);

    /// <exception cref="KeyNotFoundException">The map has no such action.</exception>
    public InputAction this[string name] =>
        Actions.FirstOrDefault(action => action.Name == name)
        ?? throw new KeyNotFoundException($"The map \"{Name}\" has no action \"{name}\".");

    public void Enable()
    {
        foreach (var action in Actions)
            action.Enable();
    }

    public void Disable()
    {
        foreach (var action in Actions)
            action.Disable();
    }

    /// <summary>Stored bindings are keyed by this text, so it must stay as it is.</summary>
    public override string ToString() => $"{Set.Name} (Engine.ActionSet):{Name}";
}
