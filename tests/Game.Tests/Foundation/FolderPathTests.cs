using Game.Localization;
using Game.UI;

namespace Game.Tests;

/// <summary>A folder's path as the notices lay it out, over lines of every width that it may be given.</summary>
public sealed class FolderPathTests : GameTest
{
    const float Size = 20f;

    /// <summary>Room that no line fills, where only the width is given.</summary>
    const float Unbounded = 1e6f;

    /// <summary>
    /// A folder's name of two Arabic words, joined by a space or a hyphen, is one run drawn from right to left: it keeps
    /// to one line wherever the path breaks, so that its words are seen together.
    /// </summary>
    [Theory]
    [InlineData("/home/سارة علي/Documents/Veskarra", "سارة علي")]
    [InlineData("/home/سارة-علي/Documents/Veskarra", "سارة-علي")]
    [InlineData(@"C:\Users\سارة علي\AppData\Roaming\Veskarra", "سارة علي")]
    public void AnArabicFoldersWords_StayOnOneLine(string path, string name)
    {
        string drawn = FolderPath.AsDrawn(name);

        // From the least width at which the name and a separator fit a line, up to the whole path's.
        for (float width = WidthOf(drawn + "/"); width <= WidthOf(FolderPath.AsDrawn(path)); width += 1f)
        {
            var holding = LinesAt(path, width)
                .Where(line => line.Any(letter => char.IsLetter(letter) && drawn.Contains(letter)));
            Assert.All(holding, line => Assert.Contains(drawn, line));
        }
    }

    /// <summary>
    /// A folder's Arabic name with no space in it, longer than a line, fills lines of its own: at every width from a
    /// short folder's to the whole path's, the lines read from the first to the last, each line's part of the name from
    /// right to left.
    /// </summary>
    [Theory]
    [InlineData("/home/w{0}/Documents/Veskarra", "مجلدات")]
    [InlineData(@"C:\Users\{0}\AppData\Roaming\Veskarra", "ملاحظات")]
    public void ALongArabicName_ReadsFromItsFirstLineToItsLast(string form, string word)
    {
        string path = string.Format(form, string.Concat(Enumerable.Repeat(word, 18)));

        for (float width = WidthOf("Veskarra/"); width <= WidthOf(FolderPath.AsDrawn(path)); width += 1f)
            Assert.Equal(Loc.ShapeArabic(path), string.Concat(LinesAt(path, width).Select(FolderNoticeTest.AsRead)));
    }

    /// <summary>
    /// The lines of a path as a notice writes it at so wide a line, as a label lays them out: none breaks again once
    /// its letters are ordered.
    /// </summary>
    static List<string> LinesAt(string path, float width)
    {
        var (broken, laid) = (new TextLayout(), new TextLayout());
        broken.Update(FolderPath.Breakable(Loc.ShapeArabic(path)), Style, new Vector2(width, Unbounded));
        string drawn = FolderPath.InLines(path, broken.Lines);
        laid.Update(drawn, Style, new Vector2(width, Unbounded));
        Assert.Equal(broken.Lines.Count, laid.Lines.Count);
        return [.. laid.Lines.Select(line => FolderNoticeTest.Seen(drawn[line.Start..line.End]))];
    }

    static TextStyle Style => new(Font.Default, Size) { Wrap = true };

    static float WidthOf(string text)
    {
        var layout = new TextLayout();
        layout.Update(text, Style with { Wrap = false }, new Vector2(Unbounded, Unbounded));
        return layout.Size.X;
    }
}
