namespace Content.Kit;

public static partial class Solids
{
    /// <summary>
    /// Turns a line of (radius, height) about the y axis. List it up the outside, then down any inside;
    /// a radius of 0 closes an end.
    /// </summary>
    public static Shape Lathe(int sides, params (float Radius, float Height)[] line)
    {
        Vector2[] at = [.. line.Select(point => new Vector2(point.Radius, point.Height))];
        Vector2[] outward = [.. at.Zip(at.Skip(1), Outward)];
        var builder = new ShapeBuilder();
        for (int i = 0; i < outward.Length; i++)
        {
            var start = Rounding(outward[i], outward[Math.Max(i - 1, 0)]);
            var end = Rounding(outward[i], outward[Math.Min(i + 1, outward.Length - 1)]);
            bool isChamfer = start == end && MathF.Abs(start.X * start.Y) > 0.45f;
            for (int side = 0; side < sides; side++)
                builder.Polygon(
                    Spun(i, start, side),
                    Spun(i + 1, end, side),
                    Spun(i + 1, end, side + 1),
                    Spun(i, start, side + 1)
                );

            Point Spun(int index, Vector2 normal, int side)
            {
                var (sine, cosine) = MathF.SinCos(MathF.Tau * (side % sides + 0.5f) / sides);
                var (around, point) = (new Vector3(sine, 0f, cosine), at[index]);
                return new((around * point.X).WithY(point.Y), (around * normal.X).WithY(normal.Y))
                {
                    OnEdge = isChamfer,
                };
            }
        }
        return builder.Build();
    }

    /// <summary>The same about the z axis, from a line of (radius, z): a barrel, a rocket.</summary>
    public static Shape Barrel(int sides, params (float Radius, float Z)[] line) =>
        Lathe(sides, line).Turned(pitch: 90f);

    /// <summary>Upright.</summary>
    public static Shape Cylinder(float radius, float height, int sides = 12, float? bevel = null)
    {
        var (cut, top) = (BevelFor(MathF.Min(radius * 2f, height), bevel), height / 2f);
        return Lathe(
            sides,
            (0f, -top),
            (radius - cut, -top),
            (radius, cut - top),
            (radius, top - cut),
            (radius - cut, top),
            (0f, top)
        );
    }

    /// <summary>A cylinder from one point to another.</summary>
    public static Shape Rod(Vector3 from, Vector3 to, float radius, int sides = 8, float bevel = 0f) =>
        Cylinder(radius, Vector3.Distance(from, to), sides, bevel)
            .Turned(Quaternion.Between(Vector3.Up, to - from))
            .At((from + to) / 2f);

    public static Shape Ball(float radius, int sides = 12)
    {
        int rings = Math.Max(sides / 2, 2);
        var turns = Enumerable.Range(0, rings + 1).Select(ring => MathF.SinCos(MathF.PI * ring / rings));
        return Lathe(sides, [.. turns.Select(turn => (MathF.Round(turn.Sin, 5) * radius, -turn.Cos * radius))])
            .WithPoints(point => new(point.Position, Vector3.Normalize(point.Position)));
    }

    /// <summary>A ring lying flat; <paramref name="thickness"/> is the radius of its cross-section.</summary>
    public static Shape Ring(float radius, float thickness, int sides = 16, int around = 6) =>
        Sheet(
            sides,
            around,
            (u, v) =>
            {
                var (turn, roll) = (MathF.SinCos(u * MathF.Tau), MathF.SinCos(v * MathF.Tau));
                return (new Vector3(turn.Cos, 0f, turn.Sin) * (radius + roll.Cos * thickness)).WithY(
                    roll.Sin * thickness
                );
            }
        );

    /// <summary>A round tube with closed ends along a path; see <see cref="Paths"/>.</summary>
    public static Shape Tube(IReadOnlyList<Vector3> path, float radius, int sides = 6) =>
        Tube(path, _ => radius, sides);

    /// <summary>The same with a radius that changes from the path's start (0) to its end (1).</summary>
    public static Shape Tube(IReadOnlyList<Vector3> path, Func<float, float> radiusAt, int sides = 6) =>
        Sweep(path, Profile.Circle(1f, sides), radiusAt, smoothing: 75f);

    /// <summary>A cross-section carried along a path without twisting, upright at the start: a strap, a rail, a kerb.</summary>
    public static Shape Sweep(
        IReadOnlyList<Vector3> path,
        Profile section,
        Func<float, float>? scaleAt = null,
        float smoothing = 40f
    )
    {
        var rings = new Vector3[path.Count][];
        var heading = Quaternion.Facing(path[1] - path[0]);
        for (int i = 0, last = path.Count - 1; i <= last; i++)
        {
            var along =
                (path[Math.Min(i + 1, last)] - path[i]).Normalized + (path[i] - path[Math.Max(i - 1, 0)]).Normalized;
            heading = Quaternion.Between(heading * Vector3.Forward, along) * heading;
            float scale = scaleAt?.Invoke((float)i / last) ?? 1f;
            rings[i] = [.. section.Corners.Select(corner => path[i] + heading * (corner * scale).WithZ(0f))];
        }
        return Loft(rings, smoothing);
    }

    /// <summary>A skin with closed ends over cross-sections in x and y, each at its z, all with as many corners.</summary>
    public static Shape Loft(params (float Z, Profile Section)[] sections) =>
        Loft(
            [
                .. sections
                    .OrderBy(s => s.Z)
                    .Select(s => Array.ConvertAll(s.Section.Corners, corner => corner.WithZ(s.Z))),
            ],
            40f
        );

    static Shape Loft(Vector3[][] rings, float smoothing)
    {
        int sides = rings[0].Length;
        Vector3[][] closed = [Middle(rings[0]), .. rings, Middle(rings[^1])];
        return Grid(sides, closed.Length - 1, (side, ring) => closed[ring][side % sides])
            .InsideOut()
            .Smoothed(smoothing);

        Vector3[] Middle(Vector3[] ring) => [.. Enumerable.Repeat(ring.Aggregate(Vector3.Add) / sides, sides)];
    }
}
