using System.Diagnostics;
using System.Text.RegularExpressions;
using Desktop;
using Engine.Tests;
using Game.Localization;
using Platform;
using SkiaSharp;
using Xunit.Sdk;

namespace Game.Tests;

/// <summary>
/// The order in which the refusal box draws what its sentence carries and the game's labels never do: a folder's path,
/// an option and the system's own words, in an Arabic sentence and in others.
/// </summary>
// It lays text out in the test's process, whose fonts the game's tests there use as well.
[Collection(nameof(GameTest))]
public sealed partial class RefusalOrderTests : DataFolderTest
{
    const string Name = "سارة";

    /// <summary>The data folder that the box names as it draws the lines of the table.</summary>
    const string Folder = "/tmp/مؤقت جدا-xx xxx/سارة/Veskarra";

    /// <summary>
    /// A line as it reads, and as it is drawn from the left by a box that names <see cref="Folder"/>, in parts: a part
    /// with Arabic words in it is written as it reads, and drawn as the game's labels draw Arabic; digits alone stand as
    /// they are drawn.
    /// </summary>
    public static TheoryData<string, string, string[]> Lines =>
        new()
        {
            {
                "ar",
                "تحتاج اللعبة إلى OpenGL 3.3، وهو غير متوفر على هذا الجهاز (Could not",
                ["Could not", "، وهو غير متوفر على هذا الجهاز (", "OpenGL 3.3", "تحتاج اللعبة إلى "]
            },
            { "ar", "create GL context: GLXBadFBConfig).", [".(", "create GL context: GLXBadFBConfig"] },
            {
                "ar",
                "بمجلد البيانات /home/ana/سارة/Veskarra.",
                [".", "/home/ana/", Name, "/Veskarra", "بمجلد البيانات "]
            },
            { "ar", "فتح /home/سارة علي/ألعاب: احذف", [": احذف", "/home/", "سارة علي", "/", "ألعاب", "فتح "] },
            { "ar", "سارة/Veskarra.", [".", Name, "/Veskarra"] },
            { "en", "folder /home/ana/سارة/Veskarra.", ["folder /home/ana/", Name, "/Veskarra."] },
            { "es", "carpeta /home/سارة علي/ألعاب.", ["carpeta /home/", "سارة علي", "/", "ألعاب", "."] },
            { "zh", "数据文件夹 /home/سارة/x 运行", ["数据文件夹 /home/", Name, "/x 运行"] },
            { "hi", "फ़ोल्डर /home/سارة علي/ألعاب के साथ", ["फ़ोल्डर /home/", "سارة علي", "/", "ألعاب", " के साथ"] },
            // A number goes round with the Arabic words around it, or before it, and keeps its own order.
            { "en", "folder /home/صور٢٠٢٤/x.", ["folder /home/", "٢٠٢٤", "صور", "/x."] },
            { "en", "folder /home/صور2024/x.", ["folder /home/", "2024", "صور", "/x."] },
            { "ar", "بمجلد البيانات /home/صور٢٠٢٤/x.", [".", "/home/", "٢٠٢٤", "صور", "/x", "بمجلد البيانات "] },
            { "ar", "بمجلد البيانات /home/صور2024/x.", [".", "/home/", "2024", "صور", "/x", "بمجلد البيانات "] },
            {
                "es",
                "carpeta /home/صور 2024.5 علي/2024صور.",
                ["carpeta /home/", "علي", " 2024.5 ", "صور", "/2024", "صور", "."]
            },
            { "zh", "数据文件夹 /home/٢٠٢٤صور/x 运行", ["数据文件夹 /home/", "صور", "٢٠٢٤", "/x 运行"] },
            // The data folder's path is one run, though Arabic words follow a space in it: whole, or the part of it that
            // a line holds where the box breaks it over lines.
            {
                "ar",
                "بمجلد البيانات /tmp/مؤقت جدا-xx xxx/سارة/Veskarra.",
                [".", "/tmp/", "مؤقت جدا", "-xx xxx/", Name, "/Veskarra", "بمجلد البيانات "]
            },
            { "ar", "بمجلد البيانات /tmp/مؤقت جدا-", ["/tmp/", "مؤقت جدا", "-", "بمجلد البيانات "] },
            { "ar", "جدا-xx xxx/سارة/", ["جدا", "-xx xxx/", Name, "/"] },
            {
                "ar",
                "جدا-xx xxx/سارة/Veskarra/game.lock: احذف",
                [": احذف", "جدا", "-xx xxx/", Name, "/Veskarra/game.lock"]
            },
        };

