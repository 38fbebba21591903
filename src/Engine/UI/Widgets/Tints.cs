namespace Engine;

/// <summary>What a widget multiplies its face's colour by in each of its states, and the seconds that a change takes.</summary>
public readonly record struct Tints(
    Color Normal,
    Color Hovered,
    Color Pressed,
    Color Selected,
    Color Disabled,
    float Fade = 0.1f
)
{
    public static readonly Tints Default = new(
        Color.White,
        Grey(0.96f),
        Grey(0.78f),
        Grey(0.96f),
        Grey(0.78f).WithAlpha(0.5f)
    );

    public static readonly Tints None = new(Color.White, Color.White, Color.White, Color.White, Color.White);

    /// <summary>For a white face that takes its whole colour from the tint, and so can grow brighter.</summary>
    public static Tints Around(Color color) =>
        new(
            color,
            Color.Blend(color, Color.White, 0.14f),
            color.Shaded(0.78f),
            Color.Blend(color, Color.White, 0.07f),
            color.WithAlpha(0.35f)
        );

    static Color Grey(float level) => new(level, level, level);
}
