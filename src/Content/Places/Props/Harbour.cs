/*
 * Builds the models of a dockside and piles boxes on a site. Container turns each entry of Lines
 * into a piece, Containers keeps the results after its first read, and Stack and Crane take their
 * boxes from there, while Freighter uses just the sizes and colours for plain blocks. The box
 * sizes are shared, so changing one alters stacks, crane load and deck cargo together. Crane and
 * Freighter build a new piece on each call.
 */
using Content.Kit;
using static Content.Kit.Finishes;
using static Content.Kit.Solids;
using static Content.Places.Forms;
using static Content.Places.Outdoors;

namespace Content.Places;

/// <summary>A container terminal.</summary>
static class Harbour
{
    const float BoxWidth = 2.44f;
    const float BoxHeight = 2.6f;
    const float BoxLength = 12.2f;

    /// <summary>
    /// An empty Line means a box without lettering. Order matters: the first entry is the box that
    /// hangs from the crane, and the freighter's cargo cycles through the colours by index.
    /// </summary>
    static readonly (uint Color, string Line)[] Lines =
    [
        (0xB04C38, "MERIDIAN"),
        (0x3E6890, "BOREAL"),
        (0xC08C38, ""),
        (0x4C7C5C, "MERIDIAN"),
        (0xB0B0A8, ""),
        (0x804840, "BOREAL"),
    ];

    public static Piece[] Containers => field ??= Array.ConvertAll(Lines, line => Container(line.Color, line.Line));

    public static Piece MooringPost =>
        field ??= Lathe(8, (0.36f, 0f), (0.22f, 0.15f), (0.2f, 0.5f), (0.36f, 0.6f), (0f, 0.75f))
            .Of(Paint, 0x383A3C)
            .Solid(Layers.Metal);

    /// <summary>Containers side by side along x from the spot, each digit of <paramref name="tiers"/> saying how high.</summary>
    public static void Stack(this Site site, string tiers, Spot spot)
    {
        // "302" gives three boxes in row 0, none in row 1 and two in row 2. A character below '0',
        // such as a space, also leaves its row empty.
        foreach (var (row, digit) in tiers.Index())
            for (int tier = 0; tier < digit - '0'; tier++)
            {
                // Rows are 2.56 apart, a box width plus a 0.12 gap. The shift along the other axis
                // is drawn anew for each tier, and place is held in a variable so that position
                // and rotation share one draw.
                var place = spot.Offset(row * (BoxWidth + 0.12f), site.Rng.Signed() * 0.25f);
                site.Put(
                    site.Rng.Pick(Containers),
                    site.Standing(place) + Vector3.Up * tier * BoxHeight,
                    place.Rotation
                );
            }
    }

    /// <summary>A portal crane that straddles 22 m along x, with its boom out over +x.</summary>
    public static Piece Crane()
    {
        const float Top = 22f;
        const uint Yellow = 0xC8922C;
        Piece leg =
        [
            Block(1.1f, Top, 1.1f).Of(Plating, Yellow).Solid(Layers.Metal),
            Block(1.4f, 1.3f, 3.6f, 0.1f).Of(Paint, 0x4A4C4C).Solid(Layers.Metal),
        ];
        // The boom's chords are 56 long about x = 10, so they run from -18 to 38, the same ends
        // the Lattice is given. The mast's head at (9, Top + 12, 0) is repeated in three Bars and
        // must move in all of them.
        Shape frame =
        [
            Block(23f, 1.3f, 1f).At(0f, 13f, 6f).PairedEndways(),
            Block(1f, 1.2f, 12f).At(11f, 6f, 0f).Repeated(2, 0f, Top - 7f, 0f).Paired(),
            Bar(new(-11f, 14f, 6f), new(11f, Top, 6f), 0.55f).PairedEndways(),
            Block(56f, 0.45f, 0.45f).At(10f, Top, 1.5f).Repeated(2, 0f, 2.6f, 0f).PairedEndways(),
            Lattice(new(-18f, Top + 0.2f, 1.5f), new(38f, Top + 0.2f, 1.5f), Vector3.Up * 2.6f, 20, 0.25f)
                .PairedEndways(),
            Bar(new(11f, Top, 6f), new(9f, Top + 12f, 0f), 0.6f).PairedEndways(),
            Bar(new(9f, Top + 12f, 0f), new(34f, Top + 2.6f, 0f), 0.2f),
            Bar(new(9f, Top + 12f, 0f), new(-16f, Top + 2.6f, 0f), 0.2f),
        ];
        // The ropes end at 11.4, which is the top of the box hung at 8.8 (8.8 + 2.6), so these
        // heights change together.
        return
        [
            leg.At(11f, 0f, -6f).Repeated(2, 0f, 0f, 12f).AndOpposite(),
            frame.Of(Plating, Yellow),
            Block(8f, 4f, 5f).At(-12f, Top + 3f, 0f).Of(Corrugated, 0xC0C0B8),
            Block(2.2f, 2.2f, 2.4f, 0.2f).At(4f, Top - 2.4f, 0f).Of(Glass, 0x50606A),
            Bar(new(1f, Top, 1.4f), new(1f, 11.4f, 4f), 0.06f).Paired().PairedEndways().Of(Paint, 0x202020),
            Containers[0].Look.Turned(4f, 12f).At(0f, 8.8f, 0f),
            Ball(0.3f, 6).At(9f, Top + 12.5f, 0f).Of(Beacon),
        ];
    }

