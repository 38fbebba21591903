namespace Engine;

/// <summary>A convex shape, given both by its corners and by its outward faces.</summary>
sealed class Solid(Vector3[] points, Plane[] faces, bool canBeStoodOn)
{
    /// <summary>A face whose normal rises less than this is a wall, which bounds the outline and not the height.</summary>
    const float Upright = 1e-3f;

    const int PostSides = 8;

    readonly Plane[] lids = Array.FindAll(faces, face => MathF.Abs(face.Normal.Y) > Upright);

    public Bounds Bounds { get; } = Bounds.Of(points);
    public bool Finite => Array.TrueForAll(points, point => point.Finite);

    public static Solid Of(in Shape shape, NavSettings settings) =>
        shape.Kind switch
        {
            ShapeKind.Box => Box(shape.Center, shape.Half, shape.Axes),
            ShapeKind.Round => Post(shape.A, shape.B, shape.Radius),
            _ => Triangle(shape.A, shape.B, shape.C, settings),
        };

    /// <summary>The upward part of the normal of the steepest walkable face.</summary>
    public static float LeastRise(NavSettings settings) => MathF.Cos(settings.MaxSlope * Maths.ToRadians) - 1e-4f;

    /// <summary>How far the shape reaches in x between two values of z; crossed when it is not there.</summary>
    public (float West, float East) ExtentBetween(float south, float north)
    {
        var (west, east) = (float.MaxValue, float.MinValue);

        // Each edge joins some pair of corners, and the other pairs lie within the outline.
        foreach (var a in points)
        foreach (var b in points)
        {
            if (a.Z > b.Z || a.Z > north || b.Z < south)
                continue;
            float slope = a.Z < b.Z ? (b.X - a.X) / (b.Z - a.Z) : 0f;
            float entry = a.X + slope * MathF.Max(south - a.Z, 0f);
            float exit = b.X - slope * MathF.Max(b.Z - north, 0f);
            west = MathF.Min(west, MathF.Min(entry, exit));
            east = MathF.Max(east, MathF.Max(entry, exit));
        }
        return (west, east);
    }

    /// <summary>What the shape fills of the square column around a point.</summary>
    public Slab SlabAt(float x, float z, float halfWidth, float leastRise)
    {
        var (bottom, top, walkable) = (Bounds.Min.Y, float.MaxValue, false);
        foreach (var lid in lids)
        {
            var normal = lid.Normal;
            float height = -(normal.X * x + normal.Z * z + lid.D) / normal.Y;
            bool gentle = normal.Y >= leastRise;

            // A floor is measured in the middle of the column; anything else where it fills the most.
            if (!gentle)
                height += (MathF.Abs(normal.X) + MathF.Abs(normal.Z)) * halfWidth / normal.Y;
            if (normal.Y < 0f)
                bottom = MathF.Max(bottom, height);
            else if (height < top)
                (top, walkable) = (height, gentle && canBeStoodOn);
        }
        top = Maths.Clamp(top, Bounds.Min.Y, Bounds.Max.Y);
        return new(MathF.Min(bottom, top), top, walkable);
    }

    static Solid Box(Vector3 center, Vector3 half, Basis basis)
    {
        var points = new Vector3[8];
        for (int i = 0; i < points.Length; i++)
            points[i] = center + basis.ToWorld(half * new Vector3(Sign(i & 1), Sign(i & 2), Sign(i & 4)));
        Vector3[] axes = [basis.X, basis.Y, basis.Z];
        var faces = axes.SelectMany(axis => new[] { Face(axis, points[^1]), Face(-axis, points[0]) });
        return new(points, [.. faces], canBeStoodOn: true);

        static float Sign(int bit) => bit == 0 ? -1f : 1f;
    }

    /// <summary>The prism that stands in for a ball or a capsule, which is walked round and never stood on.</summary>
    static Solid Post(Vector3 start, Vector3 end, float radius)
    {
        var axis = (end - start).Normalized is var along && along != Vector3.Zero ? along : Vector3.Up;
        (start, end) = (start - axis * radius, end + axis * radius);
        List<Vector3> points = [];
        List<Plane> faces = [Face(-axis, start), Face(axis, end)];
        for (int side = 0; side < PostSides; side++)
        {
            var spoke = Quaternion.About(axis, side * 360f / PostSides) * axis.AnyPerpendicular();
            points.AddRange(start + spoke * radius, end + spoke * radius);
            faces.Add(Face(spoke, start + spoke * radius));
        }
        return new([.. points], [.. faces], canBeStoodOn: false);
    }

    static Solid Triangle(Vector3 a, Vector3 b, Vector3 c, NavSettings settings)
    {
        var normal = Vector3.Cross(b - a, c - a).Normalized;
        Plane[] sides = [Face(normal, a), Face(-normal, a)];
        return MathF.Abs(normal.Y) >= LeastRise(settings)
            ? new([a, b, c], sides, canBeStoodOn: true)
            : new([a, b, c], [.. sides, Rim(a, b), Rim(b, c), Rim(c, a)], canBeStoodOn: false);

        Plane Rim(Vector3 from, Vector3 to) => Face(Vector3.Cross(to - from, normal).Normalized, from);
    }

    static Plane Face(Vector3 normal, Vector3 through) => new(normal, -Vector3.Dot(normal, through));
}
