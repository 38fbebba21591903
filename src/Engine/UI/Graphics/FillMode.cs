namespace Engine;

/// <summary>The way in which a <see cref="Picture"/> grows with its fill.</summary>
public enum FillMode
{
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,

    /// <summary>Round the centre, from the top.</summary>
    Clockwise,
    Anticlockwise,
}
