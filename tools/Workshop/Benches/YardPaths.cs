/*
 * Measures how long the scene takes to bake into a navigation map and how long a path over it
 * takes to find, then holds the paths against walks of known length. Run bakes whatever root
 * objects the scene holds at that moment, so the boxes must be placed before it is called. The
 * same map then serves the warm-up, the timing and the final check.
 */
namespace Workshop;

/// <summary>Checks and times the bake and the walks of a <see cref="Yard"/>.</summary>
static class YardPaths
{
    static readonly NavSettings Walker = new()
    {
        Radius = 0.5f,
        Height = 2f,
        StepHeight = 0.4f,
    };

    /// <summary>Long enough for the runtime to have compiled its best code.</summary>
    const double WarmUpSeconds = 1.0;
    const double TimedSeconds = 0.5;

    public static void Run(Yard yard)
    {
        // The columns are start x, start z, end x, end z and length, so both ends of a walk lie at
        // height 0.
        var walks = Array.ConvertAll(
            yard.Rows("paths.csv", 5),
            row => new KnownWalk(new(row[0], 0f, row[1]), new(row[2], 0f, row[3]), row[4])
        );
        double start = Clock.WallTime;
        var map = Bake();
        Benches.Report("bake_ms", (Clock.WallTime - start) * 1e3);

        MicrosecondsPerPath(map, walks, WarmUpSeconds);
        Benches.Report("path_us", MicrosecondsPerPath(map, walks, TimedSeconds));

        // A failed walk gives null, which OfType drops, so the difference in counts is the number
        // of failures. A ratio of 1.1 is a path a tenth longer than the known one. DefaultIfEmpty
        // keeps Average from throwing when no walk arrives.
        var ratios = walks.Select(walk => LengthOf(walk, map) / walk.Length).OfType<float>().ToList();
        Benches.Report("paths_failed", walks.Length - ratios.Count);
        Benches.Report("path_ratio", ratios.DefaultIfEmpty().Average());
    }

    static NavMap Bake()
    {
        var geometry = new NavGeometry();
        foreach (var box in Scene.Roots)
            geometry.AddColliders(box);
        return NavMap.Bake(geometry, Walker);
    }

    /// <summary>Null when the path does not arrive, or a line along it just above the step height meets a box.</summary>
    static float? LengthOf(KnownWalk walk, NavMap map)
    {
        var path = new NavPath();
        if (map.FindPath(walk.From, walk.To, path) != PathOutcome.Complete)
            return null;
        var lift = Vector3.Up * (Walker.StepHeight + 0.01f);
        for (int i = 1; i < path.Count; i++)
            if (Physics.CastLine(path[i - 1] + lift, path[i] + lift, out _))
                return null;
        return path.Length;
    }

    static double MicrosecondsPerPath(NavMap map, KnownWalk[] walks, double seconds)
    {
        var path = new NavPath();
        double start = Clock.WallTime;
        long found = 0;
        // The clock is read once per pass over all walks, so the last pass may overrun; dividing
        // by the time that really passed allows for it.
        for (; Clock.WallTime - start < seconds; found += walks.Length)
            foreach (var walk in walks)
                map.FindPath(walk.From, walk.To, path);
        return (Clock.WallTime - start) * 1e6 / found;
    }

    readonly record struct KnownWalk(Vector3 From, Vector3 To, float Length);
}