    /// <summary>
    /// A path reads from left to right, its folders in their order, and an Arabic folder's name in it from right to
    /// left, joined, in every language; in an Arabic line the system's words keep their order on each line.
    /// </summary>
    [Theory]
    [MemberData(nameof(Lines))]
    public void ALine_IsDrawnInTheOrderOfItsParts(string language, string line, string[] parts)
    {
        var text = Refusal.AsDrawn(line, "OK", language, Folder);

        Assert.Equal(string.Concat(parts.Select(Drawn)), text.DrawingOrder(text.Sentence));
    }

    /// <summary>
    /// A folder's Arabic name with no space in it, too long for a line of the box, fills lines of its own and reads from
    /// the first of them to the last, each line's part of it from right to left, as in a temporary folder of that name
    /// at lengths that its path may have; the shortest fits on a line.
    /// </summary>
    [Theory]
    [InlineData("en", "مجلدات", 60)]
    [InlineData("en", "مجلدات", 114)]
    [InlineData("ar", "مجلدات", 114)]
    [InlineData("en", "ملاحظات", 150)]
    [InlineData("ar", "ملاحظات", 150)]
    public void ALongArabicName_ReadsFromItsFirstLineToItsLast(string language, string word, int length)
    {
        string name = ("/tmp/w" + string.Concat(Enumerable.Repeat(word, length / word.Length)))[..length];
        string folder = Path.Combine(name, Name, "Veskarra");
        var (told, button) = Refusal.InPlayersLanguage(
            $"The game is already running with the data folder {folder}.",
            new Host { Language = language }
        );
        var text = Refusal.AsDrawn(told, button, language, folder);

        var box = NoticeLayout.For(text, new(1024, 600), scale: 1f);

        Assert.True(ShowsWhole(box.Lines, folder, text.RightToLeft), string.Join('\n', box.Lines));
    }

    /// <summary>A part with Arabic words in it as the game's labels draw them, and any other as it stands.</summary>
    static string Drawn(string part) =>
        Loc.HasRtl(part) && part.Any(char.IsLetter) ? Loc.VisualLine(Loc.ShapeArabic(part)) : part;

    /// <summary>
    /// The running game's box, read from the screen: each of its lines shows as the box's layout holds it, a run of
    /// the sentence's Latin words in each stands in their order, and an Arabic folder's name is drawn as it reads.
    /// </summary>
    /// <param name="parent">The name of the temporary folder that holds the folder, in place of the test's own.</param>
    [LinuxTheory]
    [InlineData("ar", false, "MESA_GL_VERSION_OVERRIDE=2.1", null)]
    [InlineData("ar", false, null, null)]
    [InlineData("ar", true, null, null)]
    [InlineData("en", true, null, null)]
    // Names that the test's own folder once had, by which the path's line came to a width that the comparison misjudged.
    [InlineData("en", true, null, "A6YfrY")]
    [InlineData("en", true, null, "RLIYe6")]
    [InlineData("en", true, null, "9tfVGh")]
    [InlineData("en", true, null, "fWKPmm")]
    [InlineData("en", true, null, "CZmIwe")]
    [InlineData("en", true, null, "TBxuNO")]
    [InlineData("ar", true, null, "KM1WpC")]
    [InlineData("ar", true, null, "fWKPmm")]
    public async Task TheWindow_ShowsEachLineInTheOrderOfTheBox(
        string language,
        bool held,
        string? setting,
        string? parent
    )
    {
        string[] environment = setting is null ? [] : [setting];
        using var named = parent is null ? null : await NamedFolder.For(Data, parent, GameOnScreen.Patience);
        string folder = Path.Combine(named?.Path ?? Data, Name, "Veskarra");
        Directory.CreateDirectory(folder);
        using var claim = held ? FolderClaim.Take(folder) : null;
        // Without a folder after it, --data is the mistake that the box tells.
        string[] arguments =
            held || environment is not [] ? ["-lang", language, "--data", folder] : ["-lang", language, "--data"];
        using var screen = new VirtualScreen("1024x600");

        var (sentence, picture) = await Shown(screen, environment, arguments);

        var (told, button) = Refusal.InPlayersLanguage(sentence, new Host { Language = language });
        var text = Refusal.AsDrawn(told, button, language, folder);
        var box = NoticeLayout.For(text, new(1024, 600), scale: 1f);
        Assert.Equal((box.Height, box.Width), (picture.GetLength(0), picture.GetLength(1)));
        foreach (var (line, at) in box.Lines.Select((line, at) => (line, at)))
        {
            // The layout's own space runs up from the bottom of its area.
            var inks = box.Sentence.InksOfLine(at).ToArray();
            var first = new Vector2(
                box.SentenceArea.X + inks.Min(ink => ink.X),
                box.SentenceArea.Y + box.SentenceArea.Height - inks.Max(ink => ink.Max.Y)
            );
            Assert.True(
                Likeness(picture, line, first, text.Font, box.Sentence.FontSize) < Unlike,
                $"Not shown: {line}"
            );
        }
        foreach (
            string run in box
                .Lines.SelectMany(line => LatinRuns().Matches(line))
                .Select(run => run.Value.Trim('.', '(', ')'))
        )
            Assert.Contains(run, told);
        if (held)
            Assert.True(
                ShowsWhole(box.Lines, folder, text.RightToLeft),
                $"Not shown whole: {folder}\nLines: {string.Join("\n", box.Lines)}"
            );
    }

