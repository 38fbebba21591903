/*
 * Loads the chosen scenes one after another in a single driver and gathers what is wrong with
 * each. Texts and missing assets are judged once at the end, since they build up over the whole
 * run. The result is 0 only when no fault was found.
 */
namespace Workshop;

/// <summary>Opens every shipped scene, and fails on content that cannot work.</summary>
static class CheckCommand
{
    /// <summary>Long enough for whatever installs itself to ask for its resources.</summary>
    const float SettlingSeconds = 1f;

    public static int Run(string[] arguments)
    {
        using var driver = new GameDriver(new RunOptions { FirstScene = ProvingGround.Empty });
        // A name must contain every argument, so more arguments narrow the choice, and none at all
        // takes every scene.
        string[] scenes = [.. GameDriver.ShippedScenes.Where(name => arguments.All(name.Contains))];
        if (scenes is [])
            throw new WorkshopException("No scene has such a name.");
        // It is made before the first scene loads, so that it sees the texts of them all.
        var texts = new SceneObject("TextCheck").Add<TextCheck>();
        List<string> faults =
        [
            .. scenes.SelectMany(scene => FaultsOf(driver, scene).Select(fault => $"{scene}: {fault}")),
        ];
        if (arguments is [])
            texts.Tour(driver, Console.WriteLine);
        faults.AddRange([.. driver.TakeErrors(), .. texts.Faults()]);
        faults.AddRange(Assets.Missed.Order().Select(path => $"nothing supplies \"{path}\""));
        faults.ForEach(Console.Error.WriteLine);
        Console.WriteLine($"{scenes.Length} scenes, {faults.Count} faults");
        return faults.Count == 0 ? 0 : 1;
    }

    static List<string> FaultsOf(GameDriver driver, string scene)
    {
        driver.LoadScene(scene);
        // The site is judged before the wait, while everything still stands where the scene put
        // it.
        List<string> faults = [.. SiteCheck.Faults()];
        driver.Wait(SettlingSeconds);
        faults.AddRange(driver.TakeErrors());
        Console.WriteLine($"{scene}: {faults.Count} faults");
        return faults;
    }
}
