/*
 * Turns an outline into rows of bytes that tell how far each texel lies from the edge and on which
 * side. Trace cuts the outline into straight edges, and each edge lowers the squared distances
 * near it and marks the rows it crosses. WriteRow sums those marks along a row to find the side,
 * so Trace must run first; with nothing traced, every byte is 0.
 */
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Engine;

/// <summary>The distance from each texel's centre to an outline, measured to the outline itself rather than to a picture of it.</summary>
sealed class DistanceField(Vector2 corner, int width, int height, int reach)
{
    const int StepsPerCurve = 6;

    /// <summary>
    /// Starting at reach squared caps the distance, so a texel far from every edge comes out as 0
    /// or 255.
    /// </summary>
    readonly float[] squaredDistances = [.. Enumerable.Repeat((float)reach * reach, width * height)];

    /// <summary>The edges that cross each row just left of each texel: upward ones count 1, downward ones -1.</summary>
    readonly int[] crossings = new int[width * height];

    bool evenOdd;

    public void Trace(SKPath outline)
    {
        evenOdd = outline.FillType == SKPathFillType.EvenOdd;
        using var steps = outline.CreateIterator(forceClose: true);
        Span<SKPoint> points = stackalloc SKPoint[4];
        for (var verb = steps.Next(points); verb != SKPathVerb.Done; verb = steps.Next(points))
        {
            if (verb == SKPathVerb.Line)
                AddEdge(ToTexels(points[0]), ToTexels(points[1]));
            else if (verb is SKPathVerb.Quad or SKPathVerb.Conic or SKPathVerb.Cubic)
                AddCurve(points[..(verb == SKPathVerb.Cubic ? 4 : 3)]);
        }
    }

    public void WriteRow(int y, Span<byte> row)
    {
        for (int x = 0, winding = 0; x < width; x++)
        {
            winding += crossings[y * width + x];
            bool inside = evenOdd ? (winding & 1) != 0 : winding != 0;
            float distance = MathF.Sqrt(squaredDistances[y * width + x]) / reach;
            // With a reach of 10, a texel 5 inside gives 127.5 + 63.75, rounded to 191, and one 5
            // outside gives 64.
            row[x] = (byte)MathF.Round(127.5f + 127.5f * (inside ? distance : -distance));
        }
    }

    // Texel centres fall on whole numbers.
    Vector2 ToTexels(SKPoint point) => new Vector2(point.X - 0.5f, point.Y - 0.5f) - corner;

    void AddCurve(ReadOnlySpan<SKPoint> controls)
    {
        var from = ToTexels(controls[0]);
        for (int step = 1; step <= StepsPerCurve; step++)
        {
            // The exact end point, not a computed one, lets the next edge start just where this
            // one stops.
            var to = step == StepsPerCurve ? ToTexels(controls[^1]) : PointOn(controls, (float)step / StepsPerCurve);
            AddEdge(from, to);
            from = to;
        }
    }

    Vector2 PointOn(ReadOnlySpan<SKPoint> controls, float t) =>
        controls.Length == 1
            ? ToTexels(controls[0])
            : Vector2.Lerp(PointOn(controls[..^1], t), PointOn(controls[1..], t), t);

    void AddEdge(Vector2 from, Vector2 to)
    {
        // An edge without length would make Measure divide by zero.
        if (from == to)
            return;
        Measure(from, to);
        int endRow = Math.Min(height, Maths.CeilToInt(MathF.Max(from.Y, to.Y)));
        // The higher end is left out: from Y 1.2 to 3 only row 2 is crossed, and the edge going on
        // from 3 takes row 3. A level edge crosses none, so the division below never meets zero.
        for (int y = Math.Max(0, Maths.CeilToInt(MathF.Min(from.Y, to.Y))); y < endRow; y++)
        {
            int x = Maths.CeilToInt(float.Lerp(from.X, to.X, (y - from.Y) / (to.Y - from.Y)));
            crossings[y * width + Math.Clamp(x, 0, width - 1)] += to.Y > from.Y ? 1 : -1;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Measure(Vector2 from, Vector2 to)
    {
        var min = Vector2.Max(Vector2.Min(from, to) - new Vector2(reach), Vector2.Zero);
        var max = Vector2.Min(Vector2.Max(from, to) + new Vector2(reach), new Vector2(width - 1, height - 1));
        var edge = to - from;
        var perLength = edge / edge.LengthSquared();
        for (int y = (int)min.Y; y <= max.Y; y++)
        for (int x = (int)min.X; x <= max.X; x++)
        {
            var offset = new Vector2(x, y) - from;
            // Clamped to the edge's ends: from (0, 0) to (4, 0), texel (2, 3) gives 0.5 and a
            // squared distance of 9.
            float along = Math.Clamp(Vector2.Dot(offset, perLength), 0f, 1f);
            ref float nearest = ref squaredDistances[y * width + x];
            nearest = MathF.Min(nearest, (offset - edge * along).LengthSquared());
        }
    }
}
