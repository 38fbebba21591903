namespace Engine;

/// <summary>A convex solid, placed in the world.</summary>
struct Shape
{
    public ShapeKind Kind;
    public Vector3 Center;

    /// <summary>Half a box's size along its own axes.</summary>
    public Vector3 Half;
    public Basis Axes;

    /// <summary>The ends of a round shape's segment, or with <see cref="C"/> the corners of a triangle.</summary>
    public Vector3 A;
    public Vector3 B;
    public Vector3 C;
    public float Radius;

    public readonly Bounds Bounds =>
        Kind switch
        {
            ShapeKind.Round => new Bounds(A, A).Including(B).Grown(Radius),
            ShapeKind.Triangle => new Bounds(A, A).Including(B).Including(C),
            _ => Bounds.Around(
                Center,
                2f * (Vector3.Abs(Axes.X) * Half.X + Vector3.Abs(Axes.Y) * Half.Y + Vector3.Abs(Axes.Z) * Half.Z)
            ),
        };

    /// <summary>The way a triangle faces.</summary>
    public readonly Vector3 Normal => Vector3.Normalize(Vector3.Cross(B - A, C - A));

    /// <summary>What is swept in this shape's place: itself if it is round, or else the largest ball inside it.</summary>
    public readonly Shape Core =>
        Kind == ShapeKind.Round ? this : Sphere(Center, MathF.Min(Half.X, MathF.Min(Half.Y, Half.Z)));

    public static Shape Sphere(Vector3 center, float radius) => Capsule(center, center, radius);

    public static Shape Capsule(Vector3 a, Vector3 b, float radius) =>
        new()
        {
            Kind = ShapeKind.Round,
            Center = (a + b) * 0.5f,
            A = a,
            B = b,
            Radius = radius,
        };

    public static Shape Box(Vector3 center, Vector3 half, Quaternion rotation) =>
        new()
        {
            Kind = ShapeKind.Box,
            Center = center,
            Half = half,
            Axes = new Basis(rotation),
        };

    public static Shape Triangle(Vector3 a, Vector3 b, Vector3 c) =>
        new()
        {
            Kind = ShapeKind.Triangle,
            Center = (a + b + c) / 3f,
            A = a,
            B = b,
            C = c,
        };

    public readonly Shape Moved(Vector3 offset) =>
        this with
        {
            Center = Center + offset,
            A = A + offset,
            B = B + offset,
            C = C + offset,
        };

    /// <summary>The bounds of all that it passes through on a straight move.</summary>
    public readonly Bounds BoundsAlong(Vector3 move)
    {
        var start = Bounds;
        return start.Including(new Bounds(start.Min + move, start.Max + move));
    }

    /// <summary>How far the shape reaches from its centre along a unit direction.</summary>
    public readonly float Reach(Vector3 direction) =>
        Kind switch
        {
            ShapeKind.Round => MathF.Abs(Vector3.Dot(A - Center, direction)) + Radius,
            ShapeKind.Box => Vector3.Dot(Vector3.Abs(Axes.ToLocal(direction)), Half),
            _ => MathF.Max(
                Vector3.Dot(A - Center, direction),
                MathF.Max(Vector3.Dot(B - Center, direction), Vector3.Dot(C - Center, direction))
            ),
        };

    /// <summary>The face of a box or triangle that looks most nearly one way, clockwise seen from outside.</summary>
    public readonly Span<Vector3> Face(Vector3 toward, Span<Vector3> corners, out Vector3 normal)
    {
        if (Kind == ShapeKind.Triangle)
        {
            bool front = Vector3.Dot(Normal, toward) >= 0f;
            (normal, corners[0], corners[1], corners[2]) = front ? (Normal, A, B, C) : (-Normal, A, C, B);
            return corners[..3];
        }
        var local = Axes.ToLocal(toward);
        int axis = Basis.Largest(Vector3.Abs(local));
        float side = Maths.Sign(local[axis]);
        normal = Axes[axis] * side;
        var middle = Center + normal * Half[axis];
        var u = Axes[(axis + 1) % 3] * (Half[(axis + 1) % 3] * side);
        var v = Axes[(axis + 2) % 3] * Half[(axis + 2) % 3];
        (corners[0], corners[1]) = (middle - u - v, middle + u - v);
        (corners[2], corners[3]) = (middle + u + v, middle - u + v);
        return corners[..4];
    }

    /// <summary>One of the three directions in which the edges of a box or triangle run.</summary>
    public readonly Vector3 Edge(int index) =>
        Kind == ShapeKind.Box ? Axes[index]
        : index == 0 ? (B - A).Normalized
        : index == 1 ? (C - B).Normalized
        : (A - C).Normalized;
}
