/*
 * Puts a line of shaped right-to-left text into the order in which a label draws it. VisualLine
 * has the line cut into tags, left-to-right runs and other runs, and walks these from last to
 * first, swapping, copying or reversing each. Shaping must come first, because ShapeArabic finds a
 * letter's neighbours in logical order.
 */
using System.Text;

namespace Game.Localization;

public static partial class Loc
{
    /// <summary>Each character stands beside its mirror image.</summary>
    const string MirrorPairs = "()<>[]«»";

    /// <summary>These stay inside a left-to-right run that goes on after them, as in "1,000".</summary>
    const string RunJoiners = " +,-./:";

    public static bool HasRtl(string text) => text.Any(IsRtlChar);

    /// <summary>One shaped line in the order of drawing. Numbers and Latin words keep their order, and tags stay paired.</summary>
    public static string VisualLine(string line)
    {
        if (string.IsNullOrEmpty(line))
            return line;
        var tokens = Tokenize(line);
        var visual = new StringBuilder(line.Length);
        // Names of tags already opened in the output whose closing is still to be written.
        List<string> open = [];
        for (int i = tokens.Count - 1; i >= 0; i--)
        {
            if (IsTag(tokens[i]))
                visual.Append(SwapTag(tokens, i, open));
            else if (IsLtrStrong(tokens[i][0]))
                visual.Append(tokens[i]);
            else
                foreach (var rune in tokens[i].EnumerateRunes().Reverse())
                    visual.Append(Mirror(rune));
        }
        return visual.ToString();
    }

    /// <summary>
    /// The second range holds the presentation forms that ShapeArabic writes, so shaped text still
    /// counts as right-to-left.
    /// </summary>
    static bool IsRtlChar(char letter) => letter is >= '\u0600' and <= '\u06FF' or >= '\uFB50' and <= '\uFEFF';

    static bool IsLtrStrong(char letter) => char.IsLetterOrDigit(letter) && !IsRtlChar(letter);

    static bool IsTag(string token) => token is ['<', .., '>'];

    /// <summary>
    /// Pairs start at even places, so flipping the lowest bit gives the partner: 0 and 1, 6 and 7.
    /// </summary>
    static Rune Mirror(Rune rune) =>
        rune.IsBmp && MirrorPairs.IndexOf((char)rune.Value) is var place and >= 0 ? new(MirrorPairs[place ^ 1]) : rune;

    static List<string> Tokenize(string line)
    {
        List<string> tokens = [];
        for (int start = 0; start < line.Length; start += tokens[^1].Length)
            tokens.Add(line[start..TokenEnd(line, start)]);
        return tokens;
    }

    /// <summary>A "&lt;" that nothing closes is no tag: it starts a right-to-left run like any other sign.</summary>
    static int TokenEnd(string line, int start)
    {
        if (line[start] == '<' && line.IndexOf('>', start) is var close and >= 0)
            return close + 1;
        bool leftToRight = IsLtrStrong(line[start]);
        int end = start + 1;
        while (
            end < line.Length
            && (leftToRight ? ContinuesLtrRun(line, end) : line[end] != '<' && !IsLtrStrong(line[end]))
        )
            end++;
        return end;
    }

    /// <summary>
    /// A joiner needs a strong character right after it: "1,000" is one token, but "1, " ends after
    /// the 1.
    /// </summary>
    static bool ContinuesLtrRun(string line, int at) =>
        IsLtrStrong(line[at])
        || line[at] == '%'
        || RunJoiners.Contains(line[at]) && at + 1 < line.Length && IsLtrStrong(line[at + 1]);

    /// <summary>Read backward, a closing tag opens and its opening tag closes.</summary>
    static string SwapTag(List<string> tokens, int at, List<string> open)
    {
        string tag = tokens[at];
        if (tag.StartsWith("</"))
        {
            // Met first on the way back, the closing tag writes its opening with any value, such
            // as a color; without an opening on this line it writes nothing.
            string closed = tag[2..^1];
            if (FindOpening(tokens, at, closed) is not { } opening)
                return "";
            open.Add(closed);
            return opening;
        }
        string name = TagName(tag);
        if (open.LastIndexOf(name) is not (var place and >= 0))
            return tag;
        open.RemoveAt(place);
        return $"</{name}>";
    }

    static string? FindOpening(List<string> tokens, int closing, string name)
    {
        // Each closing of the same name passed on the way uses up one opening, so of two nested b
        // pairs the outer closing skips the inner opening.
        int nesting = 0;
        for (int i = closing - 1; i >= 0; i--)
        {
            if (tokens[i] == $"</{name}>")
                nesting++;
            else if (IsTag(tokens[i]) && TagName(tokens[i]) == name && nesting-- == 0)
                return tokens[i];
        }
        return null;
    }

    static string TagName(string tag)
    {
        string inside = tag[1..^1];
        return inside.IndexOfAny(['=', ' ']) is var cut and > 0 ? inside[..cut] : inside;
    }
}
