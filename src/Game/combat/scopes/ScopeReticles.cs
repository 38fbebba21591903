/*
 * Composes the reticles from discs, rings, segments and glows, and keeps the finished sprites. For
 * looks in Cache and on a miss runs Build, which picks shapes and a side in texels by style and
 * passes them to Rasterise. The shape methods give what lies underneath first, since painting
 * follows their order. Every design has a red dot or the tip of a chevron at the origin.
 */
using System.Collections.Concurrent;

namespace Game.Weapons;

/// <summary>
/// The pictures seen through the sights, drawn from shapes in a square from -1 to 1 with y up. The large ones take long
/// enough to draw that callers spread them over frames; each is drawn once, on any thread.
/// </summary>
public static partial class ScopeReticles
{
    /// <summary>
    /// Also the side from which Rasterise turns on mipmaps, so reticles of 512 and below go
    /// without.
    /// </summary>
    const int FullScopeTexels = 1024;

    static readonly Color Red = new(1f, 0.13f, 0.08f);
    static readonly Color Ink = new(0.02f, 0.02f, 0.02f);
    static readonly ConcurrentDictionary<ReticleStyle, Sprite> Cache = [];

    public static bool IsBuilt(ReticleStyle style) => Cache.ContainsKey(style);

    /// <summary>
    /// Threads that ask at the same moment may each run Build, but one sprite is stored and all of
    /// them get that one.
    /// </summary>
    public static Sprite For(ReticleStyle style) => Cache.GetOrAdd(style, Build);

    static Sprite Build(ReticleStyle style)
    {
        // A style that is not named here gets the duplex.
        var (shapes, size) = style switch
        {
            ReticleStyle.RedDot => (RedDot(), 64),
            ReticleStyle.Holo => (RingAndDot(0.78f, 0.055f, dot: 0.07f, ticks: (0.83f, 0.95f, 0.05f)), 256),
            ReticleStyle.Circle2x => (RingAndDot(0.55f, 0.018f, dot: 0.022f, ticks: (0.58f, 0.72f, 0.014f)), 512),
            ReticleStyle.Chevron3x => (Chevron(), 512),
            ReticleStyle.Acog4x => (PostsAndChevron(), FullScopeTexels),
            ReticleStyle.Mil6x => (MilDots(), FullScopeTexels),
            _ => (Duplex(), FullScopeTexels),
        };
        return Rasterise(shapes, size, $"Reticle_{style}");
    }

    /// <summary>
    /// The glow comes first, so that the disc covers its middle. At the disc's rim its strength is
    /// (1 - 0.3 / 0.9) squared times 0.45, or 0.2.
    /// </summary>
    static IEnumerable<Shape> RedDot() => [Glow(0.9f, new(1f, 0.2f, 0.1f, 0.45f)), Disc(default, 0.3f, Red)];

    /// <summary>
    /// The ticks' From and To are distances from the centre. They start beyond the ring's outer
    /// rim, which is the radius plus half the width: 0.8075 against 0.83 for Holo.
    /// </summary>
    static IEnumerable<Shape> RingAndDot(
        float radius,
        float width,
        float dot,
        (float From, float To, float Width) ticks
    )
    {
        yield return Ring(radius, width, Red);
        yield return Disc(default, dot, Red);
        for (int degrees = 0; degrees < 360; degrees += 90)
            yield return Seg(ticks.From * Dir(degrees), ticks.To * Dir(degrees), ticks.Width, Red);
    }

    static IEnumerable<Shape> Chevron() =>
        [
            Seg(default, new(-0.11f, -0.13f), 0.022f, Red),
            Seg(default, new(0.11f, -0.13f), 0.022f, Red),
            Seg(new(-0.95f, 0f), new(-0.34f, 0f), 0.01f, Ink),
            Seg(new(0.34f, 0f), new(0.95f, 0f), 0.01f, Ink),
            .. DropMarks([-0.3f, -0.43f, -0.56f], widest: 0.12f, narrowing: 0.03f, width: 0.008f),
        ];

    static IEnumerable<Shape> PostsAndChevron() =>
        [
            Seg(new(-1f, 0f), new(-0.42f, 0f), 0.03f, Ink),
            Seg(new(0.42f, 0f), new(1f, 0f), 0.03f, Ink),
            Seg(new(0f, -1f), new(0f, -0.5f), 0.03f, Ink),
            Seg(new(0f, -0.05f), new(0f, -0.46f), 0.004f, Ink),
            Glow(0.12f, new(1f, 0.25f, 0.1f, 0.5f)),
            Seg(default, new(-0.05f, -0.06f), 0.012f, Red),
            Seg(default, new(0.05f, -0.06f), 0.012f, Red),
            .. DropMarks([-0.13f, -0.21f, -0.29f, -0.37f], widest: 0.06f, narrowing: 0.011f, width: 0.005f),
        ];

    /// <summary>
    /// Marks are centred, and each is shorter than the one before: the three in Chevron reach 0.12,
    /// 0.09 and 0.06 to either side. Narrowing times the last index must stay below widest, or the
    /// ends cross over.
    /// </summary>
    static IEnumerable<Shape> DropMarks(float[] heights, float widest, float narrowing, float width) =>
        heights.Select((y, i) => Seg(new(narrowing * i - widest, y), new(widest - narrowing * i, y), width, Ink));

    static IEnumerable<Shape> MilDots()
    {
        yield return Seg(new(-0.6f, 0f), new(0.6f, 0f), 0.004f, Ink);
        yield return Seg(new(0f, -0.6f), new(0f, 0.6f), 0.004f, Ink);
        foreach (var arm in Arms())
        {
            yield return Seg(0.6f * arm, arm, 0.022f, Ink);
            // The dots sit at 0.1 to 0.5, short of the post that starts at 0.6.
            for (int dot = 1; dot <= 5; dot++)
                yield return Disc(0.1f * dot * arm, 0.009f, Ink);
        }
        yield return Disc(default, 0.01f, Red);
    }

    static IEnumerable<Shape> Duplex()
    {
        foreach (var arm in Arms())
        {
            // Swapping x and y gives a right angle only because each arm lies on an axis. The sign
            // may come out either way, which is harmless as a tick runs to both sides.
            var across = 0.012f * new Vector2(arm.Y, arm.X);
            yield return Seg(0.35f * arm, arm, 0.026f, Ink);
            // Starts at 0.012 to leave a gap round the dot, whose radius is 0.007.
            yield return Seg(0.012f * arm, 0.35f * arm, 0.003f, Ink);
            for (int tick = 1; tick <= 6; tick++)
                yield return Seg(0.05f * tick * arm - across, 0.05f * tick * arm + across, 0.003f, Ink);
        }
        yield return Disc(default, 0.007f, Red);
    }

    /// <summary>The four directions of a crosshair.</summary>
    static Vector2[] Arms() => [Vector2.Left, Vector2.Down, Vector2.Right, Vector2.Up];

    /// <summary>
    /// 0 points right and 90 up. Counting in half turns gives exact zeros at the right angles.
    /// </summary>
    static Vector2 Dir(float degrees) => new(float.CosPi(degrees / 180f), float.SinPi(degrees / 180f));
}
