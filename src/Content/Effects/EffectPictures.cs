using Content.Kit;
using static Content.Kit.Tiling;

namespace Content.Effects;

/// <summary>The textures of effects. Each is a function of a point from -1 to 1, and is clear along its edges.</summary>
static class EffectPictures
{
    public static Texture Glow() => Centred(128, at => White(MathF.Pow(Fall(at), 2.2f)));

    public static Texture Dot() => Centred(32, at => White(Mask(at.Length(), 1f, 0.2f)));

    public static Texture Spark() =>
        Centred(32, at => White(Mask(at.Length(), 0.5f, 0.2f) + 0.4f * Fall(at) * Fall(at)));

    public static Texture Drop() => Centred(32, at => White(Mask(at.Length(), 0.95f, 0.65f)));

    /// <summary>Along u, and the same from either end.</summary>
    public static Texture Streak() =>
        Centred(32, at => White(Mask(MathF.Abs(at.Y), 1f, 0.1f) * Mask(MathF.Abs(at.X), 1f, 0.3f)));

    /// <summary>Two by two wisps, so thin and so huddled that they also pass for one cloud when the sheet is drawn whole.</summary>
    public static Texture Wisps() =>
        Sheet(
            2,
            64,
            (at, tile) =>
            {
                var inward = new Vector2(tile % 2 == 0 ? 1f : -1f, tile < 2 ? -1f : 1f);
                float body = Fall((at - inward * 0.35f) / 1.35f) * (0.3f + 1.5f * Noise(at * 1.4f, tile));
                float fraying = 0.7f * Noise(at * 2.4f, tile + 4);
                return White(1.7f * body * body * Mask(at.Length(), 1f, 0.65f - fraying));
            }
        );

    /// <summary>Two by two billows, lit from above.</summary>
    public static Texture Puffs() =>
        Sheet(
            2,
            96,
            (at, tile) =>
            {
                float lumps = Noise(at * 1.5f, tile);
                float lit = Noise(at * 1.5f + new Vector2(0f, 0.3f), tile) - lumps;
                float body = Mask(at.Length() + (0.5f - lumps) * 0.9f, 1f, 0.15f) * Mask(at.Length(), 1f, 0.7f);
                return Color.White.Shaded(Maths.Clamp01(0.86f - 0.9f * lit)).WithAlpha(body);
            }
        );

    /// <summary>A haze with specks in it.</summary>
    public static Texture Mist() =>
        Centred(
            96,
            at =>
            {
                float haze = Mask(at.Length() + (0.5f - Noise(at * 3f, 1)) * 1.1f, 0.85f, 0f) * 0.7f;
                return White((haze + Mask(Noise(at * 11f, 2), 0.64f, 0.7f) * 0.8f) * Mask(at.Length(), 1f, 0.55f));
            }
        );

    /// <summary>Four by four moments of a tongue of fire, which frays as it rises.</summary>
    public static Texture Flames() =>
        Sheet(
            4,
            64,
            (at, frame) =>
            {
                float height = (at.Y + 1f) / 2f;
                var rising = new Vector2(at.X * 2.6f, at.Y * 1.5f - frame * 0.3f);
                float x = at.X + (Noise(rising * 0.7f, 3) - 0.5f) * 1.5f * height;
                float width = 0.9f * MathF.Sqrt(height) * (1.08f - height) * 1.5f;
                float inside = 1f - MathF.Abs(x) / (width + 0.01f) - (1f - Noise(rising, 5)) * (0.2f + height * 0.9f);
                return White(Mask(inside, -0.1f, 0.6f) * Mask(height, 0f, 0.2f) * Mask(at.Length(), 1.15f, 0.85f));
            }
        );

    /// <summary>Two by two muzzle flashes seen end on, with four to seven ragged points.</summary>
    public static Texture Stars() =>
        Sheet(
            2,
            96,
            (at, tile) =>
            {
                float turn = MathF.Atan2(at.Y, at.X) + (Noise(at * 3f, tile) - 0.5f) * 0.5f;
                float point = MathF.Pow(MathF.Abs(MathF.Cos(turn * (4 + tile) / 2f)), 5f);
                float reach = 0.3f + point * (0.25f + 0.6f * Noise(at.Normalized * 1.5f, tile + 7));
                float heat = Maths.Clamp01(1f - at.Length() / reach) * (0.5f + 1.4f * Noise(at * 6f, tile));
                return Fire(heat + 0.2f * MathF.Pow(Fall(at), 3f));
            }
        );

