using System.Text;
using System.Text.RegularExpressions;
using Game.Localization;
using Game.Save;
using Game.UI;

namespace Game.Tests;

/// <summary>
/// Starts at the main menu, as <see cref="ScreenFitTest"/> does, on a data folder that the game cannot write to, whose
/// path is of so many characters however long the way to the test host's own folder is, and longer only where that way
/// itself leaves too little room, or shorter where the letters of that way take more bytes than the system allows a
/// path. The folder is made in the host's own, under the folders <paramref name="within"/>, and cleared away after.
/// </summary>
public abstract partial class FolderNoticeTest(
    int width,
    int height,
    string language,
    int length,
    string within = FolderNoticeTest.Within
) : ScreenFitTest(width, height, language, UnwritableFolder(length, within))
{
    /// <summary>Well within what a folder's name may be on the systems that the game runs on.</summary>
    const int LongestName = 200;

    const string Within = "Saved games";
    const string Last = "Veskarra";

    /// <summary>
    /// Clear of the most that the system takes for a path by room for the file that the game writes in the folder. It
    /// counts bytes, of which a letter beyond ASCII in the way to the host's folder takes two or more.
    /// </summary>
    const int MostBytes = 4000;

    static int Bytes(StringBuilder folder) => Encoding.UTF8.GetByteCount(folder.ToString());

    readonly string within = within;

    protected string Folder => Driver.Options.DataFolder!;

    /// <summary>The visible text that shows the path, whatever breaks it holds.</summary>
    protected Label PathLabel() => Ui.VisibleLabels().Single(label => Seen(label.Text) == DrawnOn(label, Folder));

    /// <summary>Every character of the path in order, across all of the label's lines.</summary>
    protected void AssertWhole(Label label) => Assert.Equal(DrawnOn(label, Folder), LaidText(label));

    /// <summary>
    /// A path as a notice draws it on a label's lines, whatever letters the way to the host's own folder holds: cut
    /// where the lines end, each part ordered by itself, its letters in the forms that they take in the whole path.
    /// </summary>
    public static string DrawnOn(Label label, string path)
    {
        string shaped = Loc.ShapeArabic(path);
        var drawn = new StringBuilder(shaped.Length);
        int from = 0;
        foreach (var line in label.Layout.Lines)
        {
            int length = Math.Min(Seen(label.Text[line.Start..line.End]).Length, shaped.Length - from);
            drawn.Append(FolderPath.AsDrawn(shaped.Substring(from, length)));
            from += length;
        }
        return drawn.Append(shaped[from..]).ToString();
    }

    /// <summary>What the label's lines show, one after another.</summary>
    protected static string LaidText(Label label) =>
        Seen(string.Concat(label.Layout.Lines.Select(line => label.Text[line.Start..line.End])));

    /// <summary>
    /// A path's text as a reader sees it: without the places where it may break and the ends of its lines, which do not
    /// show, and with the spaces and hyphens that hold an Arabic folder's name on one line as those that they stand for.
    /// </summary>
    public static string Seen(string path) =>
        path.Replace("\u200B", "").Replace("\n", "").Replace('\u00A0', ' ').Replace('\u2011', '-');

    /// <summary>
    /// A line of a path as it reads, where no Arabic folder's name in it holds a space or a number: each run of Arabic
    /// letters in it, drawn from the right, turned round.
    /// </summary>
    public static string AsRead(string line) => ArabicLetters().Replace(line, run => new([.. run.Value.Reverse()]));

    [GeneratedRegex(@"[\p{IsArabic}\p{IsArabicPresentationForms-A}\p{IsArabicPresentationForms-B}]+")]
    private static partial Regex ArabicLetters();

    /// <summary>In pixels: what the letters of one of a label's lines cover on the screen.</summary>
    protected static IEnumerable<Rect> InksOnScreen(Label label, int line)
    {
        var box = label.Rect.ScreenArea;
        float scale = box.Width / label.Rect.Width;
        return label.Layout.InksOfLine(line).Select(ink => new Rect(box.Min + ink.Min * scale, ink.Size * scale));
    }

    protected static bool Holds(Rect outer, Rect inner) =>
        outer.X <= inner.X && outer.Y <= inner.Y && outer.Max.X >= inner.Max.X && outer.Max.Y >= inner.Max.Y;

    static string UnwritableFolder(int length, string within)
    {
        var folder = new StringBuilder(Path.Combine(Directory.CreateTempSubdirectory().FullName, within));
        for (int left; (left = Math.Min(length - folder.Length, MostBytes - Bytes(folder)) - 1 - Last.Length) > 0; )
            folder.Append(Path.DirectorySeparatorChar).Append('x', Math.Clamp(left - 1, 1, LongestName));
        string path = Path.Combine(folder.ToString(), Last);
        Directory.CreateDirectory(Path.Combine(path, SaveSystem.FileName + ".tmp"));
        return path;
    }

    public override void Dispose()
    {
        string root = Folder[..Folder.IndexOf(Path.DirectorySeparatorChar + within)];
        try
        {
            base.Dispose();
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }
}
