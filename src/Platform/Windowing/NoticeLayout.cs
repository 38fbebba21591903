using System.Text;

namespace Platform;

/// <summary>
/// Where everything of a notice goes, in its window's pixels from the top left: a card as wide as its sentence needs
/// and no wider than a comfortable column, with the button under the sentence, at the end of its reading.
/// </summary>
sealed class NoticeLayout
{
    // In pixels at a scale of 1.
    const float Padding = 24f;
    const float Band = 4f;
    const float Mark = 30f;
    const float MarkGap = 16f;
    const float Column = 480f;
    const float ButtonGap = 22f;
    const float ButtonHeight = 38f;
    const float ButtonLeast = 112f;
    const float ButtonInset = 26f;
    const float TextSize = 17f;
    const float ButtonTextSize = 16f;

    /// <summary>In hundredths of the text's size.</summary>
    const float LineSpacing = 22f;

    /// <summary>Ends a line where nothing else may: after each slash of a run too long for any line.</summary>
    const char MayBreak = '\u200B';

    /// <summary>Stands for a hyphen in such a run, where the game's text would break after a hyphen as well.</summary>
    const char Unbreaking = '\u2011';

    const string LeftOut = "…";

    /// <summary>Keeps an angle bracket, as in a folder's name, from opening a tag of the game's text.</summary>
    const string AsText = "<\u2060";

    /// <summary>Room that no text fills, where only its other side is measured.</summary>
    const float Unbounded = 1e6f;

    NoticeLayout() { }

    /// <summary>Whole pixels, so that the window is just as big.</summary>
    public int Width { get; private set; }

    public int Height { get; private set; }

    /// <summary>The coloured band along the top, for an error.</summary>
    public Rect Stripe { get; private set; }

    /// <summary>The round sign beside the sentence.</summary>
    public Rect Sign { get; private set; }

    public Rect SentenceArea { get; private set; }
    public Rect ButtonArea { get; private set; }

    /// <summary>
    /// Each line as it is drawn, from the top. Together they hold the whole sentence, unless it is too tall for the
    /// screen: then its end is left out, and marked.
    /// </summary>
    public IReadOnlyList<string> Lines { get; private set; } = [];

    /// <summary>The lines, placed in <see cref="SentenceArea"/>.</summary>
    public TextLayout Sentence { get; } = new();

    /// <summary>The button's label, placed in <see cref="ButtonArea"/>.</summary>
    public TextLayout Button { get; } = new();

    /// <param name="room">The screen's free part, in pixels, which the notice never outgrows.</param>
    /// <param name="scale">The desktop's scaling, by which everything grows.</param>
    public static NoticeLayout For(NoticeText text, Vector2 room, float scale)
    {
        var notice = new NoticeLayout();
        float padding = Padding * scale,
            band = Band * scale,
            mark = Mark * scale,
            beside = mark + MarkGap * scale,
            buttonGap = ButtonGap * scale,
            buttonHeight = ButtonHeight * scale;
        var style = new TextStyle(text.Font, TextSize * scale)
        {
            Wrap = true,
            LineSpacing = LineSpacing,
            Align = text.RightToLeft ? TextAlign.TopRight : TextAlign.TopLeft,
        };

        var buttonStyle = new TextStyle(text.Font, ButtonTextSize * scale) { Bold = true, Align = TextAlign.Midline };
        notice.Button.Update(Plain(text.Button), buttonStyle, new Vector2(Unbounded, buttonHeight));
        float buttonWidth = MathF.Ceiling(
            MathF.Max(ButtonLeast * scale, notice.Button.Size.X + 2f * ButtonInset * scale)
        );
        notice.Button.Update(Plain(text.Button), buttonStyle, new Vector2(buttonWidth, buttonHeight));

        float fixedWidth = 2f * padding + beside;
        float fixedHeight = band + 2f * padding + buttonGap + buttonHeight;
        float tallest = MathF.Max(room.Y - fixedHeight, style.Size);
        var drawn = style with { Wrap = false };
        // A sentence too tall for the column takes the screen's whole width before any of it is left out.
        foreach (float widest in (float[])[Column * scale, room.X - fixedWidth])
        {
            float column = MathF.Max(MathF.Min(widest, room.X - fixedWidth), buttonWidth);
            notice.Lines = BrokenLines(text, style, column);
            notice.Sentence.Update(Plain(string.Join('\n', notice.Lines)), drawn, new Vector2(Unbounded, Unbounded));
            if (notice.Sentence.Size.Y <= tallest)
                break;
        }
        string lines = notice.Fitting(text.RightToLeft, drawn, tallest);
        var sentence = new Vector2(MathF.Ceiling(notice.Sentence.Size.X), MathF.Ceiling(notice.Sentence.Size.Y));
        notice.Sentence.Update(lines, drawn, sentence);

        notice.Width = (int)MathF.Ceiling(MathF.Min(fixedWidth + MathF.Max(sentence.X, buttonWidth), room.X));
        notice.Height = (int)MathF.Ceiling(MathF.Min(fixedHeight + MathF.Max(sentence.Y, mark), room.Y));
        notice.Place(text.RightToLeft, padding, band, mark, beside, sentence, new(buttonWidth, buttonHeight));
        return notice;
    }

