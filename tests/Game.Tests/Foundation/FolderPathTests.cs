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
    /// A folder's name of two Arabic words, joined by a space or a hyphen, is drawn the later word first: a line that
    /// ended between them would show them in the wrong order, so they keep to one line, wherever the path breaks.
    /// </summary>
    [Theory]
    [InlineData("/home/سارة علي/Documents/Veskarra", "سارة علي")]
    [InlineData("/home/سارة-علي/Documents/Veskarra", "سارة-علي")]
    [InlineData(@"C:\Users\سارة علي\AppData\Roaming\Veskarra", "سارة علي")]
    public void AnArabicFoldersWords_StayOnOneLine(string path, string name)
    {
        string text = FolderPath.Breakable(FolderPath.AsDrawn(path));
        string drawn = FolderPath.AsDrawn(name);
        var style = new TextStyle(Font.Default, Size) { Wrap = true };
        var layout = new TextLayout();

        // From the least width at which the name and a separator fit a line, up to the whole path's.
        for (float width = WidthOf(drawn + "/", style); width <= WidthOf(text, style); width += 1f)
        {
            layout.Update(text, style, new Vector2(width, Unbounded));
            var lines = layout.Lines.Select(line => FolderNoticeTest.Seen(text[line.Start..line.End]));
            var holding = lines.Where(line => line.Any(letter => char.IsLetter(letter) && drawn.Contains(letter)));
            Assert.All(holding, line => Assert.Contains(drawn, line));
        }
    }

    /// <summary>
    /// A folder's Arabic name with no space in it, longer than a line, fills lines of its own: laid out as a notice lays
    /// it out, at every width from a short folder's to the whole path's, the lines read from the first to the last,
    /// each line's part of the name from right to left, and none breaks again once its letters are ordered.
    /// </summary>
    [Theory]
    [InlineData("/home/w{0}/Documents/Veskarra", "مجلدات")]
    [InlineData(@"C:\Users\{0}\AppData\Roaming\Veskarra", "ملاحظات")]
    public void ALongArabicName_ReadsFromItsFirstLineToItsLast(string form, string word)
    {
        string path = string.Format(form, string.Concat(Enumerable.Repeat(word, 18)));
        string shaped = Loc.ShapeArabic(path),
            breakable = FolderPath.Breakable(shaped);
        var style = new TextStyle(Font.Default, Size) { Wrap = true };
        var (layout, drawnLayout) = (new TextLayout(), new TextLayout());

        for (float width = WidthOf("Veskarra/", style); width <= WidthOf(breakable, style); width += 1f)
        {
            layout.Update(breakable, style, new Vector2(width, Unbounded));
            string drawn = FolderPath.InLines(path, layout.Lines);
            drawnLayout.Update(drawn, style, new Vector2(width, Unbounded));
            var lines = drawnLayout.Lines.Select(line => FolderNoticeTest.Seen(drawn[line.Start..line.End])).ToList();
            Assert.Equal(layout.Lines.Count, lines.Count);
            Assert.Equal(shaped, string.Concat(lines.Select(FolderNoticeTest.AsRead)));
        }
    }

    static float WidthOf(string text, TextStyle style)
    {
        var layout = new TextLayout();
        layout.Update(text, style with { Wrap = false }, new Vector2(Unbounded, Unbounded));
        return layout.Size.X;
    }
}
