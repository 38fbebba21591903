/*
 * Builds a hidden overlay panel of texts, pictures and widgets, and a separate sign that stands in
 * the world. Build makes the canvas and a panel with a vertical stack, then fills it from top to
 * bottom, so the order of its calls is the order on screen. AddLine and AddRow give their items
 * the inner width and leave the vertical placing to the stack. The widgets report to one status
 * line, so the effect of using them can be read as text.
 */
namespace Workshop;

/// <summary>The proving ground's panel: every widget, every way of drawing a picture, and text in four scripts. F8 shows it.</summary>
static class WidgetPanel
{
    const float Margin = 24f;
    const float Width = 640f;
    /// <summary>
    /// 640 - 2 * 24 = 592, the width between the paddings of the panel.
    /// </summary>
    const float Inner = Width - 2f * Margin;
    const float Swatch = 72f;

    static readonly WidgetTheme Theme = WidgetTheme.Default;

    /// <summary>In the order of drawing: the Arabic is shaped and reversed, and the short i stands before its consonant.</summary>
    static readonly string[] Samples =
    [
        "<b>Veskarra</b> · <color=#FFB82E>¡Añádelo!</color> <size=60%>small</size> 3 < 4 ↑ ✓",
        "\uFE8E\uFE92\uFEA3\uFEAE\uFEE3   你好，幸存者   नमस्ते दु\u093Fनया",
    ];

    public static void Build()
    {
        var canvas = Canvas.Overlay("Widgets", sortOrder: 200);
        var panel = canvas.AddPicture("Panel", Theme.Well.WithAlpha(0.85f));
        // The key component sits on the canvas, which stays active when the panel is switched off
        // at the end of this method.
        canvas.Owner.Add(new PanelKey { Panel = panel.Owner });
        // The height is given as 0 because FitContent, below, takes it from the content.
        panel.At(Anchor.TopRight, -Margin, -Margin, Width, 0f).Outlined(Theme.Accent, 2f);
        panel.Owner.Add(
            new StackLayout
            {
                Axis = Axis.Vertical,
                Spacing = 14f,
                Padding = new(Margin),
                StretchAcross = true,
                FitContent = true,
            }
        );
        AddTexts(panel);
        AddPictures(AddRow(panel, "Pictures", Swatch));
        AddWidgets(panel);
        AddSign();
        // Hides the panel with all that was put in it. The sign has its own canvas and stays
        // visible.
        panel.Owner.Active = false;
    }

    static void AddTexts(Entity panel)
    {
        var title = AddLine(panel, "PROVING GROUND", 72f);
        (title.Font, title.LetterSpacing, title.OutlineWidth, title.OutlineColor) = (
            Font.Headline,
            8f,
            0.15f,
            Color.FromHex(0x8A1C14)
        );
        foreach (string sample in Samples)
            AddLine(panel, sample, 30f);
        AddLine(panel, "The smallest print that the menus use is of size 14: 0123456789", 14f);

        // AddLine makes the box 592 wide and 48 * 1.3 = 62.4 high, too low for two lines at size
        // 48. The text therefore has to shrink, within 10 to 48, once it wraps.
        var fitted = AddLine(
            panel,
            "A long line wraps at its spaces, and shrinks until all of it fits the box that it was given.",
            48f
        );
        (fitted.Wrap, fitted.BestFit) = (true, (10f, 48f));
    }

