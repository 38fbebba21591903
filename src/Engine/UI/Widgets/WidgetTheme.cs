namespace Engine;

/// <summary>The look of the ready-made widgets of <see cref="UiBuilder"/>.</summary>
public sealed record WidgetTheme : IShared
{
    public static readonly WidgetTheme Default = new();

    /// <summary>Of whatever can be pressed.</summary>
    public Color Plate { get; init; } = Color.FromHex(0x39424C);

    /// <summary>Of tracks and the backs of lists.</summary>
    public Color Well { get; init; } = Color.FromHex(0x101317);

    public Color Accent { get; init; } = Color.FromHex(0xFFB82E);
    public Color Text { get; init; } = Color.FromHex(0xEEF0F2);
    public float TextSize { get; init; } = 28f;

    /// <summary>Between a plate's side and its text.</summary>
    public float Padding { get; init; } = 16f;
}
