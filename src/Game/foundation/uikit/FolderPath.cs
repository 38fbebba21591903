using System.Text.RegularExpressions;
using Game.Localization;

namespace Game.UI;

/// <summary>How a folder's path is written on a notice, which may have to break it over lines.</summary>
public static partial class FolderPath
{
    /// <summary>Lets a line end where nothing shows: the text breaks there as at a space.</summary>
    const string MayBreak = "\u200B";

    /// <summary>Stand for a space and a hyphen where a line must not end.</summary>
    const char NoBreakSpace = '\u00A0',
        NoBreakHyphen = '\u2011';

    /// <summary>
    /// The path from left to right, its folders in their order, with each Arabic folder's name joined and turned round
    /// to read from right to left. Each folder is ordered by itself, so a line keeps that order wherever it breaks.
    /// </summary>
    public static string AsDrawn(string path) => Loc.LeftToRight(Loc.ShapeArabic(path));

    /// <summary>
    /// A path, free to break after each of its separators, so that its folders' names stay whole. A name with Arabic in
    /// it is held on one line where a line can hold it: its words are drawn as one run from right to left, and are
    /// seen as one name only while they stand together.
    /// </summary>
    public static string Breakable(string path) =>
        string.Concat(
            Separators.Split(path).Select(part => part is "/" or "\\" ? part + MayBreak : HeldTogether(part))
        );

    /// <summary>
    /// The path as a notice draws it, broken where a label ended the lines of <see cref="Breakable"/>'s path, shaped and
    /// in the order in which it reads. Each line is then ordered by itself and joined to the next by a line's end: a
    /// folder's name too long for a line reads on from one line to the next, each line's part of it from right to
    /// left, and its letters keep the forms that they have in the whole name.
    /// </summary>
    /// <param name="lines">Where the label ended each line of <c>Breakable(Loc.ShapeArabic(path))</c>.</param>
    public static string InLines(string path, IEnumerable<TextLine> lines)
    {
        string shaped = Loc.ShapeArabic(path),
            broken = Breakable(shaped);
        return string.Join(
            '\n',
            lines.Select(line =>
                Breakable(Loc.LeftToRight(shaped[InPath(broken, line.Start)..InPath(broken, line.End)]))
            )
        );
    }

    /// <summary>
    /// Where a place in a path written by <see cref="Breakable"/> stands in the path, which lacks the break after each
    /// separator. A line never ends between a separator and its break, which takes no room.
    /// </summary>
    static int InPath(string broken, int at)
    {
        var before = broken.AsSpan(0, Math.Max(0, at - 1));
        return at - before.Count('/') - before.Count('\\');
    }

    static string HeldTogether(string name) =>
        Loc.HasRtl(name)
            ? name.Replace(' ', NoBreakSpace).Replace('-', Font.Default.CanDraw(NoBreakHyphen) ? NoBreakHyphen : '-')
            : name;

    /// <summary>Splits a path at its separators and keeps them, each apart.</summary>
    [GeneratedRegex(@"([/\\])")]
    private static partial Regex Separators { get; }
}
