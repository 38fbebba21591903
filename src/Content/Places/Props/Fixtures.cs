/*
 * Builds street furniture in metres and strings telegraph wires across a site. The properties
 * build on first read and return the same object afterwards, so callers must place it and not
 * alter it. Drum and Rungs make a new shape for each call and leave it without a solid, which the
 * caller adds, as Drums does. StringPoles is the one method that puts things into a Site itself.
 * Where nothing calls Solid or Bulk, as with Cone, the prop is for looks.
 */
using Content.Kit;
using static Content.Kit.Finishes;
using static Content.Kit.Solids;
using static Content.Places.Forms;
using static Content.Places.Outdoors;

namespace Content.Places;

/// <summary>Street furniture.</summary>
public static class Fixtures
{
    const uint Galvanised = 0x7A7E80;
    /// <summary>
    /// Sets the crossarms, the insulators and the ends of the wires in StringPoles, so that they
    /// move together.
    /// </summary>
    const float PoleHeight = 8f;

    /// <summary>Dead, like the rest of the grid. Its arm reaches toward -z.</summary>
    public static Piece StreetLamp =>
        field ??= [
            (
                Post(0.11f, 1.1f)
                + Tube(
                    [new(0f, 1f, 0f), new(0f, 5.8f, 0f), new(0f, 6.6f, -0.4f), new(0f, 6.85f, -1.5f)],
                    along => 0.07f - 0.035f * along,
                    5
                )
            ).Of(Paint, 0x59605E),
            Box(0.28f, 0.14f, 0.75f, 0.05f).At(0f, 6.85f, -1.75f).Of(Paint, 0x8C8E88),
            Piece.Bulk(0.2f, 5f, 0.2f, Layers.Metal),
        ];

    /// <summary>
    /// The rim is a lid-like slab from 1.08 to 1.18 m that hides the top of the body, and the
    /// rubble rises out of it. Only the heap's Look is used, squeezed to half its width to fit; the
    /// body alone is made solid.
    /// </summary>
    public static Piece Skip =>
        field ??= [
            Side(new((-1.1f, 0f), (1.1f, 0f), (1.75f, 1.15f), (-1.75f, 1.15f)), 1.6f, 0.03f)
                .Of(Paint, 0xB08C28)
                .Worn(0x6E4730, 0.5f)
                .Grimed()
                .Solid(Layers.Metal),
            (
                Block(1.72f, 1.1f, 0.1f).At(0f, 0f, 0.6f).PairedEndways() + Block(1.74f, 0.1f, 3.56f).At(0f, 1.08f, 0f)
            ).Of(Paint, 0x8C6E24),
            Ruins.Heap(1.5f, 0.5f, 7).Look.Scaled(0.5f, 1f, 1.05f).At(0f, 1.2f, 0f),
        ];

    /// <summary>
    /// The axle is a post that grows upward from its base. Rolled by 90 degrees it runs toward -x,
    /// so starting at x = 0.3 with a length of 0.6 m it ends at -0.3, centred under the bin.
    /// </summary>
    public static Piece Bin =>
        field ??= Shape
            .Join(
                Block(0.46f, 0.92f, 0.52f, 0.04f).Tapered(Vector3.Up, 1.22f).At(0f, 0.04f, 0f).Of(Paint, 0x3A5240),
                Block(0.62f, 0.07f, 0.7f, 0.025f).Turned(pitch: 6f).At(0f, 0.98f, 0f).Of(Paint, 0x2C3A30),
                Post(0.1f, 0.6f, 7).Turned(roll: 90f).At(0.3f, 0.1f, 0.25f).Of(Paint, 0x1C1C1C)
            )
            .Solid(Layers.Wood);

    /// <summary>
    /// The two lids rise from 1.16 m in front to 1.4 m behind, close to the slope of the body's top
    /// edge, 1.12 to 1.35 m. Each is 0.92 m wide and centred 0.48 m out, which leaves a 4 cm gap in
    /// the middle.
    /// </summary>
    public static Piece Dumpster =>
        field ??= Shape
            .Join(
                Side(new((-0.45f, 0.14f), (0.5f, 0.14f), (0.55f, 1.35f), (-0.58f, 1.12f)), 1.9f, 0.04f)
                    .Of(Paint, 0x36566A)
                    .Worn(0x6E4730, 0.5f),
                Bar(new(0.48f, 1.16f, -0.62f), new(0.48f, 1.4f, 0.58f), 0.92f, 0.05f).Paired().Of(Paint, 0x222426),
                Block(0.1f, 0.16f, 0.14f).At(0.75f, 0f, 0.35f).Paired().PairedEndways().Of(Paint, 0x1C1C1C)
            )
            .Grimed()
            .Solid(Layers.Metal);

