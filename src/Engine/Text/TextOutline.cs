using SkiaSharp;

namespace Engine;

/// <summary>
/// Draws laid-out text from its glyphs' outlines, where there is no graphics card to draw it from the glyph pages: the
/// same letters in the same places as a label shows them.
/// </summary>
public static class TextOutline
{
    /// <summary>
    /// The canvas is in pixels from the bottom left of the layout's box, with y up. A bold that a family lacks is
    /// thickened, as on the screen.
    /// </summary>
    public static void Draw(TextLayout layout, SKCanvas canvas, SKPaint paint)
    {
        foreach (ref readonly var letter in layout.Letters)
        {
            if (letter.Glyph is not { IsBlank: false } glyph)
                continue;
            float size = letter.SizeAt(layout.FontSize);
            using var outline = glyph.Face.Outline(glyph.Id, size);
            if (outline is null)
                continue;
            outline.Offset(letter.Pen.X, letter.Pen.Y);
            if (glyph.Face.Thickening <= 0f)
            {
                canvas.DrawPath(outline, paint);
                continue;
            }
            using var thick = paint.Clone();
            thick.Style = SKPaintStyle.StrokeAndFill;
            thick.StrokeWidth = 2f * glyph.Face.Thickening * size;
            canvas.DrawPath(outline, thick);
        }
    }
}
