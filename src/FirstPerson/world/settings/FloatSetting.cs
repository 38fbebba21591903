/*
 * Keeps a float in Preferences and clamps each value assigned.
 */
namespace fennick.Settings;

public class FloatSetting(string key, float defaultValue) : Setting<float>(key, defaultValue)
{
    /// <summary>
    /// Without a narrower range, finite values pass unchanged.
    /// </summary>
    public (float Min, float Max) Range { get; init; } = (float.MinValue, float.MaxValue);

    public override void Save() => Preferences.SetFloat(Key, Value);

    public override void Load() => Value = Preferences.GetFloat(Key, DefaultValue);

    protected override float Valid(float value) => Maths.Clamp(value, Range.Min, Range.Max);
}
