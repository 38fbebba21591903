namespace Engine;

/// <summary>Something that the player can do, by any of its bindings; the one moved furthest counts.</summary>
public sealed class InputAction : IShared
{
    static InputAction[] enabledActions = [];

    bool inProgress;
    int pressedInFrame = -1;
    int releasedInFrame = -1;

    public event Action? Started;
    public event Action? Performed;
    public event Action? Canceled;

    public Guid Id { get; } = Guid.NewGuid();
    public required string Name { get; init; }
    public ActionKind Kind { get; init; }

    /// <summary>"Button", "Axis", "Vector2", or empty for any: what a rebind accepts.</summary>
    public string ExpectedControl { get; init; } = "";

    /// <summary>On being enabled, it takes the state that its controls are already in.</summary>
    public bool ChecksInitialState { get; init; }

    /// <summary>Small values on either axis read as none.</summary>
    public bool HasDeadZone { get; init; }

    public required IReadOnlyList<Binding> Bindings { get; init; }
    public ActionMap Map { get; internal set; } = null!;

    public bool IsEnabled { get; private set; }
    public Vector2 Vector { get; private set; }
    public float Value => Vector.X;
    public bool IsHeld { get; private set; }
    public bool WasPressed => pressedInFrame == Clock.Frame;
    public bool WasReleased => releasedInFrame == Clock.Frame;

    public void Enable()
    {
        if (IsEnabled)
            return;
        IsEnabled = true;
        enabledActions = [.. enabledActions, this];
        if (ChecksInitialState)
            Take(Read());
    }

    /// <summary>Cancels it if it is in progress.</summary>
    public void Disable()
    {
        IsEnabled = false;
        enabledActions = Array.FindAll(enabledActions, action => action != this);
        Take(Vector2.Zero);
    }

    /// <summary>The parts of the composite at this index; for a plain binding, none.</summary>
    public IEnumerable<Binding> PartsOf(int index) =>
        Bindings[index].IsComposite ? Bindings.Skip(index + 1).TakeWhile(binding => binding.IsPart) : [];

    /// <summary>What a player would call one binding: "Space", or "W/S/A/D" for a composite.</summary>
    public string DisplayString(int index) =>
        Bindings[index].IsComposite
            ? string.Join("/", PartsOf(index).Select(part => ControlPath.DisplayName(part.EffectivePath)))
            : ControlPath.DisplayName(Bindings[index].EffectivePath);

    /// <summary>The same for all its bindings in a group; empty when it has none there.</summary>
    public string DisplayString(string group) =>
        string.Join(
            " | ",
            Enumerable
                .Range(0, Bindings.Count)
                .Where(i => !Bindings[i].IsPart && PartsOf(i).Append(Bindings[i]).Any(binding => binding.IsIn(group)))
                .Select(DisplayString)
        );

    internal static void DisableAll()
    {
        foreach (var action in enabledActions)
            action.IsEnabled = false;
        enabledActions = [];
    }

    internal static void Notify(Control changed)
    {
        foreach (var action in enabledActions)
            if (action.IsEnabled && action.Binds(changed))
                action.Take(action.Read());
    }

    bool Binds(Control changed)
    {
        for (int i = 0; i < Bindings.Count; i++)
            foreach (var control in Bindings[i].Controls)
                if (control.Source == changed)
                    return true;
        return false;
    }

    Vector2 Read()
    {
        // A button hears a tap held for its frame; anything else reads sticks and triggers at their latest.
        bool asAxis = Kind != ActionKind.Button;
        var strongest = Vector2.Zero;
        for (int i = 0; i < Bindings.Count; i++)
        {
            if (Bindings[i].IsPart)
                continue;
            var value = Bindings[i].IsComposite ? Composite.Read(Bindings, i, asAxis) : Bindings[i].Strongest(asAxis);
            if (value.LengthSquared() > strongest.LengthSquared())
                strongest = value;
        }
        return HasDeadZone
            ? new(Control.WithoutDeadZone(strongest.X), Control.WithoutDeadZone(strongest.Y))
            : strongest;
    }

    void Take(Vector2 value)
    {
        if (value == Vector)
            return;
        Vector = value;
        bool wasHeld = IsHeld;
        IsHeld = value.Length() >= (wasHeld ? Control.ReleasePoint : Control.PressPoint);
        if (IsHeld != wasHeld)
            (IsHeld ? ref pressedInFrame : ref releasedInFrame) = Clock.Frame;

        bool wasInProgress = inProgress;
        inProgress = Kind == ActionKind.Button ? IsHeld : Kind == ActionKind.Value && value != Vector2.Zero;
        if (inProgress && !wasInProgress)
            Raise(Started);
        if (Kind == ActionKind.PassThrough || inProgress && (Kind == ActionKind.Value || !wasInProgress))
            Raise(Performed);
        if (wasInProgress && !inProgress)
            Raise(Canceled);
    }

    void Raise(Action? listeners)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Log.Guard(listener, Name);
    }
}
