namespace Engine;

/// <summary>
/// The first of some system font families that is installed. A character that it lacks is looked for in
/// the fallbacks (<see cref="AddFallback"/>), then in the rest of the system's fonts; one that no font has draws nothing.
/// </summary>
public sealed class Font(params string[] families) : Asset
{
    public static readonly Font Default = new(
        "Roboto Condensed",
        "Arial Narrow",
        "Roboto",
        "Segoe UI",
        "Helvetica Neue"
    )
    {
        Name = "Default",
    };

    /// <summary>Tall capitals, for titles and big numbers.</summary>
    public static readonly Font Headline = new("Bebas Neue Bold", "Bebas Neue", "Impact") { Name = "Headline" };

    /// <summary>Asked before the system is left to choose, which would mix several styles within one script.</summary>
    static readonly Font[] LastResorts =
    [
        Default,
        new("Noto Sans Arabic", "Geeza Pro", "Segoe UI"),
        new("Noto Sans Devanagari", "Nirmala UI", "Kohinoor Devanagari"),
        new("WenQuanYi Micro Hei", "Microsoft YaHei", "PingFang SC", "Noto Sans CJK SC"),
    ];

    static readonly List<Font> FallbackList = [];

    readonly Lazy<Typeface?> regular = new(() => Typeface.FirstInstalled(families, bold: false));
    readonly Lazy<Typeface?> heavy = new(() => Typeface.FirstInstalled(families, bold: true));

    /// <summary>Changes with the fallbacks, so that text that was laid out before is laid out again.</summary>
    internal static int Revision { get; private set; }

    /// <summary>Makes a font the first that every other turns to.</summary>
    public static void AddFallback(Font font)
    {
        FallbackList.Insert(0, font);
        Revision++;
    }

    /// <summary>Whether a character can be drawn, by this font or any that it falls back on.</summary>
    public bool CanDraw(int codePoint) => Find(codePoint, bold: false) is not null;

    internal static void Reset()
    {
        FallbackList.Clear();
        Revision++;
    }

    internal Glyph? Find(int codePoint, bool bold)
    {
        if (Own(codePoint, bold) is { } own)
            return own;
        foreach (var font in FallbackList)
            if (font.Own(codePoint, bold) is { } glyph)
                return glyph;
        foreach (var font in LastResorts)
            if (font.Own(codePoint, bold) is { } glyph)
                return glyph;
        return Typeface.AnyWith(codePoint, bold)?.Find(codePoint);
    }

    Glyph? Own(int codePoint, bool bold) => (bold ? heavy : regular).Value?.Find(codePoint);
}
