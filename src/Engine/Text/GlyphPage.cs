namespace Engine;

/// <summary>
/// A sheet of glyphs, filled shelf by shelf from the bottom. Each byte is the distance to a glyph's edge (half way is
/// on it, more is inside), from which text is drawn sharp at any size and outlined at no extra cost.
/// </summary>
public sealed class GlyphPage
{
    public const int Side = 2048;
    public const int TexelsPerEm = 64;

    /// <summary>How many texels the distances reach on either side of an edge.</summary>
    public const int Reach = 10;

    static GlyphPage? open;

    int shelfBottom;
    int shelfUsed;

    GlyphPage() { }

    public byte[] Distances { get; } = new byte[Side * Side];

    /// <summary>Rows below this are finished, and never change again.</summary>
    public int SettledRows => shelfBottom;

    public int UsedRows { get; private set; }
    public int GlyphCount { get; private set; }

    internal static GlyphImage Add(Glyph glyph)
    {
        var corner = Vector2.Round(glyph.Ink.Min * TexelsPerEm) - new Vector2(Reach);
        var size = Vector2.Round(glyph.Ink.Size * TexelsPerEm) + new Vector2(2 * Reach + 1);
        var (width, height) = ((int)size.X, (int)size.Y);
        if (open is null || !open.MakeRoom(width, height))
            open = new GlyphPage();

        var field = new DistanceField(corner, width, height, Reach);
        using (var outline = glyph.Face.Outline(glyph.Id, TexelsPerEm))
            if (outline is not null)
                field.Trace(outline);
        var place = open.Store(field, width, height);
        return new(open, new Rect(place / Side, size / Side), new Rect(corner / TexelsPerEm, size / TexelsPerEm));
    }

    bool MakeRoom(int width, int height)
    {
        if (shelfUsed + width > Side)
            (shelfBottom, shelfUsed) = (UsedRows, 0);
        return shelfBottom + height <= Side;
    }

    Vector2 Store(DistanceField field, int width, int height)
    {
        var place = new Vector2(shelfUsed, shelfBottom);
        for (int y = 0; y < height; y++)
            field.WriteRow(y, Distances.AsSpan((shelfBottom + y) * Side + shelfUsed, width));
        shelfUsed += width;
        UsedRows = Math.Max(UsedRows, shelfBottom + height);
        GlyphCount++;
        return place;
    }
}
