namespace Game.Localization;

/// <summary>
/// The player's language, chosen once at start-up. All texts are written in English, and the
/// <see cref="LocalizationRuntime"/> translates them as they are shown; only code that needs the words sooner calls this.
/// </summary>
public static partial class Loc
{
    public const string Folder = "Localization/";

    const string English = "en";
    const string LanguageSwitch = "-lang";

    /// <summary>Counters and timers would otherwise fill the cache without end.</summary>
    const int CacheLimit = 4000;

    /// <summary>The languages that have a table, besides English.</summary>
    public static readonly string[] Languages = ["ar", "zh", "es", "hi"];

    static readonly Dictionary<string, string> Cache = [];
    static TranslationTable? table;
    static bool loaded;

    public static string Lang { get; private set; } = English;
    public static bool Active => Lang != English;
    public static bool IsArabic => Lang == "ar";

    public static void Init()
    {
        if (loaded)
            return;
        loaded = true;
        string language = Detect();
        if (language == English)
            return;
        if (Assets.Load<string>(Folder + language) is not { } text)
        {
            Log.Warning("[Loc] no table for " + language);
            return;
        }
        (Lang, table) = (language, new TranslationTable(text));
        Numbers.Style = NumberStyleOf(language);
        Log.Info($"[Loc] {Lang}: {table.EntryCount} entries, {table.TemplateCount} templates");
    }

    /// <summary>The translation of an English text, or the text itself.</summary>
    public static string T(string text)
    {
        if (table is null || string.IsNullOrEmpty(text))
            return text;
        if (Cache.TryGetValue(text, out string? known))
            return known;
        if (Cache.Count > CacheLimit)
            Cache.Clear();
        return Cache[text] = table.Translate(text);
    }

    public static void ResetStatics()
    {
        Cache.Clear();
        (Lang, table, loaded) = (English, null, false);
        Numbers.Style = NumberStyle.English;
    }

    /// <summary>
    /// Spanish groups with a dot and leaves four digits whole; Hindi groups in lakhs and crores. Chinese and Arabic,
    /// written here in Latin digits, group as English does.
    /// </summary>
    public static NumberStyle NumberStyleOf(string language) =>
        language switch
        {
            "es" => NumberStyle.Spanish,
            "hi" => NumberStyle.Indian,
            _ => NumberStyle.English,
        };

    /// <summary>The language that the game plays in on that host: the one its switch names, or else the system's.</summary>
    public static string LanguageOf(Host host)
    {
        string wanted =
            host.Arguments.SkipWhile(argument => argument != LanguageSwitch).ElementAtOrDefault(1) ?? host.Language;
        return Array.Find(Languages, code => wanted.StartsWith(code, StringComparison.OrdinalIgnoreCase)) ?? English;
    }

    static string Detect() => LanguageOf(Runtime.Host);
}
