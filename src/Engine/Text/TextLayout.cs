using System.Runtime.InteropServices;

namespace Engine;

/// <summary>A text broken into lines and placed in a box. Characters go left to right in the order given, with no shaping.</summary>
public sealed class TextLayout
{
    // In ems, and the same for every font, so that a line is no taller for holding a character of another script.
    const float Ascent = 0.92f;
    const float Descent = 0.23f;

    const float SpacingUnit = 0.01f;
    const float FitPrecision = 0.25f;

    /// <summary>Keeps rounding from wrapping a text in a box that was measured to hold it.</summary>
    const float Slack = 0.01f;

    readonly List<Letter> letters = [];
    readonly List<Row> rows = [];
    readonly List<TextLine> lines = [];
    string? text;
    TextStyle style;
    Vector2 box;
    int fontRevision;
    bool splitAWord;

    /// <summary>Where the top of the first line was placed, from the bottom of the box.</summary>
    float placedTop;

    /// <summary>Letters from First up to End, on a baseline so far below the top of the text.</summary>
    readonly record struct Row(int First, int End, float Width, float Top, float Baseline, float Bottom);

    /// <summary>Together they cover the whole source text, whether or not it is truncated.</summary>
    public IReadOnlyList<TextLine> Lines => lines;

    /// <summary>The size that was used, which best fit may have chosen.</summary>
    public float FontSize { get; private set; }

    /// <summary>The room that all the lines take.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>
    /// What the shapes of the letters that show cover, from the bottom left of the box: marks above or below a line,
    /// and the italic or the tall, may reach beyond the lines. Empty when none shows.
    /// </summary>
    public Rect Ink { get; private set; }

    /// <summary>
    /// What each letter of one of the <see cref="Lines"/> covers, as <see cref="Ink"/> does for them all, so that the
    /// marks that hang below a line can be told from those that rise above the next. None for a line that does not show.
    /// </summary>
    public IEnumerable<Rect> InksOfLine(int line)
    {
        if (line < 0 || line >= rows.Count)
            yield break;
        for (int i = rows[line].First; i < rows[line].End; i++)
            if (letters[i].Glyph is { IsBlank: false, Ink: var ink })
            {
                float size = letters[i].SizeAt(FontSize);
                yield return Rect.Between(letters[i].Pen + ink.Min * size, letters[i].Pen + ink.Max * size);
            }
    }

    /// <summary>
    /// The height that one of the <see cref="Lines"/> takes, from the bottom of the box. None for a line that does not
    /// show, as those that truncation took off.
    /// </summary>
    public (float Bottom, float Top)? BandOfLine(int line) =>
        line < 0 || line >= rows.Count ? null : (placedTop - rows[line].Bottom, placedTop - rows[line].Top);

    /// <summary>Those that show.</summary>
    internal ReadOnlySpan<Letter> Letters => AllLetters[..(rows.Count > 0 ? rows[^1].End : 0)];

    Span<Letter> AllLetters => CollectionsMarshal.AsSpan(letters);

    /// <summary>Does nothing when nothing has changed.</summary>
    public void Update(string newText, in TextStyle newStyle, Vector2 newBox)
    {
        if (newText == text && newBox == box && fontRevision == Font.Revision && newStyle == style)
            return;
        (text, style, box, fontRevision) = (newText, newStyle, newBox, Font.Revision);

        Markup.Parse(text, letters);
        LetterJoins.Mark(AllLetters);
        foreach (ref var letter in AllLetters)
            letter.Glyph = GlyphOf(letter);
        BreakRows(style.BestFit is var (min, max) ? LargestThatFits(min, max) : style.Size);
        ListLines(text.Length);
        while (style.Truncate && rows.Count > 1 && rows[^1].Bottom > box.Y + Slack)
            rows.RemoveAt(rows.Count - 1);
        PlaceLetters();
    }

    Glyph? GlyphOf(in Letter letter) =>
        letter.CodePoint is '\n' or '\u200B'
            ? null
            : style.Font.Find(letter.CodePoint == '\t' ? ' ' : letter.CodePoint, style.Bold || letter.Bold);

    float LargestThatFits(float min, float max)
    {
        if (Fits(max))
            return max;
        while (max - min > FitPrecision)
        {
            float middle = (min + max) / 2f;
            (min, max) = Fits(middle) ? (middle, max) : (min, middle);
        }
        return MathF.Min(min, max);
    }

    bool Fits(float size)
    {
        BreakRows(size);
        return !splitAWord && Size.X <= box.X + Slack && Size.Y <= box.Y + Slack;
    }