    /// <summary>A freighter along z, bow to the north, with its waterline at height 0.</summary>
    public static Piece Freighter()
    {
        var plan = new Profile((-8f, -44f), (8f, -44f), (9f, 24f), (6f, 40f), (0f, 50f), (-6f, 40f), (-9f, 24f));
        // The two hull layers, 2 and 6 high, put the deck at 8, where the house and cargo start.
        // Cargo goes four to a layer through whole-number division: block 9 is in layer 2 (height
        // 13.2) and slot 1 (z = -5).
        return
        [
            Plan(plan, 2f, 0f).Of(Plating, 0x80382C),
            Plan(plan, 6f, 0f).Tapered(Vector3.Up, 1.07f).At(0f, 2f, 0f).Of(Plating, 0x3A4652),
            Buildings
                .Tenement(new(Plating, 0xD0D0C8), 15f, 9f, "iiiii wwwww wwwww .m.m.", "ii www www ...")
                .Look.Turned(yaw: 180f)
                .At(0f, 8f, -28f),
            Signs.Stencil("VESKARRA", 20f, 3.6f, 0xE4E0D4).At(0f, 5.2f, -9.4f).Turned(yaw: 90f),
            Post(1.8f, 6f, 8).At(0f, 19f, -34f).Of(Paint, 0xA04030),
            Shape.Each(
                10,
                i =>
                    Block(BoxWidth * 6f, BoxHeight, BoxLength)
                        .At(0f, 8f + i / 4 * BoxHeight, i % 4 * 13f - 18f)
                        .Of(Corrugated, Lines[i % Lines.Length].Color)
            ),
        ];
    }

    static Piece Container(uint color, string line)
    {
        var (side, end) = (BoxWidth / 2f, BoxLength / 2f);
        // Models the +x side only; Paired adds the other side below. The corner posts reach 0.01
        // beyond the nominal width, clear of the slightly smaller body.
        Shape frame =
        [
            Block(0.16f, BoxHeight, 0.16f).At(side - 0.07f, 0f, end - 0.07f).PairedEndways(),
            Block(0.1f, 0.14f, BoxLength - 0.3f).At(side - 0.045f, 0f, 0f).Repeated(2, 0f, BoxHeight - 0.14f, 0f),
        ];
        // The lettering is set at z = -1.18, exactly the body's half width, and only then turned,
        // which swings it onto a long side. The Bulk keeps the full nominal size, so stacked tiers
        // meet.
        return
        [
            Block(BoxWidth - 0.08f, BoxHeight - 0.03f, BoxLength - 0.08f)
                .Of(Corrugated, color)
                .Footed(BoxHeight, 0.75f),
            frame.Paired().Of(Paint, Color.FromHex(color).Shaded(0.7f)),
            Block(0.04f, BoxHeight - 0.2f, 0.04f)
                .At(0.25f, 0.1f, -end)
                .Repeated(2, 0.5f, 0f, 0f)
                .Paired()
                .PairedEndways()
                .Of(Paint, 0xA0A0A0),
            line == ""
                ? Shape.Empty
                : Signs
                    .Stencil(line, 5.5f, 1.3f, 0xE4E0D4)
                    .At(0f, 1.45f, 0.04f - side)
                    .Turned(yaw: 90f)
                    .Around(Vector3.Up, 2),
            Piece.Bulk(BoxWidth, BoxHeight, BoxLength, Layers.Metal),
        ];
    }
}
