/*
 * Holds the shipped translation rows to their form and the tables built from them to their
 * wording. One test reads the raw rows, whose first cell is the text looked up, while the others
 * go through Translate on the table of one language. The last test takes its names from
 * ControlPath, so a newly bindable control without a translation fails there even though nobody
 * listed it here.
 */
using System.Text.RegularExpressions;
using Content.Localization;
using Game.Localization;

namespace Game.Tests;

public class TranslationTests
{
    [Fact]
    public void Every_text_stands_once_in_all_four_languages_and_none_makes_up_a_placeholder()
    {
        static IEnumerable<string> Placeholders(string text) =>
            Regex.Matches(text, @"\{\d+\}").Select(match => match.Value);

        // Row[0] is the key, so a text entered twice would leave two rivals for the same lookup.
        Assert.Distinct(Translations.Rows.Select(row => row[0]));
        Assert.All(
            Translations.Rows,
            row =>
            {
                // Five filled cells are the key and one text for each of the four languages; an
                // empty cell is not counted and so fails the row.
                Assert.Equal(5, row.Count(text => text != ""));
                // Except compares as sets: a translation may repeat a placeholder or leave one
                // out, but "{1}" against a key that has only "{0}" fails.
                Assert.Empty(row.SelectMany(Placeholders).Except(Placeholders(row[0])));
            }
        );
    }

    /// <summary>What keyboards and pads print on their keys, which stays as it is in every language.</summary>
    static readonly Regex KeyCap = new(
        "Esc|Tab|Insert|Home|End|Delete|Page (Up|Down)|Caps Lock|Ctrl|Shift|Alt( Gr)?|Meta|Start|Select|F[0-9]+|[LR][BT]"
    );

    /// <summary>
    /// Two letters in a row make a word, so the name of a plain letter key such as W is not taken
    /// for one.
    /// </summary>
    static readonly Regex LatinWord = new("[A-Za-z]{2}");

    static TranslationTable TableOf(string language) => Translations.TableOf(language)!;

    [Theory]
    [InlineData("es", "Space", "Espacio")]
    [InlineData("es", "Left Shift", "Mayús izq.")]
    [InlineData("es", "Left Ctrl", "Ctrl izq.")]
    [InlineData("es", "LMB", "Clic izq.")]
    [InlineData("es", "Numpad 7", "Num 7")]
    [InlineData(
        "es",
        "Up Arrow/Left Arrow/Down Arrow/Right Arrow",
        "Flecha arriba/Flecha izq./Flecha abajo/Flecha der."
    )]
    [InlineData("es", "Back", "Ratón atrás")]
    [InlineData("es", "BACK", "ATRÁS")]
    [InlineData("es", "Start", "Start")]
    [InlineData("es", "START", "EMPEZAR")]
    [InlineData("es", "Select", "Select")]
    [InlineData("es", "D-PAD ↑", "CRUCETA ↑")]
    [InlineData("zh", "Space", "空格")]
    [InlineData("zh", "Left Shift", "左Shift")]
    [InlineData("zh", "RMB", "鼠标右键")]
    [InlineData("zh", "W", "W")]
    [InlineData("zh", "F5", "F5")]
    [InlineData("zh", "hold LMB", "按住 鼠标左键")]
    [InlineData("ar", "Space", "مسافة")]
    [InlineData("ar", "LMB", "زر الفأرة الأيسر")]
    [InlineData("hi", "Left Ctrl", "बायाँ Ctrl")]
    [InlineData("hi", "Scroll Up", "व्हील ऊपर")]
    public void A_key_is_called_as_that_language_calls_it_and_a_letter_stays_a_letter(
        string language,
        string name,
        string expected
    ) => Assert.Equal(expected, TableOf(language).Translate(name));

    /// <summary>Whatever the player binds, in the words of each language, but for what is printed on the key.</summary>
    [Theory]
    [InlineData("es")]
    [InlineData("zh")]
    [InlineData("ar")]
    [InlineData("hi")]
    public void Every_key_and_button_that_a_binding_can_show_is_named_in_the_language(string language)
    {
        var table = TableOf(language);
        // Keeps the names that still hold a word once the key caps are cut out: "Left Shift"
        // leaves "Left" and is checked, "F5" leaves nothing and is passed over.
        var english = ControlPath.DisplayNames.Where(name => LatinWord.IsMatch(KeyCap.Replace(name, "")));
        Assert.All(
            english,
            name =>
            {
                string named = table.Translate(name);
                Assert.NotEqual(name, named);
                // Spanish is itself written in Latin letters, so there only the difference from
                // the English name can be asked for.
                if (language != "es")
                    Assert.DoesNotMatch(LatinWord, KeyCap.Replace(named, ""));
            }
        );
    }
}
