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
    /// A path as it is drawn, free to break after each of its separators, so that its folders' names stay whole. A
    /// name with Arabic in it is held on one line: its words are drawn the last first, so a line that ended at a space
    /// or a hyphen between them would show the later word above the earlier.
    /// </summary>
    public static string Breakable(string path) =>
        string.Concat(
            Separators.Split(path).Select(part => part is "/" or "\\" ? part + MayBreak : HeldTogether(part))
        );

    static string HeldTogether(string name) =>
        Loc.HasRtl(name)
            ? name.Replace(' ', NoBreakSpace).Replace('-', Font.Default.CanDraw(NoBreakHyphen) ? NoBreakHyphen : '-')
            : name;

    /// <summary>Splits a path at its separators and keeps them, each apart.</summary>
    [GeneratedRegex(@"([/\\])")]
    private static partial Regex Separators { get; }
}
