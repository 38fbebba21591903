/*
 * Defines the finishes for ground, walls, roofs, water, road markings, fences and lamps. Most are
 * tiled: a function of u and v mixes noise patterns into a texel, and one pattern often drives
 * several of its values so that they agree. Others are painted pictures, blended materials or
 * glowing colours. WarmEverydayFinishes reads the materials of six common finishes in parallel and
 * drops the results, since the reading itself is what makes them.
 */
using Content.Kit;
using static Content.Kit.Tiling;

namespace Content.Places;

/// <summary>What streets and buildings are made of, beyond the kit's everyday finishes.</summary>
public static class Outdoors
{
    /// <summary>After everything solid, and before smoke and sparks.</summary>
    public const int StainQueue = Shader.CutoutQueue + 10;

    /// <summary>
    /// Static fields are set in the order they are written, so these two stand before the finishes
    /// whose functions read them.
    /// </summary>
    static readonly Color Moss = Color.FromHex(0x4C5636);
    static readonly Color RustRun = Color.FromHex(0x74492E);

    public static readonly Finish Asphalt = Finish.Tiled(
        "Asphalt",
        512,
        6f,
        (u, v) =>
        {
            var (wear, grit) = (Clouds(u, v, 3, 5), Blotches(u, v, 250, 250));
            // The bounds of the damp mask run downward, so it picks out the places where wear is
            // low: none at 0.45, full at 0.3.
            var (crack, damp) = (Cracks(u, v, 4, 0.014f, 3), Mask(wear, 0.45f, 0.3f));
            float shade = 0.29f + 0.17f * wear + 0.11f * grit - 0.2f * crack - 0.03f * damp;
            // Damp smooths the grit away and lifts the last value from 0.14 to 0.39, while cracks
            // cut below the surface.
            return new(shade, grit * 2e-3f * (1f - damp) - crack * 0.012f, 0.14f + 0.25f * damp);
        }
    );

    /// <summary>A yard of concrete, cast in bays.</summary>
    public static readonly Finish Hardstanding = Finish.Tiled(
        "Hardstanding",
        512,
        8f,
        (u, v) =>
        {
            var (bay, dirt, grit) = (Bricks(u, v, 2, 2, 0f), Clouds(u, v, 6, 5), Blotches(u, v, 250, 250));
            // The larger of the two is taken rather than the sum, so a crack that meets a joint is
            // not darkened twice.
            float joint = MathF.Max(Mask(bay.Edge, 0.009f, 0.002f), Cracks(u, v, 5, 0.01f, 8));
            return new(
                0.56f + 0.08f * bay.Id + 0.36f * dirt + 0.08f * grit - 0.42f * joint,
                grit * 2e-3f - joint * 0.01f,
                0.14f
            );
        }
    );

    /// <summary>Welded plates, for steelwork so large that the flecks of ordinary paint would repeat on it.</summary>
    public static readonly Finish Plating = Finish.Tiled(
        "Plating",
        256,
        9f,
        (u, v) =>
        {
            var plate = Bricks(u, v, 3, 5);
            // The last term adds up to 0.1 near the seams, so rust passes the 0.52 threshold there
            // sooner than in mid-plate.
            float rust =
                0.65f * Streaks(u, v, 28, 2, 4, 3) + 0.35f * Clouds(u, v, 4, 4) + 0.1f * Mask(plate.Edge, 0.1f, 0f);
            return new Texel(
                0.78f + 0.08f * plate.Id + 0.1f * Clouds(u, v, 3),
                0.012f * Mask(plate.Edge, 0f, 0.03f),
                0.35f,
                0.1f
            ).Stained(RustRun, 0.7f * Mask(rust, 0.52f, 0.78f));
        }
    );