    void BreakRows(float size)
    {
        (FontSize, Size, splitAWord) = (size, Vector2.Zero, false);
        rows.Clear();
        for (int first = 0; first < letters.Count; first = rows[^1].End)
            AddRow(first, EndOfRow(first));
    }

    int EndOfRow(int first)
    {
        var all = AllLetters;
        int lastBreak = first;
        float pen = 0f;
        for (int i = first; i < all.Length; i++)
        {
            if (all[i].CodePoint == '\n')
                return i + 1;
            if (i > first && MayBreakBetween(all[i - 1], all[i]))
                lastBreak = i;
            float advance = GapBefore(all[i], pen) + AdvanceOf(all[i]);
            if (style.Wrap && i > first && advance > 0f && !all[i].IsSpace && pen + advance > box.X + Slack)
            {
                splitAWord |= lastBreak == first;
                return lastBreak > first ? lastBreak : i;
            }
            pen += advance;
        }
        return all.Length;
    }

    static bool MayBreakBetween(in Letter before, in Letter after) =>
        (before.IsSpace || before.CodePoint == '-' || before.IsIdeograph || after.IsIdeograph) && after.MayStartLine;

    float AdvanceOf(in Letter letter) => (letter.Glyph?.Advance ?? 0f) * letter.SizeAt(FontSize);

    float GapBefore(in Letter letter, float pen) =>
        pen > 0f && !letter.Joined && letter.Glyph?.Advance > 0f ? style.LetterSpacing * SpacingUnit * FontSize : 0f;

    void AddRow(int first, int end)
    {
        float pen = 0f,
            width = 0f,
            tallest = 0f;
        foreach (ref var letter in AllLetters[first..end])
        {
            letter.Pen = new(pen + GapBefore(letter, pen), 0f);
            pen = letter.Pen.X + AdvanceOf(letter);
            width = letter.IsSpace ? width : pen;
            if (letter.CodePoint != '\n' || tallest == 0f)
                tallest = MathF.Max(tallest, letter.SizeAt(FontSize));
        }
        float top = rows.Count == 0 ? 0f : rows[^1].Bottom + style.LineSpacing * SpacingUnit * FontSize;
        rows.Add(new(first, end, width, top, top + Ascent * tallest, top + (Ascent + Descent) * tallest));
        Size = new(MathF.Max(Size.X, width), rows[^1].Bottom);
    }

    void ListLines(int sourceLength)
    {
        lines.Clear();
        foreach (var row in rows)
        {
            int end = row.End == letters.Count ? sourceLength : letters[row.End - 1].SourceEnd;
            lines.Add(new(lines.Count == 0 ? 0 : lines[^1].End, end, row.Width));
        }
    }

    void PlaceLetters()
    {
        Ink = default;
        if (rows.Count == 0)
            return;
        var (band, column) = Math.DivRem((int)style.Align, 3);
        float top = placedTop =
            style.Align >= TextAlign.MidlineLeft
                ? box.Y / 2f + DepthOfMidline()
                : box.Y - (box.Y - rows[^1].Bottom) * band / 2f;
        foreach (var row in rows)
        foreach (ref var letter in AllLetters[row.First..row.End])
            letter.Pen += new Vector2((box.X - row.Width) * column / 2f, top - row.Baseline);
        Ink = InkOf(Letters);
    }

    Rect InkOf(ReadOnlySpan<Letter> shown)
    {
        Vector2 min = new(float.MaxValue),
            max = new(float.MinValue);
        foreach (ref readonly var letter in shown)
        {
            if (letter.Glyph is not { IsBlank: false, Ink: var ink })
                continue;
            float size = letter.SizeAt(FontSize);
            min = Vector2.Min(min, letter.Pen + ink.Min * size);
            max = Vector2.Max(max, letter.Pen + ink.Max * size);
        }
        return min.X <= max.X ? Rect.Between(min, max) : default;
    }

    float DepthOfMidline()
    {
        float highest = float.MaxValue,
            lowest = float.MinValue;
        foreach (var row in rows)
        foreach (ref var letter in AllLetters[row.First..row.End])
        {
            if (letter.Glyph is not { IsBlank: false, Ink: var ink })
                continue;
            highest = MathF.Min(highest, row.Baseline - ink.Max.Y * letter.SizeAt(FontSize));
            lowest = MathF.Max(lowest, row.Baseline - ink.Y * letter.SizeAt(FontSize));
        }
        return (highest + lowest) / 2f;
    }
}
