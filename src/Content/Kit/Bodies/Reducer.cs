namespace Content.Kit;

/// <summary>
/// Brings a closed mesh down to a budget by collapsing, pass after pass, the edges whose loss moves the surface least.
/// </summary>
sealed class Reducer
{
    /// <summary>The price of a long edge even on a flat stretch: skin bends badly across slivers.</summary>
    const float LengthPrice = 0.001f;

    /// <summary>The cheapest share of the edges that one pass looks at.</summary>
    const float ShareToAPass = 0.3f;

    readonly Vector3 center;

    /// <summary>About <see cref="center"/>, which keeps the errors within single precision.</summary>
    readonly Vector3[] points;

    /// <summary>For each point, the summed squared distance to the planes that it stands for, as a matrix.</summary>
    readonly Matrix4x4[] errors;

    readonly int[] corners;
    readonly int[] firstCorner;
    readonly int[] nextCorner;
    int cornerCount;

    Reducer(Vector3[] source, int[] triangles)
    {
        center = Bounds.Of(source).Center;
        points = Array.ConvertAll(source, point => point - center);
        (corners, cornerCount) = (triangles, triangles.Length);
        (errors, firstCorner, nextCorner) = (
            new Matrix4x4[points.Length],
            new int[points.Length],
            new int[cornerCount]
        );
        for (int first = 0; first < cornerCount; first += 3)
        {
            var area = AreaAt(first, points[corners[first]]);
            var plane =
                new Vector4(area, -Vector3.Dot(area, points[corners[first]])) / MathF.Sqrt(area.Length() + 1e-12f);
            var error = Matrix4x4.Create(plane * plane.X, plane * plane.Y, plane * plane.Z, plane * plane.W);
            for (int corner = first; corner < first + 3; corner++)
                errors[corners[corner]] += error;
        }
    }

    /// <summary>Uses up <paramref name="triangles"/>, and gives a shape without normals.</summary>
    public static Shape Reduce(Vector3[] points, int[] triangles, int budget)
    {
        var reducer = new Reducer(points, triangles);
        for (float share = ShareToAPass; reducer.cornerCount > budget * 3 && share < 2f; )
            share = reducer.Pass(share, reducer.cornerCount / 3 - budget) ? ShareToAPass : share * 2f;
        return reducer.ToShape();
    }

    static int After(int corner) => corner % 3 == 2 ? corner - 2 : corner + 1;

    /// <summary>Of the triangle that a corner is in, were that corner at another place.</summary>
    Vector3 AreaAt(int corner, Vector3 place) =>
        Vector3.Cross(points[corners[After(corner)]] - place, points[corners[After(After(corner))]] - place);

    bool Pass(float share, int surplus)
    {
        var (costs, edges, count) = (new float[cornerCount], new int[cornerCount], 0);
        Array.Fill(firstCorner, -1);
        for (int corner = 0; corner < cornerCount; corner++)
        {
            var (a, b) = (corners[corner], corners[After(corner)]);
            (nextCorner[corner], firstCorner[a]) = (firstCorner[a], corner);
            if (a < b)
                (costs[count], edges[count++]) = (Merge(a, b).Cost, corner);
        }
        Array.Sort(costs, edges, 0, count);
        var (moved, before) = (new bool[points.Length], surplus);
        for (int i = 0; i < count * MathF.Min(share, 1f) && surplus > 0; i++)
        {
            var (a, b) = (corners[edges[i]], corners[After(edges[i])]);
            if (a == b || moved[a] || moved[b] || !TryCollapse(a, b))
                continue;
            moved[a] = moved[b] = true;
            surplus -= 2;
        }
        DropCollapsed();
        return surplus < before;
    }

    (Vector3 Place, float Cost) Merge(int a, int b)
    {
        var error = errors[a] + errors[b];
        var (start, run) = (new Vector4(points[a], 1f), new Vector4(points[b] - points[a], 0f));
        var pull = Vector4.Transform(run, error);
        // The error is a parabola along the edge: take its lowest point, or the middle where it is flat.
        float even = run.LengthSquared() * run.LengthSquared() * LengthPrice;
        var place =
            start
            + run * Maths.Clamp01((even / 2f - Vector4.Dot(start, pull)) / (even + Vector4.Dot(run, pull) + 1e-24f));
        return (place.AsVector3(), Vector4.Dot(place, Vector4.Transform(place, error)) + even);
    }

    bool TryCollapse(int a, int b)
    {
        var place = Merge(a, b).Place;
        if (WouldPinch(a, b) || WouldFold(a, b, place) || WouldFold(b, a, place))
            return false;
        points[a] = place;
        errors[a] += errors[b];
        for (int corner = firstCorner[b]; corner >= 0; corner = nextCorner[corner])
            corners[corner] = a;
        return true;
    }

    /// <summary>Whether the two share more neighbours than triangles, as round a finger three edges thick.</summary>
    bool WouldPinch(int a, int b)
    {
        int spare = 0;
        for (int corner = firstCorner[a]; corner >= 0; corner = nextCorner[corner])
        {
            if (IsCollapsed(corner))
                continue;
            int neighbour = corners[After(corner)];
            spare += neighbour == b ? 2 : 0;
            for (int other = firstCorner[b]; other >= 0; other = nextCorner[other])
                spare -= corners[After(other)] == neighbour && !IsCollapsed(other) ? 1 : 0;
        }
        return spare < 0;
    }

    bool WouldFold(int moving, int other, Vector3 place)
    {
        for (int corner = firstCorner[moving]; corner >= 0; corner = nextCorner[corner])
        {
            if (corners[After(corner)] == other || corners[After(After(corner))] == other)
                continue;
            var (before, after) = (AreaAt(corner, points[moving]), AreaAt(corner, place));
            if (Vector3.Dot(before, after) < 0.35f * before.Length() * after.Length())
                return true;
        }
        return false;
    }

    bool IsCollapsed(int corner)
    {
        var (a, b, c) = (corners[corner], corners[After(corner)], corners[After(After(corner))]);
        return a == b || b == c || c == a;
    }

    void DropCollapsed()
    {
        int kept = 0;
        for (int first = 0; first < cornerCount; first += 3)
            if (!IsCollapsed(first))
                for (int corner = first; corner < first + 3; corner++)
                    corners[kept++] = corners[corner];
        cornerCount = kept;
    }

    Shape ToShape()
    {
        var builder = new ShapeBuilder();
        for (int first = 0; first < cornerCount; first += 3)
            builder.Add(new(Share(corners[first]), Share(corners[first + 1]), Share(corners[first + 2])));
        return builder.Build();

        int Share(int point) => builder.Share(new(points[point] + center, default));
    }
}
