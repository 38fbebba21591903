/*
 * Ties an integer setting to a dropdown's value; without a dropdown, binding connects nothing.
 */
namespace fennick.Settings.UI;

public sealed class DropdownSettingUI : SettingUIController<int>
{
    public Dropdown? dropdown;

    protected override Signal<int>? WidgetChanged => dropdown?.Changed;

    protected override void Show(int value) => dropdown?.Value = value;
}
