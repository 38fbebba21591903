using SkiaSharp;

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
        using var picture = new SKBitmap(Wide, High, SKColorType.Gray8, SKAlphaType.Opaque);
        using (var canvas = new SKCanvas(picture))
        {
            canvas.Clear(SKColors.Black);
            // The layout's space runs up from the bottom left.
            canvas.Translate(0f, High);
            canvas.Scale(1f, -1f);
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
            TextOutline.Draw(layout, canvas, paint);
        }

        var painted = PaintedPart(picture);
        var ink = layout.Ink;
        // The ink in the picture's rows, which run down from the top.
        Assert.Equal(ink.X, painted.Left, 1.5f);
        Assert.Equal(ink.X + ink.Width, painted.Right, 1.5f);
        Assert.Equal(High - ink.Y - ink.Height, painted.Top, 1.5f);
        Assert.Equal(High - ink.Y, painted.Bottom, 1.5f);
    }

    static SKRect PaintedPart(SKBitmap picture)
    {
        int left = picture.Width,
            top = picture.Height,
            right = 0,
            bottom = 0;
        for (int y = 0; y < picture.Height; y++)
        for (int x = 0; x < picture.Width; x++)
        {
            if (picture.GetPixel(x, y).Red < 128)
                continue;
            (left, top) = (Math.Min(left, x), Math.Min(top, y));
            (right, bottom) = (Math.Max(right, x + 1), Math.Max(bottom, y + 1));
        }
        return new SKRect(left, top, right, bottom);
    }
}
