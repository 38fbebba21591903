using Game.Core;
using Game.Mobile;
using static Game.UI.Premium.PremiumUIFactory;

namespace Game.UI.Premium;

// The themed pieces from which the pages are built.
public sealed partial class PremiumMenuUI
{
    static readonly Color CoinGold = new(1f, 0.78f, 0.25f);
    static readonly Color GemBlue = new(0.45f, 0.85f, 1f);
    static readonly Color CrateGold = new(1f, 0.72f, 0.18f);

    /// <summary>The colours of a button and of its label.</summary>
    readonly record struct Paint(Color Fill, Color Ink)
    {
        public Paint Faded(float alpha) => this with { Fill = Fill.WithAlpha(alpha) };
    }

    Paint Primary => Bright(_config.Accent);
    Paint Secondary => Bright(_config.AccentSecondary);
    Paint Plain => new(_config.Surface, _config.TextPrimary);
    Paint Raised => new(_config.RaisedSurface, _config.TextPrimary);

    Paint Bright(Color fill) => new(fill, _config.Background);

    /// <summary>Fills the safe area below the top bar.</summary>
    SceneObject CreatePage(string name)
    {
        var page = _safeArea.AddRect(name).Stretch(0f, 0f, 0f, TopBarHeight).Owner;
        _pages.Add(page);
        return page;
    }

    void CreateSectionHeading(Entity page, string heading, string subtitle)
    {
        // So high, the marks that Devanagari sets below the heading's line stay clear of those above the subtitle's.
        Heading(page, "SectionTitle", heading, 42f, _config.TextPrimary, TextAlign.MidlineLeft)
            .At(Anchor.TopLeft, 32f, -120f, 600f, 58f);
        Heading(page, "SectionSubtitle", subtitle, 17f, _config.AccentSecondary, TextAlign.MidlineLeft)
            .At(Anchor.TopLeft, 34f, -174f, 700f, 30f);
    }

    Button CreateButton(
        Entity parent,
        string name,
        string label,
        Paint paint,
        Action action,
        float fontSize = ButtonFontSize
    )
    {
        var button = PremiumUIFactory.CreateButton(parent, label, paint.Fill, paint.Ink, action, name);
        button.Label!.FontSize = fontSize;
        AddEdge(button);
        return button;
    }

    /// <summary>A button that is filled with pieces of its own, in place of a label.</summary>
    Button CreateTile(Entity parent, string name, float alpha, Action action)
    {
        var tile = CreateButton(parent, name, "", Plain.Faded(alpha), action);
        tile.Label!.Owner.Active = false;
        return tile;
    }

    void CreateBackButton(Entity page, string name, float width, float height = 64f) =>
        CreateButton(page, name, "BACK", Plain, ShowHome).At(Anchor.BottomLeft, 32f, 30f, width, height);

    Picture CreateCard(Entity parent, string name, Color color) =>
        CreatePanel(parent, color, name, blocksRaycasts: true).Outlined(_config.Outline);

    /// <summary>Dims a page and keeps the pointer from it. Hidden until it is raised.</summary>
    static SceneObject CreateOverlay(Entity page, string name, Color shade)
    {
        var overlay = CreatePanel(page, shade, name, stretch: true, blocksRaycasts: true).Owner;
        overlay.Active = false;
        return overlay;
    }

    /// <summary>Wholly opaque: at 0.99 the page behind showed through where the sheet is empty.</summary>
    Picture CreateSheet(Entity overlay, string name, float width, float height) =>
        CreateCard(overlay, name, _config.RaisedSurface.WithAlpha(1f)).At(Anchor.Center, 0f, -20f, width, height);

    Outline AddEdge(Entity piece) => piece.Owner.Add(new Outline { Color = _config.Outline });

    static Label Line(
        Entity parent,
        string name,
        string text,
        float size,
        Color color,
        TextAlign align = TextAlign.Center
    ) => CreateText(parent, text, size, color, align, name);

    static Label Heading(
        Entity parent,
        string name,
        string text,
        float size,
        Color color,
        TextAlign align = TextAlign.Center
    ) => Line(parent, name, text, size, color, align).Bolded();

    static Label Paragraph(
        Entity parent,
        string name,
        string text,
        float size,
        Color color,
        TextAlign align = TextAlign.TopLeft
    ) => Line(parent, name, text, size, color, align).Wrapped();

    Picture Track(Entity parent, string name, float alpha = 0.12f) =>
        CreatePanel(parent, _config.TextPrimary.WithAlpha(alpha), name);

    /// <summary>Empty at first; see <see cref="MenuLayout.FillTo"/>.</summary>
    static UiRect CreateFill(Entity track, string name, Color color) =>
        CreatePanel(track, color, name)
            .Rect.At(Anchor.BottomLeft, Anchor.TopLeft, Anchor.Left, Vector2.Zero, Vector2.Zero);

    static Picture CreateIcon(Entity parent, string name, Sprite? sprite = null) =>
        CreatePanel(parent, Color.White, name).Showing(sprite, keepAspect: true);

    static Picture CreateAtlasIcon(Entity parent, MobileControlIcons.Icon icon, Color color, string name) =>
        CreatePanel(parent, color, name).Showing(MobileControlIcons.Get(icon), keepAspect: true);

    static Picture CreateGlow(Entity parent, string name, Color color) =>
        CreatePanel(parent, color, name).Showing(HudSprites.Soft);

    static void AddButtonIcon(
        Button button,
        MobileControlIcons.Icon icon,
        Color color,
        string name,
        float iconSize,
        float leftOffset,
        float labelLeftInset
    )
    {
        CreateAtlasIcon(button, icon, color, name).At(Anchor.Left, leftOffset, 0f, iconSize, iconSize);
        IndentLabel(button, labelLeftInset);
    }

    /// <summary>A margin above and below keeps a label of two lines off the button's edges, where it shrinks to fit.</summary>
    static void IndentLabel(Button button, float inset, float margin = 0f) =>
        button.Label!.Stretch(inset, margin, 12f, margin).Align = TextAlign.MidlineLeft;

    static void SetButtonLabel(Button button, string text) => button.Label!.Text = text;

    /// <summary>Recolours a button that shows a state. Its disabled colour stays.</summary>
    static void Tint(Button b, Color c) =>
        b.Tints = b.Tints with
        {
            Normal = c,
            Hovered = Color.Blend(c, Color.White, 0.12f),
            Pressed = Color.Blend(c, Color.Black, 0.2f),
            Selected = c,
        };

    static void Repaint(Button button, Paint paint)
    {
        Tint(button, paint.Fill);
        button.Label!.Color = paint.Ink;
    }

    static string PriceLabel(Currency currency, int price) => $"{Numbers.Grouped(price)} {Economy.NameOf(currency)}";
}
