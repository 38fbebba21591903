/*
 * Checks how texts are translated, how the language is chosen, and how Arabic and Hindi are
 * prepared for drawing. The string functions are called directly; the tests of whole labels, of
 * numbers and of the choice of language first call Restart, which boots the game with a small
 * table in place of the shipped ones. Labels are then created in the running scene and read back
 * after some frames, since the running game translates them and not the code that sets their text.
 */
using Game.Core;
using Game.Localization;
using Game.UI;
using Workshop;

namespace Game.Tests;

public sealed class LocalizationTests : GameTest
{
    /// <summary>
    /// Mixes both kinds of line ending with entries that must have no effect: an empty translation,
    /// an empty key, a line without a tab and a bare number. The backslash and n in a key stand for
    /// a line break, so that entry matches A and B on two lines.
    /// </summary>
    const string Table =
        "Play\tA\r\nPLAY\tB\nRetry\tR\nEnemy\tE\nKILLS: {0}\tX {0}\nKILL {0}\tshort\nKILL {0} WITH {1}\t{1}/{0}\n"
        + "HELLO\t\n\tnothing\nno tab\nA\\nB\tC\n150\tnever\nDAY {0}\t第{0}天\nTIP {0}\t{0}!";

    /// <summary>
    /// An exact match comes first, so "Play" gives A while "play" falls to the capitals' entry and
    /// gives B. What fills a placeholder is translated too, as in "X E". Tags, line breaks, slashes
    /// and the spaced dot separate pieces, but a single space does not, so "RETRY ENEMY" stays
    /// whole and untranslated.
    /// </summary>
    [Theory]
    [InlineData("Play", "A")]
    [InlineData("play", "B")]
    [InlineData("  RETRY  ", "  R  ")]
    [InlineData("Kills: 12", "X 12")]
    [InlineData("KILLS: ENEMY", "X E")]
    [InlineData("KILL 5 WITH retry", "R/5")]
    [InlineData("<b>RETRY</b> <color=red>ENEMY</color>", "<b>R</b> <color=red>E</color>")]
    [InlineData("WAVE 3 · ENEMY\nRETRY", "WAVE 3 · E\nR")]
    [InlineData("A\nB", "C")]
    [InlineData("HELLO", "HELLO")]
    [InlineData("150", "150")]
    [InlineData("RETRY ENEMY", "RETRY ENEMY")]
    [InlineData("DAY 2", "第2天")]
    [InlineData("DAY 2  ·  ENEMY", "第2天  ·  E")]
    [InlineData("DAY 2\nRETRY", "第2天\nR")]
    [InlineData("TIP A\nB", "C!")]
    [InlineData("Retry/Enemy/W", "R/E/W")]
    public void ATextIsFoundWholeByTemplateOrInPieces(string text, string expected) =>
        Assert.Equal(expected, new TranslationTable(Table).Translate(text));

    /// <summary>
    /// The switch wins over the system even when it names an unsupported language: "fr" gives
    /// English, not the system's Spanish. A switch with no value after it is ignored, and "hi-IN"
    /// is cut to "hi".
    /// </summary>
    [Theory]
    [InlineData("-lang Arabic", "es", "ar")]
    [InlineData("-lang fr", "es", "en")]
    [InlineData("-x -lang", "hi-IN", "hi")]
    [InlineData("", "", "en")]
    public void TheSwitchOrElseTheSystemChoosesTheLanguage(string arguments, string system, string expected)
    {
        Restart(Table, system, arguments.Split(' '));
        Assert.Equal((expected, expected != "en"), (Loc.Lang, Scene.Find<LocalizationRuntime>() is not null));
    }

    /// <summary>
    /// Spanish groups with a point only from five digits on, hence 150.000 but 2500, and Hindi
    /// groups by two above the thousands, hence 1,50,000.
    /// </summary>
    [Theory]
    [InlineData("", "150,000 COINS  +  2,500 GEMS", "EPIC 57.14%")]
    [InlineData("zh", "150,000 COINS  +  2,500 GEMS", "EPIC 57.14%")]
    [InlineData("ar", "150,000 COINS  +  2,500 GEMS", "EPIC 57.14%")]
    [InlineData("es", "150.000 COINS  +  2500 GEMS", "EPIC 57,14%")]
    [InlineData("hi", "1,50,000 COINS  +  2,500 GEMS", "EPIC 57.14%")]
    public void NumbersAreWrittenAsTheLanguageWritesThem(string language, string reward, string odds)
    {
        Restart(Table, language);
        Assert.Equal(reward, DailyService.RewardLabel(150_000, 2500, 0));
        Assert.Contains(odds, CrateService.OddsText(CrateTier.Legendary));
    }

    [Fact]
    public void ALanguageWithoutATableRunsInEnglish()
    {
        // The null table is registered for each language, so the system's Chinese finds nothing to
        // load.
        Restart(null, "zh");
        Assert.False(Loc.Active);
    }

