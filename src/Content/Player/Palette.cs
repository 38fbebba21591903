/*
 * Holds the colours and widget theme that the HUD and the pause menu are drawn with, and two
 * helpers that both use to build parts. Code reaches the colours by a static import, and the
 * helpers chain onto the entities they extend.
 */
namespace Content.Player;

/// <summary>The main menu's colours, which the HUD and the pause menu share.</summary>
static class Palette
{
    public static readonly Color Background = Color.FromBytes(7, 11, 18);
    public static readonly Color Card = Color.FromBytes(17, 24, 35, 242);
    public static readonly Color Raised = Color.FromBytes(27, 37, 51, 250);
    public static readonly Color Outline = Color.FromBytes(88, 113, 139, 115);
    public static readonly Color Amber = Color.FromBytes(255, 176, 46);
    public static readonly Color Cyan = Color.FromBytes(36, 200, 211);
    public static readonly Color Text = Color.FromBytes(244, 247, 250);
    public static readonly Color Dim = Color.FromBytes(165, 179, 193);
    public static readonly Color Green = Color.FromBytes(70, 205, 136);
    public static readonly Color Red = Color.FromBytes(239, 90, 96);

    /// <summary>
    /// Must stay below the colours: static fields are set in the order they are written, so higher
    /// up it would copy Background, Amber and Text before they had values.
    /// </summary>
    public static readonly WidgetTheme Widgets = new()
    {
        Plate = Color.FromBytes(38, 51, 69),
        Well = Background,
        Accent = Amber,
        Text = Text,
        TextSize = 26f,
    };

    /// <summary>A bar that only shows a value: it takes no pointer and has no handle.</summary>
    public static Slider AddGauge(this Entity parent, string name, Color color, float max = 1f)
    {
        var well = parent.AddPicture(name, Background.WithAlpha(0.7f), takesPointer: false);
        var bar = well.AddPicture("Bar", color, takesPointer: false).Stretch();
        // The Slider lives on the well and resizes the bar inside it.
        return well.Owner.Add(
            new Slider
            {
                Bar = bar.Rect,
                Max = max,
                Interactable = false,
                Navigable = false,
            }
        );
    }

    /// <summary>Switched off until its moment comes.</summary>
    public static T Hidden<T>(this T part)
        where T : Entity
    {
        // Returns the part in its own type, so calls can go on chaining.
        part.Owner.Active = false;
        return part;
    }
}
