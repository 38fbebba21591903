/*
 * Builds canvases, panels, images, labels and buttons for the menu under a parent that the caller
 * gives. CreatePanel is the common base: CreateRawImage puts a texture on one, and CreateButton
 * turns one into a clickable face with a label and sounds. Names pass through NormalizeName, so a
 * blank one falls back to the default for that kind of piece. Nothing is kept between calls, so
 * the caller holds on to whatever it wants to change later.
 */
namespace Game.UI.Premium;

/// <summary>Makes the pieces of the main menu. It knows nothing of the theme: callers pass every colour.</summary>
public static class PremiumUIFactory
{
    public const float ButtonFontSize = 32f;

    public static readonly Vector2 ReferenceResolution = new(1920f, 1080f);

    /// <summary>What a piece is called when it is given no name.</summary>
    public static class Names
    {
        public const string Canvas = "PremiumCanvas";
        public const string SafeArea = "SafeArea";
        public const string Panel = "Panel";
        public const string Text = "Text";
        public const string Button = "Button";
        public const string ButtonLabel = "Label";
        public const string RawImage = "RawImage";
    }

    public static Canvas CreateCanvas(Entity parent, out UiRect safeAreaRoot, int sortingOrder)
    {
        var canvas = Canvas.Overlay(Names.Canvas, sortingOrder, parent);
        canvas.ReferenceSize = ReferenceResolution;
        safeAreaRoot = canvas.AddRect(Names.SafeArea);
        // The result is dropped here. A caller that needs the fit to be certain can call
        // ApplySafeArea again with the root it was handed.
        ApplySafeArea(safeAreaRoot);
        return canvas;
    }

    public static Picture CreatePanel(
        Entity parent,
        Color color,
        string? name = null,
        bool stretch = false,
        bool blocksRaycasts = false
    )
    {
        var panel = parent.AddPicture(NormalizeName(name, Names.Panel), color, takesPointer: blocksRaycasts);
        return stretch ? panel.Stretch() : panel;
    }

    public static Picture CreateRawImage(
        Entity parent,
        Texture? texture,
        Color color,
        string? name = null,
        bool stretch = false,
        bool blocksRaycasts = false
    )
    {
        // The name is settled before CreatePanel sees it; otherwise a nameless image would be
        // called "Panel".
        var image = CreatePanel(parent, color, NormalizeName(name, Names.RawImage), stretch, blocksRaycasts);
        image.Texture = texture;
        return image;
    }

    /// <summary>On one line, and never in the pointer's way.</summary>
    public static Label CreateText(
        Entity parent,
        string? content,
        float fontSize,
        Color color,
        TextAlign alignment,
        string? name = null
    ) => parent.AddLabel(NormalizeName(name, Names.Text), content ?? "", fontSize, color, alignment);

    /// <summary>Its face is white and takes all its colour from the tint of its state.</summary>
    public static Button CreateButton(
        Entity parent,
        string label,
        Color normalColor,
        Color textColor,
        Action? onClick,
        string? name = null,
        bool interactable = true
    )
    {
        // The face has to take the pointer, or the button would get neither hovers nor clicks.
        // White leaves the tints unaltered when they are multiplied in.
        var face = CreatePanel(parent, Color.White, NormalizeName(name, Names.Button), blocksRaycasts: true);
        var button = face.Owner.Add(new Button { Interactable = interactable, Tints = BuildButtonColors(normalColor) });
        // Added after the Button, because the feedback looks for its button as it is enabled and
        // would otherwise find none to attach the click sound to.
        button.Owner.Add<UIButtonAudioFeedback>();
        if (onClick is not null)
            button.Clicked.Add(onClick);
        CreateText(button, label, ButtonFontSize, textColor, TextAlign.Center, Names.ButtonLabel).Bolded().Stretch();
        return button;
    }

    /// <summary>False while the platform cannot say yet; the root then fills its parent, and is worth fitting again later.</summary>
    public static bool ApplySafeArea(UiRect? safeAreaRoot) => safeAreaRoot.Exists() && safeAreaRoot.FitSafeArea();

    static string NormalizeName(string? candidate, string fallback) =>
        string.IsNullOrWhiteSpace(candidate) ? fallback : candidate;

    /// <summary>
    /// Derives each state from the one colour. A channel of 0.5 becomes 0.56 when hovered, 0.39
    /// when pressed and 0.53 when selected. Disabled keeps the hue but has its alpha replaced by
    /// 0.35, whatever it was before.
    /// </summary>
    static Tints BuildButtonColors(Color normalColor) =>
        new(
            Normal: normalColor,
            Hovered: ShiftValue(normalColor, 1.12f),
            Pressed: ShiftValue(normalColor, 0.78f),
            Selected: ShiftValue(normalColor, 1.06f),
            Disabled: normalColor.WithAlpha(0.35f),
            Fade: 0.08f
        );

    /// <summary>
    /// The clamp matters for bright colours: 0.95 times 1.12 is 1.064, which is held at 1.
    /// </summary>
    static Color ShiftValue(Color color, float multiplier) =>
        Color.FromVector(Vector4.Clamp(color.Shaded(multiplier).ToVector(), Vector4.Zero, Vector4.One));
}
