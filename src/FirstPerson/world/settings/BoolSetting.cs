namespace fennick.Settings;

/// <summary>Stored as 1 or 0; any other number reads as off.</summary>
public class BoolSetting(string key, bool defaultValue) : Setting<bool>(key, defaultValue)
{
    public override void Save() => Preferences.SetInt(Key, Value ? 1 : 0);

    public override void Load() => Value = Preferences.GetInt(Key, DefaultValue ? 1 : 0) == 1;
}
