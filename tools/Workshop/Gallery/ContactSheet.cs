/*
 * Lays labelled textures out in a grid of equal cells and writes it as PNG files. Cells fill each
 * row from the left in the order they were added. Nothing is drawn until Save, so the textures
 * must stay usable until then.
 */
using SkiaSharp;

namespace Workshop;

/// <summary>Labelled pictures in a grid, saved as one file or, when there are many, several.</summary>
sealed class ContactSheet(int cellWidth, int cellHeight, int columns)
{
    const int LabelHeight = 20;
    const int TallestSheet = 1500;

    readonly List<(string Label, Texture Picture)> cells = [];

    public void Add(string label, Texture picture) => cells.Add((label, picture));

    /// <summary>Takes a path without its ending, and prints the files that it writes.</summary>
    public void Save(string path)
    {
        // Counts the whole rows that fit the height limit, but at least one: cells 460 high take
        // 480 with their label, so 1500 / 480 gives 3 rows, and 4 columns make 12 cells a file.
        int perSheet = columns * Math.Max(1, TallestSheet / (cellHeight + LabelHeight));
        // Without cells there is no chunk and so no file. The second page ends in "-2".
        foreach (var (page, chunk) in cells.Chunk(perSheet).Index())
        {
            string file = page == 0 ? $"{path}.png" : $"{path}-{page + 1}.png";
            // Rounds up, so the last page is only as tall as its cells need.
            int rows = (chunk.Length + columns - 1) / columns;
            Texture
                .Draw(columns * cellWidth, rows * (cellHeight + LabelHeight), canvas => Draw(canvas, chunk))
                .Save(file);
            Console.WriteLine(file);
        }
    }

    void Draw(SKCanvas canvas, (string Label, Texture Picture)[] page)
    {
        using var font = new SKFont(SKTypeface.FromFamilyName("Roboto Condensed"), 14f);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Clear(new SKColor(52, 56, 64));
        foreach (var (index, (label, picture)) in page.Index())
        {
            var corner = new SKPoint(index % columns * cellWidth, index / columns * (cellHeight + LabelHeight));
            var frame = SKRect.Create(corner.X, corner.Y + LabelHeight, cellWidth - 2, cellHeight);
            using var image = picture.ToImage();
            canvas.DrawImage(
                image,
                frame.AspectFit(new(picture.Width, picture.Height)),
                new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)
            );
            canvas.DrawText(label, corner.X + 4, corner.Y + LabelHeight - 5, SKTextAlign.Left, font, ink);
        }
    }
}
