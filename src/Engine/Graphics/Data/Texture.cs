using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine;

/// <summary>A picture in memory. Row 0 is the bottom one, and alpha is straight.</summary>
public class Texture : Asset
{
    public static readonly Texture White = Paint(1, 1, (_, _) => Color.White);

    Vector4? mean;
    Dictionary<(int, int, int, int, uint), Rect>? painted;

    public Texture(int width, int height)
        : this(width, height, new uint[width * height]) { }

    protected Texture(int width, int height, uint[] pixels) => (Width, Height, Pixels) = (width, height, pixels);

    public int Width { get; }
    public int Height { get; }
    public Vector2 Size => new(Width, Height);

    /// <summary>As <see cref="Color.Pack"/> gives them. After changing one that was drawn, call <see cref="MarkChanged()"/>.</summary>
    public uint[] Pixels { get; }

    /// <summary>Tiles beyond its edges, rather than stretching them.</summary>
    public bool Repeats { get; set; } = true;

    public bool Mipmaps { get; set; } = true;

    /// <summary>Blends between its texels when enlarged, rather than showing them as squares.</summary>
    public bool Smooth { get; set; } = true;

    /// <summary>The rows that changed since the renderer last copied them; it sets this back to nothing.</summary>
    public (int First, int End) ChangedRows { get; set; }

    /// <summary>Its mean colour, roughly, as it was when this was first asked.</summary>
    public Vector4 Mean => mean ??= SampleMean();

    public Color this[int x, int y]
    {
        get => Color.Unpack(Pixels[y * Width + x]);
        set => Pixels[y * Width + x] = value.Pack();
    }

    /// <summary>From a function of each pixel's centre, with both coordinates running from 0 to 1.</summary>
    public static Texture Paint(int width, int height, Func<float, float, Color> colorAt)
    {
        var texture = new Texture(width, height);
        for (int y = 0; y < height; y++)
        for (int x = 0; x < width; x++)
            texture[x, y] = colorAt((x + 0.5f) / width, (y + 0.5f) / height);
        return texture;
    }

    /// <summary>From vector drawing, in pixels from the top left.</summary>
    public static Texture Draw(int width, int height, Action<SKCanvas> draw)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            draw(canvas);
        }
        return From(bitmap);
    }

    /// <summary>From a PNG or JPEG file's bytes.</summary>
    public static Texture Decode(Stream file)
    {
        using var bitmap = SKBitmap.Decode(file);
        return From(bitmap);
    }

    public void MarkChanged() => MarkChanged(0, Height);

    public void MarkChanged(int firstRow, int endRow)
    {
        ChangedRows =
            ChangedRows.End == 0
                ? (firstRow, endRow)
                : (Math.Min(ChangedRows.First, firstRow), Math.Max(ChangedRows.End, endRow));
        painted = null;
    }

    /// <summary>
    /// The smallest rectangle that holds the pixels of a part of it (0 to 1 on each side) that are at least a quarter
    /// opaque when it is drawn so opaque, in the same measure; empty when none is. What lies around a drawing, clear or
    /// nearly so, is not seen, nor the rim of a soft glow drawn faint. One whose pixels live only on the graphics card,
    /// such as a render texture, counts as painted all over.
    /// </summary>
    public Rect PaintedPart(Rect part, float opacity = 1f)
    {
        if (Pixels.Length < Width * Height)
            return part;
        const float Seen = 0.25f;
        float alpha = MathF.Ceiling(Seen / opacity * 255f);
        if (!(alpha <= 255f))
            return default;
        uint least = (uint)alpha,
            opaque = least << 24;
        int x0 = Math.Clamp((int)MathF.Floor(part.X * Width), 0, Width),
            y0 = Math.Clamp((int)MathF.Floor(part.Y * Height), 0, Height),
            x1 = Math.Clamp((int)MathF.Ceiling(part.Max.X * Width), x0, Width),
            y1 = Math.Clamp((int)MathF.Ceiling(part.Max.Y * Height), y0, Height);
        painted ??= [];
        if (painted.TryGetValue((x0, y0, x1, y1, least), out var known))
            return known;
        var (left, bottom, right, top) = (x1, y1, x0, y0);
        for (int y = y0; y < y1; y++)
        for (int x = x0; x < x1; x++)
            if (Pixels[y * Width + x] >= opaque)
                (left, bottom, right, top) = (
                    Math.Min(left, x),
                    Math.Min(bottom, y),
                    Math.Max(right, x + 1),
                    Math.Max(top, y + 1)
                );
        var found =
            right > left ? Rect.Between(new Vector2(left, bottom) / Size, new Vector2(right, top) / Size) : default;
        return painted[(x0, y0, x1, y1, least)] = found;
    }

    public SKImage ToImage() =>
        SKImage.FromPixelCopy(Layout(Width, Height), MemoryMarshal.AsBytes(Flipped(Pixels, Width).AsSpan()));

    /// <summary>As JPEG when the path ends in ".jpg", and otherwise as PNG.</summary>
    public void Save(string path)
    {
        const int JpegQuality = 86;
        var format = path.EndsWith(".jpg") ? SKEncodedImageFormat.Jpeg : SKEncodedImageFormat.Png;
        using var image = ToImage();
        using var bytes = image.Encode(format, JpegQuality);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, bytes.ToArray());
    }

    static unsafe Texture From(SKBitmap bitmap)
    {
        var pixels = new uint[bitmap.Width * bitmap.Height];
        using var source = bitmap.PeekPixels();
        fixed (uint* target = pixels)
            source.ReadPixels(Layout(bitmap.Width, bitmap.Height), (nint)target, bitmap.Width * sizeof(uint));
        TintClearPixels(pixels);
        return new Texture(bitmap.Width, bitmap.Height, Flipped(pixels, bitmap.Width));
    }

    // Drawing leaves clear pixels black, and filtering would mix that into every edge as a dark fringe.
    static void TintClearPixels(Span<uint> pixels)
    {
        if (!pixels.Contains(0u))
            return;
        var sum = Vector4.Zero;
        foreach (uint pixel in pixels)
            if (pixel != 0u)
                sum += Color.Unpack(pixel).WithAlpha(1f).ToVector();
        pixels.Replace(0u, Color.FromVector(sum / MathF.Max(sum.W, 1f)).WithAlpha(0f).Pack());
    }

    static SKImageInfo Layout(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    static uint[] Flipped(uint[] pixels, int width)
    {
        var flipped = new uint[pixels.Length];
        for (int start = 0; start < pixels.Length; start += width)
            pixels.AsSpan(start, width).CopyTo(flipped.AsSpan(pixels.Length - start - width));
        return flipped;
    }

    Vector4 SampleMean()
    {
        // A prime, so that the samples fall in step with no pattern.
        const int Stride = 61;
        var (sum, count) = (Vector4.Zero, 0);
        for (int i = 0; i < Pixels.Length; i += Stride, count++)
            sum += Color.Unpack(Pixels[i]).ToVector();
        return sum / Math.Max(count, 1);
    }
}
