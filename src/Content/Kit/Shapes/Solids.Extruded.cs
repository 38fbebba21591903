namespace Content.Kit;

public static partial class Solids
{
    /// <summary>An outline in x and y, given a depth along z, with both rims bevelled.</summary>
    public static Shape Extrude(Profile profile, float depth, float? bevel = null, params Profile[] holes)
    {
        var builder = new ShapeBuilder();
        float cut = BevelFor(depth, bevel);
        var rim = Wall(builder, profile.Corners, depth / 2f, cut);
        Vector2[][] holeRims = [.. holes.Select(hole => Wall(builder, [.. hole.Corners.Reverse()], depth / 2f, cut))];
        foreach (var (a, b, c) in Triangulation.Fill(rim, holeRims))
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var (z, normal) = (side * depth / 2f, Vector3.Forward * side);
            builder.Polygon(new(a.WithZ(z), normal), new(b.WithZ(z), normal), new(c.WithZ(z), normal));
        }
        return builder.Build();
    }

    /// <summary>A side view, whose corners are (z forward, y up), given a width along x: a receiver, a car.</summary>
    public static Shape Side(Profile profile, float width, float? bevel = null, params Profile[] holes) =>
        Extrude(profile, width, bevel, holes).Turned(yaw: -90f);

    /// <summary>A plan, whose corners are (x, z), rising from height 0.</summary>
    public static Shape Plan(Profile profile, float height, float? bevel = null, params Profile[] holes) =>
        Extrude(profile, height, bevel, holes).Turned(pitch: 90f).At(0f, height / 2f, 0f);

    /// <summary>Adds the wall and bevels of one ring, and gives the smaller ring that is left for the two ends.</summary>
    static Vector2[] Wall(ShapeBuilder builder, Vector2[] ring, float half, float cut)
    {
        int count = ring.Length;
        Vector2[] outward = [.. ring.Select((corner, i) => Outward(corner, ring[(i + 1) % count]))];
        Vector2[] rim =
        [
            .. ring.Select((corner, i) => corner - Mitre(outward[(i + count - 1) % count], outward[i]) * cut),
        ];
        for (int i = 0; i < count; i++)
        {
            int next = (i + 1) % count;
            var start = new Point(ring[i].WithZ(0f), Rounding(outward[i], outward[(i + count - 1) % count]).WithZ(0f));
            var end = new Point(ring[next].WithZ(0f), Rounding(outward[i], outward[next]).WithZ(0f));
            builder.Polygon(Shoulder(start, -1f), Shoulder(start, 1f), Shoulder(end, 1f), Shoulder(end, -1f));
            foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
                builder.Polygon(
                    Shoulder(start, side) with
                    {
                        OnEdge = true,
                    },
                    Shoulder(end, side) with
                    {
                        OnEdge = true,
                    },
                    Lip(rim[next], side),
                    Lip(rim[i], side)
                );
        }
        return rim;

        Point Shoulder(Point point, float side) => point with { Position = point.Position.WithZ(side * (half - cut)) };

        Point Lip(Vector2 corner, float side) =>
            new(corner.WithZ(side * half), Vector3.Forward * side) { OnEdge = true };
    }

    static Vector2 Mitre(Vector2 before, Vector2 after) =>
        (before + after) / MathF.Max(1f + Vector2.Dot(before, after), 0.4f);
}
