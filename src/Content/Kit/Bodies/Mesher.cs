/*
 * Net runs it in two passes. Sample halves a cube of the grid again and again, simplifying the
 * field as it goes, until each block is clear of the surface or small enough to sample point by
 * point. Join then visits the small blocks, places a point in each crossed cell and links the
 * points into triangles. Both share the samples and leaves, so Sample must finish first.
 */
namespace Content.Kit;

/// <summary>
/// Nets a field's surface: one point in every grid cell that it passes through, and a quad across every grid edge.
/// The field is only sampled near its surface, and there only the parts of it that are close by.
/// </summary>
sealed class Mesher
{
    /// <summary>
    /// A power of two, so that halving the root span lands on it exactly.
    /// </summary>
    const int LeafSize = 4;

    /// <summary>
    /// The low corners of the blocks that may hold surface; Join looks nowhere else.
    /// </summary>
    readonly List<(int X, int Y, int Z)> leaves = [];
    readonly float[] samples;
    readonly Vector3 origin;
    readonly float cell;
    readonly (int X, int Y, int Z) size;

    Mesher(Bounds bounds, float cell)
    {
        // The margin is where the surface closes, and lets every cell look at its neighbours.
        (this.cell, origin) = (cell, bounds.Min - new Vector3(cell * 1.5f));
        // A box 10 cells long gets 15 samples, from 1.5 cells before it to 2.5 beyond.
        var counts = bounds.Size / cell + new Vector3(5f);
        size = ((int)counts.X, (int)counts.Y, (int)counts.Z);
        samples = new float[size.X * size.Y * size.Z];
    }

    /// <summary>Closed triangles, three point numbers each, round a field that lies within a box.</summary>
    public static (Vector3[] Points, int[] Triangles) Net(Field field, Bounds bounds, float cell)
    {
        var mesher = new Mesher(bounds, cell);
        int longest = Math.Max(mesher.size.X, Math.Max(mesher.size.Y, mesher.size.Z));
        // The root cube covers the longest side: 15 samples need a span of 16, which halves to 8
        // and then 4.
        mesher.Sample(field, 0, 0, 0, (int)BitOperations.RoundUpToPowerOf2((uint)longest));
        return mesher.Join();
    }

    /// <summary>
    /// x runs fastest, which lets Sample write a row along x as one span.
    /// </summary>
    int IndexOf(int x, int y, int z) => x + size.X * (y + size.Y * z);

    void Sample(Field field, int left, int bottom, int back, int span)
    {
        // The root cube overshoots the grid, so some parts lie wholly outside.
        if (left >= size.X || bottom >= size.Y || back >= size.Z)
            return;
        // Half the cube's diagonal, so the sphere encloses all of it.
        float radius = span * cell * MathF.Sqrt(3f) / 2f;
        // The simplified field is passed on to the smaller parts, so each level has less to
        // measure.
        field = field.Near(
            origin + (new Vector3(left, bottom, back) + new Vector3(span / 2f)) * cell,
            radius,
            out float distance
        );
        // The extra cell keeps the surface out of the cells that straddle this block and the next.
        bool isClear = MathF.Abs(distance) > radius * Field.Steepness + cell;
        if (!isClear && span > LeafSize)
        {
            // The bits of part choose the upper half along x, y and z: 5 is upper in x and z,
            // lower in y.
            for (int part = 0, half = span / 2; part < 8; part++)
                Sample(
                    field,
                    left + (part & 1) * half,
                    bottom + (part >> 1 & 1) * half,
                    back + (part >> 2) * half,
                    half
                );
            return;
        }
        if (!isClear)
            leaves.Add((left, bottom, back));
        for (int z = back; z < Math.Min(back + span, size.Z); z++)
        for (int y = bottom; y < Math.Min(bottom + span, size.Y); y++)
        {
            var row = samples.AsSpan(IndexOf(left, y, z), Math.Min(span, size.X - left));
            // One distance serves the whole block, because only its sign matters away from the
            // surface.
            if (isClear)
                row.Fill(distance);
            for (int i = 0; i < row.Length && !isClear; i++)
                row[i] = field.At(origin + new Vector3(left + i, y, z) * cell);
        }
    }

    (Vector3[], int[]) Join()
    {
        var (points, numbers) = (new List<Vector3>(), new Dictionary<int, int>());
        // Stops one short of the last sample, since a cell also reads the next one each way.
        foreach (var (left, bottom, back) in leaves)
            for (int z = back; z < Math.Min(back + LeafSize, size.Z - 1); z++)
            for (int y = bottom; y < Math.Min(bottom + LeafSize, size.Y - 1); y++)
            for (int x = left; x < Math.Min(left + LeafSize, size.X - 1); x++)
                if (Crossing(x, y, z) is { } within)
                {
                    // Keyed by the sample at the cell's low corner, so the second loop can reach
                    // samples and neighbouring cells with the same strides.
                    numbers[IndexOf(x, y, z)] = points.Count;
                    points.Add(origin + (new Vector3(x, y, z) + within) * cell);
                }
        var triangles = new List<int>(points.Count * 6);
        ReadOnlySpan<int> strides = [1, size.X, size.X * size.Y];
        foreach (var (index, a) in numbers)
            for (int axis = 0; axis < 3; axis++)
            {
                // Four cells share the edge that leaves this sample along the axis: this one and
                // those a step back along u, v or both. The order of the corners turns with the
                // sign, so triangles face outwards: for an edge leaving the solid along x, (b - a)
                // × (c - a) points to positive x.
                var (inside, u, v) = (samples[index] < 0f, strides[(axis + 1) % 3], strides[(axis + 2) % 3]);
                if (
                    inside != samples[index + strides[axis]] < 0f
                    && numbers.TryGetValue(index - u, out int b)
                    && numbers.TryGetValue(index - u - v, out int c)
                    && numbers.TryGetValue(index - v, out int d)
                )
                    triangles.AddRange(inside ? (ReadOnlySpan<int>)[a, b, c, a, c, d] : [a, c, b, a, d, c]);
            }
        return ([.. points], [.. triangles]);
    }

    /// <summary>The middle of the places where the surface crosses a cell's edges, from 0 to 1 each way.</summary>
    Vector3? Crossing(int x, int y, int z)
    {
        Span<float> corners = stackalloc float[8];
        int inside = 0;
        // Bits 0, 1 and 2 of a corner's number are its x, y and z, as in Corner.
        for (int i = 0; i < 8; i++)
            inside += (corners[i] = samples[IndexOf(x + (i & 1), y + (i >> 1 & 1), z + (i >> 2))]) < 0f ? 1 : 0;
        if (inside is 0 or 8)
            return null;
        var (sum, count) = (Vector3.Zero, 0);
        // Setting a bit that is already set gives the same corner, which never differs from
        // itself, so each of the 12 edges counts once.
        for (int from = 0; from < 8; from++)
        for (int bit = 1; bit < 8; bit <<= 1)
            if ((from | bit) is var to && corners[from] < 0f != corners[to] < 0f)
            {
                // Where a straight line between the samples reaches zero: -1 and 3 give -1 / (-1 -
                // 3), a quarter of the way along.
                sum += Corner(from) + Corner(bit) * (corners[from] / (corners[from] - corners[to]));
                count++;
            }
        return sum / count;

        static Vector3 Corner(int i) => new(i & 1, i >> 1 & 1, i >> 2);
    }
}
