using SkiaSharp;

namespace Engine.Tests;

/// <summary>A layout's letters painted white on black by the processor, as the refusal box paints them, and their ink found.</summary>
public static class PaintedText
{
    /// <summary>The caller disposes of the picture.</summary>
    /// <param name="bottomLeft">Where, in the picture's pixels from its top left, the layout's own space begins: it runs up
    /// from the bottom left of its box.</param>
    public static SKBitmap Paint(TextLayout layout, int wide, int high, Vector2 bottomLeft)
    {
        var picture = new SKBitmap(wide, high, SKColorType.Gray8, SKAlphaType.Opaque);
        using var canvas = new SKCanvas(picture);
        canvas.Clear(SKColors.Black);
        canvas.Translate(bottomLeft.X, bottomLeft.Y);
        canvas.Scale(1f, -1f);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        TextOutline.Draw(layout, canvas, paint);
        return picture;
    }

    /// <summary>The pixels at least so bright lie within it, its right and bottom just outside them; empty with none.</summary>
    public static SKRectI InkOf(SKBitmap picture, byte least)
    {
        int left = picture.Width,
            top = picture.Height,
            right = 0,
            bottom = 0;
        for (int y = 0; y < picture.Height; y++)
        for (int x = 0; x < picture.Width; x++)
        {
            if (picture.GetPixel(x, y).Red < least)
                continue;
            (left, top) = (Math.Min(left, x), Math.Min(top, y));
            (right, bottom) = (Math.Max(right, x + 1), Math.Max(bottom, y + 1));
        }
        return right == 0 ? SKRectI.Empty : new SKRectI(left, top, right, bottom);
    }
}
