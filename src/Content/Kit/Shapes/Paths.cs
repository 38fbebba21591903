namespace Content.Kit;

/// <summary>Lines through space, for tubes and sweeps.</summary>
public static class Paths
{
    /// <summary>A curve through the points, with so many steps from each to the next.</summary>
    public static Vector3[] Through(int steps, params Vector3[] points) =>
        Sampled(
            steps * (points.Length - 1),
            progress =>
            {
                int i = Math.Min((int)(progress * (points.Length - 1)), points.Length - 2);
                float t = progress * (points.Length - 1) - i;
                var leaving = (points[i + 1] - points[Math.Max(i - 1, 0)]) / 2f;
                var arriving = (points[Math.Min(i + 2, points.Length - 1)] - points[i]) / 2f;
                return Vector3.Lerp(points[i], points[i + 1], Maths.Smooth(t))
                    + (leaving * (1f - t) - arriving * t) * t * (1f - t);
            }
        );

    /// <summary>A wire that hangs by <paramref name="drop"/> in the middle.</summary>
    public static Vector3[] Sagging(Vector3 from, Vector3 to, float drop, int steps = 8) =>
        Sampled(steps, t => Vector3.Lerp(from, to, t) + Vector3.Down * (4f * drop * t * (1f - t)));

    /// <summary>From a function of 0 to 1.</summary>
    public static Vector3[] Sampled(int steps, Func<float, Vector3> pointAt) =>
        [.. Enumerable.Range(0, steps + 1).Select(step => pointAt((float)step / steps))];
}
