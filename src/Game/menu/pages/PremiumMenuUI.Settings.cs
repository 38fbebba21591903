/*
 * Builds the settings page from the SettingRows table and applies each press as it comes. A row's
 * minus or plus button calls ChangeSetting with -1 or 1, which runs the row's change, saves the
 * controls and rewrites all the values from their getters. Volume and quality write their own
 * preference keys, while the control rows rely on Controls.Save. The music and restore buttons
 * stand outside the table and have handlers of their own.
 */
using fennick.Settings;
using Game.Audio;
using Controls = Game.UI.MobileControlPreferences;

namespace Game.UI.Premium;

// Sound, graphics and touch controls. Every change is stored at once.
public sealed partial class PremiumMenuUI
{
    /// <summary>
    /// Controls.GyroMode is an index into this array, so reordering the names changes what a stored
    /// mode is shown as.
    /// </summary>
    static readonly string[] GyroModes = ["OFF", "WHEN AIMING", "ALWAYS"];

    /// <summary>From top to bottom. A change is told -1 or 1, for the button that was pressed.</summary>
    static readonly (string Label, Func<string> Value, Action<int> Change)[] SettingRows =
    [
        ("MASTER VOLUME", () => Percent(Sound.Volume), way => ChangeVolume(0.1f * way)),
        ("GRAPHICS QUALITY", () => Quality.Current.Name.ToUpperInvariant(), CycleQuality),
        ("LOOK SENSITIVITY", () => $"{Maths.RoundToInt(Controls.SensitivityX)}", way => ChangeSensitivity(5f * way)),
        ("AIM SENSITIVITY", () => Percent(Controls.AimSensitivity), way => Controls.AimSensitivity += 0.1f * way),
        ("INVERT VERTICAL LOOK", () => OnOrOff(Controls.InvertY), _ => Controls.InvertY = !Controls.InvertY),
        ("AUTO-FIRE ON TARGET", () => OnOrOff(Controls.AutoFire), _ => Controls.AutoFire = !Controls.AutoFire),
        ("GYRO AIM", () => GyroModes[Controls.GyroMode], CycleGyro),
        ("TOUCH HUD OPACITY", () => Percent(Controls.Opacity), way => Controls.Opacity += 0.1f * way),
        ("TOUCH HUD SCALE", () => Percent(Controls.Scale), way => Controls.Scale += 0.1f * way),
        (
            "CONTROL LAYOUT",
            () => Controls.LeftHanded ? "LEFT-HANDED" : "RIGHT-HANDED",
            _ => Controls.LeftHanded = !Controls.LeftHanded
        ),
    ];

    /// <summary>
    /// Filled in the order of SettingRows, which RefreshSettingsLabels relies on to pair each label
    /// with its getter.
    /// </summary>
    readonly List<Label> _settingValues = [];
    SceneObject _settingsPage = null!;
    Button _musicButton = null!;

    /// <summary>
    /// Rounding hides the drift of repeated 0.1 steps: a share of 0.7000001 still reads 70%.
    /// </summary>
    static string Percent(float share) => Maths.RoundToInt(share * 100f) + "%";

    static string OnOrOff(bool on) => on ? "ON" : "OFF";

    static string MusicLabel() => GameAudioDirector.MusicEnabled ? "MUSIC  ON" : "MUSIC  OFF";

    static void ChangeVolume(float delta)
    {
        // Clamped before it is stored, so a press at either end leaves the volume at 0 or 1.
        Sound.Volume = Maths.Clamp01(Sound.Volume + delta);
        Preferences.SetFloat(VolumeKey, Sound.Volume);
    }

    /// <summary>Stored under the key of the in-game settings, which every mission applies as it loads.</summary>
    static void CycleQuality(int direction)
    {
        // The count is added because the remainder of a negative number is negative in C#. With
        // three levels, a step down from 0 gives (0 - 1 + 3) % 3 = 2, the last level.
        Quality.Level = (Quality.Level + direction + Quality.Levels.Count) % Quality.Levels.Count;
        Preferences.SetInt(GraphicsSettings.QualityKey, Quality.Level);
    }

