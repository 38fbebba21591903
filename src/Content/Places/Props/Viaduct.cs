/*
 * Builds the parts of an elevated road and a separate sign frame to stand over a lower one. Deck
 * and Pier are each built on first read and then reused, while Tear and SignGantry build afresh on
 * each call. Deck has its road at height 0 and Pier stands on the ground, so they meet only when
 * the deck is raised by RoadHeight.
 */
using Content.Kit;
using static Content.Kit.Finishes;
using static Content.Kit.Solids;
using static Content.Places.Forms;
using static Content.Places.Outdoors;

namespace Content.Places;

/// <summary>An elevated road, which runs along x.</summary>
static class Viaduct
{
    /// <summary>
    /// Decks repeat at this pitch. The concrete is 0.06 shorter, which leaves a joint between
    /// spans, but the asphalt and the bulk run the full length and carry across it.
    /// </summary>
    public const float Span = 18f;
    public const float RoadHeight = 8.2f;

    /// <summary>
    /// The profile in Deck spells out half of this as 5.5, so the two must change together.
    /// </summary>
    const float Width = 11f;

    /// <summary>One span, with its road at height 0.</summary>
    public static Piece Deck =>
        field ??= [
            Side(
                    new(
                        (-5.5f, 0f),
                        (5.5f, 0f),
                        (5.5f, -0.4f),
                        (3.2f, -0.7f),
                        (2.6f, -1.6f),
                        (-2.6f, -1.6f),
                        (-3.2f, -0.7f),
                        (-5.5f, -0.4f)
                    ),
                    Span - 0.06f,
                    0.04f
                )
                .Of(Concrete, 0xC0BEB6),
            Piece.Bulk(Span, 0.8f, Width, Layers.Ground).At(0f, -0.8f, 0f),
            Flat(Span, Width - 0.6f).At(0f, 0.02f, 0f).Of(Asphalt),
            Flat(2.4f, 0.15f).At(-6f, 0.02f, 0f).Repeated(3, 6f, 0f, 0f).Of(RoadPaint),
            Block(Span - 0.06f, 0.95f, 0.3f, 0.04f)
                .At(0f, 0f, Width / 2f - 0.15f)
                .Of(Concrete, 0xC8C6BE)
                .Solid()
                .AndOpposite(),
        ];

    /// <summary>
    /// The column is 5.6 tall and the crosshead fills 5.2 to 6.6, so they overlap by 0.4. The
    /// crosshead's top then meets the deck's underside, 1.6 below the road.
    /// </summary>
    public static Piece Pier =>
        field ??= [
            Block(1.6f, RoadHeight - 2.6f, 3.2f, 0.3f).Of(Concrete, 0xB8B6AE).Footed(4f).Solid(),
            Side(new((-1.6f, -3f), (1.6f, -3f), (3.8f, -2f), (3.8f, -1.6f), (-3.8f, -1.6f), (-3.8f, -2f)), 1.9f, 0.06f)
                .At(0f, RoadHeight, 0f)
                .Of(Concrete, 0xB0AEA6),
        ];

    /// <summary>The bent bars and shattered concrete where a span tore off, reaching toward +x.</summary>
    public static Shape Tear()
    {
        // A fixed seed makes each call give the same tear. The bars share this generator, so an
        // extra draw changes the ones after it.
        var rng = new Rng(3);
        return Shape.Each(
            16,
            i =>
            {
                // Sixteen roots run from z = -5.1 to 5.1, just inside the deck's edges, and start
                // 0.2 behind the break.
                var root = new Vector3(-0.2f, -0.25f, i * 0.68f - 5.1f);
                var bend = root + new Vector3(rng.Range(0.8f, 1.8f), -0.2f, rng.Signed() * 0.2f);
                return
                [
                    Tube([root, bend, bend + new Vector3(0.5f, -rng.Range(0.3f, 1.8f), rng.Signed() * 0.4f)], 0.035f, 3)
                        .Of(Rust),
                    Litter.Lump(rng.Range(0.3f, 0.6f), i).At(root + Vector3.Down * 0.25f),
                ];
            }
        );
    }

    /// <summary>A frame of direction signs over a road that runs along z.</summary>
    public static Piece SignGantry(float span) =>
        [
            Block(0.4f, 7.6f, 0.4f).Of(Paint, 0x7A7E80).Solid(Layers.Metal).At(span / 2f, 0f, 0f).AndOpposite(),
            (
                Block(span, 0.14f, 0.14f).At(0f, 6.2f, 0f).Repeated(2, 0f, 1.2f, 0f)
                + Lattice(new(-span / 2f, 6.27f, 0f), new(span / 2f, 6.27f, 0f), Vector3.Up * 1.2f, 16, 0.07f)
            ).Of(Paint, 0x7A7E80),
            Signs.Board("NORTH RIDGE  2|AIRPORT  14", 5.6f, 2.2f, 0x245C48).At(-5f, 6.8f, -0.15f),
            Signs
                .Board("ALL EXITS CLOSED|TURN BACK", 5.6f, 1.8f, 0x141414, 0xE8A830)
                .Turned(roll: -6f)
                .At(5f, 6.6f, -0.15f),
        ];
}