    /// <summary>
    /// One outline gives legs, seat support and back rest, and is mirrored to both ends. The seat
    /// slats start at 0.43 m, where its seat edge is. The upper back board is set 3 cm further back
    /// than the lower, to follow the lean of the frame.
    /// </summary>
    public static Piece Bench =>
        field ??= Shape
            .Join(
                Block(1.8f, 0.04f, 0.13f).At(0f, 0.43f, -0.17f).Repeated(3, 0f, 0f, 0.15f).Of(Planks),
                Block(1.8f, 0.13f, 0.035f).At(0f, 0.56f, 0.24f).Repeated(2, 0f, 0.17f, 0.03f).Of(Planks),
                Side(
                        new(
                            (-0.25f, 0f),
                            (-0.17f, 0f),
                            (-0.12f, 0.34f),
                            (0.15f, 0.34f),
                            (0.25f, 0f),
                            (0.32f, 0f),
                            (0.33f, 0.88f),
                            (0.27f, 0.88f),
                            (0.21f, 0.43f),
                            (-0.23f, 0.43f)
                        ),
                        0.06f,
                        0f
                    )
                    .At(0.75f, 0f, 0f)
                    .Paired()
                    .Of(Paint, 0x26302A)
            )
            .Solid(Layers.Wood);

    /// <summary>
    /// The profile is radius and height from the ground up, and ends at radius 0 to close the top.
    /// The slot is on the -z side, which makes that the front.
    /// </summary>
    public static Piece PostBox =>
        field ??= (
            Lathe(
                    10,
                    (0.3f, 0f),
                    (0.3f, 0.25f),
                    (0.26f, 0.28f),
                    (0.26f, 1.3f),
                    (0.32f, 1.34f),
                    (0.3f, 1.42f),
                    (0f, 1.55f)
                )
                .Of(Paint, 0xA02C24) + Block(0.26f, 0.05f, 0.06f).At(0f, 1.14f, -0.23f).Of(Paint, 0x101010)
        )
            .Grimed()
            .Solid(Layers.Metal);

    public static Piece Bollard =>
        field ??= Lathe(7, (0.11f, 0f), (0.08f, 0.8f), (0.11f, 0.86f), (0f, 0.98f))
            .Of(Paint, 0x2A2C2E)
            .Solid(Layers.Metal);

    /// <summary>
    /// The white band has to stand proud of the cone to be seen. The cone narrows from 0.14 to
    /// 0.025 m over 0.68 m, so it is about 0.093 m at the band's foot and 0.066 m at its top,
    /// against 0.1 and 0.072 m for the band.
    /// </summary>
    public static Piece Cone =>
        field ??= [
            (Block(0.38f, 0.04f, 0.38f) + Post(0.14f, 0.68f, 7, 0.025f)).Of(Paint, 0xD06428),
            Post(0.1f, 0.16f, 7, 0.072f).At(0f, 0.28f, 0f).Of(Paint, 0xE0E0D8),
        ];

    /// <summary>
    /// Only the back panel is solid; posts, roof and seat are not.
    /// </summary>
    public static Piece BusShelter =>
        field ??= [
            Block(0.08f, 2.4f, 0.08f).At(-1.9f, 0f, 0.6f).Repeated(3, 1.9f, 0f, 0f).Of(Paint, 0x2E3A44),
            Box(4.2f, 0.12f, 1.7f, 0.05f).At(0f, 2.45f, 0f).Of(Paint, 0x2E3A44),
            Block(3.8f, 1.8f, 0.04f).At(0f, 0.35f, 0.6f).Of(Corrugated, 0x788488).Solid(Layers.Metal),
            Signs.Board("STAY|INDOORS|AWAIT|ORDERS", 0.9f, 1.3f, 0xC8C0A0, 0x7A1C18).At(1.1f, 1.35f, 0.55f),
            Block(1.9f, 0.06f, 0.34f).At(-0.8f, 0.5f, 0.4f).Of(Planks),
        ];

    /// <summary>
    /// Yaws of 0, 4, 8 and 3 degrees come from i * 13 % 9, so the stack looks uneven but never
    /// changes. A pallet is 0.135 m high and the step is 0.137 m, which keeps touching faces 2 mm
    /// apart.
    /// </summary>
    public static Piece Pallets =>
        field ??= Shape
            .Each(
                4,
                i =>
                    (
                        Block(1.2f, 0.025f, 0.15f).At(0f, 0.11f, -0.42f).Repeated(4, 0f, 0f, 0.28f)
                        + Block(0.1f, 0.11f, 1f).At(-0.55f, 0f, 0f).Repeated(3, 0.55f, 0f, 0f)
                    )
                        .Turned(yaw: i * 13 % 9)
                        .At(0f, i * 0.137f, 0f)
            )
            .Of(Planks)
            .Solid(Layers.Wood);

    /// <summary>
    /// Each tyre is 0.23 m thick but only 0.21 m above the last, so they press into one another.
    /// The middle one is shifted by 7 cm.
    /// </summary>
    public static Piece Tyres =>
        field ??= Shape
            .Each(3, i => Ring(0.28f, 0.115f, 10, 5).At(i % 2 * 0.07f, 0.11f + i * 0.21f, 0f))
            .Of(Paint, 0x262626)
            .Solid(Layers.Wood);

