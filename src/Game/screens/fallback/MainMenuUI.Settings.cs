/*
 * Builds the plain menu's settings page, with steppers for volume and quality and a button that
 * resets progress. Each stepper passes -1 or 1 to its handler, which changes the live setting,
 * stores it in the preferences and redraws both labels from the live values. The reset needs a
 * second press in time, tracked by _resetArmedAt.
 */
using fennick.Settings;
using Game.Core;
using Game.Save;
using static Game.UI.UIFactory;

namespace Game.UI;

public sealed partial class MainMenuUI
{
    const float VolumeStep = 0.1f;
    const float SecondsToConfirm = 3f;
    const string ResetCaption = "RESET PROGRESS";

    Label _volText = null!;
    Label _qualityText = null!;
    Label _resetText = null!;
    /// <summary>
    /// Minus infinity means not armed: the time since then is infinite, so the next press can only
    /// arm.
    /// </summary>
    float _resetArmedAt = float.NegativeInfinity;

    void BuildSettingsPage()
    {
        _settingsPage = AddPage("SettingsPage", "SETTINGS");
        _volText = AddStepper(120f, "-", "+", way => NudgeVolume(way * VolumeStep));
        _qualityText = AddStepper(20f, "◄", "►", CycleQuality);
        _resetText = CreateButton(
            _settingsPage,
            ResetCaption,
            Anchor.Center,
            new(0f, -110f),
            new(460f, 70f),
            ResetProgress
        ).Label!;
        AddBackButton(_settingsPage);
        RefreshSettingsLabels();
    }

    /// <summary>
    /// Returns the label between the two buttons. It starts empty, and RefreshSettingsLabels fills
    /// it once both steppers exist.
    /// </summary>
    Label AddStepper(float y, string less, string more, Action<int> step)
    {
        var value = CreateText(_settingsPage, "", 34, TextAlign.Center, Anchor.Center, new(0f, y), new(500f, 50f));
        CreateButton(_settingsPage, less, Anchor.Center, new(-320f, y), new(90f, 64f), () => step(-1));
        CreateButton(_settingsPage, more, Anchor.Center, new(320f, y), new(90f, 64f), () => step(1));
        return value;
    }

    void RefreshSettingsLabels()
    {
        _volText.Text = $"VOLUME   {Maths.RoundToInt(Sound.Volume * 100f)}%";
        _qualityText.Text = $"QUALITY   {Quality.Current.Name.ToUpperInvariant()}";
    }

    void NudgeVolume(float delta)
    {
        Sound.Volume = Maths.Clamp01(Sound.Volume + delta);
        Preferences.SetFloat(VolumeKey, Sound.Volume);
        Preferences.Flush();
        RefreshSettingsLabels();
    }

    void CycleQuality(int dir)
    {
        // Adding the count keeps the sum from going negative, so the choice wraps both ways: with
        // three levels, a step back from 0 gives (0 - 1 + 3) % 3 = 2.
        Quality.Level = (Quality.Level + dir + Quality.Levels.Count) % Quality.Levels.Count;
        // Every playable scene applies the stored level as it loads.
        Preferences.SetInt(GraphicsSettings.QualityKey, Quality.Level);
        Preferences.Flush();
        RefreshSettingsLabels();
    }

    void ResetProgress()
    {
        // The first press only arms. A second within three seconds resets, while one that comes
        // later arms again and starts a new wait.
        if (GameClock.UnscaledTime - _resetArmedAt > SecondsToConfirm)
        {
            (_resetArmedAt, _resetText.Text) = (GameClock.UnscaledTime, "PRESS AGAIN TO CONFIRM");
            return;
        }
        SaveSystem.Reset();
        UpdateWallet();
        (_resetArmedAt, _resetText.Text) = (float.NegativeInfinity, ResetCaption);
    }
}
