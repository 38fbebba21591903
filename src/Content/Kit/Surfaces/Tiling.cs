namespace Content.Kit;

/// <summary>Patterns over u and v from 0 to 1 that meet themselves at the edges. Counts are features to a tile.</summary>
public static class Tiling
{
    /// <summary>Smooth noise from 0 to 1. Unequal counts give streaks.</summary>
    public static float Blotches(float u, float v, int across, int up, int seed = 0)
    {
        var (x, y) = (Maths.FloorToInt(u * across), Maths.FloorToInt(v * up));
        var (s, t) = (Maths.Smooth(u * across - x), Maths.Smooth(v * up - y));
        return float.Lerp(float.Lerp(Corner(0, 0), Corner(1, 0), s), float.Lerp(Corner(0, 1), Corner(1, 1), s), t);

        float Corner(int right, int above) => Chance(Wrapped(x + right, across), Wrapped(y + above, up), seed);
    }

    /// <summary>Blotches with finer ones on top, from 0 to 1 and mostly near the middle.</summary>
    public static float Clouds(float u, float v, int count, int octaves = 4, int seed = 0) =>
        Streaks(u, v, count, count, octaves, seed);

    /// <summary>Clouds drawn out along whichever way has the lower count: rain marks, wood grain, brushed metal.</summary>
    public static float Streaks(float u, float v, int across, int up, int octaves = 3, int seed = 0)
    {
        var (sum, total, weight) = (0f, 0f, 1f);
        for (int octave = 0; octave < octaves; octave++, weight *= 0.6f)
        {
            sum +=
                weight
                * Blotches(u + octave * 0.37f, v + octave * 0.61f, across << octave, up << octave, seed + octave);
            total += weight;
        }
        return sum / total;
    }

    /// <summary>Irregular cells: cobbles, scales, flakes.</summary>
    public static Cell Cells(float u, float v, int count, int seed = 0)
    {
        var point = new Vector2(u, v) * count;
        var (nearest, second, id) = (9f, 9f, 0f);
        for (int y = Maths.FloorToInt(point.Y) - 1, top = y + 2; y <= top; y++)
        for (int x = Maths.FloorToInt(point.X) - 1, right = x + 2; x <= right; x++)
        {
            uint bits = Noise.Hash(Wrapped(x, count) + seed * 977, Wrapped(y, count));
            float distance = Vector2.Distance(point, new(x + (byte)bits / 255f, y + (byte)(bits >> 8) / 255f));
            if (distance < nearest)
                (nearest, second, id) = (distance, nearest, (bits >> 16) / 65535f);
            else
                second = MathF.Min(second, distance);
        }
        return new(id, (second - nearest) / 2f);
    }

    /// <summary>Courses of blocks, each shifted from the last: bricks at 0.5, tiles at 0, planks with one column.</summary>
    public static Cell Bricks(float u, float v, int columns, int rows, float shift = 0.5f)
    {
        int row = Maths.FloorToInt(v * rows);
        float along = u * columns + Wrapped(row, rows) * shift;
        int column = Maths.FloorToInt(along);
        var (x, y) = (along - column, v * rows - row);
        float edge = MathF.Min(MathF.Min(x, 1f - x) * rows / columns, MathF.Min(y, 1f - y));
        return new(Chance(Wrapped(column, columns), Wrapped(row, rows)), edge);
    }

    /// <summary>1 in thin, wandering, broken lines and 0 elsewhere.</summary>
    public static float Cracks(float u, float v, int count, float width = 0.02f, int seed = 0)
    {
        float wander = 0.5f / count;
        var (x, y) = (u + wander * Clouds(u, v, count * 3, 3, seed), v + wander * Clouds(u, v, count * 3, 3, seed + 9));
        return Mask(Cells(x, y, count, seed).Edge, width, 0f)
            * Mask(Blotches(u, v, count, count, seed + 5), 0.45f, 0.7f);
    }

    /// <summary>0 at <paramref name="from"/>, easing to 1 at <paramref name="to"/>, which may be the lower.</summary>
    public static float Mask(float value, float from, float to) => Maths.Smooth((value - from) / (to - from));

    /// <summary>A number from 0 to 1 that belongs to a grid cell.</summary>
    public static float Chance(int x, int y, int seed = 0) =>
        (Noise.Hash(x + seed * 977, y + 1) >> 8) / (float)0xFFFFFF;

    static int Wrapped(int index, int count) => (uint)index < count ? index : (index % count + count) % count;
}
