/*
 * Checks how text is laid out: tags, line breaks, fitted sizes, ink, fallback for other scripts,
 * letter spacing and the stored glyph images. Most tests go through Lay, which sets a text in a
 * box 100 high, at size 20 and with wrapping unless another style is given. Heights run upwards,
 * so the first line begins at 100 and later ones lie lower. A width of 999 leaves these short
 * texts unwrapped and serves to measure them.
 */
namespace Engine.Tests;

public class TextLayoutTests : EngineTest
{
    static readonly TextStyle Style = new(Font.Default, 20f) { Wrap = true };

    /// <summary>
    /// A tag with a bad or empty value stays in the text like an unknown one, while a closing tag
    /// without an opening one is taken out.
    /// </summary>
    [Theory]
    [InlineData("<b>A</b><color=#ffAA00>B</color><size=60%>C</size><color=red>D</color>", "ABCD")]
    [InlineData("<  1 < 2  >", "<  1 < 2  >")]
    [InlineData("< <b>x</b> <Keyboard> <color=nonsense> <size=>", "< x <Keyboard> <color=nonsense> <size=>")]
    [InlineData("a<br>b\r\n🔒</color></b>", "a\nb\n🔒")]
    public void OnlyKnownTagsAreTakenOut(string text, string reads) => Assert.Equal(reads, Markup.Strip(text));

    [Fact]
    public void ClosingATagBringsBackTheOuterOne()
    {
        var letters = Lay("<color=red><size=40>a<color=blue><size=50%>b</size></color>c</size></color>d", 999f)
            .Letters.ToArray();
        Assert.Equal([Color.Red, Color.Blue, Color.Red, null], letters.Select(letter => letter.Color));
        // A percentage is of the base size, not of the enclosing tag: 50% inside size 40 gives 10,
        // half of 20. The last letter, outside the tags, has the base size and no colour of its
        // own.
        Assert.Equal([40f, 10f, 40f, 20f], letters.Select(letter => letter.SizeAt(20f)));
    }

    [Theory]
    [InlineData("one <b>two</b> three", "one <b>two</b>", "one <b>two</b> |three")]
    [InlineData("a\n\nb", "wide", "a\n|\n|b")]
    [InlineData("mmmmm", "mm", "mm|mm|m")]
    [InlineData("你好幸存，者", "你好幸存", "你好幸|存，者")]
    public void LinesAreStretchesOfTheSource(string text, string asWideAs, string lines)
    {
        // The width is measured from another text, so the expected breaks do not hang on the
        // font's exact widths. In the Chinese case four characters would fit, but the comma may
        // not begin a line and takes the one before it down.
        var layout = Lay(text, Lay(asWideAs, 999f).Size.X);
        Assert.Equal(lines, string.Join('|', layout.Lines.Select(line => text[line.Start..line.End])));
    }

    [Fact]
    public void BestFitTakesTheLargestSizeThatKeepsWordsWhole()
    {
        float widthAt20 = Lay("Unbreakable", 999f).Size.X;
        var fitting = Style with { BestFit = (8f, 60f) };
        // At the width the word has at size 20, the search must end close to 20; a little less is
        // accepted. The next two cases stop at the upper and lower limits, the lower one even
        // though the word does not fit.
        Assert.InRange(Lay("Unbreakable", widthAt20, fitting).FontSize, 19.7f, 20.01f);
        Assert.Equal(60f, Lay("Unbreakable", 999f, fitting).FontSize);
        Assert.Equal(8f, Lay("Unbreakable", 5f, fitting).FontSize);
    }

    [Fact]
    public void TheMidlineCentresTheInkAndTruncationKeepsWholeLines()
    {
        var dot = Lay(".", 100f, Style with { Align = TextAlign.MidlineRight }).Letters[0];
        // Glyph measures are in ems, so they are multiplied by the size, 20. The ink's middle lies
        // at 50, half the box's height, and the advance ends at its right edge, 100.
        Assert.Equal(50f, dot.Pen.Y + dot.Glyph!.Ink.Center.Y * 20f, 0.01f);
        Assert.Equal(100f, dot.Pen.X + dot.Glyph.Advance * 20f, 0.01f);
        var cut = Lay("a\nb\nc\nd\ne\nf", 100f, Style with { Truncate = true });
        // Four lines fit. Their eight letters are a to d, each with its line break.
        Assert.Equal((6, 8), (cut.Lines.Count, cut.Letters.Length));
        // The lines that were cut off are still listed, but take no room and have no letters.
        Assert.Equal(
            [false, true, true, true, true, false, false],
            Enumerable.Range(-1, 7).Select(line => cut.BandOfLine(line) is not null)
        );
        Assert.Empty(cut.InksOfLine(4));
    }

