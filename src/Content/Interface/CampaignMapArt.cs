/*
 * Paints the map in layers, each over the last: shaded land with contour lines, then towns, river,
 * roads and the compound. Terrain first samples Elevation on a coarse grid, then blends between
 * the samples for each pixel, which spares the noise a call per pixel. Everything shares pixel
 * coordinates from the top left, so the paths, the towns and the ridge must be moved together.
 */
using Content.Kit;
using SkiaSharp;

namespace Content.Interface;

/// <summary>
/// The ground under the campaign's sectors, as on a night operations table: a ridge in the north-west, the old city
/// astride a river in the north, and a walled compound in the south-east.
/// </summary>
static class CampaignMapArt
{
    const int Width = 1500;
    const int Height = 640;
    /// <summary>
    /// Contour lines per unit of height, so neighbouring lines are 1/22, about 0.045, apart.
    /// </summary>
    const int Contours = 22;

    /// <summary>The land's height is worked out at every so many pixels, and blended in between.</summary>
    const int Coarseness = 5;

    // In pixels from the top left.
    const string River = "M560 -10 C600 110 520 200 640 290 S880 330 900 430 S820 580 900 660";
    const string Roads =
        "M-10 420 C200 380 330 300 520 270 S760 170 980 190 S1300 130 1510 200 M780 -10 C800 150 900 260 1010 380 S1160 480 1220 520 M250 650 C330 520 560 470 720 450 S960 470 1010 380";
    const string Compound = "M1130 470 L1290 450 L1345 520 L1300 600 L1150 605 L1105 540 Z";

    static readonly Vector2 Ridge = new(190f, 80f);
    static readonly Color Chalk = Color.FromHex(0x6FA8B0);

    /// <summary>Built-up ground: its centre, how far it spreads, and the slant of its streets in degrees.</summary>
    static readonly (Vector2 Centre, float Radius, float Slant)[] Towns =
    [
        (new(790f, 130f), 230f, 14f),
        (new(1180f, 200f), 120f, -20f),
        (new(400f, 290f), 90f, -24f),
        (new(330f, 530f), 80f, 30f),
        (new(660f, 450f), 75f, -8f),
        (new(1225f, 530f), 70f, -7f),
    ];

    public static Texture Draw() =>
        Texture.Draw(
            Width,
            Height,
            canvas =>
            {
                using var land = Terrain().ToImage();
                canvas.DrawImage(land, 0f, 0f, SKSamplingOptions.Default);
                foreach (var town in Towns)
                    DrawTown(canvas, town.Centre, town.Radius, town.Slant);
                // The paler, wider stroke goes first; the dark one covers all but a bank of 1.5
                // pixels on each side. Roads come later so that they cross the river unbroken.
                canvas.Path(River, Chalk.WithAlpha(0.25f), line: 29f);
                canvas.Path(River, Color.FromHex(0x061420), line: 26f);
                canvas.Path(Roads, Color.FromHex(0x0A1218), line: 7f);
                canvas.Path(Roads, Chalk.WithAlpha(0.3f), line: 2f);
                canvas.Path(Compound, new(0.9f, 0.25f, 0.2f, 0.08f));
                canvas.Path(Compound, new(0.9f, 0.3f, 0.25f, 0.4f), line: 2f);
            }
        );

    static float Elevation(Vector2 at)
    {
        // Shrinking x by 0.6 stretches the highland sideways: the limit of 380 is met 633 pixels
        // to the east or west, but 380 to the north or south.
        float highland = Tiling.Mask(((at - Ridge) * new Vector2(0.6f, 1f)).Length(), 380f, 0f);
        var place = (at / 210f).WithZ(5f);
        return 0.5f * Grain.Fractal(place, octaves: 4) + highland * (0.25f + 0.4f * Grain.Ridges(place * 1.6f));
    }

    static Texture Terrain()
    {
        // Three spare samples keep the lookups in range: at the right edge x is 300, the slope
        // asks for 301, and the blend reads 302, the last index of 303.
        var heights = new float[Width / Coarseness + 3, Height / Coarseness + 3];
        for (int x = 0; x < heights.GetLength(0); x++)
        for (int y = 0; y < heights.GetLength(1); y++)
            heights[x, y] = Elevation(new Vector2(x, y) * Coarseness);

        // Blends the four samples around a point given in grid cells. It must not be negative, as
        // the cast and the remainder both rely on that.
        float Sample(float x, float y) =>
            float.Lerp(
                float.Lerp(heights[(int)x, (int)y], heights[(int)x + 1, (int)y], x % 1f),
                float.Lerp(heights[(int)x, (int)y + 1], heights[(int)x + 1, (int)y + 1], x % 1f),
                y % 1f
            );

        return Texture.Paint(
            Width,
            Height,
            (u, v) =>
            {
                // v grows upward while grid rows count down from the top, so v = 1 has to become
                // row 0.
                var (x, y) = (u * Width / Coarseness, (1f - v) * Height / Coarseness);
                float height = Sample(x, y);
                var slope = new Vector2(Sample(x + 1f, y) - height, Sample(x, y + 1f) - height);
                // A contour lies where the fraction of height * Contours is 0.5. Dividing the
                // distance from that by the slope turns height into cells, and Coarseness turns
                // cells into pixels: a fraction of 0.6 on a slope of 0.01 gives 0.1 * 5 / 0.22,
                // about 2.3 pixels, beyond the 1.2 at which the line ends. The small addend
                // prevents division by zero on level ground.
                float pixelsToContour =
                    MathF.Abs(height * Contours % 1f - 0.5f) * Coarseness / (slope.Length() * Contours + 1e-4f);
                var ground = Color.Blend(new(0.04f, 0.08f, 0.1f), new(0.13f, 0.2f, 0.21f), height);
                return Color.Blend(
                    ground.Shaded(1f + (slope.X + slope.Y) * 14f),
                    Chalk,
                    0.13f * Tiling.Mask(pixelsToContour, 1.2f, 0f)
                );
            }
        );
    }

    /// <summary>Blocks along a grid of streets, thinning toward the edge.</summary>
    static void DrawTown(SKCanvas canvas, Vector2 centre, float radius, float slant)
    {
        // Boxes are at most 12 wide, so at least 3 pixels of street remain between them.
        const float Block = 15f;
        // Seeded by the town's place, so that each drawing gives the same blocks; moving a town in
        // x reshuffles them.
        var rng = new Rng((int)centre.X);
        canvas.Save();
        canvas.Translate(centre.X, centre.Y);
        canvas.RotateDegrees(slant);
        for (float x = -radius; x < radius; x += Block)
        for (float y = -radius; y < radius; y += Block)
            if (new Vector2(x, y * 1.4f).Length() < radius * rng.Range(0.35f, 1f))
                canvas.Box(x, y, rng.Range(7f, 12f), rng.Range(6f, 12f), Chalk.WithAlpha(rng.Range(0.08f, 0.28f)));
        // Without this the next town, and the river after it, would be drawn shifted and slanted.
        canvas.Restore();
    }
}
