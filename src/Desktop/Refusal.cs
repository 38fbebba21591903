using Content.Localization;
using Game.Localization;
using Platform;

namespace Desktop;

/// <summary>
/// Says why the game cannot start: on the terminal, for whoever started it from one, and in a box, for a player who
/// started it from an icon and would otherwise see nothing happen.
/// </summary>
static partial class Refusal
{
    const string Button = "OK";

    /// <summary>Returns once the player has closed the box, or at once where none can be shown.</summary>
    /// <param name="more">Follows the sentence on the terminal alone, as the usage follows a mistaken option.</param>
    public static void Tell(string sentence, Host host, string? more = null)
    {
        // In English, as all else that the executable writes there and the log: it is the line that a terminal's user
        // searches for or passes on with a report, and a terminal may not draw Arabic or Hindi as they read. Where it
        // cannot be written, the box still tells the player.
        if (Terminal.TryWriteLine(Console.Error, sentence) && more is not null)
            Terminal.TryWriteLine(Console.Error, more);
        string language = Loc.LanguageOf(host);
        var (told, button) = InPlayersLanguage(sentence, host);
        if (NoticeWindow.Show(WindowedGame.Title, AsDrawn(told, button, language, host.DataFolder)))
            return;
        // The system's box lays Arabic out from left to right, and may have no letters for Hindi at all.
        if (language is "ar" or "hi")
            (told, button) = (sentence, Button);
        NoticeBox.Show(WindowedGame.Title, told, button);
    }

    /// <summary>
    /// The sentence and the box's button in the language that the game would have played in, with paths and the
    /// system's own words kept as they are.
    /// </summary>
    public static (string Sentence, string Button) InPlayersLanguage(string sentence, Host host)
    {
        var table = Translations.TableOf(Loc.LanguageOf(host));
        return (table?.TranslateSentence(sentence) ?? sentence, table?.TranslateSentence(Button) ?? Button);
    }

    /// <summary>
    /// A translated sentence and button, shaped as the game's labels shape that language, and an Arabic folder's name in
    /// it as Arabic is shaped, whatever the language.
    /// </summary>
    /// <param name="folder">
    /// The data folder, which the sentence may name: its path reads as one, whatever it holds.
    /// </param>
    public static NoticeText AsDrawn(string sentence, string button, string language, string? folder = null)
    {
        var font = Translations.FontOf(language);
        string? shapedFolder = folder is null ? null : Loc.ShapeArabic(folder);
        return language switch
        {
            "ar" => new(Loc.ShapeArabic(sentence), Loc.VisualLine(Loc.ShapeArabic(button)), font)
            {
                RightToLeft = true,
                DrawingOrder = line => LineOrder.RightToLeft(line, shapedFolder),
            },
            "hi" => new(Loc.ShapeArabic(Loc.ReorderDevanagari(sentence)), Loc.ReorderDevanagari(button), font)
            {
                DrawingOrder = LineOrder.LeftToRight,
            },
            _ => new(Loc.ShapeArabic(sentence), button, font) { DrawingOrder = LineOrder.LeftToRight },
        };
    }
}
