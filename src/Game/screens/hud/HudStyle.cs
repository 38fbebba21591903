/*
 * Holds the colours and the outlined text style shared by the HUD gauges, which import it
 * statically or call it by name.
 */
namespace Game.UI;

static class HudStyle
{
    /// <summary>
    /// Colours with a fourth value carry their own alpha; gauges that need another derive it with
    /// WithAlpha, leaving the shared colour unchanged.
    /// </summary>
    public static readonly Color Panel = new(0.02f, 0.035f, 0.05f, 0.62f);
    public static readonly Color HealthColor = new(0.36f, 0.90f, 0.45f);
    public static readonly Color HealthLow = new(0.95f, 0.25f, 0.20f);
    public static readonly Color TrailColor = new(1f, 0.85f, 0.55f, 0.90f);
    public static readonly Color ShieldColor = new(0.25f, 0.80f, 1f);
    public static readonly Color Amber = new(1f, 0.66f, 0.12f);

    /// <summary>Outlined, to be read against any scene.</summary>
    public static Label AddHudText(
        this Entity parent,
        string text,
        float size,
        TextAlign align,
        Color? color = null,
        bool bold = true
    )
    {
        var label = parent.AddLabel("Text", text, size, color, align, bold);
        (label.OutlineWidth, label.OutlineColor) = (0.12f, Color.FromBytes(0, 0, 0, 160));
        return label;
    }
}
