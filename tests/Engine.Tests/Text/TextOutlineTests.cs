namespace Engine.Tests;

public class TextOutlineTests : EngineTest
{
    /// <summary>The painted letters cover what the layout says their ink covers, in two lines and at the box's right.</summary>
    [Theory]
    [InlineData("Veskarra", TextAlign.TopLeft)]
    [InlineData("Ag\nqÉ", TextAlign.BottomRight)]
    public void TheDrawnLetters_LieWhereTheLayoutPutsTheirInk(string text, TextAlign align)
    {
        const int Wide = 160,
            High = 90;
        var layout = new TextLayout();
        layout.Update(text, new TextStyle(Font.Default, 30f) { Align = align }, new(Wide, High));
        // The layout's space runs up from the bottom left.
        using var picture = PaintedText.Paint(layout, Wide, High, new(0f, High));

        var painted = PaintedText.InkOf(picture, least: 128);
        var ink = layout.Ink;
        // The ink in the picture's rows, which run down from the top.
        Assert.Equal(ink.X, painted.Left, 1.5f);
        Assert.Equal(ink.X + ink.Width, painted.Right, 1.5f);
        Assert.Equal(High - ink.Y - ink.Height, painted.Top, 1.5f);
        Assert.Equal(High - ink.Y, painted.Bottom, 1.5f);
    }
}
