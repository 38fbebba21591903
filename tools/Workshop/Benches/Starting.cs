using System.Diagnostics;
using Game.Levels;

namespace Workshop;

/// <summary>How long the player waits, and how much memory it takes. It must be the first thing that its process does.</summary>
static class Starting
{
    const double Megabyte = 1024 * 1024;
    const string Menu = "MainMenu";

    /// <summary>How long the title card shows unless it is skipped.</summary>
    const float TitleSeconds = 4.7f;

    /// <summary>The least that a player spends in the menu before starting a mission.</summary>
    const float MenuSeconds = 3f;

    public static void Run(string[] arguments)
    {
        var data = Directory.CreateTempSubdirectory("veskarra-");
        File.WriteAllText(Path.Combine(data.FullName, "preferences.json"), $$"""{ "{{IntroDirector.SeenKey}}": 1 }""");
        using (var driver = new GameDriver(new() { DataFolder = data.FullName, LoadsInRealTime = true }))
        {
            driver.WaitFor(() => IntroDirector.Stage == "title");
            Darkroom.Draw();
            Benches.Report("title_s", (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds);

            List<(string Scene, double Seconds)> loads = [(Menu, TimeMenu(driver))];
            Pass(driver, MenuSeconds);
            loads.AddRange(GameDriver.ShippedScenes.Skip(2).Select(scene => (scene, TimeLoad(driver, scene))));
            Benches.Report("load_s", loads.Max(load => load.Seconds));
            Benches.Report("load_median_s", loads.Select(load => load.Seconds).Order().ElementAt(loads.Count / 2));
            if (arguments is ["each"])
                loads.ForEach(load => Benches.Report(load.Scene, load.Seconds));
            Benches.Report("memory_mb", Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte);
        }
        data.Delete(recursive: true);
    }

    /// <summary>Plays at the pace of the wall clock.</summary>
    static void Pass(GameDriver driver, float seconds)
    {
        for (float played = 0f; played < seconds; played += driver.FrameTime)
        {
            Thread.Sleep(TimeSpan.FromSeconds(driver.FrameTime));
            driver.Frames();
        }
    }

    /// <summary>The menu loads behind the title card, so only the wait after the card counts.</summary>
    static double TimeMenu(GameDriver driver)
    {
        Pass(driver, TitleSeconds);
        long start = Stopwatch.GetTimestamp();
        while (Scene.Current.Name != Menu)
            Pass(driver, driver.FrameTime);
        driver.Frames();
        Darkroom.Draw();
        return Stopwatch.GetElapsedTime(start).TotalSeconds;
    }

    /// <summary>Up to the first picture of it.</summary>
    static double TimeLoad(GameDriver driver, string scene)
    {
        long start = Stopwatch.GetTimestamp();
        driver.LoadScene(scene);
        Darkroom.Draw();
        return Stopwatch.GetElapsedTime(start).TotalSeconds;
    }
}
