namespace Engine;

/// <summary>A value over time, through keys. It holds its end values outside them, and is 0 without any.</summary>
public sealed class Curve(params Curve.Key[] keys) : IShared
{
    /// <summary>A point on the curve, with the slopes at which the curve arrives and leaves.</summary>
    public readonly record struct Key(float Time, float Value, float SlopeIn = 0f, float SlopeOut = 0f);

    public static readonly Curve Empty = new();

    public IReadOnlyList<Key> Keys => keys;

    /// <summary>The highest value at any key.</summary>
    public float Peak { get; } = keys.Length == 0 ? 0f : keys.Max(key => key.Value);

    public static Curve Constant(float value) => new(new Key(0f, value));

    /// <summary>Straight lines from point to point.</summary>
    public static Curve Linear(params (float Time, float Value)[] points) =>
        new([.. points.Select((p, i) => new Key(p.Time, p.Value, Slope(points, i - 1, i), Slope(points, i, i + 1)))]);

    /// <summary>Comes to rest at every point.</summary>
    public static Curve Eased(params (float Time, float Value)[] points) =>
        new([.. points.Select(p => new Key(p.Time, p.Value))]);

    /// <summary>Flows through the points without stopping.</summary>
    public static Curve Smooth(params (float Time, float Value)[] points) =>
        new([
            .. points.Select(
                (p, i) => new Key(p.Time, p.Value, Slope(points, i - 1, i + 1), Slope(points, i - 1, i + 1))
            ),
        ]);

    public float At(float time)
    {
        if (keys.Length == 0)
            return 0f;
        if (time <= keys[0].Time)
            return keys[0].Value;
        for (int i = 1; i < keys.Length; i++)
            if (time < keys[i].Time)
                return Hermite(keys[i - 1], keys[i], time);
        return keys[^1].Value;
    }

    static float Hermite(in Key from, in Key to, float time)
    {
        float span = to.Time - from.Time;
        float t = (time - from.Time) / span;
        float rest = 1f - t;
        return Maths.SmoothLerp(from.Value, to.Value, t) + span * t * rest * (from.SlopeOut * rest - to.SlopeIn * t);
    }

    static float Slope((float Time, float Value)[] points, int from, int to)
    {
        var (a, b) = (points[Math.Max(from, 0)], points[Math.Min(to, points.Length - 1)]);
        return b.Time > a.Time ? (b.Value - a.Value) / (b.Time - a.Time) : 0f;
    }
}
