using System.Globalization;
using System.Text;

namespace Engine;

/// <summary>
/// Where letter spacing may open: only between whole clusters (a letter with its marks and vowel signs), and not
/// beside a letter of a script whose letters join, as Arabic's do and Devanagari's along their headline.
/// </summary>
static class LetterJoins
{
    /// <summary>In UTF-16 units. A longer heap of marks is cut here, and its marks take no spacing anyway.</summary>
    const int LongestCluster = 32;

    static readonly (int First, int Last)[] JoiningScripts =
    [
        (0x0600, 0x077F), // Arabic, Syriac, Arabic Supplement
        (0x07C0, 0x07FF), // N'Ko
        (0x0860, 0x08FF), // Syriac Supplement, Arabic Extended
        (0x0900, 0x0A7F), // Devanagari, Bengali, Gurmukhi
        (0x1800, 0x18AF), // Mongolian
        (0xA8E0, 0xA8FF), // Devanagari Extended
        (0xFB50, 0xFDFF), // Arabic presentation forms
        (0xFE70, 0xFEFF),
    ];

    public static void Mark(Span<Letter> letters)
    {
        Span<char> cluster = stackalloc char[LongestCluster];
        int length = 0;
        for (int i = 0; i < letters.Length; i++)
        {
            ref var letter = ref letters[i];
            if (!Rune.TryCreate(letter.CodePoint, out var rune))
                rune = Rune.ReplacementChar;
            bool extends = length > 0 && length + rune.Utf16SequenceLength <= cluster.Length;
            if (extends)
            {
                int end = length + rune.EncodeToUtf16(cluster[length..]);
                extends = StringInfo.GetNextTextElementLength(cluster[..end]) == end;
            }
            bool joining = i > 0 && (JoinsItsScript(letter.CodePoint) || JoinsItsScript(letters[i - 1].CodePoint));
            letter.Joined = extends || joining;
            length = extends ? length + rune.Utf16SequenceLength : rune.EncodeToUtf16(cluster);
        }
    }

    static bool JoinsItsScript(int codePoint)
    {
        foreach (var (first, last) in JoiningScripts)
            if (codePoint >= first && codePoint <= last)
                return true;
        return false;
    }
}
