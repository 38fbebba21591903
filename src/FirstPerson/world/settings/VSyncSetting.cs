/*
 * Applying this setting copies its value to the display's vertical sync.
 */
namespace fennick.Settings;

public sealed class VSyncSetting(string key, bool defaultValue) : BoolSetting(key, defaultValue)
{
    public override void Apply() => Screen.Display.VerticalSync = Value;
}
