/*
 * Builds the furniture of a square: striped stalls, a dry fountain, a clock tower and strings of
 * flags. Stalls are made once and kept, whereas the fountain, tower and bunting are built anew on
 * each call, so a caller that wants many should hold on to the result. The tower models one side
 * and copies it round, and DrawDial paints the picture that its four clock faces share. Stall
 * seeds its own generator from its colour, so a given colour lays out its trays the same way each
 * time.
 */
using Content.Kit;
using static Content.Kit.Finishes;
using static Content.Kit.Solids;
using static Content.Places.Forms;
using static Content.Places.Outdoors;

namespace Content.Places;

/// <summary>A town square.</summary>
static class Market
{
    const uint Sandstone = 0xD8CDB4;

    public static Piece[] Stalls => field ??= [Stall(0xA83830), Stall(0x35607C), Stall(0x42704A), Stall(0xB88C30)];

    /// <summary>Dry, and full of leaves.</summary>
    public static Piece Fountain() =>
        [
            Lathe(
                    16,
                    (4.2f, 0f),
                    (4.2f, 0.15f),
                    (3.9f, 0.17f),
                    (3.9f, 0.62f),
                    (4.02f, 0.7f),
                    (3.95f, 0.8f),
                    (3.5f, 0.8f),
                    (3.5f, 0.6f)
                )
                .Of(Concrete, Sandstone)
                .Grimed(),
            Lathe(16, (3.55f, 0.62f), (0f, 0.7f)).Of(Gravel, 0x8C8C70),
            Lathe(
                    12,
                    (0.95f, 0.6f),
                    (0.85f, 1f),
                    (0.42f, 1.3f),
                    (0.36f, 1.9f),
                    (1.6f, 2.3f),
                    (1.75f, 2.52f),
                    (1.6f, 2.52f),
                    (0.3f, 2.4f),
                    (0.22f, 3.2f),
                    (0.85f, 3.5f),
                    (0.9f, 3.65f),
                    (0.15f, 3.6f),
                    (0.12f, 4.1f),
                    (0.28f, 4.35f),
                    (0f, 4.8f)
                )
                .Of(Concrete, 0xB8BCA8)
                .Mottled(0.4f, 0.6f),
            Works.Round(3.95f, 0.7f, Layers.Ground),
            Piece.Bulk(0.8f, 4f, 0.8f),
        ];

    public static Piece ClockTower()
    {
        const float Width = 6f;
        // The clock storey starts here and the spire 5 higher, at 20. The walls are made in
        // storeys of a third of this, 5 each.
        const float Shaft = 15f;
        var dial = Finish.Pictured("Clock", () => Texture.Draw(192, 192, DrawDial).Weathered());
        // One side only, facing -z; Around makes the four. It holds a single corner pier and a
        // single pinnacle because each copy fills one corner. The dial lies at 3.22 from the axis,
        // just proud of the clock storey's half width of 3.2.
        Shape face =
        [
            Panel(3.8f, 3.8f).At(0f, Shaft + 2.4f, -Width / 2f - 0.22f).Of(dial),
            Ring(1.95f, 0.14f, 16, 4)
                .Turned(pitch: 90f)
                .At(0f, Shaft + 2.4f, -Width / 2f - 0.2f)
                .Of(Concrete, 0x98907C),
            Block(0.7f, Shaft, 0.7f).At(Width / 2f - 0.2f, 0f, 0.2f - Width / 2f).Of(Concrete, Sandstone).Footed(5f),
            Post(0.4f, 2f, 4, 0.03f).At(Width / 2f, Shaft + 5f, -Width / 2f).Of(Concrete, Sandstone),
        ];
        // Enclose builds back from z = 0, so the walls are moved by half the width to centre them.
        // The Bulk stops at 20, the foot of the spire, which has no part in it.
        return
        [
            new Facade(Stone, 0xFFF4DC, Shaft / 3f)
                .Enclose(Width, Width, "w w d", "w . .", new Rng(2))
                .At(0f, 0f, -Width / 2f),
            Block(Width + 0.4f, 4.8f, Width + 0.4f).At(0f, Shaft, 0f).Of(Stone, 0xFFF4DC),
            Block(Width + 1f, 0.35f, Width + 1f, 0.08f)
                .At(0f, Shaft - 0.2f, 0f)
                .Repeated(2, 0f, 4.9f, 0f)
                .Of(Concrete, Sandstone),
            face.Around(Vector3.Up, 4),
            Lathe(4, (4.2f, 0f), (1.7f, 2.2f), (0.1f, 7.5f), (0f, 9f)).At(0f, Shaft + 5f, 0f).Of(Paint, 0x5C8878),
            Piece.Bulk(Width + 0.3f, 20f, Width + 0.3f),
        ];
    }

