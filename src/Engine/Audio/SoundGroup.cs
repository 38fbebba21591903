namespace Engine;

/// <summary>A fader that sources share, in decibels.</summary>
public sealed class SoundGroup : Asset
{
    /// <summary>The one level that a group exposes to settings.</summary>
    public const string VolumeParameter = "Volume";

    public const float Silence = -144f;

    /// <summary>The group of every source that is given no other.</summary>
    public static SoundGroup Master { get; } = new() { Name = "Master" };

    public float Decibels
    {
        get;
        set => (field, Gain) = (value, value > Silence ? MathF.Pow(10f, value / 20f) : 0f);
    }

    internal float Gain { get; private set; } = 1f;
}
