using SkiaSharp;

namespace Engine;

/// <summary>One weight of one installed family. It never changes, so it outlives any one engine.</summary>
sealed class Typeface
{
    /// <summary>The size at which outlines are read: large, so that nothing is rounded to a pixel.</summary>
    const float UnitsPerEm = 1024f;

    /// <summary>In ems: how much thicker each side of a stroke is made when a family has no bold of its own.</summary>
    const float FalseBold = 0.014f;

    static readonly Dictionary<(string Family, bool Bold), Typeface?> Loaded = [];
    static readonly Dictionary<(int CodePoint, bool Bold), Typeface?> Matched = [];

    readonly Dictionary<int, Glyph?> glyphs = [];
    readonly SKFont font;

    Typeface(SKTypeface face, bool bold)
    {
        font = new SKFont(face, UnitsPerEm)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
        };
        Thickening = bold && !face.IsBold ? FalseBold : 0f;
    }

    public float Thickening { get; }

    public static Typeface? FirstInstalled(string[] families, bool bold) =>
        families.Select(family => Named(family, bold)).FirstOrDefault(face => face is not null);

    public static Typeface? AnyWith(int codePoint, bool bold)
    {
        if (Matched.TryGetValue((codePoint, bold), out var known))
            return known;
        var match = SKFontManager.Default.MatchCharacter(codePoint);
        return Matched[(codePoint, bold)] = match is null ? null : Named(match.FamilyName, bold);
    }

    public Glyph? Find(int codePoint) =>
        glyphs.TryGetValue(codePoint, out var glyph) ? glyph : glyphs[codePoint] = Read(codePoint);

    /// <summary>In units of which <paramref name="em"/> make an em, with y up. Null for a glyph that is a bitmap.</summary>
    public SKPath? Outline(ushort id, float em)
    {
        using var path = font.GetGlyphPath(id);
        if (path is null)
            return null;

        // Overlapping strokes would leave edges inside the letter.
        var merged = path.Simplify() ?? new SKPath(path);
        merged.Transform(SKMatrix.CreateScale(em / UnitsPerEm, -em / UnitsPerEm));
        return merged;
    }

    static Typeface? Named(string family, bool bold)
    {
        if (Loaded.TryGetValue((family, bold), out var known))
            return known;
        using var styles = SKFontManager.Default.GetFontStyles(family);
        var face = styles.Count > 0 ? styles.CreateTypeface(bold ? SKFontStyle.Bold : SKFontStyle.Normal) : null;
        return Loaded[(family, bold)] = face is null ? null : new Typeface(face, bold);
    }

    Glyph? Read(int codePoint)
    {
        ushort id = font.GetGlyph(codePoint);
        if (id == 0)
            return null;
        Span<float> advance = stackalloc float[1];
        Span<SKRect> bounds = stackalloc SKRect[1];
        font.GetGlyphWidths([id], advance, bounds);
        var ink = bounds[0];
        var corner = new Vector2(ink.Left, -ink.Bottom) / UnitsPerEm;
        var size = new Vector2(ink.Width, ink.Height) / UnitsPerEm;
        return new Glyph(this, id, advance[0] / UnitsPerEm, new Rect(corner, size));
    }
}
