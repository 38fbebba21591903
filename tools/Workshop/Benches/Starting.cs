using System.Diagnostics;
using Game.Levels;

namespace Workshop;

/// <summary>How long the player waits, and how much memory it takes. It must be the first thing that its process does.</summary>
static class Starting
{
    const double Megabyte = 1024 * 1024;

    public static void Run(string[] arguments)
    {
        var data = Directory.CreateTempSubdirectory("veskarra-");
        File.WriteAllText(Path.Combine(data.FullName, "preferences.json"), $$"""{ "{{IntroDirector.SeenKey}}": 1 }""");
        using (var driver = new GameDriver(new() { DataFolder = data.FullName }))
        {
            driver.WaitFor(() => IntroDirector.Stage == "title");
            Darkroom.Draw();
            Benches.Report("title_s", (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds);

            var loads = GameDriver
                .ShippedScenes.Skip(1)
                .Select(scene => (Scene: scene, Seconds: TimeLoad(driver, scene)))
                .ToList();
            Benches.Report("load_s", loads.Max(load => load.Seconds));
            Benches.Report("load_median_s", loads.Select(load => load.Seconds).Order().ElementAt(loads.Count / 2));
            if (arguments is ["each"])
                loads.ForEach(load => Benches.Report(load.Scene, load.Seconds));
            Benches.Report("memory_mb", Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte);
        }
        data.Delete(recursive: true);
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
