namespace Content.Kit;

/// <summary>What shapes start from. Sizes are metres, and solids are centred on the origin unless they say otherwise.</summary>
public static partial class Solids
{
    /// <summary>Outlines that turn by more than 40 degrees are creased there.</summary>
    const float CreaseCosine = 0.766f;

    /// <summary>44 triangles, or 12 with a bevel of 0. Left out, the bevel suits the size.</summary>
    public static Shape Box(float width, float height, float depth, float? bevel = null)
    {
        var half = new Vector3(width, height, depth) / 2f;
        float cut = BevelFor(MathF.Min(width, MathF.Min(height, depth)), bevel);
        var builder = new ShapeBuilder();
        for (int axis = 0; axis < 3; axis++)
        {
            var (x, y, z) = (Unit(axis), Unit(axis + 1), Unit(axis + 2));
            foreach (var n in (ReadOnlySpan<Vector3>)[x, -x])
            {
                builder.Polygon(Flat(n + y + z, n), Flat(n - y + z, n), Flat(n - y - z, n), Flat(n + y - z, n));
                foreach (var m in (ReadOnlySpan<Vector3>)[y, -y])
                {
                    builder.Polygon(Edge(n + m + z, n), Edge(n + m + z, m), Edge(n + m - z, m), Edge(n + m - z, n));
                    foreach (var o in axis == 0 ? (ReadOnlySpan<Vector3>)[z, -z] : [])
                        builder.Polygon(Edge(n + m + o, n), Edge(n + m + o, m), Edge(n + m + o, o));
                }
            }
        }
        return builder.Build();

        // Bevels take the normals of the faces beside them, so one flat strip shades like a rounded edge.
        Point Flat(Vector3 corner, Vector3 normal) => new(corner * half - (corner - normal) * cut, normal);

        Point Edge(Vector3 corner, Vector3 normal) => Flat(corner, normal) with { OnEdge = true };
    }

    /// <summary>A box between two opposite corners.</summary>
    public static Shape Box(Vector3 from, Vector3 to, float? bevel = null)
    {
        var size = Vector3.Abs(to - from);
        return Box(size.X, size.Y, size.Z, bevel).At((from + to) / 2f);
    }

    /// <summary>A box that runs from one point to another.</summary>
    public static Shape Beam(Vector3 from, Vector3 to, float width, float height, float? bevel = null) =>
        Box(width, height, Vector3.Distance(from, to), bevel).Turned(Quaternion.Facing(to - from)).At((from + to) / 2f);

    /// <summary>A rectangle seen from -z that shows its finish's whole picture once: a sign, a stain, a leaf.</summary>
    public static Shape Panel(float width, float height) =>
        Sheet(1, 1, (u, v) => new((u - 0.5f) * width, (v - 0.5f) * height, 0f)).Mapped(point => point.UV);

    /// <summary>A smooth surface over u and v from 0 to 1, seen from the side where u runs right and v up.</summary>
    public static Shape Sheet(int columns, int rows, Func<float, float, Vector3> positionAt) =>
        Grid(columns, rows, (column, row) => positionAt((float)column / columns, (float)row / rows)).Smoothed(80f);

    static Shape Grid(int columns, int rows, Func<int, int, Vector3> positionAt)
    {
        var (points, faces) = (new List<Point>(), new List<Face>());
        for (int row = 0; row <= rows; row++)
        for (int column = 0; column <= columns; column++)
        {
            int here = points.Count;
            int below = here - columns - 1;
            points.Add(new(positionAt(column, row), default) { UV = new((float)column / columns, (float)row / rows) });
            if (row > 0 && column > 0)
                faces.AddRange(new Face(below - 1, here - 1, here), new Face(below - 1, here, below));
        }
        return new Shape([.. points], [.. faces]).Without((_, normal) => normal == Vector3.Zero);
    }

    static float BevelFor(float thinnest, float? wanted) =>
        MathF.Min(wanted ?? MathF.Min(thinnest * 0.1f, 0.025f), thinnest * 0.49f);

    static Vector3 Unit(int axis) => Vector3.Zero.WithElement(axis % 3, 1f);

    /// <summary>To the right of the way from one point to the next.</summary>
    static Vector2 Outward(Vector2 from, Vector2 to) => new Vector2(to.Y - from.Y, from.X - to.X).Normalized;

    static Vector2 Rounding(Vector2 own, Vector2 neighbour) =>
        Vector2.Dot(own, neighbour) > CreaseCosine ? (own + neighbour).Normalized : own;
}
