/*
 * Selects a quality level by index, held between 0 and the last level.
 */
namespace fennick.Settings;

public sealed class GraphicsQualitySetting(string key, int defaultValue) : IntSetting(key, defaultValue)
{
    public override void Apply() => Quality.Level = Value;

    protected override int Valid(int value) => Math.Clamp(value, 0, Quality.Levels.Count - 1);
}
