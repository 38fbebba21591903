using System.Diagnostics;
using Desktop;
using Platform;

namespace Game.Tests;

/// <summary>What a player is told when the game cannot start.</summary>
public sealed partial class RefusalTests : DataFolderTest
{
    /// <summary>
    /// A folder whose name holds texts that the game translates, which must stand as they are all the same.
    /// </summary>
    const string Folder = "/home/ana/PLAY - CAMPAIGN  {0}";

    const string LockFile = Folder + "/game.lock";
    const string SystemsWords = "Couldn't find matching GLX visual";

    static readonly string[] Sentences =
    [
        new DataFolderInUseException(Folder).Message,
        DataFolderInUseException.CannotLock(Folder, LockFile).Message,
        PlatformException.NoOpenGl(SystemsWords).Message,
        PlatformException.NoDisplay().Message,
        PlatformException.NoDisplay(SystemsWords).Message,
        Options.NoFolderAfter("--data"),
        // As the renderer words them.
        $"The graphics driver cannot link Sky.glsl: {SystemsWords}",
        $"The graphics driver cannot compile Sky.glsl: {SystemsWords}",
    ];

    [Theory]
    [InlineData("es", "ACEPTAR")]
    [InlineData("zh", "确定")]
    [InlineData("ar", "حسنا")]
    [InlineData("hi", "ठीक है")]
    public void EverySentence_IsTranslated_WithPathsAndTheSystemsWordsAsTheyStand(string language, string button)
    {
        var host = new Host { Language = language };

        Assert.All(
            Sentences,
            sentence =>
            {
                var (told, pressed) = Refusal.InPlayersLanguage(sentence, host);
                Assert.NotEqual(sentence, told);
                string[] kept = [Folder, LockFile, SystemsWords, "Sky.glsl", "--data"];
                Assert.Equal(kept.Where(sentence.Contains), kept.Where(told.Contains));
                Assert.Equal(button, pressed);
            }
        );
    }

    [Theory]
    [InlineData("es", new string[0], "El juego ya se está ejecutando")]
    [InlineData("es-ES", new[] { "-lang", "zh" }, "游戏已在使用数据文件夹")]
    [InlineData("ar", new[] { "-lang", "en" }, "The game is already running")]
    [InlineData("de", new string[0], "The game is already running")]
    public void TheLanguage_IsTheOneTheGameWouldPlayIn(string systems, string[] arguments, string begins)
    {
        var host = new Host { Language = systems, Arguments = arguments };

        Assert.StartsWith(
            begins,
            Refusal.InPlayersLanguage(new DataFolderInUseException(Folder).Message, host).Sentence
        );
    }

    /// <summary>Longer than any line of the box, and with no space in it: so a folder's name may be.</summary>
    static readonly string LongFolder = "/home/ana/" + string.Join('/', Enumerable.Repeat(Part, 8));

    const string Part = "saved-games-of-veskarra";

    [Theory]
    [InlineData("en", "/home/ana/.local/share/Veskarra")]
    [InlineData("zh", "/home/ana/.local/share/Veskarra")]
    [InlineData("es", "/home/ana/.local/share/Veskarra")]
    [InlineData("es", null)]
    [InlineData("zh", null)]
    public void TheSystemsBoxsLines_AreNoWiderThanItsColumns_ALongPathBrokenAfterItsSlashes(
        string language,
        string? folder
    )
    {
        const int Columns = 64;
        folder ??= LongFolder;
        var sentence = DataFolderInUseException.CannotLock(folder, folder + "/game.lock").Message;
        var told = Refusal.InPlayersLanguage(sentence, new Host { Language = language }).Sentence;

        string[] lines = NoticeBox.Wrap(told, Columns).Split('\n');

        Assert.True(lines.Length > 1, told);
        Assert.All(lines, line => Assert.True(Width(line) <= Columns, $"{Width(line)} columns: {line}"));
        Assert.Equal(told.Replace(" ", ""), string.Concat(lines).Replace(" ", ""));
        // Each part of the path stays whole, on one line.
        Assert.Equal(Count(told, Part), lines.Sum(line => Count(line, Part)));
        if (folder != LongFolder)
            Assert.Contains(lines, line => line.Contains(folder + "/game.lock"));
        if (language != "zh" && folder != LongFolder)
            Assert.Equal(told, string.Join(' ', lines));

        static int Width(string line) => line.Sum(letter => letter >= '\u2E80' ? 2 : 1);
    }

    [Fact]
    public void ARunWithNoSlashInIt_IsBrokenWhereverItMust()
    {
        string run = new('x', 150);
        string[] lines = NoticeBox.Wrap($"Not found: {run}.", 64).Split('\n');

        Assert.Equal(["Not found:", new('x', 64), new('x', 64), new string('x', 22) + "."], lines);
    }