    /// <summary>Three oil drums that will not burn or burst.</summary>
    public static Piece Drums =>
        field ??= [
            Drum(0x3C5A70).Solid(Layers.Metal),
            Drum(0x5A604A).At(0.62f, 0f, 0.12f).Solid(Layers.Metal),
            Drum(0x3C5A70).At(0.22f, 0f, 0.62f).Solid(Layers.Metal),
        ];

    /// <summary>A mast of lamps on a generator, and the one kind of light that still works.</summary>
    public static Piece Floodlamp =>
        field ??= [
            Block(1.3f, 0.85f, 0.8f, 0.06f)
                .At(0f, 0.12f, 0f)
                .Of(Paint, 0xB0902C)
                .Worn(0x6E4730)
                .Grimed()
                .Solid(Layers.Metal),
            Upright(-0.45f, 0.3f, 0.45f, 0.8f, -0.405f).Showing(Joinery.Kind.Louvre),
            (
                Post(0.06f, 5f, 5, 0.04f)
                + Block(1.3f, 0.06f, 0.06f).At(0f, 4.9f, 0f)
                + Block(1.7f, 0.12f, 0.12f).At(0f, 0f, 0.3f).PairedEndways()
            ).Of(Paint, Galvanised),
            (
                Box(0.5f, 0.38f, 0.2f, 0.03f).Of(Paint, 0x303234)
                + Upright(-0.21f, -0.15f, 0.21f, 0.15f, -0.105f).Of(Floodlight)
            )
                .Turned(pitch: -25f)
                .At(0.4f, 5.1f, -0.1f)
                .Paired(),
            Piece.Light(new(0f, 4.8f, -2.2f), 0xFFF2DC, 18f, 1.5f),
        ];

    public static Shape Drum(uint color, bool isOpen = false)
    {
        const float Radius = 0.29f;
        // How high the inner disc lies: 3 cm under the 0.89 m rim when closed, or well down inside
        // when open, so that the drum looks hollow.
        float lid = isOpen ? 0.55f : 0.86f;
        // The profile climbs the outside, with two hoops 1.5 cm proud, crosses the rim, then goes
        // down the inside to the lid and in to the axis.
        var drum = Lathe(
            12,
            (Radius, 0f),
            (Radius, 0.27f),
            (0.305f, 0.3f),
            (Radius, 0.33f),
            (Radius, 0.56f),
            (0.305f, 0.59f),
            (Radius, 0.62f),
            (Radius, 0.86f),
            (0.3f, 0.89f),
            (0.275f, 0.89f),
            (0.275f, lid),
            (0f, lid)
        );
        return drum.Of(isOpen ? Rust : Paint, color).Grimed(0.4f);
    }

    /// <summary>A ladder, to look at, against z = 0.</summary>
    public static Shape Rungs(float height) =>
        (
            Block(0.05f, height, 0.05f).At(0.26f, 0f, 0f).Paired()
            + Block(0.5f, 0.035f, 0.035f).At(0f, 0.25f, 0f).Repeated((int)(height / 0.3f), 0f, 0.3f, 0f)
        )
            .At(0f, 0f, -0.06f)
            .Of(Paint, 0xB09838);

    /// <summary>Telegraph poles at the spots, with their wires sagging between them.</summary>
    public static void StringPoles(this Site site, params Spot[] spots)
    {
        // One pole is built per call and put at each spot. Its insulators stand on the upper
        // crossarm, at 7.5 m and 0.75 m to each side, under the ends of the wires.
        Piece pole =
        [
            (
                Post(0.13f, PoleHeight, 6, 0.09f)
                + Block(1.7f, 0.1f, 0.08f).At(0f, PoleHeight - 0.6f, 0.1f).Repeated(2, 0f, -0.6f, 0f)
            ).Of(Bark),
            Post(0.04f, 0.14f, 4).At(0.75f, PoleHeight - 0.5f, 0.1f).Paired().Of(Paint, 0xC8C8C0),
            Piece.Bulk(0.24f, 5f, 0.24f, Layers.Wood),
        ];
        site.Put(pole, spots);
        // Pairs each spot with the next, so the order of the arguments is the route: A, B, C gives
        // A to B and B to C, and fewer than two spots give no wire. The sag is 0.675 m on one side
        // and 1.125 m on the other, so the two wires do not hang alike. They are put at (0, 0)
        // because their ends are already in site coordinates.
        foreach (var (from, to) in spots.Zip(spots.Skip(1)))
        foreach (float side in (float[])[-0.75f, 0.75f])
            site.Put(
                Wire(
                    from.Offset(side, 0f).At(PoleHeight - 0.3f),
                    to.Offset(side, 0f).At(PoleHeight - 0.3f),
                    0.9f + side * 0.3f
                ),
                (0f, 0f)
            );
    }
}
