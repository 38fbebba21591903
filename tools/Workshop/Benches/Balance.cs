using Content.Places;
using fennick;
using Game.Levels;

namespace Workshop;

/// <summary>How hard the missions are for the bot, on a new profile and without a revive.</summary>
static class Balance
{
    const float Patience = 420f;

    /// <summary>Takes a seed, and then the first and the last mission if not all are wanted.</summary>
    public static void Run(string[] arguments)
    {
        int[] numbers = Array.ConvertAll(arguments, text => int.TryParse(text, out int number) ? number : -1);
        if (numbers.Length is not (1 or 3) || numbers.Min() < 0)
            throw new WorkshopException("Give a seed, and optionally the first and the last mission.");
        foreach (var mission in Campaign.Missions)
            if (numbers is not [_, var first, var last] || mission.Number >= first && mission.Number <= last)
                Play(mission, seed: numbers[0]);
    }

    static void Play(Mission mission, int seed)
    {
        using var driver = new GameDriver(new RunOptions { FirstScene = mission.Id, Seed = seed });
        var (player, rules) = (Scene.Find<PlayerStats>()!, Scene.Find<LevelController>()!);

        // The player's health is filled on the first frame.
        driver.Frames();
        float leastHealth = player.maxHealth;
        float grace = 0f;
        driver.Fight(
            Patience,
            until: () =>
            {
                leastHealth = MathF.Min(leastHealth, player.Health);
                if (leastHealth == player.maxHealth && !WakeUpCinematic.Playing)
                    grace += driver.FrameTime;
                return rules.Finished;
            }
        );
        Benches.Report($"{mission.Id}_zombies_left", rules.TargetKills - rules.Kills);
        Benches.Report($"{mission.Id}_least_health", MathF.Round(leastHealth));
        Benches.Report($"{mission.Id}_awake_and_unhurt_s", MathF.Round(grace, 1));
        Benches.Report($"{mission.Id}_s", MathF.Round(Clock.Time));
        if (driver.TakeErrors() is [var error, ..])
            throw new WorkshopException(error);
    }
}
