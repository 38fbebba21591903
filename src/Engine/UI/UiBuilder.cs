/*
 * Builds interface parts as small trees of scene objects. Children come from AddRect, which puts
 * them on the parent's layer; AddChild adds a component, and the widget methods hang pictures and
 * labels below and hand the widget those it works with. The component is returned, so a placement
 * chained on it moves the whole part.
 */
namespace Engine;

/// <summary>
/// Makes a child with a part of the interface on it, to be placed with <see cref="UiPlacement"/>:
/// <c>panel.AddLabel("Title", "PAUSED", 88).At(Anchor.Top, 0, -40, 900, 110)</c>.
/// </summary>
public static class UiBuilder
{
    const float TrackHeight = 8f;
    const float HandleWidth = 16f;
    const float ThumbWidth = 5f;
    const float MarkMargin = 8f;

    static readonly Vector2 PlateSize = new(320f, 56f);
    static readonly Vector2 ToggleSize = new(40f, 40f);

    /// <summary>An empty rectangle, to hold others.</summary>
    public static UiRect AddRect(this Entity parent, string name) =>
        new SceneObject(name, parent) { Layer = parent.Owner.Layer }.Add<UiRect>();

    /// <summary>Adds a child with a component that was set up beforehand.</summary>
    public static T AddChild<T>(this Entity parent, string name, T component)
        where T : Component => parent.AddRect(name).Owner.Add(component);

    /// <summary>
    /// Without a sprite it is a plain fill. It takes the pointer by default, so one laid over a
    /// control is what Ui.GraphicAt finds there; pass false for mere decoration.
    /// </summary>
    public static Picture AddPicture(
        this Entity parent,
        string name,
        Color color,
        Sprite? sprite = null,
        bool takesPointer = true
    ) =>
        parent.AddChild(
            name,
            new Picture
            {
                Color = color,
                Sprite = sprite,
                TakesPointer = takesPointer,
            }
        );

    /// <summary>White unless told otherwise, and on one line: set <see cref="Label.Wrap"/> for more.</summary>
    public static Label AddLabel(
        this Entity parent,
        string name,
        string text,
        float size,
        Color? color = null,
        TextAlign align = TextAlign.Center,
        bool bold = false
    ) =>
        parent.AddChild(
            name,
            new Label
            {
                Text = text,
                FontSize = size,
                Color = color ?? Color.White,
                Align = align,
                Bold = bold,
                Wrap = false,
            }
        );

    /// <summary>
    /// Each call adds another outline and replaces none. A picture draws them last to first, so the
    /// first one added ends up on top.
    /// </summary>
    public static T Outlined<T>(this T graphic, Color color, float thickness = 1f)
        where T : Graphic
    {
        graphic.Owner.Add(new Outline { Color = color, Thickness = thickness });
        return graphic;
    }

    public static Button AddButton(
        this Entity parent,
        string name,
        string text,
        Action? onClick = null,
        WidgetTheme? theme = null
    )
    {
        theme ??= WidgetTheme.Default;
        var button = AddPlate<Button>(parent, name, PlateSize, theme);
        button.AddLabel("Label", text, theme.TextSize, theme.Text).Stretch();
        if (onClick is not null)
            button.Clicked.Bind(onClick);
        return button;
    }

    public static Toggle AddToggle(this Entity parent, string name, bool isOn = false, WidgetTheme? theme = null)
    {
        theme ??= WidgetTheme.Default;
        var toggle = AddPlate<Toggle>(parent, name, ToggleSize, theme);
        // The margin comes off both sides: a toggle of 40 leaves a mark of 24.
        toggle.Mark = toggle.AddPicture("Mark", theme.Accent).Stretch(MarkMargin);
        toggle.IsOn = isOn;
        return toggle;
    }

