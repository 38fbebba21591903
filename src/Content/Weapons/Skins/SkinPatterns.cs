/*
 * Supplies the functions from which SkinContent paints the skins, a 256 by 256 texture at a time.
 * A row of Colors gives one picture, a row of SteadyGlows one glow map, and a row of MovingGlows
 * six, with time at 0, 1/6 and so on to 5/6. Time enters only inside Wave, which repeats at whole
 * numbers, so the sixth frame leads back to the first. A skin's colours and its glow call the same
 * figure, such as Fissures or Ooze, so a change to that figure moves both together.
 */
using static Content.Kit.Tiling;

namespace Content.Weapons;

/// <summary>The skins' patterns. Each tiles, and is a function of u and v.</summary>
static partial class SkinPatterns
{
    /// <summary>
    /// The name ends the asset's path: "lava" becomes "Skins/Skin_lava", and its glows
    /// "Skin_lava_E0" to "Skin_lava_E5". A skin that glows must therefore have the same name in
    /// both tables. Camouflage and Pixelated run once, here, and return the function that is then
    /// called for each pixel.
    /// </summary>
    public static readonly (string Name, Func<float, float, Color> ColorAt)[] Colors =
    [
        ("plain", (u, v) => Color.White.Shaded(0.88f + 0.12f * Clouds(u, v, 8))),
        ("arctic", Camouflage(1, 0xE8ECF0, 0xB8C4CE, 0x7E8C9A, 0xFAFCFF)),
        ("woodland", Camouflage(2, 0x56663A, 0x8A8458, 0x4E3A26, 0x1C2018)),
        ("desert", Camouflage(3, 0xD0B484, 0xB08C58, 0xE6D4AC, 0x74522F)),
        ("urban", Camouflage(4, 0x84888C, 0x50545A, 0xC4C8CA, 0x1E2024)),
        ("digital", Pixelated(Camouflage(5, 0x4C6478, 0x8CA0AC, 0x2A3A4C, 0x141A24), 40)),
        ("rust", Rust),
        ("ice", Ice),
        ("cobra", Cobra),
        ("zebra", (u, v) => Mix(0xF0EEE6, 0x121212, Stripes(u, v, 7, width: 0.5f))),
        (
            "tiger",
            (u, v) =>
                Color.Blend(
                    Mix(0xE07010, 0xF4B450, Mask(Clouds(u, v, 3), 0.4f, 0.7f)),
                    Hex(0x140C08),
                    Stripes(u, v, 6, width: 0.3f)
                )
        ),
        ("carbon", Carbon),
        ("blood", Blood),
        ("damascus", (u, v) => Mix(0x44484E, 0xDCE0E6, Mask(Wave(v * 9f + Clouds(u, v, 3, 2) * 11f), 0.15f, 0.75f))),
        ("royal", Royal),
        (
            "gold",
            (u, v) => Mix(0xFFD460, 0xB07A1C, Scrollwork(u, v) * 0.8f).Shaded(0.92f + 0.12f * Streaks(u, v, 2, 40))
        ),
        ("hex", (u, v) => Color.Blend(Mix(0x10161C, 0x26323E, Honeycomb(u, v) * 2f), Hex(0x20D8F0), HexLines(u, v))),
        (
            "dragon",
            (u, v) => Color.Blend(Mix(0xC0281A, 0x3A0808, Scales(u, v, 7).Edge), Hex(0xF0B030), ScaleRims(u, v))
        ),
        ("circuit", (u, v) => Mix(0x0C1418, 0x8CB4B0, Traces(u, v))),
        ("lava", (u, v) => Color.Blend(Mix(0x140E0E, 0x3A2C28, Clouds(u, v, 12)), Hex(0xFF6410), Fissures(u, v))),
        ("galaxy", Galaxy),
        ("toxic", (u, v) => Color.Blend(Mix(0x10180C, 0x2C3A14, Clouds(u, v, 10)), Hex(0x8CE020), Ooze(u, v))),
    ];

    /// <summary>Grey, for each skin to colour.</summary>
    public static readonly (string Name, Func<float, float, float> GlowAt)[] SteadyGlows =
    [
        ("hex", HexLines),
        ("dragon", ScaleRims),
        ("circuit", Traces),
    ];