    static void AddPictures(UiRect row)
    {
        // Alpha is the distance to the rim in pixels: 64 at the centre, 0.5 at half a pixel inside
        // the rim, and negative outside it. With alpha held to 0 to 1, that leaves a soft edge one
        // pixel wide.
        var disc = new Sprite(
            Texture.Paint(
                128,
                128,
                (u, v) => Color.White.WithAlpha(64f - 128f * new Vector2(u - 0.5f, v - 0.5f).Length())
            )
        );
        // Compares two conditions, so a pixel is white where u and v lie in the same half: (0.2,
        // 0.2) and (0.7, 0.7) are white, (0.2, 0.7) is grey. One texture holds two by two squares.
        var checks = Texture.Paint(32, 32, (u, v) => u < 0.5f == v < 0.5f ? Color.White : Color.Grey);

        Add("Disc", new() { Sprite = disc, Color = Theme.Plate }).Outlined(Theme.Accent, 3f);
        Add(
            "Radial",
            new()
            {
                Sprite = disc,
                Color = Theme.Accent,
                FillMode = FillMode.Clockwise,
                Fill = 0.7f,
            }
        );
        Add(
                "Bar",
                new()
                {
                    Color = Color.Red,
                    FillMode = FillMode.FromBottom,
                    Fill = 0.6f,
                }
            )
            .Outlined(Color.White);
        // A border of 63 on each side of the 128 pixel disc leaves a middle of 2 pixels to
        // stretch, so the ends stay round in a picture of 100.8 by 36. The size replaces the
        // square that Add gives.
        Add("Sliced", new() { Sprite = new Sprite(disc.Texture) { Border = 63f } }).Rect.Size = new(
            Swatch * 1.4f,
            Swatch / 2f
        );
        // The window spans three textures each way, which asks for six squares along each side.
        Add("Tiled", new() { Texture = checks, Window = new(0f, 0f, 3f, 3f) });
        var mask = Add(
            "Mask",
            new()
            {
                Sprite = disc,
                Color = Theme.Plate,
                MasksChildren = true,
            }
        );
        // Twice as long as the mask is wide, and tilted, so its ends reach past the disc and show
        // whether the mask cuts them off.
        mask.AddPicture("Stripe", Color.Cyan)
            .At(Anchor.Center, 0f, 0f, 2f * Swatch, Swatch / 2f)
            .Transform.LocalAngles = new(0f, 0f, 20f);

        Picture Add(string name, Picture picture) =>
            row.AddChild(name, picture).At(Anchor.Center, 0f, 0f, Swatch, Swatch);
    }

    static void AddWidgets(Entity panel)
    {
        // Made before the widgets because their callbacks write to it, which also puts it above
        // them.
        var status = AddLine(panel, "Nothing yet", 24f);
        var buttons = AddRow(panel, "Buttons", 56f);
        buttons.AddButton("Button", "PRESS", () => status.Text = "Pressed").Rect.Size = new(240f, 56f);
        // The button is not interactable, so "Unlocked" in the status line would show that a press
        // got through.
        var locked = buttons.AddButton("Locked", "LOCKED", () => status.Text = "Unlocked");
        (locked.Interactable, locked.Rect.Size) = (false, new(240f, 56f));
        buttons.AddToggle("Toggle", isOn: true).Changed.Add(on => status.Text = on ? "Switched on" : "Switched off");
        panel.AddSlider("Slider", 0f, 100f, 30f).Changed.Add(value => status.Text = $"Slid to {value:F0}");
        panel.AddDropdown("Dropdown", ["Low", "Medium", "High"]).Changed.Add(index => status.Text = $"Chose {index}");

        var list = panel.AddScrollView("List", spacing: 4f).At(Anchor.Top, 0f, 0f, Inner, 200f);
        // Each pass has its own number, so the callback of the third row still writes "Picked 3"
        // after the loop has ended.
        foreach (int number in Enumerable.Range(1, 10))
            list.Content!.AddButton("Row", $"Row {number}", () => status.Text = $"Picked {number}");
    }

    static void AddSign()
    {
        // 300 by 80 units at 0.01 metres each make a sign 3 metres wide and 0.8 metres high.
        var sign = Canvas.World("Sign", null, new(300f, 80f), metresPerUnit: 0.01f);
        sign.Transform.Position = new(-1.5f, 3.2f, 8f);
        sign.AddLabel("Text", "IN THE WORLD", 48f, Theme.Accent, bold: true).Stretch().OutlineWidth = 0.2f;
    }

    /// <summary>
    /// The box is 1.3 times as high as the text size, so a line of size 30 gets 39.
    /// </summary>
    static Label AddLine(Entity panel, string text, float size) =>
        panel.AddLabel("Text", text, size, align: TextAlign.Left).At(Anchor.Top, 0f, 0f, Inner, size * 1.3f);

    static UiRect AddRow(Entity panel, string name, float height) =>
        panel
            .AddChild(name, new StackLayout { Spacing = Margin, Align = Anchor.Left })
            .At(Anchor.Top, 0f, 0f, Inner, height)
            .Rect;
}