    public static Slider AddSlider(
        this Entity parent,
        string name,
        float min = 0f,
        float max = 1f,
        float value = 0f,
        WidgetTheme? theme = null
    )
    {
        theme ??= WidgetTheme.Default;
        // Clear, yet it takes the pointer, since hit tests go by the rectangle and not the colour:
        // the area around the thin track counts too.
        var slider = parent
            .AddPicture(name, Color.Clear)
            .Owner.Add(
                new Slider
                {
                    Min = min,
                    Max = max,
                    Value = value,
                }
            );
        slider.Rect.Size = PlateSize.WithY(ToggleSize.Y);
        // At a slider width of 320 the track is 304, so a handle centred on either end of it stays
        // within the slider.
        var track = slider
            .AddPicture("Track", theme.Plate)
            .At(Anchor.Left, Anchor.Right, Anchor.Center, default, new(-HandleWidth, TrackHeight));
        slider.Bar = track.AddPicture("Bar", theme.Accent).Stretch().Rect;
        slider.Face = track.AddPicture("Handle", theme.Text).At(Anchor.Center, 0f, 0f, HandleWidth, 2f * HandleWidth);
        slider.Handle = slider.Face.Rect;
        return slider;
    }

    public static Dropdown AddDropdown(
        this Entity parent,
        string name,
        IEnumerable<string> options,
        WidgetTheme? theme = null
    )
    {
        theme ??= WidgetTheme.Default;
        var dropdown = AddPlate<Dropdown>(parent, name, PlateSize, theme);
        (dropdown.Options, dropdown.Theme) = ([.. options], theme);
        // The right margin leaves room for the arrow: with a padding of 10, the arrow covers 10 to
        // 20 from the right edge and the caption stops at 30.
        dropdown.Caption = dropdown
            .AddLabel("Label", "", theme.TextSize, theme.Text, TextAlign.Left)
            .Stretch(theme.Padding, 0f, 3f * theme.Padding, 0f);
        AddChevron(
            dropdown.AddRect("Arrow").At(Anchor.Right, -theme.Padding, 0f, theme.Padding, theme.Padding),
            theme.Accent
        );
        return dropdown;
    }

    /// <summary>A clipped list. Put its rows under <see cref="ScrollView.Content"/>, which stacks and widens them.</summary>
    public static ScrollView AddScrollView(
        this Entity parent,
        string name,
        float spacing = 0f,
        WidgetTheme? theme = null
    )
    {
        theme ??= WidgetTheme.Default;
        var view = parent.AddPicture(name, theme.Well).Owner.Add<ScrollView>();
        view.Owner.Add<UiClip>();
        var column = new StackLayout
        {
            Axis = Axis.Vertical,
            Spacing = spacing,
            StretchAcross = true,
            FitContent = true,
        };
        // Its height starts at zero and is set by the stack at each layout; the top pivot makes it
        // grow downward. Three rows of 50 spaced by 10 give 170.
        view.Content = view.AddChild("Content", column)
            .At(Anchor.TopLeft, Anchor.TopRight, Anchor.Top, default, default)
            .Rect;
        // A sibling of the content, so the stack does not place it as a row; added later, it lies
        // over the rows.
        view.Thumb = view.AddPicture("Thumb", theme.Accent)
            .At(Anchor.BottomRight, Anchor.TopRight, Anchor.Right, default, new(ThumbWidth, 0f));
        return view;
    }

    /// <summary>
    /// The picture is white because a graphic's colour is multiplied by its tint, which leaves the
    /// widget's tints unaltered.
    /// </summary>
    static T AddPlate<T>(Entity parent, string name, Vector2 size, WidgetTheme theme)
        where T : Widget, new() =>
        parent
            .AddPicture(name, Color.White)
            .At(Anchor.Center, default, size)
            .Owner.Add(new T { Tints = Tints.Around(theme.Plate) });

    /// <summary>
    /// The box must be sized beforehand, as the strokes are measured from it once. In a box 20 wide
    /// they are 17 long, centred 5 to either side and turned 45 degrees opposite ways; each reaches
    /// about 6 inward, so they overlap in the middle.
    /// </summary>
    static void AddChevron(UiRect box, Color color)
    {
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var stroke = box.AddPicture("Stroke", color)
                .At(Anchor.Center, side * box.Width / 4f, 0f, box.Width * 0.85f, box.Width / 5f);
            stroke.Transform.LocalAngles = new(0f, 0f, side * 45f);
        }
    }
}