    /// <summary>The third value runs from 0 to 1 and joins up with itself.</summary>
    public static readonly (string Name, Func<float, float, float, float> GlowAt)[] MovingGlows =
    [
        ("lava", (u, v, time) => Fissures(u, v) * (0.6f + 0.4f * Wave(time + Clouds(u, v, 2, 2) * 3f))),
        (
            "galaxy",
            (u, v, time) =>
                Nebula(u, v) * 0.45f + Stars(u, v) * (0.3f + 0.7f * Wave(time + Cells(u, v, StarsAcross).Id))
        ),
        ("toxic", (u, v, time) => Ooze(u, v) * (0.45f + 0.35f * Wave(time - Clouds(u, v, 4, 2, seed: 6) * 4f))),
    ];

    static Color Hex(uint rgb) => Color.FromHex(rgb);

    /// <summary>
    /// A share of 0 gives the first colour and 1 the second.
    /// </summary>
    static Color Mix(uint from, uint to, float share) => Color.Blend(Hex(from), Hex(to), share);

    /// <summary>From 0 to 1 and back once for each whole number.</summary>
    static float Wave(float turns) => 0.5f - 0.5f * float.CosPi(2f * turns);

    /// <summary>A ground colour, and ever smaller patches of the others on it.</summary>
    static Func<float, float, Color> Camouflage(int seed, params uint[] colors) =>
        (u, v) =>
        {
            var color = Hex(colors[0]);
            for (int layer = 1; layer < colors.Length; layer++)
            {
                // Each layer has a higher threshold than the last, 0.525, 0.56 and 0.595 for three
                // patches, so it covers less and leaves the earlier ones showing.
                float level = 0.49f + 0.035f * layer;
                // The seeds must differ, or patches would coincide. Seeds 1 to 5 with layers 1 to
                // 3 give fifteen different values, from 18 to 68.
                float patch = Streaks(u, v, 3 + layer, 4 + layer, seed: seed * 7 + layer * 11);
                color = Color.Blend(color, Hex(colors[layer]), Mask(patch, level, level + 0.012f));
            }
            return color;
        };

    /// <summary>
    /// Samples the pattern at the low corner of each block, so that a block has one colour: with 40
    /// blocks, u = 0.51 is read at 20 / 40 = 0.5. A whole number of blocks keeps the tile's edges
    /// matching.
    /// </summary>
    static Func<float, float, Color> Pixelated(Func<float, float, Color> pattern, int blocks) =>
        (u, v) => pattern(MathF.Floor(u * blocks) / blocks, MathF.Floor(v * blocks) / blocks);

    /// <summary>An animal's, which wander, swell and break off.</summary>
    static float Stripes(float u, float v, int count, float width)
    {
        // The count must be whole, so that Wave comes round to the same value at the far edge of
        // the tile.
        float wave = Wave(u * count + Clouds(u, v, 3, 3) * 2.4f);
        // Noise moves the threshold, and so the stripe's width. At a width of 0.3, noise of 0.5
        // leaves 0.3, while noise of 0.2 gives -0.15, which the wave never falls to, so the stripe
        // breaks off.
        float edge = width + (Clouds(u, v, 5, 3, seed: 3) - 0.5f) * 1.5f;
        // The higher limit comes first, which turns the mask round: the stripe is where the wave
        // is below the edge.
        return Mask(wave, edge + 0.06f, edge - 0.06f);
    }

    static Color Rust(float u, float v)
    {
        var scale = Mix(0x4A2412, 0xB45E24, Mask(Clouds(u, v, 16, seed: 2), 0.3f, 0.7f));
        // Broad clouds decide where the scale lies on the streaked steel, while the finer ones
        // above only mottle its colour.
        return Color.Blend(Mix(0x4E5658, 0x747C7C, Streaks(u, v, 3, 24)), scale, Mask(Clouds(u, v, 4, 5), 0.42f, 0.5f));
    }

