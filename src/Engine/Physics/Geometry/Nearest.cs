namespace Engine;

/// <summary>Closest points on segments, triangles and boxes.</summary>
static class Nearest
{
    const float NoLength = 1e-12f;

    public static Vector3 OnSegment(Vector3 point, Vector3 a, Vector3 b)
    {
        var along = b - a;
        float square = along.LengthSquared();
        return square < NoLength ? a : a + along * Maths.Clamp01(Vector3.Dot(point - a, along) / square);
    }

    /// <summary>The point of segment ab and the point of segment cd that are closest to each other.</summary>
    public static (Vector3 OnFirst, Vector3 OnSecond) OfSegments(Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        var (first, second) = (b - a, d - c);
        var across = Vector3.Cross(first, second);
        float square = across.LengthSquared();
        float t = square < NoLength ? 0.5f : Vector3.Dot(Vector3.Cross(c - a, second), across) / square;
        var onSecond = OnSegment(a + first * Maths.Clamp01(t), c, d);
        var onFirst = OnSegment(onSecond, a, b);
        return (onFirst, OnSegment(onFirst, c, d));
    }

    /// <summary>Whether a point lies straight over or under a triangle that faces along the normal.</summary>
    public static bool IsOver(Vector3 point, in Shape triangle, Vector3 normal, float tolerance = 0f) =>
        IsInsideEdge(point, triangle.A, triangle.B, normal, tolerance)
        && IsInsideEdge(point, triangle.B, triangle.C, normal, tolerance)
        && IsInsideEdge(point, triangle.C, triangle.A, normal, tolerance);

    /// <summary>The point of a segment that is closest to a box around the origin.</summary>
    public static Vector3 ToBox(Vector3 a, Vector3 b, Vector3 half)
    {
        // The squared distance has a slope that only rises, and is straight between the places where the segment
        // crosses the plane of a face. Narrow down to the straight piece that passes through zero.
        var along = b - a;
        var (low, lowSlope, high, highSlope) = (0f, Slope(0f), 1f, Slope(1f));
        if (lowSlope >= 0f)
            return a;
        if (highSlope <= 0f)
            return b;
        for (int face = 0; face < 6; face++)
        {
            int axis = face / 2;
            float t = ((face % 2 == 0 ? half[axis] : -half[axis]) - a[axis]) / along[axis];
            if (!(t > low && t < high))
                continue;
            float slope = Slope(t);
            if (slope < 0f)
                (low, lowSlope) = (t, slope);
            else
                (high, highSlope) = (t, slope);
        }
        return a + along * (low + (high - low) * lowSlope / (lowSlope - highSlope));

        float Slope(float t) => Vector3.Dot(along, a + along * t - Vector3.ClampNative(a + along * t, -half, half));
    }

    static bool IsInsideEdge(Vector3 point, Vector3 from, Vector3 to, Vector3 normal, float tolerance) =>
        Vector3.Dot(Vector3.Cross(to - from, point - from), normal) >= -tolerance * (to - from).Length();
}
