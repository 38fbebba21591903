namespace fennick.Settings;

public sealed class GraphicsSettings : SettingsCategory
{
    public const string FullscreenKey = "fullScreen";
    public const string ResolutionKey = "resolution";
    public const string QualityKey = "graphicsQuality";

    public GraphicsSettings()
    {
        Fullscreen = RegisterSetting(new BoolSetting(FullscreenKey, true));
        Resolution = RegisterSetting(new ResolutionSetting(ResolutionKey, Screen.Display.Modes.Count - 1, Fullscreen));
        FrameRate = RegisterSetting(new FrameRateSetting("maxFrameRate", 0));
        VSync = RegisterSetting(new VSyncSetting("vsync", false));
        Quality = RegisterSetting(new GraphicsQualitySetting(QualityKey, 2));
    }

    public override string CategoryName => "Graphics";

    /// <summary>It takes effect when the resolution is applied.</summary>
    public BoolSetting Fullscreen { get; }

    public ResolutionSetting Resolution { get; }
    public FrameRateSetting FrameRate { get; }
    public VSyncSetting VSync { get; }
    public GraphicsQualitySetting Quality { get; }

    /// <summary>Takes in a size and a full-screen state that were stored from outside, and are on the screen already.</summary>
    public void ReloadDisplay()
    {
        Fullscreen.OnValueChanged -= ApplyResolution;
        Fullscreen.Load();
        Resolution.Load();
        FollowFullscreen();
    }

    /// <summary>
    /// From now on a change of <see cref="Fullscreen"/> shows at once. Not while loading: the resolution that it would
    /// apply is then still the default.
    /// </summary>
    internal void FollowFullscreen() => Fullscreen.OnValueChanged += ApplyResolution;

    void ApplyResolution(bool fullscreen) => Resolution.Apply();
}
