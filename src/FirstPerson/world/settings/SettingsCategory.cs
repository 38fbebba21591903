namespace fennick.Settings;

/// <summary>A named run of settings, which are always loaded, applied, saved and reset in the order they were registered.</summary>
public abstract class SettingsCategory
{
    readonly List<ISetting> settings = [];

    public abstract string CategoryName { get; }
    public IReadOnlyList<ISetting> Settings => settings;

    /// <summary>Also flushes them to the disk.</summary>
    public void SaveAll()
    {
        settings.ForEach(setting => setting.Save());
        Preferences.Flush();
    }

    public void LoadAll() => settings.ForEach(setting => setting.Load());

    public void ResetAll() => settings.ForEach(setting => setting.Reset());

    public void ApplyAll() => settings.ForEach(setting => setting.Apply());

    protected T RegisterSetting<T>(T setting)
        where T : ISetting
    {
        settings.Add(setting);
        return setting;
    }
}
