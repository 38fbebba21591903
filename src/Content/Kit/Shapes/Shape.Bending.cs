namespace Content.Kit;

public sealed partial class Shape
{
    /// <summary>Moves every point by a smooth function; normals follow. Only points move: see <see cref="Divided"/>.</summary>
    public Shape Warped(Func<Vector3, Vector3> move)
    {
        float nudge = Bounds.Size.Length() * 2e-3f;
        return WithPoints(point =>
        {
            var moved = move(point.Position);
            var across = point.Normal.AnyPerpendicular();
            var along = Vector3.Cross(point.Normal, across);
            return point with { Position = moved, Normal = Vector3.Cross(Follow(across), Follow(along)).Normalized };

            Vector3 Follow(Vector3 direction) => (move(point.Position + direction * nudge) - moved) / nudge;
        });
    }

    /// <summary>Narrows along an axis, from full size at its low end to <paramref name="scale"/> at its high end.</summary>
    public Shape Tapered(Vector3 axis, float scale) => Tapered(axis, new Vector3(scale));

    /// <summary>The same with a scale for each of x, y and z; the one along the axis is ignored.</summary>
    public Shape Tapered(Vector3 axis, Vector3 scale)
    {
        float low = points.Min(point => Vector3.Dot(point.Position, axis));
        float high = points.Max(point => Vector3.Dot(point.Position, axis));
        return Warped(p =>
            p.Along(axis)
            + p.OnPlane(axis) * Vector3.Lerp(Vector3.One, scale, (Vector3.Dot(p, axis) - low) / (high - low))
        );
    }

    /// <summary>Curls what runs along one unit direction toward another, round a circle that touches the origin.</summary>
    public Shape Bent(Vector3 along, Vector3 toward, float radius) =>
        Warped(p =>
        {
            var (run, rise) = (Vector3.Dot(p, along), Vector3.Dot(p, toward));
            var (sine, cosine) = MathF.SinCos(run / radius);
            return p + along * ((radius - rise) * sine - run) + toward * ((radius - rise) * (1f - cosine));
        });

    /// <summary>Dented by up to <paramref name="depth"/>, with dents about <paramref name="size"/> across.</summary>
    public Shape Roughened(float depth, float size, int seed = 0) =>
        Warped(p => p + Grain.Push(p / size + new Vector3(seed * 7.3f)) * depth);

    /// <summary>With edges halved until none is longer than this, to give bends and baked shade points to work on.</summary>
    public Shape Divided(float longestEdge)
    {
        var (allPoints, done, waiting) = (points.ToList(), new List<Face>(), new Stack<Face>(faces));
        var middles = new Dictionary<(int, int), int>();
        while (waiting.TryPop(out var face))
        {
            var (a, b, c) = LongestFirst(face);
            if (Length(a, b) <= longestEdge)
            {
                done.Add(face);
                continue;
            }
            var edge = (Math.Min(a, b), Math.Max(a, b));
            if (middles.TryAdd(edge, allPoints.Count))
                allPoints.Add(Point.Between(allPoints[a], allPoints[b]));
            waiting.Push(face with { A = a, B = middles[edge], C = c });
            waiting.Push(face with { A = middles[edge], B = b, C = c });
        }
        return new([.. allPoints], [.. done]);

        float Length(int from, int to) => Vector3.Distance(allPoints[from].Position, allPoints[to].Position);

        (int, int, int) LongestFirst(Face f)
        {
            var (ab, bc, ca) = (Length(f.A, f.B), Length(f.B, f.C), Length(f.C, f.A));
            return ab >= bc && ab >= ca ? (f.A, f.B, f.C)
                : bc >= ca ? (f.B, f.C, f.A)
                : (f.C, f.A, f.B);
        }
    }

    /// <summary>New normals: round where triangles meet at less than this angle, creased elsewhere. 0 gives facets.</summary>
    public Shape Smoothed(float degrees = 40f)
    {
        const float Steps = 20_000f;
        float limit = MathF.Cos(degrees * Maths.ToRadians) - 1e-4f;
        var normals = Array.ConvertAll(faces, face => NormalOf(face));
        var meeting = Enumerable
            .Range(0, faces.Length * 3)
            .ToLookup(corner => Spot(faces[corner / 3][corner % 3]), corner => corner / 3);
        var builder = new ShapeBuilder();
        for (int i = 0; i < faces.Length; i++)
            builder.Add(
                faces[i].Renumbered(point => builder.Share(points[point] with { Normal = Averaged(point, i) }))
            );
        return builder.Build();

        // Adding zero turns -0 into 0, which would otherwise be another key.
        Vector3 Spot(int point) => Vector3.Round(points[point].Position * Steps) + Vector3.Zero;

        Vector3 Averaged(int point, int face)
        {
            var sum = Vector3.Zero;
            foreach (int other in meeting[Spot(point)])
                if (Vector3.Dot(normals[other], normals[face]) >= limit)
                    sum += AreaOf(faces[other]);
            return sum == Vector3.Zero ? Vector3.Up : Vector3.Normalize(sum);
        }
    }
}
