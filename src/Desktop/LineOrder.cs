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
    /// A line, or a run within one, that reads from left to right: only its Arabic words are turned round, those that
    /// follow one another as one, but never across a slash, so that a path's folders keep their order. A number among
    /// Arabic words, or after one, goes round with them and keeps its own order: "صور2024" is drawn with the number on
    /// the left of the word. So the Unicode bidirectional algorithm orders a line that reads from left to right, were
    /// each slash a Latin letter.
    /// </summary>
    public static string LeftToRight(string text)
    {
        var drawn = new StringBuilder(text.Length);
        foreach (string part in Slashes.Split(text))
            drawn.Append(FolderInOrder(part));
        return drawn.ToString();
    }

    /// <summary>A folder's name, or any text without a slash, that reads from left to right.</summary>
    static string FolderInOrder(string text)
    {
        var kinds = KindsOf(text);
        var drawn = new StringBuilder(text.Length);
        for (int at = 0; at < text.Length; )
        {
            if (kinds[at] is Kind.LeftToRight or Kind.Between)
            {
                drawn.Append(text[at++]);
                continue;
            }
            // Signs and spaces go round with the words on both of their sides, and stay where a Latin letter or the
            // end is on either side.
            int end = at;
            for (int next = at; next < text.Length && kinds[next] is not Kind.LeftToRight; next++)
                if (kinds[next] is not Kind.Between)
                    end = next + 1;
            drawn.Append(TurnedRound(text[at..end], kinds[at..end]));
            at = end;
        }
        return drawn.ToString();
    }

    /// <summary>Arabic words and the numbers among them, the last first, each number still in its own order.</summary>
    static string TurnedRound(string run, Kind[] kinds)
    {
        var drawn = new StringBuilder(run.Length);
        for (int end = run.Length; end > 0; )
        {
            bool number = kinds[end - 1] is Kind.Number;
            int start = end - 1;
            while (start > 0 && (kinds[start - 1] is Kind.Number) == number)
                start--;
            drawn.Append(number ? run[start..end] : Loc.VisualLine(run[start..end]));
            end = start;
        }
        return drawn.ToString();
    }

    enum Kind
    {
        LeftToRight,
        Arabic,
        Number,
        Between,
    }

    /// <summary>
    /// What each letter of a text without a slash is to its order. Arabic-Indic digits are always a number's; other digits
    /// only after an Arabic letter, and after a Latin one, or none, they read as Latin. A single comma, full stop, colon or
    /// no-break space between two digits is part of their number.
    /// </summary>
    static Kind[] KindsOf(string text)
    {
        var kinds = new Kind[text.Length];
        bool afterArabic = false;
        for (int i = 0; i < text.Length; i++)
        {
            char letter = text[i];
            kinds[i] = letter switch
            {
                _ when IsArabicIndicDigit(letter) => Kind.Number,
                _ when IsDigit(letter) => afterArabic ? Kind.Number : Kind.LeftToRight,
                _ when IsArabic(letter) => Kind.Arabic,
                _ when char.IsLetterOrDigit(letter) => Kind.LeftToRight,
                _ => Kind.Between,
            };
            if (kinds[i] is Kind.Arabic || char.IsLetter(letter))
                afterArabic = kinds[i] is Kind.Arabic;
        }
        for (int i = 1; i + 1 < text.Length; i++)
            if (NumberSeparators.Contains(text[i]) && kinds[i - 1] is Kind.Number && kinds[i + 1] is Kind.Number)
                kinds[i] = Kind.Number;
        return kinds;
    }

    /// <summary>Arabic-Indic digits, and the decimal and thousands separators of Arabic.</summary>
    static bool IsArabicIndicDigit(char letter) => letter is >= '\u0660' and <= '\u0669' or '\u066B' or '\u066C';

    /// <summary>The digits that a number may be written in in Latin and in Persian.</summary>
    static bool IsDigit(char letter) => char.IsAsciiDigit(letter) || letter is >= '\u06F0' and <= '\u06F9';

    const string NumberSeparators = ",.:\u060C\u00A0";

    /// <summary>Splits a text at its slashes and keeps them, each apart.</summary>
    [GeneratedRegex(@"([/\\])")]
    private static partial Regex Slashes { get; }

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
