/*
 * Defines shared surface looks as static Finish values. Plain and Glass only set up a material,
 * while the tiled ones pair a picture size in pixels and a width in metres with a function from u
 * and v to a Texel. Those functions mix Tiling's patterns, which wrap at the edges, so a pattern
 * added here must also repeat over 0 to 1 or a seam will show. They keep no state between calls,
 * which matters because Surface.Tile runs its function on several threads at once.
 */
using static Content.Kit.Tiling;

namespace Content.Kit;

/// <summary>The everyday finishes. Most are pale, to be tinted: <c>Box(1, 1, 1).Of(Finishes.Paint, 0x35502F)</c>.</summary>
public static class Finishes
{
    public static readonly Finish Plain = new("Plain", () => new());
    public static readonly Finish Glass = new("Glass", () => new() { Gloss = 0.92f, Metallic = 0.5f });

    /// <summary>Brushed and scuffed, for things seen at arm's length.</summary>
    public static readonly Finish Steel = Finish.Tiled(
        "Steel",
        256,
        0.2f,
        (u, v) =>
        {
            // Only 3 features along u against 64 along v, so the brushing is drawn out along u.
            var (brushing, smudge) = (Streaks(u, v, 3, 64, 2), Clouds(u, v, 5, seed: 3));
            // Scratches start where the smudge passes 0.45 and are whole from 0.65, which gathers
            // them in patches.
            float scuff = Cracks(u, v, 5, 0.012f, 2) * Mask(smudge, 0.45f, 0.65f);
            return new(
                0.76f + 0.06f * brushing + 0.12f * smudge + 0.12f * scuff,
                brushing * 2e-5f,
                0.42f + 0.25f * smudge,
                0.75f
            );
        }
    );

    /// <summary>Finely stippled plastic or rubber.</summary>
    public static readonly Finish Polymer = Finish.Tiled(
        "Polymer",
        128,
        0.08f,
        (u, v) =>
        {
            // Over 128 pixels, 64 blotches get two pixels each; a higher count would be too fine
            // for the picture to hold.
            var (stipple, smudge) = (Blotches(u, v, 64, 64), Clouds(u, v, 3, 3));
            return new(0.8f + 0.08f * stipple + 0.1f * smudge, stipple * 1.5e-4f, 0.25f + 0.15f * smudge);
        }
    );

    /// <summary>Oiled, with its grain along z.</summary>
    public static readonly Finish Walnut = Finish.Tiled(
        "Walnut",
        256,
        0.35f,
        (u, v) =>
        {
            // With one feature across, the first octave wraps onto itself and is constant along u,
            // so the rings follow the grain.
            float rings = Maths.Bounce(Streaks(u, v, 1, 6, 2) * 14f, 1f);
            float pores = Streaks(u, v, 10, 110, 2, 4);
            var color = Color.Blend(Color.FromHex(0x4E2E1A), Color.FromHex(0x93623A), rings * 0.5f + pores * 0.5f);
            return new(color, pores * 8e-5f, 0.35f + 0.2f * pores);
        }
    );

    public static readonly Finish Cloth = Finish.Tiled(
        "Cloth",
        128,
        0.12f,
        (u, v) =>
        {
            // Whole numbers of waves make the weave meet itself at the edges. It runs from -1 to
            // 1, so threads sink as well as rise.
            float weave = MathF.Sin(u * MathF.Tau * 32f) * MathF.Sin(v * MathF.Tau * 32f);
            return new(0.76f + 0.05f * weave + 0.18f * Clouds(u, v, 4), weave * 2e-4f, 0.08f);
        }
    );

    /// <summary>Painted metal left outdoors, chipped and streaked with rust.</summary>
    public static readonly Finish Paint = Finish.Tiled(
        "Paint",
        256,
        2f,
        (u, v) =>
        {
            var (wear, runs) = (Clouds(u, v, 7, 5), Streaks(u, v, 22, 2, seed: 7));
            // The order matters: rust stains go on the paint first, then the chips cover both, so
            // no stain tints the bare patches. A chip lies 0.8 mm down, which gives its rim a
            // slope for the normals.
            return new Texel(0.8f + 0.15f * Clouds(u, v, 3, seed: 2), 0f, 0.4f, 0.1f)
                .Stained(Color.FromHex(0x8A7158), 0.45f * Mask(runs, 0.55f, 0.8f))
                .Under(new(Color.FromHex(0x6E4730), -8e-4f, 0.1f), Mask(wear, 0.66f, 0.7f));
        }
    );

    public static readonly Finish Rust = Finish.Tiled(
        "Rust",
        256,
        1.5f,
        (u, v) =>
        {
            var (scale, pits) = (Clouds(u, v, 5, 5), Clouds(u, v, 40, 2, 3));
            var color = Color.Blend(Color.FromHex(0x3E322C), Color.FromHex(0x8C5634), Mask(scale, 0.3f, 0.7f));
            return new(color.Shaded(0.8f + 0.4f * pits), pits * 1.5e-3f, 0.15f, 0.2f);
        }
    );

    public static readonly Finish Concrete = Finish.Tiled(
        "Concrete",
        512,
        4f,
        (u, v) =>
        {
            var (patches, grit, crack) = (Clouds(u, v, 4, 5), Blotches(u, v, 200, 200), Cracks(u, v, 4, 0.008f));
            float damp = Mask(Streaks(u, v, 18, 2, seed: 6), 0.5f, 0.8f);
            return new(
                0.62f + 0.3f * patches + 0.08f * grit - 0.1f * damp - 0.3f * crack,
                grit * 1.5e-3f - crack * 5e-3f,
                0.1f
            );
        }
    );

    public static readonly Finish Brick = Finish.Tiled(
        "Brick",
        512,
        2.7f,
        (u, v) =>
        {
            var (brick, grit) = (Bricks(u, v, 12, 36), Clouds(u, v, 90, 2));
            var clay = Color.Blend(Color.FromHex(0x7A5244), Color.FromHex(0xA87A60), brick.Id);
            // Mortar is the base, 5 mm down, and clay covers it away from the joints. Edge counts
            // in course heights, here 2.7 m / 36 = 75 mm, so full clay at 0.17 is about 13 mm in,
            // or less where grit roughens the outline. Shading comes last to weather both alike.
            return new Texel(Color.FromHex(0x938C80), -5e-3f, 0.05f)
                .Under(new(clay, grit * 2e-3f, 0.12f), Mask(brick.Edge + 0.08f * grit, 0.08f, 0.17f))
                .Shaded(0.62f + 0.2f * grit + 0.5f * Clouds(u, v, 3, seed: 5));
        }
    );

    /// <summary>Weathered boards, lying level.</summary>
    public static readonly Finish Planks = Finish.Tiled(
        "Planks",
        256,
        1.5f,
        (u, v) =>
        {
            var plank = Bricks(u, v, 1, 10, 0.37f);
            // Sliding u by the board's own number breaks the grain from one board to the next, and
            // still tiles because Streaks repeats in u.
            var (grain, board) = (Streaks(u + plank.Id, v, 3, 70), Mask(plank.Edge, 0.01f, 0.07f));
            var color = Color.Blend(Color.FromHex(0x6B5C4A), Color.FromHex(0xB5A083), grain * 0.65f + plank.Id * 0.35f);
            return new(color.Shaded(0.35f + 0.65f * board), board * 4e-3f + grain * 1.5e-3f, 0.12f);
        }
    );
}
