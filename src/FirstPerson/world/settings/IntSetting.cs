/*
 * Keeps a whole number in Preferences, loading the default when none is stored.
 */
namespace fennick.Settings;

public class IntSetting(string key, int defaultValue) : Setting<int>(key, defaultValue)
{
    public override void Save() => Preferences.SetInt(Key, Value);

    public override void Load() => Value = Preferences.GetInt(Key, DefaultValue);
}
