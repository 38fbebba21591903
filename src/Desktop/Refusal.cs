using System.Text.RegularExpressions;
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
        try
        {
            // In English, as all else that the executable writes there and the log: it is the line that a terminal's
            // user searches for or passes on with a report, and a terminal may not draw Arabic or Hindi as they read.
            Console.Error.WriteLine(sentence);
            if (more is not null)
                Console.Error.WriteLine(more);
        }
        catch (IOException)
        {
            // Nobody is reading the terminal any more; the box still tells the player.
        }
        string language = Loc.LanguageOf(host);
        var (told, button) = InPlayersLanguage(sentence, host);
        if (NoticeWindow.Show(WindowedGame.Title, AsDrawn(told, button, language)))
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

    /// <summary>A translated sentence and button, shaped as the game's labels shape that language.</summary>
    public static NoticeText AsDrawn(string sentence, string button, string language)
    {
        var font = Translations.FontOf(language);
        return language switch
        {
            "ar" => new(Loc.ShapeArabic(sentence), Loc.VisualLine(Loc.ShapeArabic(button)), font)
            {
                RightToLeft = true,
                DrawingOrder = InArabicOrder,
            },
            "hi" => new(Loc.ReorderDevanagari(sentence), Loc.ReorderDevanagari(button), font),
            _ => new(sentence, button, font),
        };
    }

    /// <summary>
    /// A line drawn from right to left, in which a folder's path or an option still reads from left to right, its
    /// first sign first: the game's ordering would carry a slash or dash that leads a run of Latin letters to that
    /// run's other end.
    /// </summary>
    static string InArabicOrder(string line)
    {
        List<string> paths = [];
        string held = LeftToRight.Replace(
            line,
            path =>
            {
                paths.Add(path.Value);
                return Stand(paths.Count - 1);
            }
        );
        string drawn = Loc.VisualLine(held);
        for (int i = 0; i < paths.Count; i++)
            drawn = drawn.Replace(Stand(i), paths[i]);
        return drawn;

        // Latin letters and digits alone, which the ordering keeps together and in their order.
        static string Stand(int index) => $"\u01EA{index}\u01EA";
    }

    /// <summary>
    /// A word with a slash in it, or an option of the command line, less the punctuation of the sentence that ends it.
    /// </summary>
    [GeneratedRegex(@"(?<!\S)(?:\S*[/\\]\S*?|--?[A-Za-z]\S*?)(?=[.,:;،)]*(?:\s|$))")]
    private static partial Regex LeftToRight { get; }
}
