/*
 * Finds the distance, direction and contact point between two shapes, by a method that depends on
 * their kinds. Between sends pairs with a round shape to closest-point tests on its segment,
 * taking off the radius at the end, and swaps and reverses a pair whose round shape comes second.
 * Boxes and triangles go to ByPartingAxis, which tries directions and keeps the one that parts the
 * shapes most. The normal leads from the other shape towards the first.
 */
namespace Engine;

/// <summary>Measures the <see cref="Gap"/> between two shapes.</summary>
static class Gaps
{
    /// <summary>
    /// The cosine of 2 degrees. An edge met this squarely counts as its face, so that the seam between two slabs
    /// is as flat as they are.
    /// </summary>
    const float SquareOn = 0.9994f;

    /// <summary>Closer than this, in metres, two points give no reliable direction.</summary>
    const float Coincident = 1e-4f;

    /// <summary>An edge must part two shapes by this much more than a face does to be believed, in metres.</summary>
    const float FaceBias = 1e-3f;

    /// <summary>Between two shapes with corners, the distance may fall short and the point is only a rough one.</summary>
    public static Gap Between(in Shape shape, in Shape other) =>
        (shape.Kind, other.Kind) switch
        {
            (ShapeKind.Round, ShapeKind.Round) => RoundToRound(shape, other),
            (ShapeKind.Round, ShapeKind.Box) => RoundToBox(shape, other),
            (ShapeKind.Round, ShapeKind.Triangle) => RoundToTriangle(shape, other),
            (_, ShapeKind.Round) => Between(other, shape).Reversed,
            _ => ByPartingAxis(shape, other),
        };

    /// <summary>Rids a level surface's normal of rounding errors: the game tells floors from slopes by equality.</summary>
    public static Vector3 Levelled(Vector3 normal) =>
        MathF.Abs(normal.X) + MathF.Abs(normal.Z) < 2e-4f ? new Vector3(0f, Maths.Sign(normal.Y), 0f) : normal;

    static Gap RoundToRound(in Shape round, in Shape other)
    {
        var (own, theirs) = Nearest.OfSegments(round.A, round.B, other.A, other.B);
        float distance = Vector3.Distance(own, theirs);
        // Where the segments meet there is no direction to take, so an arbitrary unit vector
        // stands in and the overlap is still reported.
        var normal = distance > Coincident ? (own - theirs) / distance : Vector3.Right;
        return new(distance - round.Radius - other.Radius, normal, theirs + normal * other.Radius);
    }

    static Gap RoundToBox(in Shape round, in Shape box)
    {
        var (a, b) = (box.Axes.ToLocal(round.A - box.Center), box.Axes.ToLocal(round.B - box.Center));
        // In the box's own axes the box is centred on the origin, so clamping the segment's
        // nearest point gives the box's nearest point.
        var own = Nearest.ToBox(a, b, box.Half);
        var theirs = Vector3.ClampNative(own, -box.Half, box.Half);
        var offset = own - theirs;
        float distance = offset.Length();
        if (distance < Coincident)
            return OutOfBox(round, box, a, b);

        var point = box.Center + box.Axes.ToWorld(theirs);
        int axis = Basis.Largest(Vector3.Abs(offset));
        float height = MathF.Abs(offset[axis]);
        // An offset of (0.01, 1, 0) is within 2 degrees of upright: 1 exceeds 1.00005 * 0.9994, so
        // the face's normal and height are used. At (0.1, 1, 0) the slanted offset itself is the
        // normal.
        return height > distance * SquareOn
            ? new(height - round.Radius, Levelled(box.Axes[axis] * Maths.Sign(offset[axis])), point)
            : new(distance - round.Radius, box.Axes.ToWorld(offset / distance), point);
    }

    // The segment itself is in the box: leave by the nearest face.
    static Gap OutOfBox(in Shape round, in Shape box, Vector3 a, Vector3 b)
    {
        var middle = (a + b) * 0.5f;
        // For each axis, how far the segment's inner end lies beyond the face, negative while
        // inside. With half size 1, middle 0.8 and half extent 0.1, that is -0.3: a move of 0.3
        // frees the whole segment. The greatest value is the shortest way out.
        var clearance = Vector3.Abs(middle) - Vector3.Abs(a - middle) - box.Half;
        int axis = Basis.Largest(clearance);
        float side = Maths.Sign(middle[axis]);
        var point = Vector3.ClampNative(middle, -box.Half, box.Half);
        point[axis] = box.Half[axis] * side;
        return new(
            clearance[axis] - round.Radius,
            Levelled(box.Axes[axis] * side),
            box.Center + box.Axes.ToWorld(point)
        );
    }