    public static readonly Finish Flagstones = Finish.Tiled(
        "Flagstones",
        256,
        3f,
        (u, v) =>
        {
            var (slab, dirt) = (Bricks(u, v, 4, 5), Clouds(u, v, 6, 5));
            var stone = new Texel(
                Color.FromHex(0x94918A).Shaded(0.62f + 0.22f * slab.Id + 0.35f * dirt),
                0.008f,
                0.14f
            );
            // Moss is the lower layer, and the slab covers it as the distance from its edge grows
            // from 0.004 to 0.035, which leaves moss in the joints.
            return new Texel(Moss.Shaded(0.6f), 0f, 0.05f).Under(stone, Mask(slab.Edge, 0.004f, 0.035f));
        }
    );

    public static readonly Finish Cobbles = Finish.Tiled(
        "Cobbles",
        256,
        2.2f,
        (u, v) =>
        {
            // Bending v by a little noise makes the rows waver instead of running dead straight.
            var sett = Bricks(u, v + 0.012f * Blotches(u, v, 6, 6), 9, 14);
            var stone = Color.Blend(Color.FromHex(0x66666A), Color.FromHex(0x8C847A), sett.Id);
            // One mask both blends in the stone and raises it, so colour and height round off
            // together.
            float dome = Mask(sett.Edge, 0.02f, 0.24f);
            return new Texel(Color.FromHex(0x4A463C), 0f, 0.05f)
                .Under(new(stone, 0.014f, 0.34f), dome)
                .Shaded(0.75f + 0.45f * Clouds(u, v, 9));
        }
    );

    public static readonly Finish Gravel = Finish.Tiled(
        "Gravel",
        256,
        2.5f,
        (u, v) =>
        {
            var stone = Cells(u, v, 44);
            float dome = Mask(stone.Edge, 0f, 0.22f);
            // Three factors multiply: the stone's own tone, a rim at half brightness, and broad
            // patches that span many stones.
            float shade = (0.45f + 0.55f * stone.Id) * (0.5f + 0.5f * dome) * (0.7f + 0.6f * Clouds(u, v, 4));
            return new(Color.FromHex(0xB0A89C).Shaded(shade), dome * 0.012f, 0.12f);
        }
    );

    public static readonly Finish Rubble = Finish.Tiled(
        "Rubble",
        256,
        3f,
        (u, v) =>
        {
            var (lump, chip) = (Cells(u, v, 11), Cells(u, v, 37, 2));
            var dust = new Texel(
                Color.FromHex(0x6C665C).Shaded(0.55f + 0.35f * chip.Id + chip.Edge),
                chip.Edge * 0.04f,
                0.05f
            );
            // Multiplying the id by 7 and keeping the fraction gets a second, unlike value from
            // the same number. Id 0.3 picks the first colour and gives 2.1, hence 0.1 and a shade
            // of 0.74.
            var color = Color.FromHex(lump.Id < 0.4f ? 0x86604Eu : 0x8E8A82u).Shaded(0.7f + 0.4f * (lump.Id * 7f % 1f));
            return dust.Under(new(color, 0.05f, 0.08f), Mask(lump.Edge, 0.08f, 0.17f));
        }
    );

    /// <summary>Pale render, streaked by rain and falling off the brick.</summary>
    public static readonly Finish Plaster = Finish.Tiled(
        "Plaster",
        512,
        6f,
        (u, v) =>
        {
            var (loose, runs, brick) = (Clouds(u, v, 5, 5, 8), Streaks(u, v, 26, 2, seed: 2), Bricks(u, v, 26, 78));
            var clay = Color
                .FromHex(0x9C7460)
                .Shaded((0.75f + 0.3f * brick.Id) * (0.7f + 0.3f * Mask(brick.Edge, 0.05f, 0.2f)));
            // Where the noise climbs from 0.55 to 0.66 the render darkens by up to 15%, and by
            // 0.675 it has given way to clay. The narrow step of 0.01 makes a crisp broken edge,
            // and shading before the clay goes on leaves the clay itself undimmed.
            return new Texel(0.72f + 0.3f * Clouds(u, v, 3, seed: 1) - 0.17f * Mask(runs, 0.48f, 0.8f), 0.012f, 0.1f)
                .Shaded(1f - 0.15f * Mask(loose, 0.55f, 0.66f))
                .Under(new(clay, 0f, 0.08f), Mask(loose, 0.665f, 0.675f));
        }
    );

