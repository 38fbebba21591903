namespace Game.Core;

/// <summary>
/// Knuth's subtractive generator. It is spelled out here so that a day's tasks and a level's roster are the same on
/// every device and in every release. Its arithmetic is meant to wrap.
/// </summary>
public sealed class SubtractiveRandom
{
    const int Size = 55;
    const int GoldenSeed = 161_803_398;

    /// <summary>Counted from 1.</summary>
    readonly int[] state = new int[Size + 1];

    int front;
    int back = 21;

    public SubtractiveRandom(int seed)
    {
        int previous = state[Size] = GoldenSeed - seed;
        int next = 1;
        for (int k = 1; k < Size; k++)
        {
            state[21 * k % Size] = next;
            (previous, next) = (next, Lift(previous - next));
        }
        for (int pass = 0; pass < 4; pass++)
        for (int k = 1; k <= Size; k++)
            state[k] = Lift(state[k] - state[1 + (k + 30) % Size]);
    }

    /// <summary>From 0 up to, but not including, <paramref name="count"/>.</summary>
    public int Next(int count) => (int)(NextDouble() * count);

    /// <summary>From 0 up to, but not including, 1.</summary>
    public double NextDouble() => Next() * (1.0 / int.MaxValue);

    /// <summary>Any whole number that is not negative.</summary>
    public int Next()
    {
        (front, back) = (front % Size + 1, back % Size + 1);
        state[front] = Lift(Math.Min(state[front] - state[back], int.MaxValue - 1));
        return state[front];
    }

    static int Lift(int value) => value < 0 ? value + int.MaxValue : value;
}
