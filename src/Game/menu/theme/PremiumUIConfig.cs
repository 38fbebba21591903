namespace Game.UI.Premium;

/// <summary>The look of the main menu: its two pictures, and the twelve colours from which every page is painted.</summary>
public sealed class PremiumUIConfig : DataAsset
{
    /// <summary>Switched off, the plain menu is shown instead.</summary>
    public bool isEnabled = true;

    public Texture? brandIcon;

    /// <summary>Laid faintly over the stage, behind every page.</summary>
    public Texture? atmosphere;

    public Color background = Color.FromBytes(7, 11, 18);
    public Color surface = Color.FromBytes(17, 24, 35, 242);
    public Color raisedSurface = Color.FromBytes(27, 37, 51, 250);
    public Color scrim = Color.FromBytes(0, 0, 0, 178);
    public Color outline = Color.FromBytes(88, 113, 139, 115);
    public Color accent = Color.FromBytes(255, 176, 46);
    public Color accentSecondary = Color.FromBytes(36, 200, 211);
    public Color textPrimary = Color.FromBytes(244, 247, 250);
    public Color textSecondary = Color.FromBytes(165, 179, 193);
    public Color positive = Color.FromBytes(70, 205, 136);
    public Color negative = Color.FromBytes(239, 90, 96);
    public Color disabled = Color.FromBytes(103, 112, 123, 178);

    public bool IsEnabled => isEnabled;
    public Texture? BrandIcon => brandIcon;
    public Texture? Atmosphere => atmosphere;
    public Color Background => background;
    public Color Surface => surface;
    public Color RaisedSurface => raisedSurface;
    public Color Scrim => scrim;
    public Color Outline => outline;
    public Color Accent => accent;
    public Color AccentSecondary => accentSecondary;
    public Color TextPrimary => textPrimary;
    public Color TextSecondary => textSecondary;
    public Color Positive => positive;
    public Color Negative => negative;
    public Color Disabled => disabled;
}
