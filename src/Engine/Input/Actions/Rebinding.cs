namespace Engine;

/// <summary>
/// Waits for the player to press something, and makes that a binding's override. Escape cancels. While it waits it
/// swallows every press, so that choosing a key does not also use it.
/// </summary>
public sealed class Rebinding
{
    const string CancelPath = "<Keyboard>/escape";

    static Rebinding? waiting;

    readonly InputAction action;
    readonly Binding binding;
    readonly Action completed;
    readonly Action cancelled;

    Rebinding(InputAction action, int index, Action completed, Action cancelled) =>
        (this.action, binding, this.completed, this.cancelled) = (action, action.Bindings[index], completed, cancelled);

    public static bool IsWaiting => waiting is not null;

    /// <summary>Cancels any rebind that is waiting. Either callback may start the next one.</summary>
    public static void Start(InputAction action, int bindingIndex, Action completed, Action cancelled)
    {
        Cancel();
        waiting = new Rebinding(action, bindingIndex, completed, cancelled);
    }

    public static void Cancel()
    {
        (var ended, waiting) = (waiting, null);
        ended?.cancelled();
    }

    internal static void Reset() => waiting = null;

    internal static bool Swallows(Control control, Vector2 value)
    {
        // What was held before, such as the click that started this, may be let go but not chosen.
        if (
            waiting is not { } rebind
            || control.IsPointerMotion
            || control.IsHeld
            || value.Length() < Control.PressPoint
        )
            return false;
        if (control.Path == CancelPath)
            Cancel();
        else if (rebind.Choose(control, value) is { } chosen)
        {
            waiting = null;
            rebind.binding.OverridePath = chosen.Path;

            // A pushed stick or trigger keeps reporting. Held, it cannot be chosen for the next part as well.
            if (control.Device is Gamepad)
                control.Hold(value);
            rebind.completed();
        }
        return true;
    }

    Control? Choose(Control control, Vector2 value)
    {
        bool wantsVector = !binding.IsPart && action.ExpectedControl == "Vector2";
        if (control.Kind == ControlKind.Button)
            return wantsVector ? null : control;
        return wantsVector ? control : control.DirectionOf(value);
    }
}
