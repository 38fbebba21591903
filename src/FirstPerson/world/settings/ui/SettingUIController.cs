namespace fennick.Settings.UI;

/// <summary>Keeps a widget and a setting in step, both ways.</summary>
public abstract class SettingUIController : Component
{
    public abstract void Initialize();

    public abstract void Cleanup();

    protected override void OnDestroyed() => Cleanup();

    protected override void OnDiscarded() => Cleanup();
}

/// <summary>Neither side announces a value that it already holds, which is what ends the echo.</summary>
public abstract class SettingUIController<T> : SettingUIController
{
    ISetting<T>? setting;

    /// <summary>Null without a widget.</summary>
    protected abstract Signal<T>? WidgetChanged { get; }

    /// <summary>For a widget whose change comes in many steps, as a drag's does, what says that the last has come.</summary>
    protected virtual Signal<T>? WidgetSettled => null;

    public void Bind(ISetting<T> setting)
    {
        this.setting = setting;
        Initialize();
    }

    public override void Initialize()
    {
        if (setting is null || WidgetChanged is null)
            return;
        Show(setting.Value);
        WidgetChanged.Add(Store);
        WidgetSettled?.Add(Keep);
        setting.OnValueChanged += Show;
    }

    public override void Cleanup()
    {
        WidgetChanged?.Remove(Store);
        WidgetSettled?.Remove(Keep);
        setting?.OnValueChanged -= Show;
    }

    protected abstract void Show(T value);

    /// <summary>On the disk at once, so that a game killed afterwards keeps it; a drag only once it ends.</summary>
    void Store(T value)
    {
        setting?.Value = value;
        if (WidgetSettled is null)
            Preferences.Flush();
    }

    void Keep(T value) => Preferences.Flush();
}
