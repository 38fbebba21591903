/*
 * Keeps a text setting in Preferences under its key, with the default as fallback.
 */
namespace fennick.Settings;

public class StringSetting(string key, string defaultValue) : Setting<string>(key, defaultValue)
{
    public override void Save() => Preferences.SetString(Key, Value);

    public override void Load() => Value = Preferences.GetString(Key, DefaultValue);
}
