using System.Text;
using System.Text.RegularExpressions;
using Game.Localization;

namespace Desktop;

/// <summary>
/// The order in which the letters of one line of the refusal box are drawn, from the left. Its sentence carries what the
/// game's labels never do: folders' paths, options and the system's own words, which read from left to right in any
/// sentence, while an Arabic folder's name inside a path still reads from right to left.
/// </summary>
static partial class LineOrder
{
    /// <summary>
    /// A line of an Arabic sentence. Latin words and numbers that follow one another with nothing Arabic between them
    /// are one run, kept in its order, as the system's words in a reason are; a path or an option is one such word,
    /// whatever letters it holds.
    /// </summary>
    /// <param name="folder">
    /// The folder that the sentence names, as shaped in it: its path, or the part of it that the line holds, is one
    /// such word too, though it holds spaces.
    /// </param>
    public static string RightToLeft(string line, string? folder)
    {
        var drawn = new StringBuilder(line.Length);
        int end = line.Length;
        foreach (var run in LeftToRightRuns(line, folder).AsEnumerable().Reverse())
        {
            drawn.Append(Loc.VisualLine(line[run.End..end])).Append(LeftToRight(line[run.Start..run.End]));
            end = run.Start;
        }
        return drawn.Append(Loc.VisualLine(line[..end])).ToString();
    }

    /// <summary>
    /// A line, or a run within one, that reads from left to right: a path's folders keep their order, and an Arabic
    /// folder's name in it reads from right to left, as the game's notices draw a path.
    /// </summary>
    public static string LeftToRight(string text) => Loc.LeftToRight(text);

    static List<(int Start, int End)> LeftToRightRuns(string line, string? folder)
    {
        List<(int Start, int End)> runs = [];
        var words = PathsAndOptions(line, folder);
        int word = 0;
        for (int at = 0; at < line.Length; )
        {
            int end;
            if (word < words.Count && words[word].Start == at)
                end = words[word++].End;
            else if (IsLeftToRight(line[at]))
                end = at + (at + 1 < line.Length && line[at + 1] == '%' ? 2 : 1);
            else
            {
                at++;
                continue;
            }
            if (runs.Count > 0 && !line[runs[^1].End..at].Any(IsArabic))
                runs[^1] = (runs[^1].Start, end);
            else
                runs.Add((at, end));
            at = end;
        }
        return runs;
    }

    /// <summary>
    /// The line's paths and options, from its start; those that overlap, as a file's path in the folder does, are one.
    /// </summary>
    static List<(int Start, int End)> PathsAndOptions(string line, string? folder)
    {
        var found = PathOrOption.Matches(line).Select(word => (Start: word.Index, End: word.Index + word.Length));
        if (!string.IsNullOrEmpty(folder))
            found = found.Concat(PlacesOf(folder, line));
        List<(int Start, int End)> words = [];
        foreach (var (start, end) in found.OrderBy(word => word.Start))
            if (words.Count > 0 && start < words[^1].End)
                words[^1] = (words[^1].Start, Math.Max(end, words[^1].End));
            else
                words.Add((start, end));
        return words;
    }

    /// <summary>
    /// Where a folder's path stands in a line: whole, wherever it stands; or, where the box breaks it over lines, as
    /// the whole line, within the path, or as a word or more of the line that begins the path at the line's end or
    /// ends it at the line's start.
    /// </summary>
    static IEnumerable<(int Start, int End)> PlacesOf(string folder, string line)
    {
        for (int at = line.IndexOf(folder, Ordinal); at >= 0; at = line.IndexOf(folder, at + folder.Length, Ordinal))
            yield return (at, at + folder.Length);
        if (line.Length == 0)
            yield break;
        if (folder.Contains(line, Ordinal))
        {
            yield return (0, line.Length);
            yield break;
        }
        var inside = Enumerable.Range(1, line.Length - 1);
        int beginning = inside.FirstOrDefault(at => !IsWordy(line[at - 1]) && folder.StartsWith(line[at..], Ordinal));
        if (beginning > 0)
            yield return (beginning, line.Length);
        int ending = inside.LastOrDefault(at => !IsWordy(line[at]) && folder.EndsWith(line[..at], Ordinal));
        if (ending > 0)
            yield return (0, ending);
    }

    const StringComparison Ordinal = StringComparison.Ordinal;

    static bool IsWordy(char letter) => char.IsLetterOrDigit(letter);

    static bool IsArabic(char letter) => letter is >= '\u0600' and <= '\u06FF' or >= '\uFB50' and <= '\uFEFF';

    static bool IsLeftToRight(char letter) => char.IsLetterOrDigit(letter) && !IsArabic(letter);

    /// <summary>
    /// A word with a slash in it, or an option of the command line, less the punctuation of the sentence that ends it.
    /// </summary>
    [GeneratedRegex(@"(?<!\S)(?:\S*[/\\]\S*?|--?[A-Za-z]\S*?)(?=[.,:;،)]*(?:\s|$))")]
    private static partial Regex PathOrOption { get; }
}
