namespace fennick;

/// <summary>
/// Keeps a plate as wide as its label's text as drawn, at the label's own size and on one line, and a fixed room besides.
/// It measures at layout, so it follows whatever the frame wrote into the label before then, a translation included.
/// </summary>
public sealed class TextPlate : Component, ILayout
{
    const float OneLine = 1e5f;

    readonly TextLayout measure = new();

    public Label? text;

    /// <summary>What the plate holds besides the text, its margins included.</summary>
    public float room;

    public void Arrange()
    {
        if (!text.Exists())
            return;
        var style = new TextStyle(text.Font ?? Font.Default, text.FontSize)
        {
            Bold = text.Bold,
            LetterSpacing = text.LetterSpacing,
        };
        measure.Update(text.Text, style, new(OneLine, text.FontSize));
        var rect = this.Rect;
        rect.Size = rect.Size.WithX(room + measure.Size.X);
    }
}
