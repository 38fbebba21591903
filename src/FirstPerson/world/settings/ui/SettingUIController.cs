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
        setting.OnValueChanged += Show;
    }

    public override void Cleanup()
    {
        WidgetChanged?.Remove(Store);
        setting?.OnValueChanged -= Show;
    }

    protected abstract void Show(T value);

    void Store(T value) => setting?.Value = value;
}