    /// <summary>Flags from a fair that never ended.</summary>
    public static Shape Bunting(Vector3 from, Vector3 to)
    {
        uint[] colors = [0xA83830, 0xD8D0B8, 0x35607C, 0xC0A038];
        // One step for each half metre, so 10 m gives 20 steps. The sag of 1.3 must equal the one
        // given to Wire, or the flags hang clear of the line.
        var line = Paths.Sagging(from, to, 1.3f, (int)(Vector3.Distance(from, to) / 0.5f));
        return Wire(from, to, 1.3f)
            + Shape.Each(
                line.Length / 2,
                i =>
                {
                    // Points are used in pairs, 0 and 1, then 2 and 3, which leaves a gap as wide
                    // as a flag between neighbours. An odd last point is dropped.
                    var (left, right) = (line[i * 2], line[i * 2 + 1]);
                    var tip = (left + right) / 2f + Vector3.Down * 0.55f;
                    // A triangle made as a quad: the fourth corner sits 2% of the flag's width
                    // from the tip, so no edge has zero length.
                    return Quad(tip, left, right, tip + (right - left) * 0.02f)
                        .TwoSided()
                        .Of(Tarpaulin, colors[i % colors.Length]);
                }
            );
    }

    static Piece Stall(uint stripe)
    {
        const int Stripes = 8;
        const float Width = 3.2f;
        var rng = new Rng((int)stripe);
        // One stripe of the awning, in five rows of points. The first two share z = -1.2 because
        // of the Max, so the cloth hangs straight from 2.21 to 1.95 as a front flap, then rises to
        // 2.56 and falls to 2.14 at the back.
        var strip = Sheet(
                1,
                4,
                (u, v) =>
                    new(
                        u * Width / Stripes,
                        v == 0f ? 1.95f : 2.7f - MathF.Abs(v - 0.6f) * 1.4f,
                        MathF.Max(v, 0.25f) * 3.2f - 2f
                    )
            )
            .TwoSided();
        // The filling is 0.04 higher than the box, so it shows above the rim.
        var tray = Block(0.62f, 0.16f, 0.45f).Of(Planks) + Block(0.54f, 0.2f, 0.38f).Of(Gravel, 0x8C8848);
        // The cast to float matters: whole-number division would put all eight stripes at the left
        // edge. Their left edges run from -1.6 to 1.2 in steps of 0.4.
        return
        [
            Shape.Each(
                Stripes,
                i => strip.At(Width * ((float)i / Stripes - 0.5f), 0f, 0f).Of(Tarpaulin, i % 2 == 0 ? stripe : 0xE0DAC8)
            ),
            Block(0.06f, 2.2f, 0.06f).At(1.52f, 0f, 1.1f).Paired().PairedEndways().Of(Paint, 0x606462),
            Block(3f, 0.85f, 1f).At(0f, 0f, -0.6f).Of(Planks).Footed(0.85f).Solid(Layers.Wood),
            Block(3.15f, 0.05f, 1.15f).At(0f, 0.85f, -0.6f).Of(Planks, 0xC8C0B0),
            Shape.Each(3, i => tray.Turned(-14f, rng.Signed() * 14f).At(i * 0.9f - 0.9f, 0.95f, -0.7f)),
            tray.Turned(yaw: 30f).At(0.8f, 0f, 0.6f).Repeated(3, 0.03f, 0.18f, 0f),
        ];
    }

    static void DrawDial(SkiaSharp.SKCanvas canvas)
    {
        var ink = Color.FromHex(0x1C1C1C);
        canvas.Disc(96, 96, 96, Color.FromHex(0xE4DEC8));
        canvas.Disc(96, 96, 66, ink, line: 2f);
        canvas.Path("M96 96 L134 74 M96 96 L70 166", ink, 7f);
        for (int hour = 0; hour < 12; hour++)
        {
            // Turns add up, so each pass moves the canvas another 30 degrees and draws the same
            // upright bar. The first mark lands at one o'clock and the last at twelve; the hands
            // are drawn before any turn.
            canvas.RotateDegrees(30f, 96f, 96f);
            canvas.Box(93, 8, 6, 18, ink);
        }
    }
}
