using System.Text;
using System.Text.RegularExpressions;

namespace Game.Localization;

// A folder's path reads from left to right in any sentence and any language, while an Arabic folder's name inside it
// still reads from right to left.
public static partial class Loc
{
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
            drawn.Append(number ? run[start..end] : VisualLine(run[start..end]));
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
                _ when IsRtlChar(letter) => Kind.Arabic,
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
}