    static Gap RoundToTriangle(in Shape round, in Shape triangle)
    {
        var front = triangle.Normal;
        // A triangle blocks from both sides: the normal is flipped to the side that holds the
        // segment's middle.
        var normal = Vector3.Dot(round.Center - triangle.A, front) >= 0f ? front : -front;
        var (heightA, heightB) = (Vector3.Dot(round.A - triangle.A, normal), Vector3.Dot(round.B - triangle.A, normal));
        var (lowEnd, height) = heightA <= heightB ? (round.A, heightA) : (round.B, heightB);
        // The middle is never below the plane, so a low end under it means that the segment
        // crosses, and the divisor cannot be zero. Heights of 3 and -1 put the foot 0.75 of the
        // way from A to B.
        var foot =
            height >= 0f ? lowEnd - normal * height : Vector3.Lerp(round.A, round.B, heightA / (heightA - heightB));
        // The test takes the unflipped normal, since that is the one that fits the order of the
        // corners.
        if (Nearest.IsOver(foot, triangle, front))
            return new(height - round.Radius, Levelled(normal), foot);

        var (own, theirs) = Closer(
            Nearest.OfSegments(round.A, round.B, triangle.A, triangle.B),
            Closer(
                Nearest.OfSegments(round.A, round.B, triangle.B, triangle.C),
                Nearest.OfSegments(round.A, round.B, triangle.C, triangle.A)
            )
        );
        float distance = Vector3.Distance(own, theirs);
        float above = Vector3.Dot(own - theirs, normal);
        // When the segment touches the edge, or stands almost straight above it, the face's normal
        // is used, so crossing from one triangle to a level neighbour gives no tilted normal.
        return distance < Coincident || above > distance * SquareOn
            ? new(above - round.Radius, Levelled(normal), theirs)
            : new(distance - round.Radius, (own - theirs) / distance, theirs);
    }

    static (Vector3, Vector3) Closer((Vector3 From, Vector3 To) a, (Vector3 From, Vector3 To) b) =>
        Vector3.DistanceSquared(a.From, a.To) <= Vector3.DistanceSquared(b.From, b.To) ? a : b;

    static Gap ByPartingAxis(in Shape shape, in Shape other)
    {
        var best = new Gap(float.NegativeInfinity, Vector3.Up, default);
        // Faces must come before edges: the bias is measured against the best so far. Among equal
        // faces the first tried wins, so the other shape's take precedence.
        TryFaces(shape, other, other, ref best);
        TryFaces(shape, other, shape, ref best);
        // Nearly parallel edges are skipped, as their product is too short to give a reliable
        // direction.
        for (int i = 0; i < 3; i++)
        for (int j = 0; j < 3; j++)
            if (Vector3.Cross(shape.Edge(i), other.Edge(j)) is var across && across.LengthSquared() > 1e-4f)
                TryAxis(shape, other, Vector3.Normalize(across), FaceBias, ref best);
        // From the centre, go to the shape's own near side and then across the gap. A reach of 1
        // and a distance of 0.5 put the point 1.5 from the centre.
        var point = shape.Center - best.Normal * (shape.Reach(-best.Normal) + best.Distance);
        return new(best.Distance, Levelled(best.Normal), point);
    }

    static void TryFaces(in Shape shape, in Shape other, in Shape owner, ref Gap best)
    {
        // One axis serves two opposite faces, because TryAxis looks both ways along it.
        if (owner.Kind == ShapeKind.Triangle)
            TryAxis(shape, other, owner.Normal, 0f, ref best);
        else
            for (int axis = 0; axis < 3; axis++)
                TryAxis(shape, other, owner.Axes[axis], 0f, ref best);
    }

    static void TryAxis(in Shape shape, in Shape other, Vector3 axis, float bias, ref Gap best)
    {
        float apart = Vector3.Dot(shape.Center - other.Center, axis);
        // The axis must have length 1. With centres 5 apart and reaches of 2 and 1, forward is 2;
        // a negative result is the depth of overlap.
        float forward = apart - shape.Reach(-axis) - other.Reach(axis);
        float backward = -apart - shape.Reach(axis) - other.Reach(-axis);
        var (distance, normal) = forward >= backward ? (forward, axis) : (backward, -axis);
        if (distance > best.Distance + bias)
            best = new(distance, normal, default);
    }
}
