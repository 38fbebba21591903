/*
 * Turns the one nearest gap between two shapes into a set of contact points. Find asks Gaps for
 * that gap and gives up if it exceeds the margin. If a round shape is involved, it keeps the gap
 * and may add those at the ends of the first shape's segment. Otherwise OfFaces picks a base face,
 * and Project and Cut trim the facing one to its outline. The caller's buffer needs room for
 * MostPoints.
 */
namespace Engine;

/// <summary>The points at which one shape rests on another: enough of them to keep it from rocking.</summary>
static class Footprint
{
    /// <summary>A four-sided face cut by another has at most eight corners.</summary>
    public const int MostPoints = 8;

    /// <summary>Fills <paramref name="points"/> with gaps under the margin, and says how many.</summary>
    public static int Find(in Shape shape, in Shape other, float margin, Span<Gap> points)
    {
        var gap = Gaps.Between(shape, other);
        if (gap.Distance > margin)
            return 0;
        if (shape.Kind != ShapeKind.Round && other.Kind != ShapeKind.Round)
            return OfFaces(shape, other, gap.Normal, margin, points);

        points[0] = gap;
        int count = 1;
        if (shape.Kind == ShapeKind.Round && shape.A != shape.B)
            foreach (var end in (ReadOnlySpan<Vector3>)[shape.A, shape.B])
            {
                // Each end is measured as a ball of its own, and counts only if its point is more
                // than a tenth of the radius from the first. A capsule thus yields one to three
                // points.
                var endGap = Gaps.Between(Shape.Sphere(end, shape.Radius), other);
                if (endGap.Distance <= margin && Vector3.Distance(endGap.Point, gap.Point) > shape.Radius * 0.1f)
                    points[count++] = endGap;
            }
        return count;
    }

    static int OfFaces(in Shape shape, in Shape other, Vector3 normal, float margin, Span<Gap> points)
    {
        var own = shape.Face(-normal, stackalloc Vector3[4], out var ownNormal);
        var theirs = other.Face(normal, stackalloc Vector3[4], out var theirNormal);
        // The face that looks more squarely along the normal becomes the base. The 1e-3 favours
        // the other shape, so rounding cannot flip the choice between parallel faces.
        if (Vector3.Dot(theirNormal, normal) + 1e-3f >= Vector3.Dot(ownNormal, -normal))
            return Project(own, theirs, theirNormal, normal, margin, points);

        int count = Project(theirs, own, ownNormal, -normal, margin, points);
        // These gaps were measured from the other shape's side, so they are turned round to match
        // the caller's view.
        foreach (ref var point in points[..count])
            point = point.Reversed;
        return count;
    }

    // Cuts a face down to the part that lies over a base face, and measures each corner's height above that base.
    static int Project(
        scoped ReadOnlySpan<Vector3> face,
        scoped ReadOnlySpan<Vector3> baseFace,
        Vector3 baseNormal,
        Vector3 normal,
        float margin,
        Span<Gap> points
    )
    {
        Span<Vector3> corners = stackalloc Vector3[MostPoints];
        face.CopyTo(corners);
        int cornerCount = face.Length;
        for (int i = 0; i < baseFace.Length; i++)
        {
            // Corners run in the order that makes this product point into the base. Its length is
            // not 1, but Cut uses only signs and ratios.
            var inward = Vector3.Cross(baseNormal, baseFace[(i + 1) % baseFace.Length] - baseFace[i]);
            cornerCount = Cut(corners, cornerCount, baseFace[i], inward);
        }

        int count = 0;
        foreach (var corner in corners[..cornerCount])
        {
            float height = Vector3.Dot(corner - baseFace[0], baseNormal) * Vector3.Dot(baseNormal, normal);
            if (height <= margin)
                points[count++] = new(height, normal, corner - normal * height);
        }
        return count;
    }

    static int Cut(Span<Vector3> corners, int count, Vector3 onPlane, Vector3 inward)
    {
        Span<Vector3> before = stackalloc Vector3[count];
        // The result overwrites the input, so the old corners must be copied first.
        corners[..count].CopyTo(before);
        int kept = 0;
        for (int i = 0; i < count; i++)
        {
            var (from, to) = (before[i], before[(i + 1) % count]);
            var (fromDepth, toDepth) = (Vector3.Dot(from - onPlane, inward), Vector3.Dot(to - onPlane, inward));
            if (fromDepth >= 0f && kept < MostPoints)
                corners[kept++] = from;
            // With depths of 3 and -1, the crossing lies 3 / (3 + 1) = 0.75 of the way along.
            if (fromDepth >= 0f != toDepth >= 0f && kept < MostPoints)
                corners[kept++] = Vector3.Lerp(from, to, fromDepth / (fromDepth - toDepth));
        }
        return kept;
    }
}
