using Content.Kit;
using static Content.Kit.Solids;

namespace Content.Places;

/// <summary>The cheap solids that scenery is built from, where a street has thousands and every triangle counts.</summary>
public static class Forms
{
    static readonly Shape Cube = Box(1f, 1f, 1f, bevel: 0f);

    /// <summary>With a collider that is the box round it.</summary>
    public static Piece Solid(this Shape shape, int layer = Layers.Default) =>
        new(shape) { Obstacles = [new(shape.Bounds.Center, shape.Bounds.Size, Quaternion.Identity, layer)] };

    /// <summary>With its own triangles for a collider.</summary>
    public static Piece Walkable(this Shape shape) => new(shape) { Terrain = shape };

    /// <summary>A box that stands on height 0.</summary>
    public static Shape Block(float width, float height, float depth, float bevel = 0f) =>
        (bevel > 0f ? Box(width, height, depth, bevel) : Cube.Scaled(width, height, depth)).At(0f, height / 2f, 0f);

    /// <summary>A square bar between two points.</summary>
    public static Shape Bar(Vector3 from, Vector3 to, float width, float? height = null) =>
        Cube.Scaled(width, height ?? width, Vector3.Distance(from, to))
            .Turned(Quaternion.Facing(to - from))
            .At((from + to) / 2f);

    /// <summary>A cylinder that stands on height 0, and may narrow to <paramref name="topRadius"/>.</summary>
    public static Shape Post(float radius, float height, int sides = 6, float? topRadius = null) =>
        Lathe(sides, (radius, 0f), (topRadius ?? radius, height), (0f, height));

    public static Shape Wire(Vector3 from, Vector3 to, float drop, float radius = 0.016f) =>
        Tube(Paths.Sagging(from, to, drop, 6), radius, 3).Of(Finishes.Plain, 0x141414);

    /// <summary>Corners go clockwise from the bottom left, and a picture lies on it that way.</summary>
    public static Shape Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        var normal = Vector3.Normalize(Vector3.Cross(c - a, d - b));
        return new(
            [
                new(a, normal),
                new(b, normal) { UV = Vector2.UnitY },
                new(c, normal) { UV = Vector2.One },
                new(d, normal) { UV = Vector2.UnitX },
            ],
            [new(0, 1, 2), new(0, 2, 3)]
        );
    }

    /// <summary>An upright rectangle, seen from -z.</summary>
    public static Shape Upright(float left, float bottom, float right, float top, float z = 0f) =>
        Quad(new(left, bottom, z), new(left, top, z), new(right, top, z), new(right, bottom, z));

    /// <summary>A level rectangle round the origin, seen from above.</summary>
    public static Shape Flat(float width, float depth) =>
        Upright(-width / 2f, -depth / 2f, width / 2f, depth / 2f).Turned(pitch: 90f);

    /// <summary>Shows one cell of a sheet of pictures, counted row by row from the top left.</summary>
    public static Shape Showing(this Shape quad, int cell, int columns, int rows)
    {
        const float Margin = 0.01f;
        var corner = new Vector2(cell % columns, rows - 1 - cell / columns) + new Vector2(Margin);
        return quad.Mapped(point => (corner + point.UV * (1f - 2f * Margin)) / new Vector2(columns, rows));
    }

    /// <summary>Darker toward the ground, evenly up to a height, which needs no points between.</summary>
    public static Shape Footed(this Shape shape, float height, float darkest = 0.6f) =>
        shape.Painted(point => point.Color.Shaded(Maths.Lerp(darkest, 1f, point.Position.Y / height)));

    /// <summary>A zigzag of bars between two rails, as in a mast or a girder.</summary>
    public static Shape Lattice(Vector3 from, Vector3 to, Vector3 across, int bays, float thickness) =>
        Shape.Each(
            bays,
            bay =>
                Bar(
                    Vector3.Lerp(from, to, (float)bay / bays) + across * (bay % 2),
                    Vector3.Lerp(from, to, (bay + 1f) / bays) + across * (1 - bay % 2),
                    thickness
                )
        );
}
