using Content.Localization;
using Game.Localization;
using Platform;

namespace Desktop;

/// <summary>
/// Says why the game cannot start: on the terminal, for whoever started it from one, and in a box of the system's own,
/// for a player who started it from an icon and would otherwise see nothing happen.
/// </summary>
static class Refusal
{
    const string Button = "OK";

    /// <summary>Returns once the player has closed the box, or at once where none can be shown.</summary>
    public static void Tell(string sentence, Host host)
    {
        try
        {
            // In English, as all else that the executable writes there and the log: it is the line that a terminal's
            // user searches for or passes on with a report, and a terminal may not draw Arabic or Hindi as they read.
            Console.Error.WriteLine(sentence);
        }
        catch (IOException)
        {
            // Nobody is reading the terminal any more; the box still tells the player.
        }
        var (told, button) = InPlayersLanguage(sentence, host);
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
}
