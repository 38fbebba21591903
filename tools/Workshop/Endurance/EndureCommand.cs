using Content.Places;
using Game.Levels;
using Game.UI;

namespace Workshop;

/// <summary>Long runs that look for what a short test cannot: rare exceptions, dead ends and leaks.</summary>
static class EndureCommand
{
    const int SceneChanges = 100;
    const int FairAttempts = 3;
    const float MissionSeconds = 600f;
    const float PanelSeconds = 4f;
    const double Megabyte = 1024 * 1024;

    /// <summary>What the heap may gain from the second round of scenes to the last.</summary>
    const double MemorySlack = 8;

    static readonly string[] Round = ["MainMenu", "Level_02", "Survival", "Training", "Level_10"];

    public static int Run(string[] arguments)
    {
        bool passed = arguments switch
        {
            ["monkey", .. var numbers] => Monkeys(
                Number(numbers, 0, 20),
                Number(numbers, 1, 30),
                Number(numbers, 2, 1)
            ),
            ["missions", .. var numbers] => Outings(Number(numbers, 0, 1)),
            ["scenes"] => Played(new(), ChangeScenes),
            ["campaign", .. var numbers] => Played(new() { Seed = Number(numbers, 0, 1) }, PlayCampaign),
            _ => throw new WorkshopException("Name one of: monkey, missions, scenes, campaign."),
        };
        return passed ? 0 : 1;
    }

    static int Number(string[] given, int place, int usual) =>
        place >= given.Length ? usual
        : int.TryParse(given[place], out int number) ? number
        : throw new WorkshopException($"\"{given[place]}\" is not a number.");

    /// <summary>Says whether a run ended without an error, and prints each different one that it had.</summary>
    static bool Played(RunOptions options, Action<GameDriver> play)
    {
        using var driver = new GameDriver(options);
        try
        {
            play(driver);
        }
        catch (WorkshopException failure)
        {
            Log.Error(failure.Message);
        }
        var errors = driver.TakeErrors();
        foreach (string error in errors.Distinct())
            Console.WriteLine($"seed {options.Seed} FAILED: {error}");
        return errors is [];
    }

    /// <summary>Every other seed plays on a phone.</summary>
    static bool Monkeys(int seeds, int minutes, int firstSeed) =>
        Enumerable
            .Range(firstSeed, seeds)
            .Count(seed =>
                Played(
                    new() { Seed = seed, Phone = seed % 2 == 0 },
                    driver =>
                    {
                        var monkey = new Monkey(driver, seed);
                        monkey.Play(minutes * 60f);
                        Console.WriteLine($"seed {seed}: {string.Join(" ", monkey.ScenesVisited)}");
                    }
                )
            ) == seeds;

    /// <summary>The monkey in every mission, since by itself it never gets far into the campaign.</summary>
    static bool Outings(int seed) =>
        Campaign.Missions.Count(mission =>
            Played(
                new()
                {
                    Seed = seed,
                    Phone = seed % 2 == 0,
                    FirstScene = mission.Id,
                },
                driver =>
                    Console.WriteLine($"{mission.Id}: {string.Join(" ", new Outing(driver, mission.Id).Play(seed))}")
            )
        ) == Campaign.Missions.Length;

    /// <summary>The first round makes what is kept for good, so the second is the measure of the rest.</summary>
    static void ChangeScenes(GameDriver driver)
    {
        var rounds = Enumerable.Range(0, SceneChanges / Round.Length).Select(_ => PlayRound(driver)).ToList();
        var (early, last) = (rounds[1], rounds[^1]);
        if (
            last.Megabytes > early.Megabytes + MemorySlack
            || last.Objects > early.Objects
            || last.Resources > early.Resources
        )
            Log.Error($"Something leaks: {early} grew to {last}.");
    }

    /// <summary>Counts what is left over in an empty scene afterwards.</summary>
    static (double Megabytes, int Objects, int Resources) PlayRound(GameDriver driver)
    {
        foreach (string scene in Round)
        {
            driver.LoadScene(scene);
            driver.Fight(10f);
            Darkroom.Draw();
        }
        driver.LoadScene(ProvingGround.Empty);
        driver.Wait(5f);
        var left = (
            Megabytes: GC.GetTotalMemory(forceFullCollection: true) / Megabyte,
            Objects: Scene.Roots.Sum(root => root.Transform.Tree().Count()),
            Resources: Darkroom.Draw().ResourceCount
        );
        Console.WriteLine($"heap {left.Megabytes:0.0} MB, {left.Objects} objects, {left.Resources} GPU resources");
        return left;
    }

    /// <summary>Every mission in order on one profile, each left by its result panel.</summary>
    static void PlayCampaign(GameDriver driver)
    {
        foreach (string mission in GameDriver.ShippedScenes.Where(scene => scene.StartsWith("Level_")).Order())
        {
            driver.LoadScene(mission);
            for (int attempt = 1; !Wins(driver, protect: attempt > FairAttempts); attempt++)
                Leave(driver, "RETRY");
            Leave(driver, "MAIN MENU");
        }
    }

    /// <summary>The bot throws no grenade and takes no cover. Protected, it still shows that a mission can be finished.</summary>
    static bool Wins(GameDriver driver, bool protect)
    {
        if (protect)
            Benches.KeepPlayerAlive();
        driver.Fight(MissionSeconds);
        var level = Scene.Find<LevelController>()!;
        Console.WriteLine(
            $"{Scene.Current.Name}: {level.Kills}/{level.TargetKills} in {Clock.TimeInScene:0} s, {level.LastStars} stars{(protect ? ", protected" : "")}"
        );
        if (!level.Finished || protect && level.LastStars == 0)
            throw new WorkshopException($"\"{Scene.Current.Name}\" cannot be finished.");
        return level.LastStars > 0;
    }

    static void Leave(GameDriver driver, string button)
    {
        int loads = Scene.LoadCount;
        driver.Wait(PanelSeconds);
        driver.Click(button);
        driver.WaitFor(() => Scene.LoadCount > loads && !SceneFader.IsTransitioning);
    }
}
