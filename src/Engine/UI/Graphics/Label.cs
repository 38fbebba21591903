using System.Diagnostics.CodeAnalysis;

namespace Engine;

/// <summary>Text in a rectangle, which it may overhang. See <see cref="Markup"/> for the tags that it reads.</summary>
public sealed class Label : Graphic
{
    /// <summary>How thick an <see cref="OutlineWidth"/> of 1 is, in ems.</summary>
    const float FullOutline = 0.3f;

    /// <summary>Room that no text fills, where only its other side is measured.</summary>
    const float Unbounded = 1e6f;

    /// <summary>Null for <see cref="Font.Default"/>.</summary>
    public Font? Font;

    public float FontSize = 36f;
    public bool Bold;
    public TextAlign Align;
    public bool Wrap = true;

    /// <inheritdoc cref="TextStyle.Truncate"/>
    public bool Truncate;

    /// <inheritdoc cref="TextStyle.BestFit"/>
    public (float Min, float Max)? BestFit;

    /// <summary>In hundredths of the font size.</summary>
    public float LetterSpacing;

    /// <inheritdoc cref="LetterSpacing"/>
    public float LineSpacing;

    /// <summary>An outline that grows with the text: 0.1 is fine, 0.3 is heavy.</summary>
    public float OutlineWidth;

    public Color OutlineColor = Color.Black;

    /// <summary>A plain label is drawn like a rich one, but never raises <see cref="TextShown"/>.</summary>
    public bool Plain;

    readonly TextLayout layout = new();
    readonly TextLayout measured = new();
    readonly TextLayout probed = new();
    string? announced;

    /// <summary>
    /// Raised when a rich label on a live canvas is laid out with a new text, not when the text is assigned. What a
    /// listener writes into the label is drawn in the same frame.
    /// </summary>
    public static event Action<Label>? TextShown;

    [field: Authored]
    [AllowNull]
    public string Text
    {
        get;
        set => field = value ?? "";
    } = "";

    /// <summary>Its lines and their size, laid out now if anything has changed.</summary>
    public TextLayout Layout => LayOut(Box.Area.Size);

    /// <summary>Where its letters were drawn at the last layout, in its own space.</summary>
    internal Rect LaidInk => new(Box.LaidArea.Min + LayOut(Box.LaidArea.Size).Ink.Min, layout.Ink.Size);

    internal static void ForgetListeners() => TextShown = null;

    internal override void Prepare()
    {
        if (Plain || Text == announced)
            return;
        try
        {
            TextShown?.Invoke(this);
        }
        catch (Exception fault)
        {
            Log.Fault(fault, this);
        }
        announced = Text;
    }

    internal override void Draw(DrawList list, Color color)
    {
        var area = Box.LaidArea;
        LayOut(area.Size);
        foreach (var component in Owner.Components)
            if (component is Outline { IsLive: true } outline)
                DrawOutline(list, outline.Color, color.A, outline.Thickness / layout.FontSize);
        DrawOutline(list, OutlineColor, color.A, OutlineWidth * FullOutline);
        list.AddText(layout, area.Min, color);
    }

    void DrawOutline(DrawList list, Color color, float alpha, float ems)
    {
        if (ems > 0f)
            list.AddText(layout, Box.LaidArea.Min, color.WithAlpha(color.A * alpha), ems);
    }

    /// <summary>The room that its lines take when they wrap at so wide a box, however far down they run.</summary>
    public Vector2 Measure(float width)
    {
        measured.Update(Text, Style, new Vector2(width, Unbounded));
        return measured.Size;
    }

    /// <summary>
    /// The lines into which another text would wrap at so wide a box, were it this label's: for a text that is written
    /// otherwise once it is known where its lines end.
    /// </summary>
    public IReadOnlyList<TextLine> LinesOf(string text, float width)
    {
        probed.Update(text, Style, new Vector2(width, Unbounded));
        return probed.Lines;
    }

    TextLayout LayOut(Vector2 box)
    {
        layout.Update(Text, Style, box);
        return layout;
    }

    TextStyle Style =>
        new(Font ?? Font.Default, FontSize)
        {
            Bold = Bold,
            Align = Align,
            Wrap = Wrap,
            Truncate = Truncate,
            BestFit = BestFit,
            LetterSpacing = LetterSpacing,
            LineSpacing = LineSpacing,
        };
}
