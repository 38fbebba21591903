/*
 * Runs the built programs as child processes on virtual screens and steers them from outside with
 * xdotool, so that real windows and real key events are tested. What the game did is read from
 * log.txt and preferences.json in its data folder, and from its exit code. Each windowed test
 * finds the window by polling, closes it, and only then awaits the process, which would otherwise
 * run on. The loops also end when the process does, so an early crash reaches the final assertion
 * with its output.
 */
using Game.Levels;
using Workshop;

namespace Game.Tests;

public sealed class WindowTests : DataFolderTest
{
    [LinuxFact]
    public async Task ARealKeyTappedWithinOneFrame_ReachesAnAction_AndIsHeldForThatFrame()
    {
        using var screen = new VirtualScreen();
        string script = Path.Combine(Data, "script.txt");
        File.WriteAllText(script, $"scene {ProvingGround.Name}");
        var game = screen.Run("dotnet", ChildProcess.WorkshopProgram, "play", script, "--window", "--data", Data);

        string? window = null;
        // Taps again each round until the log shows that one was heard, since a tap sent before
        // the game listens is lost.
        while (!game.IsCompleted && Times(KeyEcho.Heard) == 0)
        {
            await Task.Delay(250);
            // The delay of 1 is in milliseconds, which puts the key's press and release within one
            // frame.
            if ((window = await screen.FindWindow()) is not null)
                await screen.Run("xdotool", "windowfocus", window, "key", "--delay", "1", "F9");
        }
        // Leaves time for the lines that belong to the last tap to reach the log before the window
        // closes.
        await Task.Delay(500);
        if (window is not null)
            screen.Close(window);

        var ended = await game;
        int heard = Times(KeyEcho.Heard);
        // Several taps may have landed, so the two counts are compared with each other and not
        // with one: three heard need three held.
        Assert.True(ended.ExitCode == 0 && heard > 0 && Times(KeyEcho.Held) == heard, ended.Output);
    }

    [LinuxFact]
    public async Task ANewPlayer_ClicksIntoAMission_Shoots_AndResizesTheWindowInTheFight()
    {
        // Each of these does nothing on the screens of the other two, so a slow machine may miss any of them.
        const string PlayAsGuest = "640 460",
            NextMission = "1110 500",
            StartMission = "1112 593";
        using var screen = new VirtualScreen();
        var game = screen.Run("dotnet", ChildProcess.GameProgram, "--data", Data);
        string? window = null;

        await Until("level_start level_name=Level_01", Click(PlayAsGuest), Click(NextMission), Click(StartMission));
        await Until("[CombatFeel] OnHit", "mousemove_relative 0 60", "mousedown 1 sleep 0.5 mouseup 1");
        await Work("windowsize %W 1000 600 sleep 2");
        if (window is not null)
            screen.Close(window);

        var ended = await game;
        Assert.True(ended.ExitCode == 0 && Logged("[CombatFeel] OnHit") && !Logged(" Error "), ended.Output);
        // The width comes from the resize to 1000 by 600 above, so this shows that a size set from
        // outside the game is kept.
        Assert.Contains("\"resolution_width\": 1000", File.ReadAllText(Path.Combine(Data, "preferences.json")));

        // Work puts the window's id in place of %W and splits the step at its spaces, so no single
        // argument may contain one.
        static string Click(string place) => $"mousemove --window %W {place} sleep 0.2 click 1 sleep 0.4";

        async Task Until(string logged, params string[] steps)
        {
            // Goes round the steps in order, 0, 1, 2, 0 and so on, and looks at the log before
            // each, so it stops as soon as one has worked.
            for (int i = 0; !game.IsCompleted && !Logged(logged); i++)
                await Work(steps[i % steps.Length]);
        }

        async Task Work(string step)
        {
            // The id is looked up until found and then kept in the outer variable, which the test
            // also needs to close the window. While there is none the step is dropped, and Until
            // comes back to it on its next round.
            if ((window ??= await screen.FindWindow()) is { } id)
                await screen.Run(["xdotool", "windowfocus", id, .. step.Replace("%W", id).Split(' ')]);
            else
                await Task.Delay(250);
        }
    }

    [LinuxFact]
    public async Task TheWindowOpensWhollyOnTheScreen_AtTheKeptSizeWhereItFits_AndInTheMiddle()
    {
        // The screen, the size kept from the last run (none at a first start), and where the window lies: x y w h.
        (string Screen, string Kept, string Lies)[] starts =
        [
            ("1920x1080", "1920x1080", "0 0 1920 1080"),
            ("1600x900", "1000x600", "300 150 1000 600"),
            ("1920x1080", "", "320 180 1280 720"),
            ("1024x600", "", "0 0 1024 600"),
        ];

        // The four starts run side by side, and WhenAll returns the results in the order of the
        // tasks, so they can be compared with the table row by row.
        var placed = await Task.WhenAll(starts.Select(start => Open(start.Screen, start.Kept)));

        Assert.Equal(starts.Select(start => $"{start.Screen}, kept {start.Kept}: {start.Lies}"), placed);
    }

    /// <summary>Starts the game on a screen of that size and says where its window lies once the menu shows.</summary>
    async Task<string> Open(string size, string kept)
    {
        // The folder is named after both sizes, so the games running at once share neither
        // preferences nor log.
        string data = Directory.CreateDirectory(Path.Combine(Data, $"{size} {kept}")).FullName;
        // An empty size splits into one piece, fails the two-part pattern and writes no
        // resolution, as at a first start; "1000x600" gives the width 1000 and the height 600.
        string keptSize = kept.Split('x') is [var width, var height]
            ? $$""", "resolution_width": {{width}}, "resolution_height": {{height}}"""
            : "";
        File.WriteAllText(
            Path.Combine(data, "preferences.json"),
            $$"""{ "{{IntroDirector.SeenKey}}": 1{{keptSize}} }"""
        );
        using var screen = new VirtualScreen(size);
        var game = screen.Run("dotnet", ChildProcess.GameProgram, "--data", data);
        string? window = null;
        while (
            !game.IsCompleted
            && ((window = await screen.FindWindow()) is null || !Logged(data, "[TacticalCampaignMap]"))
        )
            await Task.Delay(250);
        // A centred window lies at half the room left over: 1000 by 600 on 1600 by 900 gives 300
        // and 150.
        string lies = window is null ? "no window" : await screen.Geometry(window);
        if (window is not null)
            screen.Close(window);

        var ended = await game;
        Assert.True(ended.ExitCode == 0, ended.Output);
        return $"{size}, kept {kept}: {lies}";
    }

    [LinuxFact]
    public async Task WithoutADisplay_TheGameSaysSoInOneSentence()
    {
        var game = await ChildProcess.Run(["dotnet", ChildProcess.GameProgram, "--data", Data]);

        Assert.Equal(1, game.ExitCode);
        // Single fails on a second line, so a stack trace after the sentence would not pass.
        Assert.StartsWith("The game needs a display", Assert.Single(game.Output.Trim().Split('\n')));
    }

    bool Logged(string text) => Times(text) > 0;

    int Times(string text) => Times(Data, text);

    static bool Logged(string folder, string text) => Times(folder, text) > 0;

    /// <summary>
    /// Splitting yields one piece more than there are matches: three pieces mean two. A log not yet
    /// written counts as zero, which lets the loops poll from the start.
    /// </summary>
    static int Times(string folder, string text) =>
        Path.Combine(folder, "log.txt") is var log && File.Exists(log)
            ? File.ReadAllText(log).Split(text).Length - 1
            : 0;
}
