namespace fennick.Settings;

/// <summary>A value with a preference key and a default. Every real change is announced, applied and stored at once.</summary>
public abstract class Setting<T>(string key, T defaultValue) : ISetting<T>
{
    T _value = defaultValue;

    public event Action<T>? OnValueChanged;

    public string Key { get; } = key;
    public T DefaultValue { get; } = defaultValue;

    public T Value
    {
        get => _value;
        set
        {
            value = Valid(value);
            if (EqualityComparer<T>.Default.Equals(_value, value))
                return;
            _value = value;
            OnValueChanged?.Invoke(value);
            Apply();
            Save();
            GameSettingsManager.Instance?.InvokeSettingsApplied();
        }
    }

    public abstract void Save();

    public abstract void Load();

    public virtual void Apply() { }

    public virtual void Reset() => Value = DefaultValue;

    /// <summary>What is used in place of a value that makes no sense, as one from an edited file may not.</summary>
    protected virtual T Valid(T value) => value;
}
