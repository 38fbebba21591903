namespace Content.Kit;

/// <summary>A vertex of a <see cref="Shape"/>.</summary>
public record struct Point(Vector3 Position, Vector3 Normal)
{
    public Vector2 UV { get; set; }
    public Color Color { get; set; } = Color.White;

    /// <summary>It lies on a bevel, where paint wears off first.</summary>
    public bool OnEdge { get; set; }

    public Skin.Influence Influence { get; set; }

    public static Point Between(in Point a, in Point b) =>
        a with
        {
            Position = (a.Position + b.Position) * 0.5f,
            Normal = (a.Normal + b.Normal).Normalized,
            UV = (a.UV + b.UV) * 0.5f,
            Color = Color.Blend(a.Color, b.Color, 0.5f),
        };
}
