namespace Engine;

/// <summary>Scalar helpers. Angles are degrees; blends clamp their factor unless they say otherwise.</summary>
public static class Maths
{
    public const float ToRadians = MathF.PI / 180f;
    public const float ToDegrees = 180f / MathF.PI;

    public static float Clamp01(float value) => Clamp(value, 0f, 1f);

    /// <summary>Unlike <see cref="Math.Clamp(float, float, float)"/>, crossed limits do not throw.</summary>
    public static float Clamp(float value, float min, float max) =>
        value < min ? min
        : value > max ? max
        : value;

    public static int Clamp(int value, int min, int max) =>
        value < min ? min
        : value > max ? max
        : value;

    public static float Lerp(float from, float to, float t) => LerpUnclamped(from, to, Clamp01(t));

    public static float LerpUnclamped(float from, float to, float t) => from + (to - from) * t;

    /// <summary>Where <paramref name="value"/> lies between the two ends, from 0 to 1.</summary>
    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0f : Clamp01((value - from) / (to - from));

    /// <summary>Eases 0..1 in and out.</summary>
    public static float Smooth(float t)
    {
        t = Clamp01(t);
        return t * t * (3f - 2f * t);
    }

    /// <summary>A blend that starts and ends gently.</summary>
    public static float SmoothLerp(float from, float to, float t) => LerpUnclamped(from, to, Smooth(t));

    /// <summary>Moves toward the target by at most <paramref name="maxStep"/>.</summary>
    public static float Approach(float current, float target, float maxStep) =>
        MathF.Abs(target - current) <= maxStep ? target : current + Sign(target - current) * maxStep;

    /// <summary>1 for zero and above, otherwise -1.</summary>
    public static float Sign(float value) => value >= 0f ? 1f : -1f;

    /// <summary>Wraps into 0..<paramref name="length"/>, negative values included.</summary>
    public static float Wrap(float value, float length) =>
        Clamp(value - MathF.Floor(value / length) * length, 0f, length);

    /// <summary>Runs from 0 to <paramref name="length"/> and back as the value grows.</summary>
    public static float Bounce(float value, float length) => length - MathF.Abs(Wrap(value, 2f * length) - length);

    /// <summary>The shortest signed turn from one heading to another.</summary>
    public static float AngleDelta(float from, float to)
    {
        float delta = Wrap(to - from, 360f);
        return delta > 180f ? delta - 360f : delta;
    }

    public static float LerpAngle(float from, float to, float t) => from + AngleDelta(from, to) * Clamp01(t);

    /// <summary>Equal but for rounding error.</summary>
    public static bool Nearly(float a, float b) => MathF.Abs(b - a) <= 1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b));

    /// <summary>Halves round to even.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    public static int FloorToInt(float value) => (int)MathF.Floor(value);

    public static int CeilToInt(float value) => (int)MathF.Ceiling(value);

    /// <summary>One step of a critically damped spring that arrives in about <paramref name="settleTime"/>.</summary>
    public static float Damp(float current, float target, ref float velocity, float settleTime, float delta)
    {
        float omega = 2f / MathF.Max(settleTime, 1e-4f);
        float offset = current - target;
        float drive = (velocity + omega * offset) * delta;
        float decay = MathF.Exp(-omega * delta);
        velocity = (velocity - omega * drive) * decay;
        return target + (offset + drive) * decay;
    }
}
