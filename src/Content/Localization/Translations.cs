using Game.Localization;

namespace Content.Localization;

/// <summary>
/// The game's texts in every language. Each line of the files beside this one holds an English text and its four
/// translations, between tabs, so that no language can fall behind the others.
/// </summary>
public static class Translations
{
    const string Prefix = "Localization/";

    /// <summary>In the order of the files' columns, each with the families that have its script.</summary>
    static readonly (string Code, string[] Fonts)[] Languages =
    [
        ("es", []),
        ("zh", ["WenQuanYi Micro Hei", "Noto Sans CJK SC", "Microsoft YaHei", "PingFang SC"]),
        ("ar", ["Noto Sans Arabic", "Segoe UI", "Geeza Pro"]),
        ("hi", ["Noto Sans Devanagari", "Nirmala UI", "Kohinoor Devanagari"]),
    ];

    /// <summary>The English text, then one translation for each language.</summary>
    public static IEnumerable<string[]> Rows =>
        typeof(Translations)
            .Assembly.GetManifestResourceNames()
            .Where(name => name.StartsWith(Prefix))
            .Order()
            .SelectMany(Read);

    public static void Register()
    {
        foreach (var (index, (code, fonts)) in Languages.Index())
        {
            Assets.Register(Loc.Folder + code, () => Table(index));
            if (fonts is not [])
                Assets.Register($"{Loc.Folder}Fonts/{code}", () => new Font(fonts));
        }
    }

    /// <summary>One language's table, for texts needed before the game runs; null for English.</summary>
    public static TranslationTable? TableOf(string language) =>
        Array.FindIndex(Languages, known => known.Code == language) is var index and >= 0
            ? new TranslationTable(Table(index))
            : null;

    /// <summary>The font that the game's labels take in a language, for text drawn before the game runs.</summary>
    public static Font FontOf(string language) =>
        Array.Find(Languages, known => known.Code == language).Fonts is { Length: > 0 } fonts
            ? new Font(fonts)
            : Font.Default;

    static string Table(int language) => string.Join('\n', Rows.Select(row => $"{row[0]}\t{row[language + 1]}"));

    static IEnumerable<string[]> Read(string file)
    {
        using var reader = new StreamReader(typeof(Translations).Assembly.GetManifestResourceStream(file)!);
        while (reader.ReadLine() is { } line)
            yield return line.Split('\t');
    }
}