    /// <summary>
    /// Lam and alef merge into one sign, even across a vowel mark, which is then dropped. A letter
    /// such as alef does not join to the next, so the letter after it keeps its unjoined form.
    /// </summary>
    [Theory]
    [InlineData("\u0628\u0644\u0627", "\uFE91\uFEFC")]
    [InlineData("\u0644\u064E\u0627", "\uFEFB")]
    [InlineData("\u0628\u064E\u0647\u064A", "\uFE91\u064E\uFEEC\uFEF2")]
    [InlineData("\u0628\u0640\u0628", "\u0628\u0640\u0628")]
    [InlineData("\u0641\u0621", "\uFED3\u0621")]
    [InlineData("\u0627\u0628", "\u0627\u0628")]
    [InlineData("\u063A\u0649\u0628", "\uFECF\uFEF0\u0628")]
    public void ArabicLettersTakeTheirJoinedForms(string text, string shaped) =>
        Assert.Equal(shaped, Loc.ShapeArabic(text));

    /// <summary>
    /// The vowel also passes a dot that belongs to the consonant, and with no consonant before it
    /// nothing moves.
    /// </summary>
    [Theory]
    [InlineData("\u0915\u093F", "\u093F\u0915")]
    [InlineData("\u0915\u093C\u093F", "\u093F\u0915\u093C")]
    [InlineData("\u093C\u093F", "\u093C\u093F")]
    public void TheShortIMovesBeforeItsConsonant(string text, string reordered) =>
        Assert.Equal(reordered, Loc.ReorderDevanagari(text));

    /// <summary>For legibility, 'a' and 'b' stand for two Arabic letters.</summary>
    [Theory]
    [InlineData("ab 1,250% (a)", "(a) 1,250% ba")]
    [InlineData("ab 57.14%\u060C ba 31.43%\u060C a 11.43%", "11.43% a \u060C31.43% ab \u060C57.14% ba")]
    [InlineData("a <X=1>ab</X>", "<X=1>ba</X> a")]
    [InlineData("<X=1>a<X=2>b</X></X>", "<X=1><X=2>b</X>a</X>")]
    [InlineData("a</X>b<Y>", "<Y>ba")]
    [InlineData("a < b <", "> b > a")]
    [InlineData("a😀", "😀a")]
    public void ALineIsReversedButNumbersAndTagsAreNot(string line, string visual) =>
        Assert.Equal(Arabic(visual), Loc.VisualLine(Arabic(line)));

    [Fact]
    public void LabelsAreTranslatedAsTheyAppearAndWheneverTheyChange()
    {
        Restart(Table, "es");
        Driver.Frames();
        var canvas = Canvas.Overlay("Test");
        var rich = canvas.AddLabel("Rich", "Retry", 12f);
        var plain = UIFactory.CreateText(canvas, "Enemy", 40, TextAlign.Center, Anchor.Center, default, new(300f, 60f));
        Driver.Frames();
        // The smallest size follows from the size asked for: 12 may shrink to 8, and 40 to 22
        // below.
        Assert.Equal(("R", (8f, 12f)), (rich.Text, rich.BestFit));

        rich.Text = "Play";
        Driver.Wait(0.3f);
        Assert.Equal(("A", "E", (22f, 40f)), (rich.Text, plain.Text, plain.BestFit));
        // The frames after this let the translation run on with one of its labels gone.
        rich.Owner.Destroy();
        Driver.Frames(2);
    }

    [Fact]
    public void AWrappedArabicLabelKeepsItsFirstLineOnTop()
    {
        // Reversing the whole text before wrapping would put its last words on top. Each line has
        // to be broken off first and then reversed, so "ababab 1" stays above as "1 bababa".
        Restart($"LONG\t{Arabic("ababab 1 bababa 2")}", "ar");
        var label = Canvas.Overlay("Test").AddChild("Text", new Label { Text = "LONG", BestFit = (36f, 36f) });
        // The narrow width forces a second line, and the equal bounds of BestFit keep the text
        // from shrinking to avoid it.
        label.Rect.Size = new(130f, 400f);
        Driver.Frames(2);
        Assert.Equal(Arabic("1 bababa\n2 ababab"), label.Text);
    }

    /// <summary>Neither of these two joins the letter after it, so shaping leaves them as they are.</summary>
    static string Arabic(string text) => text.Replace('a', '\u062F').Replace('b', '\u0631');

    /// <summary>
    /// Boots the game anew with the same table under each language's code, so that the choice of
    /// language alone decides whether it is used; null stands for a table that is missing.
    /// </summary>
    void Restart(string? table, string system, params string[] arguments)
    {
        var host = GameDriver.HostFor(Driver.Options);
        void RegisterTables() => Array.ForEach(Loc.Languages, code => Assets.Register(Loc.Folder + code, () => table));
        Desktop.Boot.Start(
            host with
            {
                Language = system,
                Arguments = arguments,
                RegisterContent = host.RegisterContent + RegisterTables,
            }
        );
    }
}
