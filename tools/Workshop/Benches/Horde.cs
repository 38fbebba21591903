/*
 * Runs the survival scene with a crowd held at a chosen size and reports frame time, allocations
 * and full collections. Measure plays untimed frames first, then timed ones through the same local
 * function, so both do the same work.
 */
using System.Diagnostics;
using Game.Enemies;
using Game.Waves;

namespace Workshop;

/// <summary>What a frame costs, undrawn, with a crowd of zombies chasing and the bot firing into it.</summary>
static class Horde
{
    const int WarmUpFrames = 600;
    const int TimedFrames = 1800;

    sealed record Figures(double[] Milliseconds, double BytesPerFrame, int FullCollections);

    public static void Run(string[] arguments)
    {
        var small = Measure(zombies: 40);
        Benches.Report("frame40_ms", small.Milliseconds.Average());
        // Index 1782 of 1800 sorted times, so only 17 frames rank above it.
        Benches.Report("frame40_p99_ms", small.Milliseconds.Order().ElementAt(TimedFrames * 99 / 100));
        Benches.Report("alloc_bytes_per_frame", small.BytesPerFrame);
        Benches.Report("full_collections", small.FullCollections);
        Benches.Report("frame200_ms", Measure(zombies: 200).Milliseconds.Average());
    }

    /// <summary>Only the game's frames count: the bot's thinking and the replacing of the dead come between them.</summary>
    static Figures Measure(int zombies)
    {
        using var driver = new GameDriver(new() { FirstScene = "Survival" });
        driver.Frames();
        var spawner = Scene.Find<WaveSpawner>()!;
        // With the spawner's own routines stopped, TopUp alone decides how many zombies there are.
        spawner.StopRoutines();
        var bot = new Bot(driver);

        (double Milliseconds, long Bytes) PlayFrame()
        {
            Benches.KeepPlayerAlive();
            TopUp(spawner, zombies);
            bot.Act();
            var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            driver.Frames();
            return (
                Stopwatch.GetElapsedTime(start).TotalMilliseconds,
                GC.GetAllocatedBytesForCurrentThread() - allocated
            );
        }

        // These frames also fill the scene: at one zombie a frame, a crowd of 200 needs at least
        // 200 of the 600.
        for (int i = 0; i < WarmUpFrames; i++)
            PlayFrame();
        // Clears the warm-up's garbage before the count is read, so that neither it nor this
        // collection is charged to the timed frames.
        GC.Collect();
        int collections = GC.CollectionCount(GC.MaxGeneration);
        var frames = Enumerable.Range(0, TimedFrames).Select(_ => PlayFrame()).ToList();
        return new(
            [.. frames.Select(frame => frame.Milliseconds)],
            frames.Average(frame => frame.Bytes),
            GC.CollectionCount(GC.MaxGeneration) - collections
        );
    }

    static void TopUp(WaveSpawner spawner, int zombies)
    {
        // The dead do not count, so a corpse still lying about does not hold up its replacement.
        if (Scene.All<EnemyAI>().Count(zombie => !zombie.IsDead) >= zombies)
            return;
        var point = Rng.Shared.Pick(spawner.spawnPoints);
        Rng.Shared.Pick(spawner.enemyPrefabs).Spawn(point.Position, point.Rotation);
    }
}
