/*
 * Casts a table of rays at the boxes in the scene, reports the mean time of one, and counts the
 * answers that disagree with the table. Run discards the first timing, reports the second, and
 * only then compares, so that the comparison costs the timing nothing.
 */
namespace Workshop;

/// <summary>Checks and times the rays of a <see cref="Yard"/>.</summary>
static class YardRays
{
    // In metres.
    const float Length = 100f;
    const float Tolerance = 0.01f;

    /// <summary>Long enough for the runtime to have compiled its best code.</summary>
    const double WarmUpSeconds = 1.0;
    const double TimedSeconds = 0.5;

    public static void Run(Yard yard)
    {
        // A negative seventh column marks a ray that should hit nothing, and its eighth column is
        // then ignored.
        var rays = Array.ConvertAll(
            yard.Rows("rays.csv", 8),
            row => new KnownRay(new Vector3(row), new Vector3(row.AsSpan(3)), row[6] < 0f ? null : row[7])
        );
        MicrosecondsPerRay(rays, WarmUpSeconds);
        Benches.Report("ray_us", MicrosecondsPerRay(rays, TimedSeconds));
        Benches.Report("ray_mismatches", rays.Count(ray => !Matches(ray)));
    }

    /// <summary>
    /// A hit where a miss is expected, or the reverse, is a mismatch. With 12.35 expected, a hit at
    /// 12.345 passes and one at 12.37 does not.
    /// </summary>
    static bool Matches(KnownRay ray) =>
        Physics.CastRay(ray.Origin, ray.Direction, out var hit, Length)
            ? ray.Distance is { } expected && MathF.Abs(hit.Distance - expected) <= Tolerance
            : ray.Distance is null;

    static double MicrosecondsPerRay(KnownRay[] rays, double seconds)
    {
        double start = Clock.WallTime;
        long cast = 0;
        for (; Clock.WallTime - start < seconds; cast += rays.Length)
            CastAll(rays);
        return (Clock.WallTime - start) * 1e6 / cast;
    }

    static void CastAll(KnownRay[] rays)
    {
        foreach (var ray in rays)
            Physics.CastRay(ray.Origin, ray.Direction, out _, Length);
    }

    readonly record struct KnownRay(Vector3 Origin, Vector3 Direction, float? Distance);
}
