namespace Content.Kit;

/// <summary>Collects triangles for a new kind of solid, sharing the points that are alike.</summary>
public sealed class ShapeBuilder
{
    readonly Dictionary<Point, int> numbers = [];
    readonly List<Face> faces = [];

    public int Share(in Point point) => numbers.TryAdd(point, numbers.Count) ? numbers.Count - 1 : numbers[point];

    public void Add(in Face face) => faces.Add(face);

    /// <summary>A flat, convex polygon, listed either way round: it faces the way that its normals point.</summary>
    public void Polygon(params ReadOnlySpan<Point> corners)
    {
        for (int i = 2; i < corners.Length; i++)
        {
            var (a, b, c) = (corners[0], corners[i - 1], corners[i]);
            var area = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            if (area.Length() < 1e-11f)
                continue;
            var face = new Face(Share(a), Share(b), Share(c));
            Add(Vector3.Dot(area, a.Normal + b.Normal + c.Normal) < 0f ? face.Reversed : face);
        }
    }

    public Shape Build() => new([.. numbers.Keys], [.. faces]);
}
