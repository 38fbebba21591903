/*
 * Hashes the four grid corners around a point into gradients and blends their pulls; nothing is
 * stored, so equal coordinates give equal values.
 */
namespace Engine;

/// <summary>Smooth, repeatable gradient noise.</summary>
public static class Noise
{
    /// <summary>From 0 to 1, with features about one unit across; 0.5 at whole coordinates.</summary>
    public static float At(float x, float y)
    {
        // Rounds down, not toward zero: -0.25 falls in cell -1 at offset 0.75.
        int cellX = Maths.FloorToInt(x);
        int cellY = Maths.FloorToInt(y);
        (x, y) = (x - cellX, y - cellY);
        float below = float.Lerp(Slope(cellX, cellY, x, y), Slope(cellX + 1, cellY, x - 1f, y), Fade(x));
        float above = float.Lerp(
            Slope(cellX, cellY + 1, x, y - 1f),
            Slope(cellX + 1, cellY + 1, x - 1f, y - 1f),
            Fade(x)
        );
        // Mid-cell the blend can reach 1.6, and 0.5 + 0.88 passes 1, hence the clamp.
        return Maths.Clamp01(0.5f + 0.55f * float.Lerp(below, above, Fade(y)));
    }

    /// <summary>Well-mixed bits for a grid cell.</summary>
    public static uint Hash(int x, int y)
    {
        uint bits = (uint)x * 0x9E3779B1u ^ (uint)y * 0x85EBCA77u;
        bits = (bits ^ bits >> 15) * 0x2C1B3C6Du;
        bits = (bits ^ bits >> 12) * 0x297A2D39u;
        return bits ^ bits >> 15;
    }

    static float Slope(int cellX, int cellY, float x, float y)
    {
        uint bits = Hash(cellX, cellY);
        // Each 16-bit half, 0 to 65535, becomes a gradient component from -1.6 to 1.6.
        return x * ((bits & 0xFFFF) / 32767.5f - 1f) * 1.6f + y * ((bits >> 16) / 32767.5f - 1f) * 1.6f;
    }

    /// <summary>
    /// Level at 0 and 1, so neighbouring cells join without a crease.
    /// </summary>
    static float Fade(float t) => t * t * t * (t * (t * 6f - 15f) + 10f);
}
