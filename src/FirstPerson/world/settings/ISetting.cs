namespace fennick.Settings;

/// <summary>A stored choice of the player's, whatever its type.</summary>
public interface ISetting
{
    string Key { get; }

    void Save();
    void Load();
    void Reset();

    /// <summary>Puts it into effect in the running game.</summary>
    void Apply();
}

/// <summary>What a menu control binds to.</summary>
public interface ISetting<T> : ISetting
{
    event Action<T>? OnValueChanged;

    T Value { get; set; }
    T DefaultValue { get; }
}
