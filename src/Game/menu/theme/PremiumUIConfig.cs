namespace Game.UI.Premium;

/// <summary>The look of the main menu: its two pictures, and the twelve colours from which every page is painted.</summary>
public sealed class PremiumUIConfig : DataAsset
{
    /// <summary>Switched off, the plain menu is shown instead.</summary>
    public bool IsEnabled { get; init; } = true;

    public Texture? BrandIcon { get; init; }

    /// <summary>Laid faintly over the stage, behind every page.</summary>
    public Texture? Atmosphere { get; init; }

    public Color Background { get; init; } = Color.FromBytes(7, 11, 18);
    public Color Surface { get; init; } = Color.FromBytes(17, 24, 35, 242);
    public Color RaisedSurface { get; init; } = Color.FromBytes(27, 37, 51, 250);
    public Color Scrim { get; init; } = Color.FromBytes(0, 0, 0, 178);
    public Color Outline { get; init; } = Color.FromBytes(88, 113, 139, 115);
    public Color Accent { get; init; } = Color.FromBytes(255, 176, 46);
    public Color AccentSecondary { get; init; } = Color.FromBytes(36, 200, 211);
    public Color TextPrimary { get; init; } = Color.FromBytes(244, 247, 250);
    public Color TextSecondary { get; init; } = Color.FromBytes(165, 179, 193);
    public Color Positive { get; init; } = Color.FromBytes(70, 205, 136);
    public Color Negative { get; init; } = Color.FromBytes(239, 90, 96);
    public Color Disabled { get; init; } = Color.FromBytes(103, 112, 123, 178);
}