    static Color Ice(float u, float v)
    {
        var shard = Cells(u, v, 5);
        // Edge falls to 0 at a cell's border, so the cracks are brightest there. A finer set, at
        // 0.4 of the strength, lies between the main ones.
        float cracks = Mask(shard.Edge, 0.07f, 0f) + 0.4f * Mask(Cells(u, v, 11, 3).Edge, 0.06f, 0f);
        return Color.Blend(Mix(0x2C78B8, 0xB0E4F8, shard.Id * 0.6f + Clouds(u, v, 6) * 0.5f), Color.White, cracks);
    }

    /// <summary>Small scales, coloured one by one in a row of diamonds.</summary>
    static Color Cobra(float u, float v)
    {
        const int Across = 20;
        var (centre, edge) = Scales(u, v, Across);
        // Measured from the scale's centre and not from u and v, so that one scale never has two
        // colours. A centre at 0 and one at 1 both give 0, which keeps the diamonds whole across
        // the seam.
        float diamond = Maths.Bounce(centre.X * 4f, 1f) + Maths.Bounce(centre.Y * 4f, 1f);
        uint color = diamond switch
        {
            < 0.35f => 0x7A5A24,
            < 0.75f => 0x1C1A10,
            < 1.05f => 0xE0D090,
            _ => 0x66702C,
        };
        // The cube keeps the darkening near the rim: 1.1 at the centre, about 1.01 halfway out and
        // 0.4 at the edge.
        return Hex(color).Shaded(1.1f - 0.7f * MathF.Pow(edge, 3f));
    }

    /// <summary>A twill: each tow goes over two and under two.</summary>
    static Color Carbon(float u, float v)
    {
        const int Tows = 24;
        var (x, y) = (u * Tows, v * Tows);
        // Each row shifts the two-and-two pattern by one tow. The number of tows must divide by 4
        // for the weave to carry on into the next tile.
        bool alongU = ((int)x + (int)y) % 4 < 2;
        // Taken across the tow, not along it: dark at both its sides and brightest down its
        // middle.
        float sheen = float.SinPi((alongU ? y : x) % 1f);
        return Mix(0x0A0B0D, alongU ? 0x646A74u : 0x282C32u, sheen);
    }

    static Color Blood(float u, float v)
    {
        float splash = Mask(Streaks(u, v, 6, 3, 5), 0.52f, 0.54f) + Mask(Clouds(u, v, 24, 2, seed: 5), 0.68f, 0.7f);
        return Color.Blend(
            Mix(0x120A0C, 0x2C1418, Clouds(u, v, 8)),
            Mix(0x700810, 0xD81820, Clouds(u, v, 5, seed: 9)),
            splash
        );
    }

    /// <summary>A gold trellis on blue, with a four-leaved flower in each opening.</summary>
    static Color Royal(float u, float v)
    {
        // Axes turned by 45 degrees. A step of one tile in u or v changes each by a whole 3, so
        // the trellis meets itself at the seam.
        var at = new Vector2(Maths.Wrap((u + v) * 3f, 1f), Maths.Wrap((u - v) * 3f, 1f)) - new Vector2(0.5f);
        float trellis = Mask(MathF.Max(MathF.Abs(at.X), MathF.Abs(at.Y)), 0.44f, 0.46f);
        // The petal's reach by angle, from 0.07 between petals to 0.31 at their tips, which point
        // along u and v. With its soft edge it ends at 0.33, short of the trellis at 0.44, so the
        // two never add up.
        float petal = 0.07f + 0.24f * MathF.Pow(MathF.Abs(MathF.Sin(2f * MathF.Atan2(at.Y, at.X))), 2f);
        float gold = trellis + Mask(at.Length(), petal + 0.02f, petal);
        return Color.Blend(Mix(0x3C2C9C, 0x161050, at.Length() * 1.8f), Hex(0xF0C450), gold);
    }

    static Color Galaxy(float u, float v)
    {
        var gas = Mix(0x2858E0, 0xD040B8, Mask(Clouds(u, v, 2, 3, seed: 8), 0.38f, 0.62f));
        // The stars go on last, so that the gas does not tint them.
        return Color.Blend(Color.Blend(Hex(0x0A0820), gas, Nebula(u, v)), Color.White, Stars(u, v));
    }
}
