namespace Engine;

/// <summary>How the finished picture is developed.</summary>
public sealed class Grading : DataAsset
{
    /// <summary>From -100 (cold) to 100 (warm).</summary>
    public float Temperature;

    /// <summary>From -100 (green) to 100 (magenta).</summary>
    public float Tint;

    /// <summary>From -100 (grey) to 100.</summary>
    public float Saturation;

    /// <summary>From -100 to 100.</summary>
    public float Contrast;

    /// <summary>In stops.</summary>
    public float Exposure;

    /// <summary>Stops by which the eye has opened to a gloomy place, whatever <see cref="Exposure"/> is then asked for.</summary>
    public float Adaptation;

    /// <summary>How far the dark corners reach in, 0 to 1.</summary>
    public float Vignette;

    /// <summary>How strongly things brighter than white glow.</summary>
    public float Bloom = 0.5f;
}
