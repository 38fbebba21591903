/*
 * Ties a boolean setting to a toggle's state; without a toggle, binding connects nothing.
 */
namespace fennick.Settings.UI;

public sealed class ToggleSettingUI : SettingUIController<bool>
{
    public Toggle? toggle;

    protected override Signal<bool>? WidgetChanged => toggle?.Changed;

    protected override void Show(bool value) => toggle?.IsOn = value;
}
