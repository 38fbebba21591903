using fennick.Settings;

namespace Desktop;

/// <summary>
/// Keeps the window as the player left it. Every mission applies the stored display settings again, and with none
/// stored that would mean full screen at the largest size; so what is stored is always what is on the screen.
/// </summary>
static class DisplayPreferences
{
    const string Key = GraphicsSettings.ResolutionKey;

    public static void Install()
    {
        var display = Screen.Display;
        var (width, height) = ResolutionSetting.StoredSize(Key);
        var largest = display.Modes[^1];
        bool fits = width > 0 && height > 0 && width <= largest.Width && height <= largest.Height;
        bool fullScreen = Preferences.GetInt(GraphicsSettings.FullscreenKey) == 1;
        Screen.SetResolution(fits ? width : display.Width, fits ? height : display.Height, fullScreen);
        Quality.Level = Preferences.GetInt(GraphicsSettings.QualityKey, Quality.Level);

        Store();
        display.ResizedByPlayer = Store;
    }

    static void Store()
    {
        var display = Screen.Display;
        ResolutionSetting.StoreSize(Key, display.Modes[^1] with { Width = display.Width, Height = display.Height });
        Preferences.SetInt(GraphicsSettings.FullscreenKey, display.IsFullScreen ? 1 : 0);
        GameSettingsManager.Instance?.Graphics.ReloadDisplay();
    }
}
