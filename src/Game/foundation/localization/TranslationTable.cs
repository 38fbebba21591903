using System.Text.RegularExpressions;

namespace Game.Localization;

/// <summary>
/// One language's table: lines of an English text, a tab and its translation. A text that it does not hold whole is
/// matched against the keys with placeholders, and failing that is translated piece by piece.
/// </summary>
public sealed partial class TranslationTable
{
    const int MaxDepth = 6;
    const string NumberSigns = ".,:%+-/x×";

    /// <summary>
    /// Where composite texts are split, in order of preference. The last joins the keys of a composite binding, as in
    /// "Up Arrow/Left Arrow".
    /// </summary>
    static readonly string[] Separators =
    [
        "\n",
        "   ·   ",
        "  ·  ",
        " · ",
        "  -  ",
        " - ",
        " — ",
        "  |  ",
        ":  ",
        "      ",
        "     ",
        "    ",
        "   ",
        "  ",
        "/",
    ];

    /// <summary>What joins the pieces of a composite text, which no placeholder's value runs across.</summary>
    static readonly string[] Joints = ["\n", " · "];

    readonly Dictionary<string, string> Exact = [];
    readonly List<(Regex Pattern, string Translation)> Templates = [];

    public TranslationTable(string text)
    {
        foreach (string line in text.Split('\n'))
            if (line.TrimEnd('\r').Split('\t', 2) is [{ Length: > 0 } key, { Length: > 0 } value])
                Add(Unescape(key), Unescape(value));

        // The longest says most, so "KILL {0} ZOMBIES" is tried before "KILL {0}".
        Templates = [.. Templates.OrderByDescending(template => template.Pattern.ToString().Length)];
    }

    /// <summary>Upper-case aliases included.</summary>
    public int EntryCount => Exact.Count;

    public int TemplateCount => Templates.Count;

    [GeneratedRegex(@"\{([0-9]+)\}")]
    private static partial Regex Placeholder { get; }

    [GeneratedRegex("(<[^>]+>)")]
    private static partial Regex Tag { get; }

    public string Translate(string text) => Translate(text, depth: 0);

    /// <summary>
    /// A sentence that the table holds whole or by a template, with what fills its placeholders, such as a path, left
    /// as it stands; else the sentence itself.
    /// </summary>
    public string TranslateSentence(string text)
    {
        if (Exact.TryGetValue(text, out string? whole))
            return whole;
        foreach (var (pattern, translation) in Templates)
            if (pattern.Match(text) is { Success: true } match)
                return Fill(translation, match, depth: null);
        return text;
    }

    static string Unescape(string text) => text.Replace("\\n", "\n").Replace("\\t", "\t");

    static bool IsNumberish(string text) =>
        text.All(letter => char.IsWhiteSpace(letter) || char.IsDigit(letter) || NumberSigns.Contains(letter));

    void Add(string key, string value)
    {
        Exact[key] = value;
        Exact.TryAdd(key.ToUpperInvariant(), value);
        if (key.Contains("{0}"))
            AddTemplate(key, value);
    }

    void AddTemplate(string key, string value)
    {
        // Splitting leaves the placeholders' numbers at the odd places.
        var pieces = Placeholder
            .Split(key)
            .Select((piece, i) => i % 2 == 0 ? Regex.Escape(piece) : $"(?<g{piece}>.+?)");
        const RegexOptions Options = RegexOptions.IgnoreCase | RegexOptions.CultureInvariant | RegexOptions.Singleline;
        Templates.Add((new Regex($@"\A{string.Concat(pieces)}\z", Options), value));
    }

    string Translate(string text, int depth)
    {
        if (depth > MaxDepth || IsNumberish(text))
            return text;
        if (Exact.TryGetValue(text, out string? whole) || Exact.TryGetValue(text.ToUpperInvariant(), out whole))
            return whole;
        depth++;
        return Trimmed(text, depth)
            ?? ByTemplate(text, depth)
            ?? BetweenTags(text, depth)
            ?? BetweenSeparators(text, depth)
            ?? text;
    }

    string? Trimmed(string text, int depth)
    {
        string core = text.Trim();
        if (core.Length == text.Length)
            return null;
        string translated = Translate(core, depth);
        return translated == core ? null : text.Replace(core, translated);
    }

    /// <summary>
    /// "DAY 1  ·  +500 COINS" is two pieces, each translated by itself: read as "DAY {0}", it would put what the
    /// translation writes after the day's number after the coins. A value that the table holds whole is one text,
    /// however it is joined.
    /// </summary>
    string? ByTemplate(string text, int depth)
    {
        foreach (var (pattern, translation) in Templates)
            if (pattern.Match(text) is { Success: true } match && !JoinsPieces(match))
                return Fill(translation, match, depth);
        return null;
    }

    bool JoinsPieces(Match match) =>
        match
            .Groups.Values.Skip(1)
            .Any(value =>
                value.Success
                && Joints.Any(value.Value.Contains)
                && !Exact.ContainsKey(value.Value)
                && !Exact.ContainsKey(value.Value.ToUpperInvariant())
            );

    /// <param name="depth">Null leaves the values untranslated.</param>
    string Fill(string translation, Match match, int? depth) =>
        Placeholder.Replace(
            translation,
            slot =>
                match.Groups["g" + slot.Groups[1].Value] is { Success: true } found
                    ? depth is { } deeper
                        ? Translate(found.Value, deeper)
                        : found.Value
                    : slot.Value
        );

    string? BetweenTags(string text, int depth)
    {
        if (!Tag.IsMatch(text))
            return null;
        var pieces = Tag.Split(text).Select(piece => piece is ['<', .., '>'] ? piece : Translate(piece, depth));
        string joined = string.Concat(pieces);
        return joined == text ? null : joined;
    }

    string? BetweenSeparators(string text, int depth) =>
        Separators
            .Where(text.Contains)
            .Select(separator => string.Join(separator, text.Split(separator).Select(piece => Translate(piece, depth))))
            .FirstOrDefault(joined => joined != text);
}
