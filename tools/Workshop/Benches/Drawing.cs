using System.Diagnostics;

namespace Workshop;

/// <summary>Frames a second, thinking and drawing, while the bot plays a mission at the lowest and the highest quality.</summary>
static class Drawing
{
    const string Mission = "Level_05";
    const int Samples = 120;

    /// <summary>Played undrawn between samples, so that they are spread over the mission.</summary>
    const int SkippedFrames = 14;

    /// <summary>Past the waking-up, and past the first drawing of everything near.</summary>
    const float OpeningSeconds = 7f;

    public static void Run(string[] arguments)
    {
        // "lit" has the player's torch on throughout.
        bool lit = arguments.Contains("lit");
        string mission = arguments.FirstOrDefault(argument => argument != "lit", Mission);
        Benches.Report("fps_low", Measure(mission, quality: 0, lit).Fps);
        var high = Measure(mission, Quality.Levels.Count - 1, lit);
        Benches.Report("fps_high", high.Fps);
        Benches.Report("draw_calls", high.DrawCalls);
        Benches.Report("triangles", high.Triangles);
    }

    static (double Fps, double DrawCalls, double Triangles) Measure(string mission, int quality, bool lit)
    {
        using var driver = new GameDriver(new() { FirstScene = mission });
        driver.Wait(OpeningSeconds);
        if (lit)
            driver.Press("<Keyboard>/t");
        Quality.Level = quality;
        driver.Frames();
        Darkroom.Draw();

        var bot = new Bot(driver);
        var frames = Enumerable.Range(0, Samples).Select(_ => Sample(driver, bot)).ToList();
        return (
            1.0 / frames.Average(f => f.Seconds),
            frames.Average(f => f.DrawCalls),
            frames.Average(f => f.Triangles)
        );
    }

    static (double Seconds, int DrawCalls, int Triangles) Sample(GameDriver driver, Bot bot)
    {
        for (int i = 0; i < SkippedFrames; i++)
        {
            Benches.KeepPlayerAlive();
            bot.Act();
            driver.Frames();
        }
        long start = Stopwatch.GetTimestamp();
        driver.Frames();
        var renderer = Darkroom.Draw();
        return (Stopwatch.GetElapsedTime(start).TotalSeconds, renderer.DrawCalls, renderer.Triangles);
    }
}