    /// <summary>
    /// As many lines as the room holds, the last of them marked where the rest is left out: a screen too small for
    /// the sentence still shows the button. Gives the text to draw.
    /// </summary>
    string Fitting(bool rightToLeft, TextStyle drawn, float tallest)
    {
        for (int kept = Lines.Count; ; kept--)
        {
            string[] shown = [.. Lines.Take(kept)];
            if (kept < Lines.Count)
                shown[^1] = rightToLeft ? LeftOut + shown[^1] : shown[^1] + LeftOut;
            string text = Plain(string.Join('\n', shown));
            Sentence.Update(text, drawn, new Vector2(Unbounded, Unbounded));
            if (kept == 1 || Sentence.Size.Y <= tallest)
            {
                Lines = shown;
                return text;
            }
        }
    }

    void Place(bool rightToLeft, float padding, float band, float mark, float beside, Vector2 sentence, Vector2 button)
    {
        float top = band + padding;
        Stripe = new(0f, 0f, Width, band);
        Sign = new(rightToLeft ? Width - padding - mark : padding, top, mark, mark);
        // A sentence of one line stands level with the middle of the sign.
        float lift = MathF.Max(0f, (mark - sentence.Y) / 2f);
        SentenceArea = new(
            rightToLeft ? Width - padding - beside - sentence.X : padding + beside,
            top + lift,
            sentence.X,
            sentence.Y
        );
        float buttonTop = Height - padding - button.Y;
        ButtonArea = new(rightToLeft ? padding : Width - padding - button.X, buttonTop, button.X, button.Y);
    }

    /// <summary>
    /// Broken by the drawn width: at spaces and beside Chinese characters where the game's text breaks, and a run that
    /// no line could hold, such as a long folder's path, after a slash where it has one and else wherever it must.
    /// </summary>
    static string[] BrokenLines(NoticeText text, TextStyle style, float column)
    {
        string sentence = BreakableRuns(Plain(text.Sentence), style, column);
        var wrapped = new TextLayout();
        wrapped.Update(sentence, style, new Vector2(column, Unbounded));
        return
        [
            .. wrapped.Lines.Select(line =>
                text.DrawingOrder(
                    sentence[line.Start..line.End]
                        .Replace(MayBreak.ToString(), "")
                        .Replace(Unbreaking, '-')
                        .Replace(AsText, "<")
                        .Trim(' ', '\n')
                )
            ),
        ];
    }

    static string Breakable(string run, Font font)
    {
        if (font.CanDraw(Unbreaking))
            run = run.Replace('-', Unbreaking);
        return run.Replace("/", "/" + MayBreak).Replace("\\", "\\" + MayBreak);
    }

    static string Plain(string text) => text.Replace("<", AsText);

    static string BreakableRuns(string sentence, TextStyle style, float column)
    {
        var single = new TextLayout();
        var broken = new StringBuilder(sentence.Length);
        foreach (string run in sentence.Split(' '))
        {
            if (broken.Length > 0)
                broken.Append(' ');
            single.Update(run, style with { Wrap = false }, new Vector2(Unbounded, Unbounded));
            broken.Append(single.Size.X <= column ? run : Breakable(run, style.Font));
        }
        return broken.ToString();
    }
}
