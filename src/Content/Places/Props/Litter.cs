/*
 * Makes flat marks, scattered papers and small heaps of rubbish as ready pieces. Stains and papers
 * are thin flats that each show one cell of a painted picture: MarkAt computes the marks pixel by
 * pixel, DrawPapers draws the sheets and leaves. The solid rubbish is built from blocks and lathed
 * forms, with fixed seeds so that it comes out the same each time. Static fields are filled in the
 * order they are written, so each finish must stay above the pieces that use it.
 */
using Content.Kit;
using SkiaSharp;
using static Content.Kit.Solids;
using static Content.Kit.Tiling;
using static Content.Places.Forms;

namespace Content.Places;

/// <summary>What lies about, and stops nobody.</summary>
public static class Litter
{
    /// <summary>
    /// The values are cell numbers in the two-by-two picture: Stain and Soot pass them to Showing,
    /// and MarkAt works them out again from u and v. Reordering them is harmless only while both
    /// sides agree.
    /// </summary>
    enum Mark
    {
        Puddle,
        Oil,
        Blood,
        Soot,
    }

    static readonly Finish Marks = new(
        "Marks",
        () =>
            new()
            {
                MainTexture = Assets.Generated("Marks", () => Texture.Paint(256, 256, MarkAt)),
                Queue = Outdoors.StainQueue,
                IsDecal = true,
                Gloss = 0.55f,
            }
    );

    /// <summary>
    /// Two cells side by side, 128 pixels each, which is why Papers asks for cells 0 and 1 of a 2
    /// by 1 grid.
    /// </summary>
    static readonly Finish Paper = Finish.Pictured(
        "Paper",
        () => Texture.Draw(256, 128, DrawPapers).Weathered(0.6f),
        isDecal: true
    );

    public static readonly Piece Blood = Stain(Mark.Blood, 2.4f);
    public static readonly Piece Scorch = Stain(Mark.Soot, 7f);

    /// <summary>
    /// Puddles take two of the five slots. Blood is the same piece as the field above, so that
    /// field must be filled first.
    /// </summary>
    public static readonly Piece[] Stains =
    [
        Stain(Mark.Puddle, 3.4f),
        Stain(Mark.Puddle, 2.2f),
        Stain(Mark.Oil, 2.4f),
        Stain(Mark.Soot, 3f),
        Blood,
    ];

    /// <summary>
    /// The heights 0.004 and 0.006, against 0.003 for stains, keep overlapping flats out of one
    /// plane, where they would flicker.
    /// </summary>
    public static readonly Piece[] Papers =
    [
        Flat(1.2f, 1.2f).At(0f, 0.004f, 0f).Showing(0, 2, 1).Of(Paper),
        Flat(1.4f, 1.4f).At(0f, 0.006f, 0f).Showing(1, 2, 1).Of(Paper),
    ];

    public static readonly Piece[] Debris =
    [
        Bricks(1, 4, 0.5f),
        Bricks(2, 3, 0.35f),
        Lump(0.16f, 1) + Lump(0.08f, 2).At(0.3f, 0f, 0.1f),
        Block(0.13f, 0.025f, 1.3f).Of(Finishes.Planks)
            + Block(0.11f, 0.025f, 0.8f).Turned(3f, 50f).At(0.1f, 0.02f, 0f).Of(Finishes.Planks),
    ];

    /// <summary>
    /// The four bags stand at (0, 0), (0.62, 0), (0.24, 0.48) and (0.86, 0.48) in x and z. The
    /// index also seeds the roughening, so no two share a shape.
    /// </summary>
    public static Piece Bags =>
        field ??= Shape.Each(
            4,
            i =>
                Lathe(7, (0.2f, 0f), (0.31f, 0.18f), (0.22f, 0.42f), (0.04f, 0.54f), (0.08f, 0.62f), (0f, 0.6f))
                    .Roughened(0.06f, 0.22f, i)
                    .Turned(i * 9f, i * 80f)
                    .At(i % 2 * 0.5f + i * 0.12f, -0.03f, i / 2 * 0.48f)
                    .Of(Finishes.Paint, i == 2 ? 0x39443Au : 0x26282Cu)
        );

    /// <summary>
    /// The second case is 0.5 wide about its middle, so once rolled onto its edge it needs the lift
    /// of 0.25 to rest on the ground. Its last turn comes after At and therefore swings its place
    /// as well.
    /// </summary>
    public static Piece Luggage =>
        field ??= [
            Case(0x6A3430).Turned(yaw: 20f),
            Case(0x33445A).Turned(roll: 90f).At(0.9f, 0.25f, 0.3f).Turned(yaw: -15f),
            Block(0.5f, 0.36f, 0.4f, 0.015f).Turned(yaw: 55f).At(-0.2f, 0f, 0.8f).Of(Outdoors.Tarpaulin, 0x9A8260),
        ];

