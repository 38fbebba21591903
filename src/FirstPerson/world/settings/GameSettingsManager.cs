/*
 * Builds the categories on waking, loads and applies them, and applies them all again on the first
 * frame. Settings reach this manager through Instance to report their own changes, so
 * OnSettingsApplied can be raised many times during a load or a reset.
 */
namespace fennick.Settings;

/// <summary>Owns the settings of a scene: it loads and applies them as it wakes, and saves them when the game quits.</summary>
public sealed class GameSettingsManager : Component
{
    public SoundGroup? masterMixer;

    readonly List<SettingsCategory> categories = [];

    public event Action? OnSettingsLoaded;
    public event Action? OnSettingsReset;

    /// <summary>Also after every single change.</summary>
    public event Action? OnSettingsApplied;

    public static GameSettingsManager? Instance
    {
        get => field.OrNull();
        private set;
    }

    public GraphicsSettings Graphics { get; private set; } = null!;
    public AudioSettings Audio { get; private set; } = null!;
    public ControlSettings Controls { get; private set; } = null!;

    /// <summary>
    /// Matches the exact type, so asking for a base class gives null.
    /// </summary>
    public T? GetCategory<T>()
        where T : SettingsCategory => (T?)categories.Find(category => category.GetType() == typeof(T));

    public void LoadAllSettings()
    {
        ChangeAndApply(category => category.LoadAll());
        OnSettingsLoaded?.Invoke();
    }

    public void ApplyAllSettings()
    {
        categories.ForEach(category => category.ApplyAll());
        InvokeSettingsApplied();
    }

    public void SaveAllSettings() => categories.ForEach(category => category.SaveAll());

    public void ResetAllSettings()
    {
        ChangeAndApply(category => category.ResetAll());
        // A setting stores itself only when its value changes, so this also writes those that
        // already had their reset value.
        SaveAllSettings();
        OnSettingsReset?.Invoke();
    }

    public void InvokeSettingsApplied() => OnSettingsApplied?.Invoke();

    protected override void OnWake()
    {
        // A second manager leaves here with no categories, so its later saving on quitting writes
        // nothing. Instance is set before loading, which lets changed settings report to it.
        if ((Instance ??= this) != this)
        {
            Owner.Destroy();
            return;
        }
        Graphics = RegisterCategory(new GraphicsSettings());
        Audio = RegisterCategory(new AudioSettings(masterMixer));
        Controls = RegisterCategory(new ControlSettings());
        LoadAllSettings();
        // Called once and after loading, since each call subscribes another handler.
        Graphics.FollowFullscreen();
    }

    protected override void OnFirstFrame() => ApplyAllSettings();

    protected override void OnQuit() => SaveAllSettings();

    T RegisterCategory<T>(T category)
        where T : SettingsCategory
    {
        // The order of registration is the order in which categories are loaded, applied and
        // saved.
        categories.Add(category);
        return category;
    }

    // A setting applies itself only when it changes, so each category is applied whole afterwards.
    void ChangeAndApply(Action<SettingsCategory> change)
    {
        foreach (var category in categories)
        {
            change(category);
            category.ApplyAll();
        }
    }
}
