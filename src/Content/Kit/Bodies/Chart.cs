namespace Content.Kit;

/// <summary>A patch of a shape that faces roughly one way, and so can be laid flat in a texture.</summary>
sealed class Chart
{
    const float WidestCosine = 0.45f;

    /// <summary>In metres, at a detail of 1: small patches pack more tightly and cannot wind back over themselves.</summary>
    const float LongestReach = 0.3f;

    Chart(Shape shape, List<Face> faces, Vector3 facing, float detail)
    {
        (Shape, Faces, Detail) = (shape, faces, detail);
        var across = facing.AnyPerpendicular();
        Across = Enumerable
            .Range(0, 8)
            .Select(step => Quaternion.About(facing, step * 22.5f) * across)
            .MinBy(axis => Span(axis).Length);
        Up = Vector3.Cross(Across, facing);
        var (x, y) = (Span(Across), Span(Up));
        (Corner, Extent) = (new(x.Start, y.Start), new(x.Length, y.Length));
    }

    public Shape Shape { get; }
    public List<Face> Faces { get; }

    /// <summary>How many times more texels it gets to the metre than the plainest piece.</summary>
    public float Detail { get; }

    public Vector3 Across { get; }
    public Vector3 Up { get; }

    /// <summary>Its bottom left and its size when flat, in metres.</summary>
    public Vector2 Corner { get; }
    public Vector2 Extent { get; }

    public static List<Chart> Unwrap(Shape shape, float detail)
    {
        var across = new Dictionary<(int, int), int>();
        for (int corner = 0; corner < shape.Faces.Length * 3; corner++)
            across[(shape.Faces[corner / 3][(corner + 1) % 3], shape.Faces[corner / 3][corner % 3])] = corner / 3;
        var (charts, taken) = (new List<Chart>(), new bool[shape.Faces.Length]);
        foreach (
            int seed in Enumerable.Range(0, taken.Length).OrderByDescending(i => shape.AreaOf(shape.Faces[i]).Length())
        )
            if (!taken[seed])
                charts.Add(Grow(seed));
        return charts;

        Chart Grow(int seed)
        {
            List<Face> faces = [shape.Faces[seed]];
            var (facing, middle) = (shape.NormalOf(faces[0]), shape.CenterOf(faces[0]));
            taken[seed] = true;
            for (int corner = 0; corner < faces.Count * 3; corner++)
                if (
                    across.TryGetValue(
                        (faces[corner / 3][corner % 3], faces[corner / 3][(corner + 1) % 3]),
                        out int next
                    )
                    && !taken[next]
                    && Vector3.Dot(shape.NormalOf(shape.Faces[next]), facing) > WidestCosine
                    && Vector3.Distance(shape.CenterOf(shape.Faces[next]), middle) * detail < LongestReach
                )
                {
                    taken[next] = true;
                    faces.Add(shape.Faces[next]);
                }
            return new Chart(shape, faces, facing == Vector3.Zero ? Vector3.Up : facing, detail);
        }
    }

    /// <summary>Where a point lies on the flat chart, in metres from its bottom left, times its detail.</summary>
    public Vector2 Flat(int point) =>
        (
            new Vector2(
                Vector3.Dot(Shape.Points[point].Position, Across),
                Vector3.Dot(Shape.Points[point].Position, Up)
            ) - Corner
        ) * Detail;

    (float Start, float Length) Span(Vector3 axis)
    {
        var (low, high) = (float.MaxValue, float.MinValue);
        foreach (var face in Faces)
            for (int corner = 0; corner < 3; corner++)
            {
                float at = Vector3.Dot(Shape.Points[face[corner]].Position, axis);
                (low, high) = (MathF.Min(low, at), MathF.Max(high, at));
            }
        return (low, high - low);
    }
}
