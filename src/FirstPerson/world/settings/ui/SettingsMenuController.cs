namespace fennick.Settings.UI;

/// <summary>Binds the settings screen's controls to the scene's settings, when the screen is first shown.</summary>
public sealed class SettingsMenuController : Component
{
    public ToggleSettingUI? fullscreenToggle;
    public Dropdown? resolutionDropdown;
    public DropdownSettingUI? frameRateDropdown;
    public ToggleSettingUI? vsyncToggle;
    public DropdownSettingUI? qualityDropdown;
    public SliderSettingUI? masterVolumeSlider;
    public SliderSettingUI? mouseSensXSlider;
    public SliderSettingUI? mouseSensYSlider;
    public SliderSettingUI? controllerSensXSlider;
    public SliderSettingUI? controllerSensYSlider;
    public ToggleSettingUI? invertYToggle;
    public ToggleSettingUI? invertYControllerToggle;
    public Button? resetButton;

    GameSettingsManager? settingsManager;
    bool fillingResolutions;

    protected override void OnFirstFrame()
    {
        if ((settingsManager = GameSettingsManager.Instance) is null)
        {
            Log.Error("GameSettingsManager instance not found!");
            return;
        }
        var (graphics, controls) = (settingsManager.Graphics, settingsManager.Controls);
        ShowResolutions();
        fullscreenToggle?.Bind(graphics.Fullscreen);
        frameRateDropdown?.Bind(graphics.FrameRate);
        vsyncToggle?.Bind(graphics.VSync);
        qualityDropdown?.Bind(graphics.Quality);
        resolutionDropdown?.Changed.Add(ChooseResolution);
        settingsManager.OnSettingsApplied += ShowResolutions;
        masterVolumeSlider?.Bind(settingsManager.Audio.MasterVolume);
        mouseSensXSlider?.Bind(controls.MouseSensitivityX);
        mouseSensYSlider?.Bind(controls.MouseSensitivityY);
        controllerSensXSlider?.Bind(controls.ControllerSensitivityX);
        controllerSensYSlider?.Bind(controls.ControllerSensitivityY);
        invertYToggle?.Bind(controls.InvertY);
        invertYControllerToggle?.Bind(controls.InvertYController);
        resetButton?.Clicked.Add(ResetEverything);
    }

    /// <summary>Writes what a drag left unwritten, when the page or the menu closes before the drag was let go.</summary>
    protected override void OnDisabled() => Preferences.Flush();

    protected override void OnDestroyed()
    {
        resolutionDropdown?.Changed.Remove(ChooseResolution);
        resetButton?.Clicked.Remove(ResetEverything);
        settingsManager?.OnSettingsApplied -= ShowResolutions;
    }

    void ShowResolutions()
    {
        var resolution = settingsManager!.Graphics.Resolution;
        fillingResolutions = true;
        resolutionDropdown?.Options = [.. resolution.GetAvailableResolutions().Select(Describe)];
        resolutionDropdown?.Value = resolution.Value;
        fillingResolutions = false;
    }

    /// <summary>A display that does not know its rate, such as a virtual screen, reports none: then the size stands alone.</summary>
    static string Describe(DisplayMode mode) =>
        mode.RefreshRate > 0
            ? string.Format("{0} x {1} @ {2}Hz", mode.Width, mode.Height, Numbers.Fixed(mode.RefreshRate, 2))
            : string.Format("{0} x {1}", mode.Width, mode.Height);

    void ChooseResolution(int index)
    {
        if (fillingResolutions)
            return;
        settingsManager!.Graphics.Resolution.Value = index;
        Preferences.Flush();
    }

    /// <summary>Each setting that the reset changes, each category and the bindings would write on their own.</summary>
    void ResetEverything() =>
        Preferences.FlushOnce(() =>
        {
            settingsManager!.ResetAllSettings();
            InputManager.ResetAllBindings();
        });
}