    /// <summary>
    /// The game's own box on a small screen, with a long folder named twice: it lies wholly on the screen, its lines
    /// break after the path's slashes, nothing of the sentence is lost, and the button stands clear of the sentence,
    /// on the side where a reader of the language ends.
    /// </summary>
    [Theory]
    [InlineData("en", 1024, 600)]
    [InlineData("es", 1024, 600)]
    [InlineData("zh", 1024, 600)]
    [InlineData("ar", 1024, 600)]
    [InlineData("hi", 1024, 600)]
    [InlineData("es", 480, 320)]
    public void TheGamesOwnBox_FitsTheScreen_WithEveryPartOfALongFolderWhole(string language, int wide, int high)
    {
        var sentence = DataFolderInUseException.CannotLock(LongFolder, LongFolder + "/game.lock").Message;
        var (told, button) = Refusal.InPlayersLanguage(sentence, new Host { Language = language });
        var text = Refusal.AsDrawn(told, button, language);

        var box = NoticeLayout.For(text, new(wide, high), scale: 1f);

        Assert.InRange(box.Width, 1, wide);
        Assert.InRange(box.Height, 1, high);
        var window = new Rect(0f, 0f, box.Width, box.Height);
        Assert.All([box.SentenceArea, box.ButtonArea, box.Sign], part => Assert.True(Within(part, window), $"{part}"));
        Assert.True(box.Sentence.Size.X <= box.SentenceArea.Width + 0.5f, $"{box.Sentence.Size} in {box.SentenceArea}");
        Assert.True(box.SentenceArea.Y + box.SentenceArea.Height < box.ButtonArea.Y, $"{box.SentenceArea}");
        Assert.True(Within(Offset(box.Button.Ink, box.ButtonArea), box.ButtonArea), $"{box.Button.Ink}");
        bool rightToLeft = language == "ar";
        Assert.Equal(rightToLeft, box.Sign.X > box.SentenceArea.X);
        Assert.Equal(rightToLeft, box.ButtonArea.Center.X < box.Width / 2f);
        // Too small for the whole sentence, the box shows what it can, and that more was left out.
        if (high < 600)
        {
            Assert.EndsWith("…", box.Lines[^1]);
            return;
        }
        Assert.True(16 == box.Lines.Sum(line => Count(line, Part)), string.Join("\n", box.Lines));
        string shaped = text.Sentence.Replace(" ", "");
        string drawn = string.Concat(box.Lines).Replace(" ", "");
        // Arabic's lines are in the order of drawing, so only their letters can be compared.
        Assert.Equal(
            rightToLeft ? string.Concat(shaped.Order()) : shaped,
            rightToLeft ? string.Concat(drawn.Order()) : drawn
        );

        static bool Within(Rect part, Rect whole) =>
            part.X >= whole.X - 0.5f
            && part.Y >= whole.Y - 0.5f
            && part.X + part.Width <= whole.X + whole.Width + 0.5f
            && part.Y + part.Height <= whole.Y + whole.Height + 0.5f;

        // The ink is measured from the bottom left of its area, with y up.
        static Rect Offset(Rect ink, Rect area) =>
            new(area.X + ink.X, area.Y + area.Height - ink.Y - ink.Height, ink.Width, ink.Height);
    }

    /// <summary>Arabic runs from right to left, and a path or an option in it still from left to right.</summary>
    [Theory]
    [InlineData("اللعبة قيد التشغيل بالفعل بمجلد البيانات /home/ana/Veskarra.", "./home/ana/Veskarra ")]
    [InlineData("يحتاج الخيار --data إلى مجلد بعده.", ".")]
    public void AnArabicLine_IsDrawnFromTheRight_WithItsPathsAndOptionsAsTheyRead(string line, string drawnFirst)
    {
        var text = Refusal.AsDrawn(line, "حسنا", "ar");

        string drawn = text.DrawingOrder(text.Sentence);

        Assert.True(text.RightToLeft);
        Assert.StartsWith(drawnFirst, drawn);
        Assert.Equal(text.Sentence[0], drawn[^1]);
        Assert.Contains(line.Split(' ').First(word => word.Contains('/') || word.StartsWith('-')).TrimEnd('.'), drawn);
    }

    [Theory]
    [InlineData(new[] { "--data" }, false, true)]
    [InlineData(new[] { "--phone", "--data", "" }, false, true)]
    [InlineData(new[] { "--help", "--data" }, true, true)]
    [InlineData(new[] { "--data", "here", "-lang", "es" }, false, false)]
    public void AnOptionWithoutItsFolder_IsAMistake_AndHelpIsStillHelp(string[] arguments, bool help, bool mistaken)
    {
        var options = Options.Parse(arguments);

        Assert.Equal(help, options.Help);
        Assert.Equal(mistaken ? "The option --data needs a folder after it." : null, options.Mistake);
    }

    [Fact]
    public void TheBoxKeepsTheLinesThatTheSentenceHasAlready() =>
        Assert.Equal("Sky.glsl:\n0:12: error", NoticeBox.Wrap("Sky.glsl:\n0:12: error", 64));

    static int Count(string text, string part) => (text.Length - text.Replace(part, "").Length) / part.Length;

