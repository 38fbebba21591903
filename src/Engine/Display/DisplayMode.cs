namespace Engine;

/// <summary>A resolution in pixels, with its refresh rate as a fraction.</summary>
public readonly record struct DisplayMode(int Width, int Height, int RefreshNumerator = 60, int RefreshDenominator = 1)
{
    public double RefreshRate => RefreshDenominator == 0 ? 0 : (double)RefreshNumerator / RefreshDenominator;
}
