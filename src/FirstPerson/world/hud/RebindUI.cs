/*
 * Ties one binding of one action to InputManager. OnWake reads the name and index that both button
 * handlers later pass on, and loads the binding's override before the first UpdateUI so that the
 * label can show it. From then on rebindComplete and rebindCanceled repaint the row, whichever row
 * raised them.
 */
namespace fennick;

/// <summary>One row of the controls screen: an action, what it is bound to, and buttons to change and to reset that.</summary>
public sealed class RebindUI : Component
{
    public InputAction? inputActionReference;
    public bool excludeMouseFromBinding = true;
    public int selectedBinding;
    public Label? actionText;
    public Button? rebindButton;
    public Label? rebindText;
    public Button? resetButton;
    public SceneObject rebindOverlay = null!;
    public Label rebindOverlayTitle = null!;

    int bindingIndex;
    string actionName = "";

    /// <summary>Only a row with its key label can rebind: the prompt is written there.</summary>
    public void PerformRebind() =>
        InputManager.StartRebind(
            actionName,
            bindingIndex,
            rebindText!,
            excludeMouseFromBinding,
            rebindOverlay,
            rebindOverlayTitle
        );

    public void ResetRebind()
    {
        // Repaints directly, without relying on an event from InputManager.
        InputManager.ResetBinding(actionName, bindingIndex);
        UpdateUI();
    }

    protected override void OnWake()
    {
        // Without an action the name stays empty and no event is subscribed; the removals in
        // OnDestroyed then do nothing.
        if (inputActionReference is null)
            return;
        GetBindingInfo(inputActionReference);
        InputManager.LoadBindingOverride(actionName);
        UpdateUI();
        InputManager.rebindComplete += UpdateUI;
        InputManager.rebindCanceled += UpdateUI;
    }

    protected override void OnEnabled()
    {
        rebindButton?.Clicked.Add(PerformRebind);
        resetButton?.Clicked.Add(ResetRebind);
    }

    protected override void OnDisabled()
    {
        rebindButton?.Clicked.Remove(PerformRebind);
        resetButton?.Clicked.Remove(ResetRebind);
    }

    protected override void OnDestroyed()
    {
        InputManager.rebindComplete -= UpdateUI;
        InputManager.rebindCanceled -= UpdateUI;
    }

    /// <summary>
    /// An index past the end falls back to bindingIndex, which is still 0 at wake: of three
    /// bindings, 2 is taken as it is and 3 becomes 0.
    /// </summary>
    void GetBindingInfo(InputAction action) =>
        (actionName, bindingIndex) = (
            action.Name,
            selectedBinding < action.Bindings.Count ? selectedBinding : bindingIndex
        );

    void UpdateUI()
    {
        actionText?.Text = actionName;
        rebindText?.Text = InputManager.GetBindingName(actionName, bindingIndex);
    }
}