    /// <summary>
    /// A second copy of the game, refused since the test holds the folder, on a small screen: the box, which tells
    /// a long folder's name, lies wholly on it, and its button closes it. Nothing goes into the folder, whose log is
    /// the other copy's.
    /// </summary>
    [LinuxTheory]
    [InlineData("Return")]
    [InlineData("Escape")]
    [InlineData(Click)]
    public async Task ARefusedGame_ShowsWhyInABoxOnTheScreen_WhichItsButtonCloses(string press)
    {
        string folder = Path.Combine(Data, "saved-games", "veskarra-on-this-computer", "kept-here-for-the-player");
        using var claim = FolderClaim.Take(folder);
        using var screen = new VirtualScreen("800x600");

        var (ended, place) = await Refused(screen, press, [], ["--data", folder, "-lang", "es"]);

        Assert.Equal(1, ended.ExitCode);
        Assert.Equal($"The game is already running with the data folder {folder}.", ended.Output.Trim());
        Assert.True(
            place is [>= 0, >= 0, _, _] && place[0] + place[2] <= 800 && place[1] + place[3] <= 600,
            $"The box lies at {string.Join(' ', place)}."
        );
        Assert.False(File.Exists(Path.Combine(folder, Log.FileName)));
    }

    /// <summary>A machine with too old an OpenGL: the box alone shows, and the folder's log keeps why.</summary>
    [LinuxFact]
    public async Task NoOpenGl_IsToldInTheBox_AndKeptInTheLog()
    {
        using var screen = new VirtualScreen("1024x600");

        var (ended, _) = await Refused(
            screen,
            "Escape",
            ["MESA_GL_VERSION_OVERRIDE=2.1"],
            ["--data", Data, "-lang", "ar"]
        );

        Assert.Equal(1, ended.ExitCode);
        Assert.StartsWith("The game needs OpenGL 3.3, which this machine does not offer (", ended.Output.Trim());
        Assert.Contains("Error   [Desktop] " + ended.Output.Trim(), File.ReadAllText(Path.Combine(Data, Log.FileName)));
    }

    [Fact]
    public async Task NoDisplay_IsKeptInTheLog_WithTheLastRunsLogSetAside()
    {
        File.WriteAllText(Path.Combine(Data, Log.FileName), "the last run\n");

        var ended = await ChildProcess.Run(["dotnet", ChildProcess.GameProgram, "--data", Data]);

        string told = ended.Output.Trim();
        Assert.Equal(1, ended.ExitCode);
        Assert.StartsWith("The game needs a display to open its window on, and found none", told);
        Assert.EndsWith($"Error   [Desktop] {told}", File.ReadAllText(Path.Combine(Data, Log.FileName)).Trim());
        Assert.Equal("the last run\n", File.ReadAllText(Path.Combine(Data, Log.PreviousFileName)));
    }

    /// <summary>
    /// A shortcut whose folder was left out: the mistake is shown in the box, and the usage follows it on the terminal,
    /// where the game has one. A launcher may start it with its error stream closed: the box shows all the same.
    /// </summary>
    [LinuxTheory]
    [InlineData("")]
    [InlineData("2>&-")]
    public async Task AnOptionWithoutItsFolder_IsToldInTheBox(string streams)
    {
        using var screen = new VirtualScreen("1024x600");

        var (ended, _) = await Refused(screen, "Return", [], ["-lang", "hi", "--data"], streams);

        Assert.True(ended.ExitCode == 2, ended.Output);
        if (streams != "")
        {
            Assert.Equal("", ended.Output);
            return;
        }
        Assert.StartsWith("The option --data needs a folder after it.\n" + Options.Usage.Split('\n')[0], ended.Output);
        Assert.Contains("usage: Veskarra [--data DIR]", ended.Output);
    }

    const string Click = "click";

    /// <summary>
    /// Starts the game, which must refuse in a box that <paramref name="press"/> then closes: a key, or a click on the
    /// button, which stands at the bottom corner where the reading ends. Gives how the game ended and where the box lay.
    /// </summary>
    /// <param name="streams">What the shell that starts it does to its standard streams, as in "2>&amp;-".</param>
    async Task<(ChildProcess Ended, int[] Place)> Refused(
        VirtualScreen screen,
        string press,
        string[] environment,
        string[] arguments,
        string streams = ""
    )
    {
        var game = new GameOnScreen(screen, environment, arguments, streams);
        string? box = await game.Box();
        // None where the game has ended meanwhile, as its output then tells.
        int[] place = box is not null && await screen.Place(box) is { } at ? [at.X, at.Y, at.Width, at.Height] : [];
        if (place is not [] && press == Click)
        {
            const int InsideTheButton = 40;
            int x = place[0] + place[2] - InsideTheButton,
                y = place[1] + place[3] - InsideTheButton;
            await screen.Run("xdotool", "mousemove", $"{x}", $"{y}", "click", "1");
        }
        else if (box is not null && press != Click)
            await screen.PressKey(box, press);
        var ended = await game.EndWithin(() => box is null ? "No box was shown." : $"{press} left the box open.");
        Assert.True(box is not null, $"No box was shown.\n{ended.Output}");
        return (ended, place);
    }
}