    public static readonly Finish Stone = Finish.Tiled(
        "Stone",
        256,
        3f,
        (u, v) =>
        {
            var (rough, damp) = (Clouds(u, v, 28, 3), Clouds(u, v, 3, seed: 4));
            var block = Bricks(u, v + 0.012f * Blotches(u, v, 7, 7), 5, 10, 0.4f);
            var face = Color.FromHex(0xA8A294).Shaded(0.62f + 0.28f * block.Id + 0.3f * rough);
            // Roughness is added to the edge distance, so the mortar line wanders with the grain
            // of the stone.
            return new Texel(Color.FromHex(0x55524A), 0f, 0.05f)
                .Under(new(face, 0.016f + rough * 0.012f, 0.1f), Mask(block.Edge + 0.08f * rough, 0.05f, 0.13f))
                .Stained(Moss, 0.5f * Mask(damp, 0.5f, 0.75f));
        }
    );

    public static readonly Finish Slates = Finish.Tiled(
        "Slates",
        256,
        3f,
        (u, v) =>
        {
            var slate = Bricks(u, v, 10, 12);
            // The 12 must match the rows given to Bricks, so that each course runs from 0 to 1. At
            // v = 0.125 the lap is 0.5: the shade drops by 17.5% and the height by 0.005.
            float lap = v * 12f % 1f;
            float shade = (0.7f + 0.3f * slate.Id) * (1f - 0.35f * lap) * (0.6f + 0.4f * Mask(slate.Edge, 0f, 0.07f));
            return new Texel(Color.FromHex(0x737880).Shaded(shade), -lap * 0.01f, 0.35f).Stained(
                Moss,
                0.5f * Mask(Clouds(u, v, 5), 0.55f, 0.75f)
            );
        }
    );

    /// <summary>Ribbed sheet steel, to be tinted.</summary>
    public static readonly Finish Corrugated = Finish.Tiled(
        "Corrugated",
        256,
        3f,
        (u, v) =>
        {
            // Twelve whole waves let the tile join itself. Scaling by 1.7 and clamping cuts off
            // the crests, so a rib is flat wherever the sine passes about 0.59 either way.
            float rib = Maths.Clamp(1.7f * MathF.Sin(u * MathF.Tau * 12f), -1f, 1f);
            float rust = 0.6f * Streaks(u, v, 16, 2) + 0.4f * Clouds(u, v, 6, 5);
            return new Texel(0.74f + 0.07f * rib + 0.16f * Clouds(u, v, 3), rib * 0.016f, 0.32f, 0.1f).Stained(
                RustRun,
                0.75f * Mask(rust, 0.54f, 0.7f)
            );
        }
    );

    /// <summary>Creased and stained: tents, awnings, sacks.</summary>
    public static readonly Finish Tarpaulin = Finish.Tiled(
        "Tarpaulin",
        128,
        2.5f,
        (u, v) =>
        {
            // One crease value sets both tone and relief, so raised folds are also the lighter
            // ones.
            float crease = Streaks(u, v, 9, 2, 3);
            return new(0.62f + 0.18f * crease + 0.3f * Clouds(u, v, 5, seed: 2), crease * 0.07f, 0.12f);
        }
    );

    public static readonly Finish Bark = Finish.Tiled(
        "Bark",
        128,
        1.2f,
        (u, v) =>
        {
            // Low furrow values are both darker and deeper, from a shade of 0.45 upward.
            float furrow = Streaks(u, v, 22, 3);
            return new(Color.FromHex(0x5A5046).Shaded(0.45f + 0.9f * furrow), furrow * 0.03f, 0.05f);
        }
    );

