namespace Engine;

/// <summary>A rectangle by its lowest corner and its size.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public static readonly Rect Unit = new(0f, 0f, 1f, 1f);

    public Rect(Vector2 min, Vector2 size)
        : this(min.X, min.Y, size.X, size.Y) { }

    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(X + Width, Y + Height);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => Min + Size * 0.5f;

    public static Rect Between(Vector2 min, Vector2 max) => new(min, max - min);

    public bool Contains(Vector2 point) => point.X >= X && point.Y >= Y && point.X < X + Width && point.Y < Y + Height;

    /// <summary>A part of it, given in fractions of its size.</summary>
    public Rect Part(Rect fractions) => new(Min + Size * fractions.Min, Size * fractions.Size);

    /// <summary>Wider by a margin on every side.</summary>
    public Rect Grown(Vector2 margin) => new(Min - margin, Size + 2f * margin);

    /// <summary>The area that both cover; of zero size when there is none.</summary>
    public Rect Intersection(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        return Between(min, Vector2.Max(min, Vector2.Min(Max, other.Max)));
    }
}
