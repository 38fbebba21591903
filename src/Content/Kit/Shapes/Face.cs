namespace Content.Kit;

/// <summary>A triangle of a <see cref="Shape"/>, clockwise seen from outside.</summary>
public readonly record struct Face(int A, int B, int C)
{
    public Finish? Finish { get; init; }

    /// <summary>Its points carry their own texture coordinates; otherwise the finish is projected onto it.</summary>
    public bool IsMapped { get; init; }

    public Face Reversed => this with { B = C, C = B };

    public int this[int corner] =>
        corner switch
        {
            0 => A,
            1 => B,
            _ => C,
        };

    public Face Renumbered(Func<int, int> number) => this with { A = number(A), B = number(B), C = number(C) };
}