    /// <summary>
    /// Both axes get the horizontal value plus the change, so a vertical sensitivity that differed
    /// is overwritten at the first press. The page shows only the horizontal one.
    /// </summary>
    static void ChangeSensitivity(float delta) => Controls.SensitivityY = Controls.SensitivityX += delta;

    /// <summary>
    /// Wraps both ways: a step down from OFF gives (0 - 1 + 3) % 3 = 2, which is ALWAYS.
    /// </summary>
    static void CycleGyro(int step) =>
        Controls.GyroMode = (Controls.GyroMode + step + GyroModes.Length) % GyroModes.Length;

    void BuildSettingsPage()
    {
        const string Note =
            "Changes are saved immediately. Swipe the right side of the screen to look; auto-fire shoots only while the crosshair is on a zombie.";

        var page = _settingsPage = CreatePage("SettingsPage");
        CreateSectionHeading(page, "SETTINGS", "AUDIO, GRAPHICS AND TOUCH CONTROL");
        var card = CreateCard(page, "SettingsCard", _config.Surface.WithAlpha(0.96f))
            .At(Anchor.Center, 0f, -61f, 1320f, 646f);
        // Rows stand 58 apart from y 283, so the tenth is at -239. An eleventh at -297 would run
        // into the note at the foot of the card.
        foreach (var (index, row) in SettingRows.Index())
            _settingValues.Add(BuildSettingRow(card, row.Label, y: 283f - 58f * index, row.Change));
        Paragraph(card, "SettingsNote", Note, 17f, _config.TextSecondary, TextAlign.BottomLeft)
            .BottomBand(18f, 68f, 38f, x: 34f);

        _musicButton = CreateButton(page, "MusicToggleButton", MusicLabel(), Plain, ToggleMusic, 22f)
            .At(Anchor.Bottom, 0f, 30f, 260f, 64f);
        CreateButton(page, "RestoreControlsButton", "RESTORE CONTROL DEFAULTS", Plain, RestoreControlDefaults, 22f)
            .At(Anchor.BottomRight, -32f, 30f, 390f, 64f);
        CreateBackButton(page, "BackButton", 250f);
        RefreshSettingsLabels();
    }

    /// <summary>Gives the label for its value.</summary>
    Label BuildSettingRow(Picture parent, string label, float y, Action<int> change)
    {
        // Object names come from the label without its spaces, as in GYROAIMValue, so two rows
        // with the same label would share names.
        string name = label.Replace(" ", "");
        Heading(parent, name + "Label", label, 20f, _config.TextSecondary, TextAlign.Left)
            .At(Anchor.Left, 42f, y, 430f, 42f);
        var value = Heading(parent, name + "Value", "", 25f, _config.TextPrimary).At(Anchor.Center, 180f, y, 360f, 48f);
        // The on-off rows and the layout row ignore the sign, so either of their buttons flips the
        // setting.
        CreateButton(parent, name + "Decrease", "-", Raised, () => ChangeSetting(change, -1))
            .At(Anchor.Right, -154f, y, 76f, 52f);
        CreateButton(parent, name + "Increase", "+", Raised, () => ChangeSetting(change, 1))
            .At(Anchor.Right, -48f, y, 76f, 52f);
        return value;
    }

    void ShowSettings()
    {
        // Values may have changed while the page was hidden, as quality shares its key with the
        // in-game settings.
        RefreshSettingsLabels();
        SetPage(_settingsPage);
    }

    void RefreshSettingsLabels()
    {
        foreach (var (value, row) in _settingValues.Zip(SettingRows))
            value.Text = row.Value();
    }

    void ChangeSetting(Action<int> change, int way)
    {
        // The change must run before the save, or the control settings would be stored as they
        // were before the press.
        change(way);
        Controls.Save();
        RefreshSettingsLabels();
    }

    void ToggleMusic()
    {
        GameAudioDirector.MusicEnabled = !GameAudioDirector.MusicEnabled;
        // The music button is not among the table's labels, so RefreshSettingsLabels would leave
        // it stale.
        SetButtonLabel(_musicButton, MusicLabel());
    }

    void RestoreControlDefaults()
    {
        // Asks for the save itself, so ChangeSetting and its Controls.Save are not needed here.
        Controls.RestoreDefaults(saveImmediately: true);
        RefreshSettingsLabels();
    }
}
