using System.Diagnostics;
using Desktop;
using Platform;

namespace Game.Tests;

/// <summary>What a player is told when the game cannot start.</summary>
public sealed class RefusalTests : DataFolderTest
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
                string[] kept = [Folder, LockFile, SystemsWords, "Sky.glsl"];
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

    [Theory]
    [InlineData("en", "/home/ana/.local/share/Veskarra")]
    [InlineData("zh", "/home/ana/.local/share/Veskarra")]
    [InlineData("es", "/home/ana/a-folder-whose-name-runs-on-for-longer-than-any-line-of-the-box/Veskarra")]
    public void TheBoxsLines_AreNoWiderThanItsColumns_AndBreakNoWordButAPathLongerThanALine(
        string language,
        string folder
    )
    {
        const int Columns = 64;
        var sentence = DataFolderInUseException.CannotLock(folder, folder + "/game.lock").Message;
        var told = Refusal.InPlayersLanguage(sentence, new Host { Language = language }).Sentence;

        string[] lines = NoticeBox.Wrap(told, Columns).Split('\n');

        Assert.True(lines.Length > 1, told);
        Assert.All(
            lines,
            line => Assert.True(line.Contains(folder) || Width(line) <= Columns, $"{Width(line)} columns: {line}")
        );
        Assert.Equal(told.Replace(" ", ""), string.Concat(lines).Replace(" ", ""));
        Assert.Contains(lines, line => line.Contains(folder + "/game.lock"));
        if (language != "zh")
            Assert.Equal(told, string.Join(' ', lines));

        static int Width(string line) => line.Sum(letter => letter >= '\u2E80' ? 2 : 1);
    }

    [Fact]
    public void TheBoxKeepsTheLinesThatTheSentenceHasAlready() =>
        Assert.Equal("Sky.glsl:\n0:12: error", NoticeBox.Wrap("Sky.glsl:\n0:12: error", 64));

    /// <summary>
    /// A second copy of the game, refused since the test holds the folder, on a small screen: the box, which tells
    /// a long folder's name, lies wholly on it.
    /// </summary>
    [LinuxTheory]
    [InlineData("Return")]
    [InlineData("Escape")]
    public async Task ARefusedGame_ShowsWhyInABoxOnTheScreen_WhichItsKeyCloses(string key)
    {
        var patience = TimeSpan.FromSeconds(60);
        string folder = Path.Combine(Data, "saved-games", "veskarra-on-this-computer", "kept-here-for-the-player");
        using var claim = FolderClaim.Take(folder);
        using var screen = new VirtualScreen("800x600");
        Process? held = null;
        var game = screen.Run(
            process => held = process,
            ["dotnet", ChildProcess.GameProgram, "--data", folder, "-lang", "es"]
        );

        string? box = null;
        for (var waited = Stopwatch.StartNew(); !game.IsCompleted && waited.Elapsed < patience; )
        {
            if ((box = await screen.FindWindowTitled("Veskarra")) is not null)
                break;
            await Task.Delay(100);
        }
        string? place = box is null ? null : await screen.Geometry(box);
        if (box is not null)
            await screen.PressKey(box, key);
        var ended = await ChildProcess.EndWithin(
            game,
            held!,
            patience,
            () => box is null ? "No box was shown." : $"{key} left the box open."
        );
        Assert.True(box is not null, $"No box was shown.\n{ended.Output}");
        Assert.Equal(1, ended.ExitCode);
        Assert.Equal($"The game is already running with the data folder {folder}.", ended.Output.Trim());
        int[] area = [.. place!.Split(' ').Select(int.Parse)];
        Assert.True(
            area is [>= 0, >= 0, _, _] && area[0] + area[2] <= 800 && area[1] + area[3] <= 600,
            $"The box lies at {place}."
        );
    }
}
