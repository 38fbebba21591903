namespace Game.UI;

/// <summary>The plain canvases, texts, panels and buttons that the game's overlays are built from.</summary>
public static class UIFactory
{
    const int ButtonTextSize = 34;

    static readonly Color Plate = Color.White.WithAlpha(0.16f);
    static readonly Color DisabledPlate = new(0.4f, 0.4f, 0.4f, 0.25f);

    /// <summary>An overlay that scales from 1920 x 1080, half with the width and half with the height.</summary>
    public static Canvas CreateCanvas(Entity? parent, string name, int sortingOrder) =>
        Canvas.Overlay(name, sortingOrder, parent);

    /// <summary>A white text named "Text", which wraps within its rectangle.</summary>
    public static Label CreateText(
        Entity parent,
        string content,
        int size,
        TextAlign anchor,
        Vector2 anchorPos,
        Vector2 offset,
        Vector2 sizeDelta
    ) =>
        parent
            .AddChild(
                "Text",
                new Label
                {
                    Text = content,
                    FontSize = size,
                    Align = anchor,
                    Plain = true,
                }
            )
            .At(anchorPos, offset, sizeDelta);

    public static Picture CreatePanel(Entity parent, string name, Color color, bool fullScreen = false)
    {
        var panel = parent.AddPicture(name, color);
        return fullScreen ? panel.Stretch() : panel;
    }

    /// <summary>A translucent plate named "Button", with a centred label.</summary>
    public static Button CreateButton(
        Entity parent,
        string label,
        Vector2 anchorPos,
        Vector2 offset,
        Vector2 size,
        Action? onClick,
        bool interactable = true
    )
    {
        var plate = CreatePanel(parent, "Button", interactable ? Plate : DisabledPlate).At(anchorPos, offset, size);
        var button = plate.Owner.Add(new Button { Interactable = interactable });
        if (onClick is not null)
            button.Clicked.Add(onClick);
        var text = CreateText(button, label, ButtonTextSize, TextAlign.Center, Anchor.Center, default, size).Stretch();
        text.Alpha = interactable ? 1f : 0.5f;
        return button;
    }

    public static void Stretch(Entity rt) => rt.Stretch();

    /// <summary>Puts a point of a rectangle at an offset from the same point of its parent.</summary>
    public static void SetAnchors(Entity rt, Vector2 anchor, Vector2 offset, Vector2 size) =>
        rt.At(anchor, offset, size);
}
