using Content.Kit;
using SkiaSharp;

namespace Content.Interface;

/// <summary>One step of a white icon, in a square of 100 units from its top left.</summary>
/// <param name="Path">SVG path data.</param>
/// <param name="Width">Of its line; 0 fills it.</param>
/// <param name="Erases">It takes away from what was drawn before.</param>
readonly record struct Stroke(string Path, float Width = 0f, bool Erases = false)
{
    const float Units = 100f;

    public static Stroke Fill(string path) => new(path);

    public static Stroke Pen(float width, string path) => new(path, width);

    public static Stroke Cut(string path, float width = 0f) => new(path, width, Erases: true);

    public static string Circle(float x, float y, float radius) =>
        FormattableString.Invariant(
            $"M{x - radius} {y} a{radius} {radius} 0 1 0 {2 * radius} 0 a{radius} {radius} 0 1 0 {-2 * radius} 0 Z "
        );

    /// <summary>Icons in square cells, in reading order. Clear pixels are white too, so that no edge darkens when scaled.</summary>
    public static Texture Sheet(int columns, int rows, int cellPixels, params Stroke[][] icons)
    {
        var sheet = Texture.Draw(
            columns * cellPixels,
            rows * cellPixels,
            canvas =>
            {
                canvas.Clear(SKColors.Black);
                for (int cell = 0; cell < icons.Length; cell++)
                {
                    float scale = cellPixels / Units;
                    canvas.SetMatrix(
                        SKMatrix.CreateScaleTranslation(
                            scale,
                            scale,
                            cell % columns * cellPixels,
                            cell / columns * cellPixels
                        )
                    );
                    foreach (var stroke in icons[cell])
                        canvas.Path(stroke.Path, stroke.Erases ? Color.Black : Color.White, stroke.Width);
                }
            }
        );
        foreach (ref uint pixel in sheet.Pixels.AsSpan())
            pixel = Color.White.WithAlpha(Color.Unpack(pixel).R).Pack();
        return sheet;
    }
}
