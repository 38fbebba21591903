using SkiaSharp;

namespace Content.Kit;

/// <summary>Short ways to draw signs, stencils and icons inside <see cref="Texture.Draw"/>, in pixels from the top left.</summary>
public static class Drawing
{
    static readonly Lazy<SKTypeface> Lettering = new(() =>
        SKTypeface.FromFamilyName("Roboto Condensed", SKFontStyle.Bold)
    );

    extension(SKCanvas canvas)
    {
        public void Box(float x, float y, float width, float height, Color color, float rounding = 0f)
        {
            using var paint = PaintOf(color);
            canvas.DrawRoundRect(x, y, width, height, rounding, rounding, paint);
        }

        /// <summary>Filled, unless a line's width is given.</summary>
        public void Disc(float x, float y, float radius, Color color, float line = 0f)
        {
            using var paint = PaintOf(color, line);
            canvas.DrawCircle(x, y, radius, paint);
        }

        /// <summary>From SVG path data, such as "M0 0 L9 0 L9 9 Z". Filled, unless a line's width is given.</summary>
        public void Path(string data, Color color, float line = 0f)
        {
            using var path = SKPath.ParseSvgPathData(data);
            using var paint = PaintOf(color, line);
            canvas.DrawPath(path, paint);
        }

        /// <summary>Bold capitals centred on a point, squeezed if they would be wider than <paramref name="width"/>.</summary>
        public void Words(string text, float x, float y, float size, Color color, float width = float.MaxValue)
        {
            using var font = new SKFont(Lettering.Value, size);
            using var paint = PaintOf(color);
            font.ScaleX = MathF.Min(1f, width / font.MeasureText(text));
            canvas.DrawText(text, x, y + font.Metrics.CapHeight / 2f, SKTextAlign.Center, font, paint);
        }
    }

    /// <summary>A copy that has been out in the weather: stained, and with <paramref name="flaking"/> of it worn away.</summary>
    public static Texture Weathered(this Texture picture, float stains = 0.4f, float flaking = 0f) =>
        Texture.Paint(
            picture.Width,
            picture.Height,
            (u, v) =>
            {
                var color = picture[(int)(u * picture.Width), (int)(v * picture.Height)];
                float dirt = Tiling.Streaks(u, v, 9, 3, 4);
                float kept = Tiling.Mask(
                    Tiling.Clouds(u, v, 12, seed: 4),
                    flaking * 0.6f + 0.1f,
                    flaking * 0.6f + 0.2f
                );
                return color.Shaded(1f - stains * dirt).WithAlpha(color.A * (flaking > 0f ? kept : 1f));
            }
        );

    static SKPaint PaintOf(Color color, float line = 0f) =>
        new()
        {
            ColorF = new SKColorF(color.R, color.G, color.B, color.A),
            IsAntialias = true,
            IsStroke = line > 0f,
            StrokeWidth = line,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
}
