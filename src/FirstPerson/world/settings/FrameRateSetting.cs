namespace fennick.Settings;

/// <summary>An index into <see cref="FrameRateOptions"/>.</summary>
public sealed class FrameRateSetting(string key, int defaultValue) : IntSetting(key, defaultValue)
{
    public static readonly IReadOnlyList<int> FrameRateOptions = [60, 120, 230, 300];

    public int GetCurrentFrameRate() => FrameRateOptions[Valid(Value)];

    public override void Apply() => Screen.FrameCap = GetCurrentFrameRate();

    /// <summary>To the highest rate, not to the default.</summary>
    public override void Reset() => Value = FrameRateOptions.Count - 1;

    protected override int Valid(int value) => (uint)value < FrameRateOptions.Count ? value : 0;
}
