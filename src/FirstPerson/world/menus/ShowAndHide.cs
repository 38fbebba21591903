/*
 * Flips the panel on each performed action, listening only while this component is enabled; the
 * unsubscribing keeps a later enabling from adding the handler twice.
 */
namespace fennick;

/// <summary>Shows and hides a panel with an input action.</summary>
public sealed class ShowAndHide : Component
{
    public SceneObject panel = null!;
    public InputAction toggleAction = null!;

    public void TogglePanel() => panel.Active = !panel.Active;

    protected override void OnEnabled()
    {
        toggleAction.Enable();
        toggleAction.Performed += TogglePanel;
    }

    protected override void OnDisabled()
    {
        toggleAction.Disable();
        toggleAction.Performed -= TogglePanel;
    }
}
