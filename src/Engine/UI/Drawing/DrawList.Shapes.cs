namespace Engine;

// Shapes are given in the space that was last entered.
public sealed partial class DrawList
{
    /// <summary>Less than a colour's smallest step: such a quad would cost its area and change nothing.</summary>
    const float Invisible = 0.002f;

    /// <summary>In pixels across a unit: any less of a slant is rounding.</summary>
    const float Level = 1e-4f;

    /// <summary>Leaves a little of the distance field for smoothing the swollen edge.</summary>
    const float MostSwell = GlyphPage.Reach * 0.7f;

    /// <summary>In pixels. A larger quad gets a batch to itself, and with it the cheapest program that can fill it.</summary>
    const float LargeArea = 40_000f;

    Matrix4x4 space;

    /// <summary>Pixels to a unit, along each axis of the space.</summary>
    Vector2 scale;

    /// <summary>The space's axes are the screen's, so edges can be put on whole pixels.</summary>
    bool upright;

    internal void Enter(in Matrix4x4 newSpace)
    {
        space = newSpace;
        scale = new(new Vector2(space.M11, space.M12).Length(), new Vector2(space.M21, space.M22).Length());
        upright =
            eye is null && MathF.Abs(space.M12) + MathF.Abs(space.M21) < Level && space.M11 > 0f && space.M22 > 0f;
    }

    /// <summary>A plain fill: crisp and never thinner than a pixel when upright, smooth-edged when turned.</summary>
    internal void AddBox(Rect area, Color color)
    {
        if (area.Width * scale.X <= 0f || area.Height * scale.Y <= 0f)
            return;
        if (upright)
        {
            var min = Snap(area.Min);
            AddQuad(
                Rect.Between(min, Vector2.Max(Snap(area.Max), min + Vector2.One / scale)),
                default,
                color,
                Ink.Plain
            );
            return;
        }
        var margin = eye is null ? Vector2.One / scale : Vector2.Zero;
        var reach = Vector2.One + 2f * margin / area.Size;
        AddQuad(area.Grown(margin), Rect.Between(-reach, reach), color, Ink.Feathered);
    }

    /// <summary>A border just outside a rectangle, equally thick on every side.</summary>
    internal void AddFrame(Rect inner, float thickness, Color color)
    {
        var edge = new Vector2(thickness);
        if (upright)
        {
            inner = Rect.Between(Snap(inner.Min), Snap(inner.Max));
            edge = Vector2.Max(Vector2.Round(edge * scale), Vector2.One) / scale;
        }
        var outer = inner.Grown(edge);
        AddBox(outer with { Height = edge.Y }, color);
        AddBox(outer with { Y = inner.Max.Y, Height = edge.Y }, color);
        AddBox(inner with { X = outer.X, Width = edge.X }, color);
        AddBox(inner with { X = inner.Max.X, Width = edge.X }, color);
    }

    /// <summary>A text or, given a thickness in ems, its outline.</summary>
    internal void AddText(TextLayout text, Vector2 origin, Color color, float outline = 0f)
    {
        foreach (ref readonly var letter in text.Letters)
        {
            if (letter.Glyph is not { IsBlank: false, Image: var image } glyph)
                continue;
            var pen = origin + letter.Pen;
            if (upright)
                pen.Y = Snap(pen).Y;
            float size = letter.SizeAt(text.FontSize);
            float swell = MathF.Min((glyph.Face.Thickening + outline) * GlyphPage.TexelsPerEm, MostSwell);
            var shade = outline == 0f && letter.Color is { } own ? own.WithAlpha(own.A * color.A) : color;
            Use(image.Page);
            var quad = new Rect(pen + image.Quad.Min * size, image.Quad.Size * size);
            AddQuad(quad, image.UV, shade, outline > 0f ? Ink.GlyphOutline : Ink.Glyph, swell);
        }
    }

    internal void AddQuad(Rect area, Rect uv, Color color, Ink ink, float swell = 0f) =>
        AddCorners(area, uv, [Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY], color, ink, swell);

    /// <summary>Its corners are fractions of the rectangle.</summary>
    internal void AddTriangle(Rect area, Rect uv, ReadOnlySpan<Vector2> corners, Color color, Ink ink) =>
        AddCorners(area, uv, [corners[0], corners[1], corners[2], corners[2]], color, ink, 0f);

    void AddCorners(Rect area, Rect uv, ReadOnlySpan<Vector2> corners, Color color, Ink ink, float swell)
    {
        if (color.A < Invisible)
            return;
        bool alone =
            ink is not (Ink.Glyph or Ink.GlyphOutline) && area.Width * scale.X * area.Height * scale.Y > LargeArea;
        var texture = Batch.Texture;
        if (alone)
            SplitBatch(ink is Ink.Plain or Ink.Feathered ? null : texture);

        uint packed = color.Pack();
        foreach (var corner in corners)
        {
            var position = Vector3.Transform((area.Min + area.Size * corner).WithZ(0f), space);
            vertices.Add(new(position, uv.Min + uv.Size * corner, packed, (int)ink, swell));
        }
        Batch.QuadCount++;
        if (alone)
            SplitBatch(texture);
    }

    void SplitBatch(Texture? texture)
    {
        StartBatch(Batch.Clip, Batch.Mask);
        Use(texture);
    }

    Vector2 Snap(Vector2 point) => (Vector2.Round(point * scale + space.Translation.XY) - space.Translation.XY) / scale;
}