    /// <summary>
    /// The tiled base is named Scum, and the field holds the variant made from it, whose material
    /// is set to glow.
    /// </summary>
    public static readonly Finish Sludge = Finish
        .Tiled(
            "Scum",
            128,
            5f,
            (u, v) =>
                new Texel(Color.FromHex(0x2C4218), Clouds(u, v, 9) * 0.03f, 0.9f).Under(
                    new(Color.FromHex(0x7C9438), 0.02f, 0.4f),
                    Mask(Clouds(u, v, 5, 5, 3), 0.5f, 0.62f)
                )
        )
        .Variant("Sludge", material => (material.Glows, material.EmissionColor) = (true, new(0.16f, 0.26f, 0.04f)));

    public static readonly Finish Water = Finish.Tiled(
        "Water",
        128,
        7f,
        (u, v) => new(Color.FromHex(0x18241F), Streaks(u, v, 7, 14) * 0.12f, 0.9f, 0.2f)
    );

    /// <summary>A whole block of flats, for the skyline: four storeys of four windows.</summary>
    public static readonly Finish Storeys = Finish.Tiled(
        "Storeys",
        128,
        13f,
        (u, v) =>
        {
            // The tile splits into 4 by 4 cells: u = 0.3 and v = 0.6 give x = 0.2 and y = 0.4,
            // inside the window of column 1, row 2.
            var (x, y) = (u * 4f % 1f, v * 4f % 1f);
            bool isWindow = x is > 0.16f and < 0.84f && y is > 0.3f and < 0.78f;
            // The whole numbers of the cell feed the chance, so a pane has one tone throughout.
            float pane = 0.1f + 0.25f * Chance((int)(u * 4f), (int)(v * 4f));
            return new(isWindow ? pane : 0.5f + 0.3f * Streaks(u, v, 12, 2));
        }
    );

    /// <summary>
    /// Only the alpha varies, so the road shows through where the paint has worn off.
    /// </summary>
    public static readonly Finish RoadPaint = Finish.Pictured(
        "RoadPaint",
        () =>
            Texture.Paint(
                128,
                128,
                (u, v) => Color.White.Shaded(0.8f).WithAlpha(Mask(Clouds(u, v, 7, 5), 0.3f, 0.52f))
            ),
        isDecal: true
    );

    /// <summary>Blended rather than cut out, so that from afar it is a haze and not nothing.</summary>
    public static readonly Finish ChainLink = new(
        "ChainLink",
        () =>
            new()
            {
                MainTexture = Assets.Generated("ChainLink", () => Texture.Paint(64, 64, Netting)),
                Queue = StainQueue + 2,
                TwoSided = true,
            },
        tileSize: 0.36f
    );

    public static readonly Finish Shade = new(
        "Shade",
        () => new(Shader.Blended) { Queue = StainQueue + 1, IsDecal = true }
    );

    public static readonly Finish Floodlight = Finish.Glowing("Floodlight", new(1.7f, 1.75f, 1.8f));
    public static readonly Finish Bulb = Finish.Glowing("Bulb", new(1.9f, 1.45f, 0.85f));
    public static readonly Finish Beacon = Finish.Glowing("Beacon", new(2f, 0.3f, 0.2f));

    /// <summary>Makes the costly pictures that every site uses, while its plan is still being laid out.</summary>
    public static void WarmEverydayFinishes() =>
        Parallel.ForEach(
            [Asphalt, Plaster, Finishes.Concrete, Finishes.Brick, Finishes.Paint, Finishes.Rust],
            finish => _ = finish.Material
        );

    static Color Netting(float u, float v)
    {
        // Two sets of diagonals cross, and the smaller value belongs to the nearer wire. The alpha
        // is full up to 0.03 and gone past 0.09.
        float strand = MathF.Min(Maths.Bounce((u + v) * 4f, 0.5f), Maths.Bounce((u - v) * 4f, 0.5f));
        return Color.FromHex(0x8A8C88, Mask(strand, 0.09f, 0.03f));
    }
}
