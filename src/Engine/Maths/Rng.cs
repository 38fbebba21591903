namespace Engine;

/// <summary>A seeded source of random numbers that gives the same sequence on every machine.</summary>
public sealed class Rng(int seed)
{
    ulong state = (ulong)seed;

    /// <summary>The game's source, seeded by the host. Main thread only: a worker makes its own.</summary>
    public static Rng Shared { get; set; } = new(0);

    /// <summary>A source seeded by a name, such as an asset's path.</summary>
    public static Rng For(string name) => new(name.Aggregate(17, (hash, letter) => hash * 31 + letter));

    /// <summary>From 0 to 1, both included.</summary>
    public float Value() => (NextBits() >> 8) / (float)0xFFFFFF;

    /// <summary>From -1 to 1.</summary>
    public float Signed() => Value() * 2f - 1f;

    /// <summary>Both ends included.</summary>
    public float Range(float min, float max) => min + (max - min) * Value();

    /// <summary>The top is excluded; equal bounds give that number.</summary>
    public int Range(int min, int max) => min + (int)(NextBits() / 4294967296.0 * ((long)max - min));

    public bool Chance(float probability) => NextBits() / 4294967296.0 < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public Vector2 InCircle()
    {
        var (sine, cosine) = MathF.SinCos(Value() * MathF.Tau);
        return new Vector2(cosine, sine) * MathF.Sqrt(Value());
    }

    public Vector3 OnSphere()
    {
        var (sine, cosine) = MathF.SinCos(Value() * MathF.Tau);
        float height = Signed();
        float radius = MathF.Sqrt(1f - height * height);
        return new(cosine * radius, height, sine * radius);
    }

    public Vector3 InSphere() => OnSphere() * MathF.Cbrt(Value());

    public Quaternion Rotation() => Quaternion.Facing(OnSphere()) * Quaternion.FromAngles(0f, 0f, Range(0f, 360f));

    uint NextBits()
    {
        ulong bits = state += 0x9E3779B97F4A7C15;
        bits = (bits ^ bits >> 30) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ bits >> 27) * 0x94D049BB133111EB;
        return (uint)((bits ^ bits >> 31) >> 32);
    }
}