    /// <summary>The lines are as tall in every script, but the vowel signs of Devanagari hang below them.</summary>
    [Fact]
    public void TheInkIsWhereTheLettersAreDrawnWithinOrBeyondTheLines()
    {
        var latin = Lay("Tag", 999f);
        Assert.InRange(latin.Ink.X, 0f, 2f);
        Assert.InRange(latin.Ink.Max.X, latin.Size.X - 2f, latin.Size.X);
        Assert.InRange(latin.Ink.Y, 100f - latin.Size.Y, 100f);
        Assert.InRange(latin.Ink.Max.Y, 100f - latin.Size.Y, 100f);

        var hindi = Lay("\u0930\u0941\u0915\u093E \u0939\u0941\u0906", 999f);
        // The ink reaches below the bottom of the lines, so the layout's size alone does not bound
        // what is drawn.
        Assert.True(hindi.Ink.Y < 100f - hindi.Size.Y, $"{hindi.Ink} within {hindi.Size}");
        Assert.Equal(default, Lay(" \n ", 999f).Ink);
    }

    [Fact]
    public void EachLineGivesTheInkOfEachOfItsLetters()
    {
        var layout = Lay("g\n\nTT", 999f);
        var (first, last) = (layout.InksOfLine(0).Single(), layout.InksOfLine(2).ToArray());
        Assert.Equal(layout.Ink.Max.Y, first.Max.Y);
        Assert.Equal(layout.Ink.Y, last[0].Y);
        Assert.True(first.Y > last[0].Max.Y, $"{first} above {last[0]}");
        Assert.True(last[0].Max.X <= last[1].X, $"{last[0]} before {last[1]}");
        Assert.Empty(layout.InksOfLine(1));
        Assert.Empty(layout.InksOfLine(3));
        // Bands meet without a gap: the last one's top is the bottom of the one above.
        Assert.Equal((100f - layout.Size.Y, layout.BandOfLine(1)!.Value.Bottom), layout.BandOfLine(2));
        Assert.Equal(100f, layout.BandOfLine(0)?.Top);
    }

    [Fact]
    public void OtherScriptsFallBackAndAnUnknownCharacterTakesNoRoom()
    {
        Assert.All("ñ·↑\uFEFB\u0627你\u093F", character => Assert.True(Font.Default.CanDraw(character)));
        // The character between a and b is one the font cannot draw, and the size must be as if it
        // were absent.
        Assert.Equal(Lay("ab", 999f).Size, Lay("a\U0010FFFDb", 999f).Size);
    }

    /// <summary>Only between whole clusters, and never within a script whose letters join.</summary>
    [Theory]
    [InlineData("PAUSED", 5)]
    [InlineData("暂停游戏", 3)]
    [InlineData("Cafe\u0301 5", 5)]
    [InlineData("\u0B95\u0BBE \u0B95\u0BBE", 2)]
    [InlineData("\u0930\u0941\u0915\u093E \u0939\u0941\u0906", 0)]
    [InlineData("\u093F\u0915\u0924\u093E\u092C", 0)]
    [InlineData("\uFED2\uFEF4\uFEBF \uFED2\uFEE0\uFEE3", 0)]
    [InlineData("LEVEL \u0938\u094D\u0924\u0930 5", 6)]
    public void LetterSpacingOpensOnlyBetweenClustersOfScriptsThatDoNotJoin(string text, int gaps)
    {
        // An undrawable character takes no room, which would spoil the count of gaps.
        Assert.All(text, character => Assert.True(Font.Default.CanDraw(character) || character == ' '));
        var spaced = Style with { LetterSpacing = 20f };
        float widening = Lay(text, 999f, spaced).Size.X - Lay(text, 999f).Size.X;
        // The spacing is a percentage of the size: 20 at size 20 adds 4 a gap, so the five gaps of
        // PAUSED widen it by 20.
        Assert.Equal(gaps * 0.2f * Style.Size, widening, 0.01f);
    }

    [Fact]
    public void AGlyphIsStoredUprightWithItsInsideHigh()
    {
        var glyph = Font.Default.Find('L', bold: true)!;
        // The foot of an L fills the lower right of its ink and leaves the upper right empty, so
        // an image stored upside down would fail both checks. The left edge lies on the outline,
        // where values are near 128.
        Assert.True(DistanceAt(0.85f, 0.05f) > 128);
        Assert.True(DistanceAt(0.85f, 0.95f) < 64);
        Assert.InRange(DistanceAt(0f, 0.5f), 112, 143);

        // Takes a place as fractions of the ink box, from its lower left, and turns it into ems,
        // then into a share of the glyph's quad, then into a texel of the page.
        int DistanceAt(float x, float y)
        {
            var (page, uv, quad) = glyph.Image;
            var ems = glyph.Ink.Min + glyph.Ink.Size * new Vector2(x, y);
            var texel = (uv.Min + uv.Size * (ems - quad.Min) / quad.Size) * GlyphPage.Side;
            return page.Distances[(int)texel.Y * GlyphPage.Side + (int)texel.X];
        }
    }

    static TextLayout Lay(string text, float width, TextStyle? style = null)
    {
        var layout = new TextLayout();
        layout.Update(text, style ?? Style, new(width, 100f));
        return layout;
    }
}
