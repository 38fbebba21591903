namespace Engine;

/// <summary>A walk in straight legs: its start, its bends and its end. Keep one and have it filled again and again.</summary>
public sealed class NavPath
{
    public PathOutcome Outcome { get; internal set; }
    public int Count => Places.Count;
    public float Length => LengthFrom(0);

    internal List<NavPlace> Places { get; } = new(16);

    public Vector3 this[int index] => Places[index].Position;

    public void Clear()
    {
        Places.Clear();
        Outcome = PathOutcome.None;
    }

    internal float LengthFrom(int index)
    {
        float length = 0f;
        for (int i = index + 1; i < Count; i++)
            length += Vector3.Distance(this[i - 1], this[i]);
        return length;
    }
}
