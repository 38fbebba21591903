/*
 * Writes to the mixer only when the parameter is the group's volume.
 */
namespace fennick.Settings;

/// <summary>From 0 to 1, put on a sound group in decibels.</summary>
public sealed class AudioVolumeSetting(string key, float defaultValue, SoundGroup? mixer, string mixerParameter)
    : FloatSetting(key, defaultValue)
{
    const float Inaudible = 0.001f;

    public override void Apply()
    {
        // 0.5 gives about -6 dB; Silence stands in near 0, where the logarithm falls without
        // limit.
        if (mixerParameter == SoundGroup.VolumeParameter)
            mixer?.Decibels = Value > Inaudible ? 20f * MathF.Log10(Value) : SoundGroup.Silence;
    }

    protected override float Valid(float value) => Maths.Clamp01(value);
}
