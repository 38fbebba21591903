using System.Collections;

namespace Content.Kit;

/// <summary>Any value over time, through keys listed in order. It holds its end values outside them.</summary>
/// <param name="blend">It must not clamp, or nothing can overshoot.</param>
public class Keys<T>(Func<T, T, float, T> blend) : IEnumerable<(float Time, T Value, Ease Ease)>
{
    readonly List<(float Time, T Value, Ease Ease)> keys = [];

    /// <summary>The time of the last key.</summary>
    public float End => keys[^1].Time;

    public void Add(float time, T value, Ease ease = Ease.Smooth) => keys.Add((time, value, ease));

    public T At(float time)
    {
        int next = keys.FindIndex(key => key.Time > time);
        if (next <= 0)
            return keys[next == 0 ? 0 : ^1].Value;
        var (from, to) = (keys[next - 1], keys[next]);
        return blend(from.Value, to.Value, Eased(Maths.InverseLerp(from.Time, to.Time, time), to.Ease));
    }

    public IEnumerator<(float Time, T Value, Ease Ease)> GetEnumerator() => keys.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    static float Eased(float t, Ease ease) =>
        ease switch
        {
            Ease.Smooth => Maths.Smooth(t),
            Ease.In => t * t,
            Ease.Out => t * (2f - t),
            Ease.Overshoot => 1f + (t - 1f) * (t - 1f) * (2.7f * t - 1f),
            _ => t,
        };
}