    /// <summary>
    /// Whether the lines show the path whole, in its order, and each Arabic folder's name in it drawn as it reads: on one
    /// line, or over lines that follow one another, broken after a slash or a hyphen or at a space, and elsewhere in a
    /// folder's name only where the name fills a line. Its first part ends the line where the sentence reads on, on the
    /// right of a line that reads from left to right and on the left of one that reads from right to left; a line
    /// between holds nothing but the path; its last part begins the line after it. The box breaks its sentence once it
    /// is shaped, so a name broken where a line is full keeps on each line the forms that its letters take in the whole
    /// name, joined across the break.
    /// </summary>
    static bool ShowsWhole(IReadOnlyList<string> lines, string path, bool rightToLeft)
    {
        path = Loc.ShapeArabic(path);
        return lines.Any(line => line.Contains(AsDrawn(path)))
            || Enumerable.Range(0, lines.Count).Any(first => Begins(first, path));

        bool Begins(int at, string rest) =>
            Breaks(rest)
                .Any(end =>
                    (
                        rightToLeft
                            ? lines[at].StartsWith(AsDrawn(rest[..end]))
                            : lines[at].EndsWith(AsDrawn(rest[..end]))
                    ) && GoesOn(at + 1, rest[end..].TrimStart(' '))
                );

        // The rest of a path that an earlier line began.
        bool GoesOn(int at, string rest)
        {
            if (at == lines.Count)
                return false;
            string line = lines[at];
            if (rightToLeft ? line.EndsWith(AsDrawn(rest)) : line.StartsWith(AsDrawn(rest)))
                return true;
            if (Breaks(rest).Any(end => line == AsDrawn(rest[..end]) && GoesOn(at + 1, rest[end..].TrimStart(' '))))
                return true;
            // A folder's name too long for any line fills lines of its own, each broken where it is full.
            string name = rest[..Math.Min(line.Length, rest.Length)];
            return name.Length < rest.Length
                && !name.Any(letter => letter is '/' or ' ')
                && line == AsDrawn(name)
                && GoesOn(at + 1, rest[name.Length..]);
        }
    }

    /// <summary>
    /// Where a path may end a line: after each slash, before each space, and after each hyphen, where the game's text
    /// breaks a path that a line of its own could hold.
    /// </summary>
    static IEnumerable<int> Breaks(string path) =>
        Enumerable.Range(1, path.Length - 1).Where(end => path[end - 1] is '/' or '-' || path[end] == ' ');

    /// <summary>
    /// A path as it is drawn from the left: in order, each run of Arabic words in it drawn as it reads, with the numbers
    /// among them or after them. Letters that are shaped already keep their forms.
    /// </summary>
    static string AsDrawn(string path) => ArabicWords().Replace(path, words => Drawn(words.Value));

    /// <summary>Arabic's own letters and their shaped forms.</summary>
    const string Arabic = @"\p{IsArabic}\p{IsArabicPresentationForms-A}\p{IsArabicPresentationForms-B}";

