namespace fennick.Settings;

/// <summary>An index into the display's sizes. The size itself is stored too, and counts first: the list may have changed.</summary>
public sealed class ResolutionSetting(string key, int defaultValue, BoolSetting fullscreenSetting)
    : IntSetting(key, defaultValue)
{
    IReadOnlyList<DisplayMode> availableResolutions = Screen.Display.Modes;

    /// <summary>The stored size, if there is one.</summary>
    public static (int Width, int Height) StoredSize(string key) =>
        (Preferences.GetInt(key + "_width", -1), Preferences.GetInt(key + "_height", -1));

    public static void StoreSize(string key, DisplayMode mode)
    {
        Preferences.SetInt(key + "_width", mode.Width);
        Preferences.SetInt(key + "_height", mode.Height);
        Preferences.SetInt(key + "_refreshNumerator", mode.RefreshNumerator);
        Preferences.SetInt(key + "_refreshDenominator", mode.RefreshDenominator);
    }

    public IReadOnlyList<DisplayMode> GetAvailableResolutions() => availableResolutions;

    public override void Save()
    {
        base.Save();
        if ((uint)Value < availableResolutions.Count)
            StoreSize(Key, availableResolutions[Value]);
    }

    /// <summary>Asks the display for its sizes again, since a window's own size is one of them.</summary>
    public override void Load()
    {
        availableResolutions = Screen.Display.Modes;
        int match = availableResolutions.ToList().FindIndex(mode => (mode.Width, mode.Height) == StoredSize(Key));
        Value = match >= 0 ? match : Preferences.GetInt(Key, DefaultValue);
    }

    public override void Apply()
    {
        if ((uint)Value < availableResolutions.Count)
            Screen.SetResolution(
                availableResolutions[Value].Width,
                availableResolutions[Value].Height,
                fullscreenSetting.Value
            );
    }

    protected override int Valid(int value) => Math.Min(Math.Max(value, 0), availableResolutions.Count - 1);
}
