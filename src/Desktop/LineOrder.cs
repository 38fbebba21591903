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
    public static string RightToLeft(string line)
    {
        var drawn = new StringBuilder(line.Length);
        int end = line.Length;
        foreach (var run in LeftToRightRuns(line).AsEnumerable().Reverse())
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

    static List<(int Start, int End)> LeftToRightRuns(string line)
    {
        List<(int Start, int End)> runs = [];
        var words = PathOrOption.Matches(line);
        int word = 0;
        for (int at = 0; at < line.Length; )
        {
            int end;
            if (word < words.Count && words[word].Index == at)
                end = at + words[word++].Length;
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

    static bool IsArabic(char letter) => letter is >= '\u0600' and <= '\u06FF' or >= '\uFB50' and <= '\uFEFF';

    static bool IsLeftToRight(char letter) => char.IsLetterOrDigit(letter) && !IsArabic(letter);

    /// <summary>
    /// A word with a slash in it, or an option of the command line, less the punctuation of the sentence that ends it.
    /// </summary>
    [GeneratedRegex(@"(?<!\S)(?:\S*[/\\]\S*?|--?[A-Za-z]\S*?)(?=[.,:;،)]*(?:\s|$))")]
    private static partial Regex PathOrOption { get; }
}
