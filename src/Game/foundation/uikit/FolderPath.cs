using Game.Localization;

namespace Game.UI;

/// <summary>How a folder's path is written on a notice, which may have to break it over lines.</summary>
public static class FolderPath
{
    /// <summary>Lets a line end where nothing shows: the text breaks there as at a space.</summary>
    const string MayBreak = "\u200B";

    /// <summary>
    /// The path from left to right, its folders in their order, with each Arabic folder's name joined and turned round
    /// to read from right to left. Each folder is ordered by itself, so a line keeps that order wherever it breaks.
    /// </summary>
    public static string AsDrawn(string path) => Loc.LeftToRight(Loc.ShapeArabic(path));

    /// <summary>The path, free to break after each of its separators, so that its folders' names stay whole.</summary>
    public static string Breakable(string path) => path.Replace("/", "/" + MayBreak).Replace("\\", "\\" + MayBreak);
}
