/*
 * Changes, stores and restores the controls bound to the shared input actions. StartRebind checks
 * its arguments, opens the overlay and hands over to Rebinding, which answers through Complete or
 * Cancel; both go through Close to hide the overlay and enable the action again. Overrides are
 * stored under KeyOf, with an empty string for none, and LoadAllBindings puts them back when an
 * InputManager is enabled.
 */
namespace fennick;

// The player's own choice of keys, kept in the preferences with one entry for each binding. Each change reaches the disk
// at once, so that a game that is killed afterwards still has it.
public sealed partial class InputManager
{
    public static event Action<InputAction, int>? rebindStarted;
    public static event Action? rebindComplete;
    public static event Action? rebindCanceled;

    /// <summary>Asks for a new control for one binding, or for each part of a composite in turn.</summary>
    /// <param name="excludeMouse">Has no effect: fire and aim could not be put back on the mouse.</param>
    public static void StartRebind(
        string actionName,
        int bindingIndex,
        Label statusTxt,
        bool excludeMouse,
        SceneObject rebindOverlay,
        Label rebindOverlayTitle
    )
    {
        if (inputActions.FindAction(actionName) is not { } action || bindingIndex >= action.Bindings.Count)
        {
            Log.Error("Action or Binding not Found");
            return;
        }
        // A negative index is ignored quietly, while one past the end is logged as an error.
        if (bindingIndex < 0)
            return;
        bool allCompositeParts = action.Bindings[bindingIndex].IsComposite;
        if (allCompositeParts)
            RebindNextPart(bindingIndex);
        else
            PerformRebind(bindingIndex);

        void RebindNextPart(int index)
        {
            // A composite at 2 with parts at 3 and 4 asks for 3, then 4, and stops when 5 is
            // missing or not a part.
            if (action.Bindings.ElementAtOrDefault(index + 1) is { IsPart: true })
                PerformRebind(index + 1);
        }

        void PerformRebind(int index)
        {
            statusTxt.Text = "Press a " + action.ExpectedControl;
            rebindOverlay.Active = true;
            rebindOverlayTitle.Text = "Rebinding " + action.Name;
            // Keeps the action from firing on the very key that is being chosen.
            action.Disable();
            rebindStarted?.Invoke(action, index);
            Rebinding.Start(action, index, () => Complete(index), Cancel);
        }

        void Complete(int index)
        {
            // Must come before the next part starts, or it would hide the overlay and enable the
            // action which that part has just set up.
            Close();
            if (allCompositeParts)
                RebindNextPart(index);
            SaveBindingOverride(action);
            Preferences.Flush();
            rebindComplete?.Invoke();
        }

        // Parts of a composite that were completed earlier stay saved; the remaining ones are not
        // asked for.
        void Cancel()
        {
            Close();
            rebindCanceled?.Invoke();
        }

        void Close()
        {
            rebindOverlay.Active = false;
            action.Enable();
        }
    }

    /// <summary>
    /// An unknown action name throws here, where StartRebind and ResetBinding only log it.
    /// </summary>
    public static string GetBindingName(string actionName, int bindingIndex) =>
        inputActions.FindAction(actionName, throwIfNotFound: true)!.DisplayString(bindingIndex);

    public static void LoadBindingOverride(string actionName) =>
        LoadBindingOverride(inputActions.FindAction(actionName, throwIfNotFound: true)!);

    /// <summary>For a composite, all of its parts. Raises no event.</summary>
    public static void ResetBinding(string actionName, int bindingIndex)
    {
        // As an unsigned number -1 is 4294967295, so one comparison rejects negative indexes too.
        if (inputActions.FindAction(actionName) is not { } action || (uint)bindingIndex >= action.Bindings.Count)
        {
            Log.Error("Action or Binding not found");
            return;
        }
        RemoveOverrides(action, action.PartsOf(bindingIndex).Append(action.Bindings[bindingIndex]));
        Preferences.Flush();
    }

    public static void ResetAllBindings()
    {
        // Reads the field and not inputActions, which would make the actions just to reset them.
        if (sharedActions is null)
            return;
        foreach (var action in sharedActions)
            RemoveOverrides(action, action.Bindings);
        Preferences.Flush();
        rebindComplete?.Invoke();
    }

    /// <summary>
    /// The index is part of the key, so reordering an action's bindings would hand a saved path to
    /// a different one.
    /// </summary>
    static string KeyOf(InputAction action, int bindingIndex) => $"{action.Map}{action.Name}{bindingIndex}";

    static void RemoveOverrides(InputAction action, IEnumerable<Binding> bindings)
    {
        foreach (var binding in bindings)
            binding.OverridePath = null;
        SaveBindingOverride(action);
    }

    /// <summary>
    /// Writes every binding of the action, so a removed override also replaces its stored path.
    /// Flushing is left to the caller.
    /// </summary>
    static void SaveBindingOverride(InputAction action)
    {
        foreach (var (index, binding) in action.Bindings.Index())
            Preferences.SetString(KeyOf(action, index), binding.OverridePath ?? "");
    }

    static void LoadBindingOverride(InputAction action)
    {
        // An empty or missing entry leaves the binding as it is.
        foreach (var (index, binding) in action.Bindings.Index())
            if (Preferences.GetString(KeyOf(action, index)) is { Length: > 0 } path)
                binding.OverridePath = path;
    }

    static void LoadAllBindings()
    {
        foreach (var action in inputActions)
            LoadBindingOverride(action);
    }
}