    /// <summary>A flame from the side, broad at u = 0 and drawn to a point at u = 1.</summary>
    public static Texture Jet() =>
        Centred(
            64,
            at =>
            {
                float width = 0.15f + 0.75f * (1f - at.X) / 2f;
                return Fire(Fall(at with { Y = at.Y / width }) * (0.3f + 1.7f * Noise(new(at.X * 2f, at.Y * 5f), 4)));
            }
        );

    /// <summary>Two by two splinters of stone or wood, each with a lit and a shaded face.</summary>
    public static Texture Chips() =>
        Sheet(
            2,
            24,
            (at, tile) =>
            {
                float edge = 0.25f + 0.7f * Noise(at.Normalized * 1.3f, tile);
                return Color
                    .White.Shaded(at.X + at.Y > 0f ? 1f : 0.6f)
                    .WithAlpha(Mask(at.Length(), edge + 0.08f, edge));
            }
        );

    /// <summary>A pool, darker where it is deep, with runs and drops flung out from it.</summary>
    public static Texture Splat() =>
        Centred(
            256,
            at =>
            {
                float runs = MathF.Pow(Noise(at.Normalized * 5f, 8), 4f) * 2f;
                float depth = 0.14f + 0.42f * Noise(at * 2.6f, 6) + runs * 0.6f - at.Length();
                float drops = Mask(Noise(at * 13f, 9) - 0.2f * at.Length(), 0.57f, 0.6f);
                float cover = MathF.Max(Mask(depth, 0f, 0.025f), drops) * Mask(at.Length(), 1f, 0.85f);
                var blood = Color.Blend(new(0.47f, 0.035f, 0.03f), new(0.24f, 0.01f, 0.015f), Mask(depth, 0f, 0.3f));
                return blood.Shaded(0.8f + 0.4f * Noise(at * 7f, 2)).WithAlpha(cover * 0.93f);
            }
        );

    /// <summary>A black pit in a crater of bare material, in a smudge.</summary>
    /// <param name="raggedness">From 0, punched clean, to 1, chipped and cracked.</param>
    public static Texture Hole(Color bare, float raggedness) =>
        Centred(
            64,
            at =>
            {
                float rim = 0.42f + (Noise(at.Normalized * 2.5f, 3) - 0.5f) * 0.8f * raggedness;
                float crater = Mask(at.Length(), rim + 0.05f, rim);
                var wall = bare.Shaded(
                    Mask(at.Length(), 0.14f, 0.3f) * (0.5f + Noise(at * 7f, 1) * 0.7f - at.Y * 0.5f)
                );
                return Color.Blend(Color.Black, wall, crater).WithAlpha(MathF.Max(crater, 0.75f * Fall(at)));
            }
        );

    static Color White(float alpha) => Color.White.WithAlpha(alpha);

    /// <summary>From a clear dull red at no heat, through orange, to white.</summary>
    static Color Fire(float heat) => new(1f, 0.42f + 0.6f * heat, 0.1f + 0.8f * heat * heat, Mask(heat, 0f, 0.7f));

    static float Fall(Vector2 at) => Maths.Clamp01(1f - at.Length());

    static float Noise(Vector2 at, int seed) => Grain.Fractal(at.WithZ(seed * 3.7f) + new Vector3(20f));

    static Texture Centred(int pixels, Func<Vector2, Color> colorAt) => Sheet(1, pixels, (at, _) => colorAt(at));

    /// <summary>So many tiles each way, numbered in reading order.</summary>
    static Texture Sheet(int across, int tilePixels, Func<Vector2, int, Color> colorAt)
    {
        var sheet = Texture.Paint(
            across * tilePixels,
            across * tilePixels,
            (u, v) =>
            {
                var (column, row) = ((int)(u * across), (int)(v * across));
                var within = new Vector2(u * across - column, v * across - row);
                return colorAt(within * 2f - Vector2.One, (across - 1 - row) * across + column);
            }
        );
        sheet.Repeats = false;
        return sheet;
    }
}
