namespace Engine;

/// <summary>A sprite, a window on a texture or, with neither, a plain fill. A sprite with a border is drawn sliced.</summary>
public sealed class Picture : Graphic
{
    const int OutlineCopies = 8;

    /// <summary>How many of those copies lie over any one point of the outline, roughly.</summary>
    const float OutlineOverlap = 3f;

    public Sprite? Sprite;

    /// <summary>Shown when there is no sprite.</summary>
    public Texture? Texture;

    /// <summary>The part of <see cref="Texture"/> that shows; beyond 0..1 a repeating texture wraps.</summary>
    public Rect Window = Rect.Unit;

    /// <summary>Keeps the sprite's proportions, within the rectangle.</summary>
    public bool KeepAspect;

    public FillMode FillMode;

    /// <summary>Its children show only where it is opaque. The nearest mask above a graphic is the one that counts.</summary>
    public bool MasksChildren;

    public Picture() => TakesPointer = true;

    /// <summary>How much of it shows, from 0 to 1.</summary>
    [field: Authored]
    public float Fill
    {
        get;
        set => field = value > 0f ? MathF.Min(value, 1f) : 0f;
    } = 1f;

    internal Texture? Source => Sprite?.Texture ?? Texture;
    internal Rect UV => Sprite?.UV ?? Window;

    internal Rect DrawnArea
    {
        get
        {
            var area = Box.LaidArea;
            if (!KeepAspect || (Sprite?.Region.Size ?? Texture?.Size) is not { } natural)
                return area;
            var size = natural * MathF.Min(area.Width / natural.X, area.Height / natural.Y);
            return new Rect(-size * Box.Pivot, size);
        }
    }

    internal override void Draw(DrawList list, Color color)
    {
        var area = DrawnArea;
        if (Fill <= 0f || area.Width <= 0f || area.Height <= 0f)
            return;

        // The first outline lies nearest to the picture, over the others.
        for (int i = Owner.Components.Length - 1; i >= 0; i--)
            if (Owner.Components[i] is Outline { IsLive: true } outline)
                DrawOutline(list, area, outline.Thickness, outline.Color.WithAlpha(outline.Color.A * color.A));
        DrawShape(list, area, color, Source is null ? Ink.Plain : Ink.Picture);
    }

    void DrawOutline(DrawList list, Rect area, float thickness, Color color)
    {
        if (Sprite is null)
        {
            list.AddFrame(area, thickness, color);
            return;
        }
        color.A = 1f - MathF.Pow(1f - Maths.Clamp01(color.A), 1f / OutlineOverlap);
        for (int i = 0; i < OutlineCopies; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / OutlineCopies);
            DrawShape(list, new Rect(area.Min + new Vector2(cos, sin) * thickness, area.Size), color, Ink.Silhouette);
        }
    }

    void DrawShape(DrawList list, Rect area, Color color, Ink ink)
    {
        list.Use(Source);
        if (Fill < 1f && FillMode >= FillMode.Clockwise)
            DrawSector(list, area, color, ink);
        else if (Sprite is { Border: > 0f } sliced)
            DrawSliced(list, area.Part(FilledPart), sliced, color, ink);
        else if (ink == Ink.Plain)
            list.AddBox(area.Part(FilledPart), color);
        else
            list.AddQuad(area.Part(FilledPart), UV.Part(FilledPart), color, ink);
    }

    /// <summary>
    /// What is drawn of it at an opacity, in its own space: the part that <see cref="Fill"/> shows, or all of a sector,
    /// and of a picture drawn whole from its texture only where that is seen (see <see cref="Texture.PaintedPart"/>).
    /// </summary>
    internal Rect FilledArea(float opacity)
    {
        var part = FillMode >= FillMode.Clockwise ? Rect.Unit : FilledPart;
        var area = DrawnArea.Part(part);
        var uv = UV.Part(part);
        if (
            Source is not { } texture
            || Sprite is { Border: > 0f }
            || !Within(uv, Rect.Unit)
            || uv.Width <= 0f
            || uv.Height <= 0f
        )
            return area;
        var painted = texture.PaintedPart(uv, opacity);
        return new(area.Min + (painted.Min - uv.Min) / uv.Size * area.Size, painted.Size / uv.Size * area.Size);
    }

    static bool Within(Rect inner, Rect outer) =>
        inner.X >= outer.X && inner.Y >= outer.Y && inner.Max.X <= outer.Max.X && inner.Max.Y <= outer.Max.Y;

    Rect FilledPart =>
        FillMode switch
        {
            FillMode.FromLeft => new(0f, 0f, Fill, 1f),
            FillMode.FromRight => new(1f - Fill, 0f, Fill, 1f),
            FillMode.FromBottom => new(0f, 0f, 1f, Fill),
            _ => new(0f, 1f - Fill, 1f, Fill),
        };

    static void DrawSliced(DrawList list, Rect area, Sprite sprite, Color color, Ink ink)
    {
        float border = MathF.Min(sprite.Border, MathF.Min(area.Width, area.Height) / 2f);
        var uvBorder = new Vector2(sprite.Border) / sprite.Texture.Size;
        ReadOnlySpan<Vector2> cuts =
        [
            area.Min,
            area.Min + new Vector2(border),
            area.Max - new Vector2(border),
            area.Max,
        ];
        ReadOnlySpan<Vector2> uvCuts =
        [
            sprite.UV.Min,
            sprite.UV.Min + uvBorder,
            sprite.UV.Max - uvBorder,
            sprite.UV.Max,
        ];
        for (int y = 0; y < 3; y++)
        for (int x = 0; x < 3; x++)
            list.AddQuad(Cell(cuts, x, y), Cell(uvCuts, x, y), color, ink);

        static Rect Cell(ReadOnlySpan<Vector2> cuts, int x, int y) =>
            Rect.Between(new(cuts[x].X, cuts[y].Y), new(cuts[x + 1].X, cuts[y + 1].Y));
    }

    // A fan of one triangle to each eighth of a turn, between the middle of a side and a corner.
    void DrawSector(DrawList list, Rect area, Color color, Ink ink)
    {
        const float Eighth = 1f / 8f;
        for (float turn = 0f; turn < Fill; turn += Eighth)
            list.AddTriangle(area, UV, [Anchor.Center, Rim(turn), Rim(MathF.Min(turn + Eighth, Fill))], color, ink);
    }

    Vector2 Rim(float turn)
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * (FillMode == FillMode.Clockwise ? turn : -turn));
        return Anchor.Center + new Vector2(sin, cos) / (2f * MathF.Max(MathF.Abs(sin), MathF.Abs(cos)));
    }
}
