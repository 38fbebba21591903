/*
 * Builds its list anew each time it opens and destroys it on closing. Submit opens an overlay
 * canvas with a clear button behind a scroll view that has a row per option; clicking a row runs
 * Choose, which closes the list and sets Value. The canvas kept in list is what tells whether it
 * is open. Fill Options before setting Value, which is clamped to them.
 */
namespace Engine;

/// <summary>One of several options, picked from a list that opens over everything else.</summary>
public sealed class Dropdown : Widget, IClickHandler
{
    const int ListSortOrder = 30000;
    const int MostRows = 7;

    /// <summary>Raised for a real change only, whether the player or code made it.</summary>
    public Signal<int> Changed = new();

    public List<string> Options = [];

    /// <summary>Shows the chosen option. The list takes its text size from it.</summary>
    public Label? Caption;

    public WidgetTheme Theme = WidgetTheme.Default;

    Canvas? list;
    string? captioned;

    /// <summary>The index of the chosen option.</summary>
    [field: Authored]
    public int Value
    {
        get;
        set
        {
            // The inner Max keeps the upper limit from falling to -1 without options, which
            // Math.Clamp would throw on. With three options, 5 becomes 2.
            value = Math.Clamp(value, 0, Math.Max(0, Options.Count - 1));
            if (field == value)
                return;
            field = value;
            Changed.Raise(value);
        }
    }

    public bool IsOpen => list.Exists();

    public void OnClick(UiPointer pointer) => Submit();

    public override void Submit()
    {
        if (IsUsable && !IsOpen && Options.Count > 0)
            Open();
    }

    public void Close()
    {
        if (!list.Exists())
            return;
        list.Owner.Destroy();
        list = null;
        // The selected row goes with the list, so the selection returns here.
        Select();
    }

    protected override void OnFrame()
    {
        if (IsOpen && (!IsUsable || Keyboard.WasPressed(Key.Escape) || Gamepad.Current?.East.WasPressed == true))
            Close();
    }

    protected override void OnDisabled() => Close();

    // Written only when the option changes, so that a translation of the caption is left standing.
    private protected override void ShowValue()
    {
        // Options may have shrunk since Value was set, so the index is limited again; Value itself
        // stays as it is.
        string option = Options.Count == 0 ? "" : Options[Math.Min(Value, Options.Count - 1)];
        if (option != captioned)
            Caption?.Text = option;
        captioned = option;
    }

    void Open()
    {
        list = Canvas.Overlay("Dropdown List", ListSortOrder);
        list.ReferenceSize = null;
        var outside = list.AddPicture("Outside", Color.Clear).Stretch().Owner.Add(new Button { Navigable = false });
        outside.Clicked.Add(Close);

        var view = AddView(list);
        var rows = Options.Select((option, index) => AddRow(view.Content!, option, index)).ToList();
        // Laid out at once, because Reveal measures the chosen row's screen area.
        view.Content!.Get<StackLayout>()!.Arrange();
        var chosen = rows[Math.Min(Value, rows.Count - 1)];
        chosen.Select();
        view.Reveal(chosen.Rect);
    }

    /// <summary>Below the widget, or above it when there is more room there.</summary>
    ScrollView AddView(Canvas canvas)
    {
        var area = this.Rect.ScreenArea;
        float roomAbove = Screen.Height - area.Max.Y;
        float rows = Math.Min(Options.Count, MostRows);
        // Below wins if the rows fit there or the room is no less than above. With 7 rows of 40,
        // 100 below and 200 above, 100 falls short of 200, so the list opens upwards with 200 / 40
        // = 5 rows.
        bool below = area.Y >= MathF.Min(rows * area.Height, roomAbove);
        rows = MathF.Min(rows, (below ? area.Y : roomAbove) / area.Height);

        var view = canvas.AddScrollView("Options", theme: Theme);
        var (corner, size) = (
            area.Min.WithY(below ? area.Y : area.Max.Y),
            new Vector2(this.Rect.Width, this.Rect.Height * rows)
        );
        view.At(Vector2.Zero, Vector2.Zero, below ? Anchor.TopLeft : Anchor.BottomLeft, corner, size);
        // The size is in the widget's own units, so the view needs the widget's scale to match it
        // on screen.
        view.Transform.LocalScale = Transform.Scale;
        view.Get<Picture>()!.Outlined(Theme.Accent);
        return view;
    }

    Button AddRow(UiRect content, string option, int index)
    {
        var theme = Theme with { TextSize = Caption?.FontSize ?? Theme.TextSize };
        var row = content
            .AddButton("Option", option, () => Choose(index), theme)
            .At(Anchor.Top, 0f, 0f, 0f, this.Rect.Height);
        var label = row.Label!.Stretch(theme.Padding, 0f, theme.Padding, 0f);
        (label.Align, label.Color) = (TextAlign.Left, index == Value ? theme.Accent : theme.Text);
        return row;
    }

    void Choose(int index)
    {
        // Closed first, so that listeners to Changed find the list gone.
        Close();
        Value = index;
    }
}
