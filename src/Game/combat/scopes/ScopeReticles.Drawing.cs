/*
 * Draws a list of shapes into a sprite on the processor. Rasterise gives each shape a bounding box
 * through Bounded, and Paint mixes it into one premultiplied buffer, weighted by what Coverage
 * finds for the pixel. Later shapes therefore lie over earlier ones. When the last is painted,
 * Rasterise divides the alpha out again and packs the texture.
 */
namespace Game.Weapons;

public static partial class ScopeReticles
{
    /// <summary>Room around a shape for its soft edge.</summary>
    const float Fringe = 0.02f;

    enum ShapeKind
    {
        Disc,
        Ring,
        Segment,
        Glow,
    }

    static Shape Disc(Vector2 centre, float radius, Color color) =>
        new(ShapeKind.Disc, centre, default, radius, 0f, color);

    static Shape Ring(float radius, float width, Color color) =>
        new(ShapeKind.Ring, default, default, radius, width, color);

    static Shape Seg(Vector2 from, Vector2 to, float width, Color color) =>
        new(ShapeKind.Segment, from, to, 0f, width, color);

    static Shape Glow(float radius, Color color) => new(ShapeKind.Glow, default, default, radius, 0f, color);

    static Shape Bounded(Shape shape)
    {
        // Fringe must exceed the half pixel that Aa reaches past an edge. At 64 texels that is
        // 1/64, or about 0.016.
        var margin = new Vector2(shape.r + shape.w + Fringe);
        // Only a segment uses b. For a disc off centre, the default b would stretch the box to the
        // origin.
        var other = shape.kind == ShapeKind.Segment ? shape.b : shape.a;
        return shape with { min = Vector2.Min(shape.a, other) - margin, max = Vector2.Max(shape.a, other) + margin };
    }

    static Sprite Rasterise(IEnumerable<Shape> shapes, int size, string name)
    {
        var premultiplied = new Vector4[size * size];
        foreach (var shape in shapes)
            Paint(Bounded(shape), premultiplied, size);

        var texture = new Texture(size, size)
        {
            Name = name,
            Repeats = false,
            // The menu shows the largest at a tenth of their size, where whole arms would fall between its pixels.
            Mipmaps = size >= FullScopeTexels,
        };
        // An untouched pixel has no alpha to divide by, so it is skipped.
        for (int i = 0; i < premultiplied.Length; i++)
            if (premultiplied[i] is { W: > 0f } pixel)
                texture.Pixels[i] = Color.FromVector(pixel / pixel.W).WithAlpha(pixel.W).Pack();
        return new Sprite(texture) { Name = name };
    }

    static void Paint(in Shape shape, Vector4[] pixels, int size)
    {
        float pixelWidth = 2f / size;
        // Clamping keeps a shape that overhangs the square inside the buffer. At 64 texels a box
        // from -0.32 to 0.32 spans columns 21 to 43, both included.
        int First(float edge) => Math.Clamp(Maths.FloorToInt((edge + 1f) / pixelWidth), 0, size - 1);
        int Last(float edge) => Math.Clamp(Maths.CeilToInt((edge + 1f) / pixelWidth), 0, size - 1);

        // The shape's own alpha goes into the blend weight instead. At alpha 0.45 and full
        // coverage, an empty pixel gets 0.45 of the colour and 0.45 of alpha, which is the
        // premultiplied form.
        var opaque = shape.c.WithAlpha(1f).ToVector();
        var (left, right, top) = (First(shape.min.X), Last(shape.max.X), Last(shape.max.Y));
        for (int row = First(shape.min.Y); row <= top; row++)
        for (int column = left; column <= right; column++)
        {
            var centre = new Vector2(column + 0.5f, row + 0.5f) * pixelWidth - Vector2.One;
            ref var pixel = ref pixels[row * size + column];
            pixel = Vector4.Lerp(pixel, opaque, shape.c.A * Coverage(shape, centre, pixelWidth));
        }
    }

    /// <summary>
    /// Edges are measured as a distance inward, positive within the shape. A ring of radius 0.78
    /// and width 0.055 runs from 0.7525 to 0.8075. A glow has no edge: it fades with the square, to
    /// a quarter at half its radius.
    /// </summary>
    static float Coverage(in Shape shape, Vector2 point, float pixelWidth)
    {
        float away = Vector2.Distance(point, shape.a);
        return shape.kind switch
        {
            ShapeKind.Disc => Aa(shape.r - away, pixelWidth),
            ShapeKind.Ring => Aa(shape.w / 2f - MathF.Abs(away - shape.r), pixelWidth),
            ShapeKind.Segment => Aa(shape.w / 2f - SegmentDistance(point, shape.a, shape.b), pixelWidth),
            _ => MathF.Pow(Maths.Clamp01(1f - away / shape.r), 2f),
        };
    }

    /// <summary>How much of a pixel is covered whose centre lies so far inside an edge.</summary>
    static float Aa(float inside, float pixelWidth) => Maths.Clamp01(inside / pixelWidth + 0.5f);

    static float SegmentDistance(Vector2 point, Vector2 from, Vector2 to)
    {
        var along = to - from;
        // 0 at the first end and 1 at the second. The lower limit keeps a segment of no length
        // from dividing by zero.
        float share = Vector2.Dot(point - from, along) / MathF.Max(along.LengthSquared(), 1e-6f);
        return Vector2.Distance(point, Vector2.Blend(from, to, share));
    }

    /// <param name="a">The centre, or a segment's first end.</param>
    /// <param name="b">A segment's second end.</param>
    /// <param name="r">The radius.</param>
    /// <param name="w">The full width of the line.</param>
    /// <param name="c">The colour.</param>
    readonly record struct Shape(
        ShapeKind kind,
        Vector2 a,
        Vector2 b,
        float r,
        float w,
        Color c,
        Vector2 min = default,
        Vector2 max = default
    );
}
