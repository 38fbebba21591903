namespace Engine;

/// <summary>A colour over time. Tint and alpha have their own stops, and each holds its end value outside them.</summary>
public sealed class Gradient((float Time, Color Color)[] tints, (float Time, float Alpha)[] alphas) : IShared
{
    readonly Curve alpha = alphas.Length > 0 ? Curve.Linear(alphas) : Curve.Constant(1f);

    /// <summary>From stops that give tint and alpha together.</summary>
    public Gradient(params (float Time, Color Color)[] stops)
        : this(stops, [.. stops.Select(stop => (stop.Time, stop.Color.A))]) { }

    /// <summary>White, fading through the given alphas.</summary>
    public static Gradient Fade(params (float Time, float Alpha)[] alphas) => new([], alphas);

    public Color At(float time) => TintAt(time).WithAlpha(alpha.At(time));

    Color TintAt(float time)
    {
        for (int i = 1; i < tints.Length; i++)
        {
            var (from, to) = (tints[i - 1], tints[i]);
            if (time < to.Time)
                return Color.Blend(from.Color, to.Color, Maths.InverseLerp(from.Time, to.Time, time));
        }
        return tints.Length > 0 ? tints[^1].Color : Color.White;
    }
}