    /// <summary>Blackens the wall at z = 0, upward from height 0.</summary>
    public static Shape Soot(float width, float height) =>
        Upright(-width / 2f, 0f, width / 2f, height, -0.01f).Showing((int)Mark.Soot, 2, 2).Of(Marks);

    public static Shape Bricks(int seed, int count, float radius)
    {
        // Each brick draws tilt, turn and place from this one generator, so an extra draw would
        // shift the bricks after it.
        var rng = new Rng(seed);
        return Shape.Each(
            count,
            _ =>
                Block(0.22f, 0.07f, 0.1f)
                    .Turned(rng.Signed() * 12f, rng.Range(0f, 180f))
                    .At(rng.InSphere().Flat * radius)
                    .Of(Finishes.Concrete, 0x96685A)
        );
    }

    /// <summary>
    /// Dividing by size samples the same noise at any scale, so a seed keeps its shape whether
    /// large or small. Size must be above zero.
    /// </summary>
    public static Shape Lump(float size, int seed) =>
        Block(size * 2f, size, size * 1.4f)
            .WithPoints(point =>
                point with
                {
                    Position =
                        point.Position
                        + Grain.Push(point.Position * 3f / size + new Vector3(seed * 3.1f)) * size * 0.45f,
                }
            )
            .Of(Finishes.Concrete, 0xA4A09A);

    static Shape Case(uint color) =>
        (Block(0.5f, 0.2f, 0.72f, 0.04f) + Block(0.04f, 0.03f, 0.18f).At(0.27f, 0.09f, 0f)).Of(
            Outdoors.Tarpaulin,
            color
        );

    static Piece Stain(Mark mark, float size) => Flat(size, size).At(0f, 0.003f, 0f).Showing((int)mark, 2, 2).Of(Marks);

    static Color MarkAt(float u, float v)
    {
        // Distance from the middle of the pixel's own cell: 0 at the centre, 1 halfway along an
        // edge, about 1.41 in a corner.
        float outward = new Vector2(u * 2f % 1f - 0.5f, v * 2f % 1f - 0.5f).Length() * 2f;
        var (ragged, rim) = (Clouds(u, v, 9, 4) - 0.5f, Mask(outward, 1f, 0.85f));
        // The upper half of v holds cells 0 and 1, the lower half 2 and 3. For u = 0.7, v = 0.3
        // the sum is 1 + 2 = 3, Soot, which falls to the last arm.
        return (Mark)((int)(u * 2f) + (v < 0.5f ? 2 : 0)) switch
        {
            Mark.Puddle => Color.FromHex(0x22272C, 0.5f * rim * Mask(outward + ragged * 1.4f, 0.68f, 0.55f)),
            Mark.Oil => Color.FromHex(0x121110, 0.7f * rim * Mask(outward + ragged * 1.8f, 0.75f, 0.2f)),
            Mark.Blood => Color.FromHex(
                0x4A0E0A,
                0.88f * rim * Mask(outward + ragged * 1.2f + Clouds(u, v, 36, 2) - 0.5f, 0.46f, 0.38f)
            ),
            _ => Color.FromHex(0x0A0A0A, 0.85f * rim * Mask(outward + ragged * 0.8f, 0.95f, 0.15f)),
        };
    }

    /// <summary>Newspapers and leaflets on the left, dead leaves on the right.</summary>
    static void DrawPapers(SKCanvas canvas)
    {
        var rng = Rng.For("Paper");
        for (int i = 0; i < 60; i++)
        {
            bool isSheet = i < 4;
            // Moves and turns add up on the canvas, so each item starts from a clean matrix.
            canvas.ResetMatrix();
            // A sheet's farthest corner is about 17 pixels from its middle, so the margin of 20
            // keeps it inside its cell at any angle. Leaves are moved 128 to the right cell.
            canvas.Translate(rng.Range(20f, 108f) + (isSheet ? 0f : 128f), rng.Range(20f, 108f));
            canvas.RotateDegrees(rng.Range(0f, 360f));
            if (!isSheet)
            {
                canvas.Path("M-4 0 Q0 -4 5 0 Q0 4 -4 0", Color.FromHex(0x7A5C36).Shaded(rng.Range(0.6f, 1.2f)));
                continue;
            }
            canvas.Path("M-10 -14 L10 -13 L11 8 L5 14 L-11 13 Z", Color.FromHex(0xB0AC9E).Shaded(rng.Range(0.7f, 1f)));
            canvas.Path("M-7 -9 H7 M-7 -3 H6 M-7 1 H7 M-7 5 H3", Color.FromHex(0x55524C), 1.2f);
        }
    }
}
