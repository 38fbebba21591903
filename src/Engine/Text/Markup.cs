/*
 * Turns tagged text into letters that each carry their own look. Parse walks the text, hands what
 * stands in angle brackets to Obey, and copies the current look onto each character it adds.
 * Opening a colour or size pushes the one before it on a stack, and closing pops it. The stacks
 * and the bold count are static and cleared at the start of Parse, so two parses must not overlap.
 */
using System.Globalization;
using System.Text;

namespace Engine;

/// <summary>
/// Reads the tags b, color (a name, #RRGGBB or #RRGGBBAA), size (a number or a percentage) and br. Anything else in
/// angle brackets is text.
/// </summary>
public static class Markup
{
    static readonly Dictionary<string, Color>.AlternateLookup<ReadOnlySpan<char>> NamedColors = new Dictionary<
        string,
        Color
    >(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = Color.White,
        ["black"] = Color.Black,
        ["grey"] = Color.Grey,
        ["gray"] = Color.Grey,
        ["red"] = Color.Red,
        ["green"] = Color.Green,
        ["blue"] = Color.Blue,
        ["yellow"] = Color.Yellow,
        ["cyan"] = Color.Cyan,
        ["magenta"] = Color.Magenta,
        ["orange"] = Color.FromHex(0xFF8000),
        ["purple"] = Color.FromHex(0xA020F0),
    }.GetAlternateLookup<ReadOnlySpan<char>>();

    static readonly Stack<Color?> OuterColors = [];
    static readonly Stack<(float Relative, float Fixed)> OuterSizes = [];
    static int boldDepth;

    /// <summary>The text as it reads, without its tags.</summary>
    public static string Strip(string text)
    {
        List<Letter> letters = [];
        Parse(text, letters);
        return string.Concat(letters.Select(letter => new Rune(letter.CodePoint)));
    }

    internal static void Parse(ReadOnlySpan<char> text, List<Letter> letters)
    {
        letters.Clear();
        OuterColors.Clear();
        OuterSizes.Clear();
        boldDepth = 0;
        var look = new Letter { RelativeSize = 1f };
        for (int at = 0, length; at < text.Length; at += length)
        {
            var rest = text[at..];
            length = rest[0] == '<' ? rest.IndexOf('>') + 1 : 0;
            if (length > 0 && Obey(rest[1..(length - 1)], ref look))
                continue;
            // What Obey refuses is read as text one character at a time, so in "<<b>" the first
            // bracket is kept and the tag behind it still counts.
            var rune = new Rune('\n');
            if (!Is(rest[..length], "<br>"))
                Rune.DecodeFromUtf16(rest, out rune, out length);
            // Dropping the carriage return leaves a single line break for a CR LF pair.
            if (rune.Value != '\r')
                letters.Add(look with { CodePoint = rune.Value, SourceEnd = at + length, Bold = boldDepth > 0 });
        }
    }

    static bool Obey(ReadOnlySpan<char> tag, ref Letter look)
    {
        int equals = tag.IndexOf('=');
        if (equals > 0)
        {
            var value = tag[(equals + 1)..].Trim('"');
            return Is(tag[..equals], "color")
                ? OpenColor(value, ref look)
                : Is(tag[..equals], "size") && OpenSize(value, ref look);
        }

        // A closing tag with nothing open still vanishes from the text and leaves the defaults:
        // not bold, no colour, the text's own size.
        if (Is(tag, "b"))
            boldDepth++;
        else if (Is(tag, "/b"))
            boldDepth = Math.Max(0, boldDepth - 1);
        else if (Is(tag, "/color"))
            look.Color = OuterColors.TryPop(out var color) ? color : null;
        else if (Is(tag, "/size"))
            (look.RelativeSize, look.FixedSize) = OuterSizes.TryPop(out var size) ? size : (1f, 0f);
        else
            return false;
        return true;
    }

    static bool OpenColor(ReadOnlySpan<char> value, ref Letter look)
    {
        // A refusal leaves the look and the stack untouched, and the tag shows as text.
        if (!Color.TryParse(value, out var color) && !NamedColors.TryGetValue(value, out color))
            return false;
        OuterColors.Push(look.Color);
        look.Color = color;
        return true;
    }

    static bool OpenSize(ReadOnlySpan<char> value, ref Letter look)
    {
        // Signs and exponents are refused, and so is a number too large for a float, which parses
        // as infinity.
        if (
            !float.TryParse(value.TrimEnd('%'), NumberStyles.AllowDecimalPoint, null, out float size)
            || !float.IsFinite(size)
        )
            return false;
        // The new size replaces the outer one rather than multiplying it: 150% gives (1.5, 0), or
        // 30 in a text of size 20, and 24 gives (0, 24), the same in every text.
        OuterSizes.Push((look.RelativeSize, look.FixedSize));
        (look.RelativeSize, look.FixedSize) = value[^1] == '%' ? (size / 100f, 0f) : (0f, size);
        return true;
    }

    static bool Is(ReadOnlySpan<char> text, string word) => text.Equals(word, StringComparison.OrdinalIgnoreCase);
}
