/*
 * Flattens a weapon's shape along x into a small grey texture. Draw paints at twice the final size
 * through Project, which picks, orders and places the triangles while Shade lights their corners,
 * then scales the result down with linear filtering.
 */
using Content.Kit;
using SkiaSharp;

namespace Content.Weapons;

/// <summary>A weapon's right side in pale greys, for the interface to tint, drawn from its own triangles.</summary>
static class WeaponIcon
{
    const int Width = 420;
    const int Height = 240;
    const float Margin = 0.96f;

    /// <summary>Triangles are drawn without smoothing, or their seams would show; a larger picture is shrunk instead.</summary>
    const int Oversampling = 2;

    static readonly Vector3 Lamp = Vector3.Normalize(new(0.6f, 0.8f, 0.1f));

    public static Texture Draw(Shape weapon)
    {
        using var large = SKSurface.Create(new SKImageInfo(Width * Oversampling, Height * Oversampling));
        Project(weapon, large.Canvas, new Vector2(Width, Height) * Oversampling);
        using var image = large.Snapshot();
        return Texture.Draw(
            Width,
            Height,
            canvas => canvas.DrawImage(image, SKRect.Create(Width, Height), new SKSamplingOptions(SKFilterMode.Linear))
        );
    }

    static void Project(Shape weapon, SKCanvas canvas, Vector2 size)
    {
        var bounds = weapon.Bounds;
        // The tighter side decides, so proportions hold and the unit of the shape doesn't matter.
        float scale = Margin * MathF.Min(size.X / bounds.Size.Z, size.Y / bounds.Size.Y);
        // There is no depth test: only faces turned toward +x are kept, and they are sorted so
        // that the nearest is painted last, over those behind.
        var corners = weapon
            .Faces.Where(face => weapon.AreaOf(face).X > 0f)
            .OrderBy(face => weapon.CenterOf(face).X)
            .SelectMany(face => (Point[])[weapon.Points[face.A], weapon.Points[face.B], weapon.Points[face.C]])
            .ToArray();
        using var paint = new SKPaint { Color = SKColors.White };
        canvas.DrawVertices(
            SKVertexMode.Triangles,
            Array.ConvertAll(corners, Place),
            Array.ConvertAll(corners, Shade),
            paint
        );

        SKPoint Place(Point point)
        {
            var offset = (point.Position - bounds.Center) * scale;
            // The muzzle points right; y is subtracted because the canvas counts downward.
            return new(size.X / 2f + offset.Z, size.Y / 2f - offset.Y);
        }
    }

    static SKColor Shade(Point point)
    {
        float lit = 0.85f + 0.4f * Vector3.Dot(point.Normal, Lamp);
        // The 0.2 floor keeps black parts visible: at a light of 0.85 they come out near 43, not
        // 0.
        byte grey = (byte)(255f * Maths.Clamp01(lit * (0.2f + 0.8f * point.Color.Luminance)));
        return new(grey, grey, grey);
    }
}
