namespace Engine;

/// <summary>
/// The fourth stage of a bake: replaces the jagged ends of stacked strips with a few straight lines.
/// A line only ever strays outward, into the margin, so no passage is closed and no shape turns inside out.
/// </summary>
static class WallFitter
{
    /// <summary>In columns. A straight wall is up to one off on the grid; at 1.5, two sides of a post could meet.</summary>
    const float Tolerance = 1.4f;

    const int Westward = -1;
    const int Eastward = 1;

    public static void Fit(List<Strip> strips)
    {
        foreach (int side in (ReadOnlySpan<int>)[Westward, Eastward])
        foreach (var strip in strips)
            if (Outermost(strip.South, side) is not { } south || NextAlongWall(south, side) != strip)
                FitWall(WallFrom(strip, side), side);
    }

    static Strip? Outermost(List<Strip> strips, int side) =>
        strips.Count == 0 ? null : strips[side == Westward ? 0 : ^1];

    static Strip? NextAlongWall(Strip strip, int side) =>
        Outermost(strip.North, side) is { } north && Outermost(north.South, side) == strip ? north : null;

    static List<Strip> WallFrom(Strip first, int side)
    {
        List<Strip> wall = [];
        for (var strip = first; strip is not null; strip = NextAlongWall(strip, side))
            wall.Add(strip);
        return wall;
    }

    /// <summary>Works in columns counted outward, which makes both sides alike. Line n is the south line of strip n.</summary>
    static void FitWall(List<Strip> wall, int side)
    {
        float x = Reach(wall, 0, side);
        for (int line = 0; line < wall.Count; )
        {
            var (length, slope) = LongestLine(wall, line, x, side);
            for (int i = 0; i < length; i++)
            {
                var piece = new WallPiece(side * (x + slope * i), side * (x + slope * (i + 1)), CarriesOn: i > 0);
                if (side == Westward)
                    wall[line + i].WestWall = piece;
                else
                    wall[line + i].EastWall = piece;
            }
            x += slope * length;
            line += length;
        }
    }

    /// <summary>Narrows the fan of slopes that fit, line by line, until none is left; then takes the innermost.</summary>
    static (int Length, float Slope) LongestLine(List<Strip> wall, int line, float x, int side)
    {
        var (length, least, most) = (0, float.MinValue, float.MaxValue);
        for (int next = 1; line + next <= wall.Count; next++)
        {
            float offset = Reach(wall, line + next, side) - x;
            float nextLeast = MathF.Max(least, offset / next);
            most = MathF.Min(most, (offset + Tolerance) / next);
            if (nextLeast > most)
                break;
            (length, least) = (next, nextLeast);
        }
        return (length, least);
    }

    /// <summary>How far out the strips on either side of a line reach.</summary>
    static int Reach(List<Strip> wall, int line, int side)
    {
        var (south, north) = (wall[Math.Max(line - 1, 0)], wall[Math.Min(line, wall.Count - 1)]);
        return side == Westward ? -Math.Min(south.Start, north.Start) : Math.Max(south.End, north.End);
    }
}
