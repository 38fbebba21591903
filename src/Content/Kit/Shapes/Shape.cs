using System.Runtime.CompilerServices;

namespace Content.Kit;

/// <summary>
/// Triangles being worked on. Every operator gives a new shape, so one can be used many times and from any thread.
/// Join shapes with <c>+</c> or by listing them: <c>Shape table = [top, leg.Paired()]</c>.
/// </summary>
[CollectionBuilder(typeof(Shape), nameof(Join))]
public sealed partial class Shape(Point[] points, Face[] faces)
{
    public static readonly Shape Empty = new([], []);

    public Point[] Points => points;
    public Face[] Faces => faces;

    public Bounds Bounds => points.Aggregate(Bounds.Empty, (bounds, point) => bounds.Including(point.Position));

    public static Shape operator +(Shape a, Shape b) => Join(a, b);

    public static Shape Join(params ReadOnlySpan<Shape> shapes)
    {
        var (points, faces) = (new List<Point>(), new List<Face>());
        foreach (var shape in shapes)
        {
            int first = points.Count;
            points.AddRange(shape.Points);
            foreach (var face in shape.Faces)
                faces.Add(face with { A = face.A + first, B = face.B + first, C = face.C + first });
        }
        return new([.. points], [.. faces]);
    }

    /// <summary>One shape for each number from 0 up to <paramref name="count"/>, joined.</summary>
    public static Shape Each(int count, Func<int, Shape> make) => [.. Enumerable.Range(0, count).Select(make)];

    /// <summary>What lets a list of shapes be written as one.</summary>
    public IEnumerator<Shape> GetEnumerator()
    {
        yield return this;
    }

    public Shape WithPoints(Func<Point, Point> change) => new(Array.ConvertAll(points, change.Invoke), faces);

    public Shape WithFaces(Func<Face, Face> change) => new(points, Array.ConvertAll(faces, change.Invoke));

    /// <summary>Without the triangles, given by centre and normal, that nobody will see.</summary>
    public Shape Without(Func<Vector3, Vector3, bool> unwanted) =>
        new(points, Array.FindAll(faces, face => !unwanted(CenterOf(face), NormalOf(face))));

    public Vector3 CenterOf(in Face face) =>
        (points[face.A].Position + points[face.B].Position + points[face.C].Position) / 3f;

    /// <summary>The triangle's normal, as long as twice its area.</summary>
    public Vector3 AreaOf(in Face face) =>
        Vector3.Cross(
            points[face.B].Position - points[face.A].Position,
            points[face.C].Position - points[face.A].Position
        );

    /// <summary>Zero only for a triangle without any area, however small the others are.</summary>
    public Vector3 NormalOf(in Face face) =>
        AreaOf(face) is var area && area.Length() is var length and > 1e-12f ? area / length : Vector3.Zero;
}
