/*
 * Builds the whole card in the constructor: a backdrop that fills the canvas, the card on it, a
 * header, two text areas and two buttons. The backdrop's object is switched off at once and
 * nothing here switches it on, so the user of the panel fills in Summary and Status, which start
 * empty, and then activates Root. Presses go straight to the screen passed in, which restarts the
 * level or returns to the menu.
 */
namespace Game.UI;

/// <summary>The card that ends a mission, over a dimmed game. It starts hidden.</summary>
sealed class ResultPanel
{
    public static readonly Color Cyan = new(0.13f, 0.83f, 1f);
    public static readonly Color Red = new(1f, 0.24f, 0.22f);
    public static readonly Color Gold = new(1f, 0.70f, 0.18f);

    static readonly Color CardColor = new(0.018f, 0.035f, 0.06f, 0.97f);
    static readonly Color ButtonBase = new(0.035f, 0.10f, 0.15f, 0.98f);

    public ResultPanel(LevelResultUI screen, Canvas canvas, string name, string eyebrow, string title, Color accent)
    {
        Root = canvas.AddPicture(name, new(0.005f, 0.012f, 0.022f, 0.82f)).Stretch().Owner;
        Root.Active = false;
        Card = Root.AddPicture("ResultCard", CardColor).At(Anchor.Center, 0f, 0f, 1080f, 660f).Outlined(accent, 4f);
        var header = Card.AddPlate("Header", accent.WithAlpha(0.16f)).At(Anchor.Top, 0f, -28f, 1020f, 154f);
        MakeText(header, "Eyebrow", eyebrow, 24f, TextAlign.Top).Stretch(20f, 74f, 20f, 16f).Color = accent;
        MakeText(header, "Title", title, 66f, TextAlign.Bottom).Stretch(20f, 14f, 20f, 55f);
        Card.AddPlate("Divider", accent).At(Anchor.Top, 0f, -194f, 900f, 4f);
        Summary = MakeText(Card, "Summary", "", 36f).At(Anchor.Center, 0f, 38f, 900f, 230f);
        Status = MakeText(Card, "Status", "", 22f).At(Anchor.Center, 0f, -146f, 930f, 54f);
        Status.Color = new(0.78f, 0.88f, 0.94f);
        // Both buttons are 280 wide with centres at -155 and 155, so they run from -295 to -15 and
        // from 15 to 295 with a gap of 30. Only this one is kept in a property; the menu button
        // stays cyan whatever the accent.
        Retry = AddButton("RetryButton", "RETRY", new(-155f, -250f), accent, screen.RestartLevel);
        AddButton("MenuButton", "MAIN MENU", new(155f, -250f), Cyan, screen.BackToMenu);
    }

    public SceneObject Root { get; }
    public Picture Card { get; }
    public Label Summary { get; }
    public Label Status { get; }
    public Button Retry { get; }

    /// <summary>
    /// Leaves the label unplaced, so a caller has to chain At or Stretch on the result.
    /// </summary>
    public static Label MakeText(
        Entity parent,
        string name,
        string text,
        float size,
        TextAlign align = TextAlign.Center
    ) =>
        parent
            .AddChild(
                name,
                new Label
                {
                    Text = text,
                    FontSize = size,
                    Align = align,
                    Plain = true,
                    Truncate = true,
                }
            )
            .Outlined(Color.Black.WithAlpha(0.92f), 2f);

    /// <summary>
    /// Expects a centre offset within the card, not a screen position.
    /// </summary>
    public Button AddButton(string name, string text, Vector2 at, Color accent, Action action)
    {
        var face = Card.AddPicture(name, ButtonBase).At(Anchor.Center, at, new(280f, 92f)).Outlined(accent, 3f);
        var tints = new Tints(
            Normal: ButtonBase,
            Hovered: accent.Shaded(0.48f),
            Pressed: accent.Shaded(0.72f),
            Selected: accent.Shaded(0.48f),
            Disabled: new(0.08f, 0.10f, 0.12f, 0.72f),
            Fade: 0.08f
        );
        var button = face.Owner.Add(new Button { Face = face, Tints = tints });
        button.Clicked.Add(GameAudio.Click);
        // Added after the click sound, because the action may start leaving the scene.
        button.Clicked.Add(action);
        MakeText(face, "Label", text, 30f).Stretch(10f, 5f, 10f, 5f).BestFit = (20f, 30f);
        return button;
    }
}