    [GeneratedRegex("[" + Arabic + "][" + Arabic + @"\d .,:]*(?<=[" + Arabic + @"\d])")]
    private static partial Regex ArabicWords();

    [GeneratedRegex(@"[!-~](?:[ -~]*[!-~])?")]
    private static partial Regex LatinRuns();

    /// <summary>
    /// A game may end between showing its box and the test's look at it: the test then fails with what the game
    /// printed, which tells why.
    /// </summary>
    [LinuxFact]
    public async Task ABoxThatGoesBeforeItIsRead_FailsTheTestWithWhatTheGamePrinted()
    {
        using var screen = new VirtualScreen("1024x600");

        var failure = await Assert.ThrowsAnyAsync<XunitException>(() =>
            Shown(screen, [], ["-lang", "en", "--data"], found: box => Gone(screen, box))
        );

        Assert.Contains("The option --data needs a folder after it.", failure.Message);
    }

    /// <summary>Closes the box, and returns once it has left the screen, which may be before the game has ended.</summary>
    static async Task Gone(VirtualScreen screen, string box)
    {
        screen.Close(box);
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < GameOnScreen.Patience; await Task.Delay(10))
            if (await screen.FindWindowTitled("Veskarra") is null)
                return;
    }

    /// <summary>
    /// Starts the game, which must refuse in a box, and gives the sentence that it told and the box once painted.
    /// </summary>
    /// <param name="found">Done to the box as soon as it is found, before it is looked at.</param>
    static async Task<(string Sentence, int[,] Picture)> Shown(
        VirtualScreen screen,
        string[] environment,
        string[] arguments,
        Func<string, Task>? found = null
    )
    {
        var game = new GameOnScreen(screen, environment, arguments);
        string? box = await game.Box();
        if (box is not null && found is not null)
            await found(box);
        int[,]? picture = null;
        bool painted = false;
        var waited = Stopwatch.StartNew();
        while (box is not null && waited.Elapsed < GameOnScreen.Patience)
        {
            // Gone with a game that has ended, whose output says why.
            if (await screen.Place(box) is not { } place)
                break;
            // Painted once two looks agree and something is written on it.
            var looked = screen.Picture(box, place.Width, place.Height);
            painted = looked is not null && picture is not null && Same(looked, picture) && Lightest(looked) > Dark;
            picture = looked;
            if (painted)
                break;
            await Task.Delay(100);
        }
        if (box is not null)
            await screen.PressKey(box, "Escape");
        var ended = await game.EndWithin(() => "The box did not close.");
        Assert.True(box is not null, $"No box was shown.\n{ended.Output}");
        Assert.True(painted, $"The box was never painted.\n{ended.Output}");
        return (ended.Output.Split('\n')[0].Trim(), picture!);
    }

    /// <summary>The green of the card, far below that of its writing.</summary>
    const int Dark = 64;

    /// <summary>
    /// How far a part of a line may be from what the window shows there, in shares of the ink of the two: a letter out of
    /// its place differs by about as much ink as it has.
    /// </summary>
    const float Unlike = 0.4f;

    /// <summary>How many pixels either side of the layout's place, and above and below it, a line's ink is looked
    /// for.</summary>
    const int Slack = 2;

    /// <summary>Painted letters lie at a fraction of a pixel; so many places between two pixels are tried.</summary>
    const int Phases = 4;

    static bool Same(int[,] one, int[,] other) =>
        one.GetLength(0) == other.GetLength(0)
        && one.GetLength(1) == other.GetLength(1)
        && one.Cast<int>().SequenceEqual(other.Cast<int>());

    static int Lightest(int[,] picture) => picture.Cast<int>().Max(Green);

    static int Green(int pixel) => (pixel >> 8) & 0xFF;

    /// <summary>
    /// How unlike the line, painted as the box paints its sentence, the place of the picture that matches it best is,
    /// in the part of an em's width where the two differ most: 0 where they are the same. It is looked for only within
    /// a few pixels of where the box's layout puts the line's first ink, and judged at each place by its worst part
    /// alone: a long line of one letter over and over matches, on the whole, nearly as well a letter or two over, or on
    /// the line above where that line holds the same letters and the two differ only at one end.
    /// </summary>
    /// <param name="first">Where the layout puts the left and top of the line's ink, in the picture's pixels.</param>
    static float Likeness(int[,] picture, string line, Vector2 first, Font font, float size)
    {
        int high = picture.GetLength(0),
            wide = picture.GetLength(1);
        // The card's own colour is nothing written: a few pixels where its edge meets another colour are a shade darker,
        // and from those the whole card would read as faint ink.
        int card = picture.Cast<int>().GroupBy(Green).MaxBy(pixels => pixels.Count())!.Key,
            lightest = Lightest(picture);
        var seen = new float[high, wide];
        for (int y = 0; y < high; y++)
        for (int x = 0; x < wide; x++)
            seen[y, x] = Math.Max(0, Green(picture[y, x]) - card) / (float)(lightest - card);

        var near = (X: (int)MathF.Round(first.X), Y: (int)MathF.Round(first.Y));
        float best = float.MaxValue;
        for (int phase = 0; phase < Phases * Phases; phase++)
        {
            var into = new Vector2(phase % Phases, phase / Phases) / Phases;
            best = MathF.Min(best, BestPlace(seen, Painted(line, font, size, into), near, (int)size, best));
        }
        return best;
    }

    /// <summary>The line's letters, white on black, cut to their ink, with its corner so far into a pixel.</summary>
    static float[,] Painted(string line, Font font, float size, Vector2 into)
    {
        var layout = new TextLayout();
        var style = new TextStyle(font, size);
        layout.Update(line, style, new(1e6f, 1e6f));
        var room = new Vector2(MathF.Ceiling(layout.Size.X), MathF.Ceiling(layout.Size.Y));
        layout.Update(line, style, room);
        const int Margin = 2;
        using var bitmap = PaintedText.Paint(
            layout,
            (int)room.X + 2 * Margin,
            (int)room.Y + 2 * Margin,
            new(Margin + into.X, Margin + room.Y + into.Y)
        );
        var painted = PaintedText.InkOf(bitmap, least: 1);
        var ink = new float[painted.Height, painted.Width];
        for (int y = painted.Top; y < painted.Bottom; y++)
        for (int x = painted.Left; x < painted.Right; x++)
            ink[y - painted.Top, x - painted.Left] = bitmap.GetPixel(x, y).Red / 255f;
        return ink;
    }

    /// <summary>
    /// How little the probe differs from the picture in its worst part, at the best of the places within a few pixels
    /// of the given one; the bound where it differs by as much everywhere.
    /// </summary>
    static float BestPlace(float[,] seen, float[,] probe, (int X, int Y) near, int slice, float bound)
    {
        int high = probe.GetLength(0),
            wide = probe.GetLength(1);
        float best = bound;
        for (int top = Math.Max(0, near.Y - Slack); top <= near.Y + Slack && top + high <= seen.GetLength(0); top++)
        for (int left = Math.Max(0, near.X - Slack); left <= near.X + Slack && left + wide <= seen.GetLength(1); left++)
            best = MathF.Min(best, WorstPart(seen, probe, left, top, slice, best));
        return best;
    }

    /// <summary>
    /// The difference of the probe from the picture at a place, in the slice of the given width where it is greatest,
    /// as a share of the ink that either has there. Slices overlap by half, and the last ends where the line does: a
    /// slice cut short by the line's end would hold no more than the faint edge of its last letter, of which a
    /// difference too small to see is a large share. It stops at a slice that differs by the bound or more.
    /// </summary>
    static float WorstPart(float[,] seen, float[,] probe, int left, int top, int slice, float bound)
    {
        int high = probe.GetLength(0),
            wide = probe.GetLength(1);
        if (wide == 0)
            return 1f;
        float worst = 0f;
        int last = Math.Max(0, wide - slice);
        for (int first = 0; ; first = Math.Min(first + slice / 2, last))
        {
            float apart = 0f,
                drawn = 0f,
                shown = 0f;
            for (int y = 0; y < high; y++)
            for (int x = first; x < Math.Min(first + slice, wide); x++)
            {
                apart += MathF.Abs(seen[top + y, left + x] - probe[y, x]);
                (drawn, shown) = (drawn + probe[y, x], shown + seen[top + y, left + x]);
            }
            if (MathF.Max(drawn, shown) > 0f)
                worst = MathF.Max(worst, apart / MathF.Max(drawn, shown));
            if (first == last || worst >= bound)
                return worst;
        }
    }
}
