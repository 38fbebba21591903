namespace Engine;

/// <summary>A level of picture quality. The level may be changed at any time.</summary>
/// <param name="WorldScale">The share of the screen's resolution at which the world is drawn; the interface always gets all.</param>
/// <param name="ShadowMapSize">0 for no shadows.</param>
/// <param name="LocalLights">The most point and spot lights on one object.</param>
/// <param name="DetailDistance">Multiplies the distance at which far models take over.</param>
public sealed record Quality(
    string Name,
    float WorldScale,
    int ShadowMapSize,
    int LocalLights,
    float DetailDistance,
    bool SurfaceMaps,
    bool Bloom,
    bool AntiAliasing
)
{
    const int DefaultLevel = 2;

    public static IReadOnlyList<Quality> Levels { get; } =
    [
        new("Low", 0.6f, 0, 1, 0.4f, SurfaceMaps: false, Bloom: false, AntiAliasing: false),
        new("Medium", 0.85f, 1024, 2, 0.7f, SurfaceMaps: true, Bloom: false, AntiAliasing: true),
        new("High", 1f, 2048, 4, 1f, SurfaceMaps: true, Bloom: true, AntiAliasing: true),
    ];

    /// <summary>An index into <see cref="Levels"/>; one out of range is clamped.</summary>
    public static int Level
    {
        get;
        set => field = Math.Clamp(value, 0, Levels.Count - 1);
    } = DefaultLevel;

    public static Quality Current => Levels[Level];

    internal static void Reset() => Level = DefaultLevel;
}
