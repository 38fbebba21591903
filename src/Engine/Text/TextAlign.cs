namespace Engine;

/// <summary>Where text sits in its box. The midline kinds centre what is visible of the glyphs, rather than the lines.</summary>
public enum TextAlign
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
    MidlineLeft,
    Midline,
    MidlineRight,
}
