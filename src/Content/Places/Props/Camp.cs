/*
 * Builds army camp props in metres from code-made shapes: tents and what lies in them, a
 * watchtower, a hut and a bunker. The properties build on first read and then hand back the same
 * object, so a caller must not alter one in place; Festoon and Bunker build anew on each call.
 * Ward and Barracks both start from Tent, and Ward adds RedCross and Bedding, whose positions
 * depend on the tent's section. Mast and Dish stand on the bunker's 6.4 m roof.
 */
using Content.Kit;
using static Content.Kit.Finishes;
using static Content.Kit.Solids;
using static Content.Places.Forms;
using static Content.Places.Outdoors;

namespace Content.Places;

/// <summary>What the army put up, and left.</summary>
static class Camp
{
    const uint Canvas = 0x8A8E6C;

    /// <summary>6 by 10 m and open at both ends, so that it can be run through along z.</summary>
    public static Piece Ward => field ??= [Tent(0xD0CEBC), RedCross(), Bedding()];

    /// <summary>
    /// A solid dark filling follows the canvas just inside it, 2.95 against 3.05 m at the foot and
    /// 3.42 against 3.6 m at the ridge, so unlike Ward this tent cannot be run through.
    /// </summary>
    public static Piece Barracks =>
        field ??= [
            Tent(Canvas),
            Extrude(
                    new(
                        (-2.95f, 0f),
                        (2.95f, 0f),
                        (2.75f, 1.9f),
                        (1.4f, 2.55f),
                        (0f, 3.42f),
                        (-1.4f, 2.55f),
                        (-2.75f, 1.9f)
                    ),
                    9.6f,
                    0f
                )
                .Of(Tarpaulin, 0x70745A)
                .Solid(Layers.Grass),
        ];

    public static Piece Cot =>
        field ??= Shape
            .Join(
                Block(0.78f, 0.1f, 1.95f, 0.04f).At(0f, 0.4f, 0f).Of(Tarpaulin, 0xC8C8BC),
                Block(0.5f, 0.1f, 0.32f, 0.04f).At(0f, 0.5f, 0.72f).Of(Tarpaulin),
                Bar(new(-0.35f, 0f, 0.75f), new(0.35f, 0.42f, 0.75f), 0.035f)
                    .Paired()
                    .PairedEndways()
                    .Of(Paint, 0x585C58)
            )
            .Solid(Layers.Wood);

    /// <summary>
    /// The index stands in for chance, so the row comes out the same each time: i * 37 % 11 - 5
    /// gives yaws of -5, -1, 3, -4 and 0 degrees, and i also seeds the roughening. The bags lie
    /// 0.85 m apart from x = -1.7 to 1.7.
    /// </summary>
    public static Piece BodyBags =>
        field ??= Shape.Each(
            5,
            i =>
                Barrel(
                        6,
                        (0f, -0.92f),
                        (0.2f, -0.82f),
                        (0.2f, -0.4f),
                        (0.3f, 0.4f),
                        (0.16f, 0.62f),
                        (0.17f, 0.82f),
                        (0f, 0.92f)
                    )
                    .Scaled(1f, 0.6f, 1f)
                    .Roughened(0.03f, 0.3f, i)
                    .Turned(yaw: i * 37 % 11 - 5f)
                    .At(i * 0.85f - 1.7f, 0.11f, 0f)
                    .Of(Tarpaulin, i == 3 ? 0x3C4044u : 0xC4C8C4u)
        );

    /// <summary>
    /// The upper chest rests at 0.62 m because that is the height of the bands on a Chest, 2 cm
    /// above its body.
    /// </summary>
    public static Piece Supplies =>
        field ??= [
            Chest().Solid(Layers.Wood),
            Chest().At(0f, 0f, 0.85f).Solid(Layers.Wood),
            Chest().Turned(yaw: 14f).At(0.05f, 0.62f, 0.4f).Solid(Layers.Wood),
        ];

    /// <summary>A string of bulbs between two poles, across a lane that runs along z.</summary>
    public static Piece Festoon(float span)
    {
        const float Height = 4.2f;
        const float Drop = 0.7f;
        var (from, to) = (new Vector3(-span / 2f, Height, 0f), new Vector3(span / 2f, Height, 0f));
        // The end points are dropped so that no bulb sits on a pole. Wire takes the same ends and
        // Drop, which keeps the bulbs on its curve; change them together.
        Vector3[] bulbs = [.. Paths.Sagging(from, to, Drop, 8).Skip(1).SkipLast(1)];
        return
        [
            Post(0.05f, Height + 0.1f).Of(Paint, 0x565C50).Solid(Layers.Metal).At(span / 2f, 0f, 0f).AndOpposite(),
            Wire(from, to, Drop),
            Shape.Each(bulbs.Length, i => Ball(0.07f, 6).At(bulbs[i] + Vector3.Down * 0.06f)).Of(Floodlight),
            Piece.Light(new(0f, Height - 1f, 0f), 0xFFC880, 12f, 2.2f),
        ];
    }

    /// <summary>
    /// The visible legs lean in from 1.7 m at the ground to 1.3 m at 9 m up, but their bulks are
    /// upright posts at 1.62 m, which is where a leg is at 1.8 m, about head height. Each bulk is
    /// moved out before it is turned, so the four yaws carry it to the four corners.
    /// </summary>
    public static Piece Watchtower =>
        field ??= [
            Shape
                .Join(
                    Bar(new(1.7f, 0f, -1.7f), new(1.3f, 9f, -1.3f), 0.16f),
                    Lattice(new(-1.65f, 0.6f, -1.68f), new(-1.35f, 6.4f, -1.42f), Vector3.Right * 3f, 3, 0.08f)
                )
                .Around(Vector3.Up, 4)
                .Of(Paint, 0x565C50),
            Block(3.3f, 1.25f, 3.3f).At(0f, 6.4f, 0f).Of(Corrugated, Vehicles.Olive),
            Post(2.9f, 0.8f, 4, 0.1f).At(0f, 9f, 0f).Of(Corrugated, 0x606460)
                + Block(4f, 0.06f, 4f).At(0f, 8.95f, 0f).Of(Paint, 0x404440),
            Shape
                .Join(
                    Barrel(8, (0f, 0.3f), (0.26f, 0.25f), (0.32f, -0.25f)).InsideOut().Of(Paint, 0x303234),
                    Ball(0.26f, 8).At(0f, 0f, -0.15f).Of(Floodlight)
                )
                .Turned(pitch: -30f)
                .At(0.8f, 8f, -1.6f),
            Piece.Light(new(0f, 6f, -5f), 0xDCE8FF, 20f, 1.5f),
            Piece.Each(4, i => Piece.Bulk(0.2f, 5f, 0.2f, Layers.Metal).At(1.62f, 0f, 1.62f).Turned(yaw: i * 90f)),
        ];

    /// <summary>A half-round steel hut, with its end wall at z = 0.</summary>
    public static Piece Hut =>
        field ??= [
            Barrel(14, (0f, 0f), (3.6f, 0f), (3.6f, 12f), (0f, 12f))
                .Without((center, _) => center.Y < -0.9f)
                .Of(Corrugated, 0x78806C)
                .Footed(3f),
            Upright(-0.6f, 0f, 0.6f, 2.2f, -0.02f).Showing(Joinery.Kind.SteelDoor),
            Upright(1.2f, 1.1f, 2.4f, 2f, -0.02f).Showing(Joinery.Kind.Panes).Paired(),
            Piece.Bulk(6.8f, 1.8f, 12f, Layers.Metal).At(0f, 0f, 6f),
            Piece.Bulk(4.2f, 3.3f, 12f, Layers.Metal).At(0f, 0f, 6f),
        ];

    /// <summary>Sloping concrete, with a blast door in the middle of its front.</summary>
    public static Piece Bunker()
    {
        var wing = Side(new((-4f, 0f), (2f, 0f), (2f, 6.6f), (-0.5f, 6.6f), (-4f, 1.6f)), 1.2f, 0.08f)
            .Of(Concrete, 0xB0B0A8)
            .Footed(4f)
            .Solid();
        // The body is 14 m deep and centred on z = 7, which puts its front at z = 0. The door
        // leaves run from 0.25 to 3.95 m either side, and the glowing strip, 0.26 m to each side,
        // fills the gap between them. The 18 warning blocks are as wide as their 0.45 m spacing,
        // so they form one unbroken band.
        return
        [
            Extrude(new((-17f, 0f), (17f, 0f), (13f, 6.4f), (-13f, 6.4f)), 14f, 0.25f)
                .At(0f, 0f, 7f)
                .Of(Concrete, 0xA8AAA4)
                .Footed(6f)
                .Solid(),
            Block(11f, 1.6f, 3f, 0.12f).At(0f, 5.6f, 0.4f).Of(Concrete, 0xB8B8B0),
            Signs.Stencil("SITE ZERO", 6f, 1.2f, 0x202020).At(0f, 6.4f, -1.1f),
            wing.At(4.9f, 0f, 0f),
            wing.At(-4.9f, 0f, 0f),
            Block(3.7f, 5f, 0.4f, 0.06f).At(2.1f, 0f, -0.1f).Paired().Of(Paint, 0x68706C).Worn(0x6E4730),
            Block(3.3f, 0.2f, 0.5f).At(2.1f, 1.5f, -0.14f).Repeated(3, 0f, 1.3f, 0f).Paired().Of(Paint, 0x484E4C),
            Upright(-0.26f, 0f, 0.26f, 5f, -0.02f).Of(Beacon),
            Shape.Each(
                18,
                i =>
                    Block(0.45f, 0.45f, 0.02f)
                        .At(i * 0.45f - 3.83f, 5.05f, -0.03f)
                        .Of(Paint, i % 2 == 0 ? 0xC8A830u : 0x202020u)
            ),
            Upright(8f, 2.4f, 11.5f, 3.3f, -0.02f).Showing(Joinery.Kind.Louvre).Paired(),
            Piece.Light(new(0f, 2.6f, -2.4f), 0xFF3C28, 15f, 2.6f),
            Mast(17f).At(9f, 6.4f, 5f),
            Dish().At(-8.5f, 6.4f, 5f),
        ];
    }

    /// <summary>
    /// One upright and one lattice make a side 1 m wide, set 0.3 m from the axis. An equilateral
    /// triangle of that side has its edges 0.29 m from the centre, so the three copies meet at the
    /// corners.
    /// </summary>
    static Shape Mast(float height) =>
        [
            Shape
                .Join(
                    Bar(new(0.5f, 0f, -0.3f), new(0.5f, height, -0.3f), 0.08f),
                    Lattice(new(-0.5f, 0f, -0.3f), new(-0.5f, height, -0.3f), Vector3.Right, 12, 0.05f)
                )
                .Around(Vector3.Up, 3)
                .Of(Paint, 0x806058),
            Ball(0.25f, 6).At(0f, height + 0.2f, 0f).Of(Beacon),
        ];

    /// <summary>
    /// The bowl is tilted before it is lifted, so it pivots about its own base on top of the 3 m
    /// post.
    /// </summary>
    static Shape Dish() =>
        Shape
            .Join(
                Post(0.7f, 3f, 6, 0.35f),
                (Lathe(14, (0f, 0f), (1.6f, 0.25f), (3f, 1f)).TwoSided() + Post(0.06f, 2.2f, 4))
                    .Turned(-55f, 25f)
                    .At(0f, 3.2f, 0f)
            )
            .Of(Paint, 0xC0C4C0);

    static Shape Chest() =>
        Shape.Join(
            Block(1.4f, 0.6f, 0.75f, 0.04f).Of(Paint, Vehicles.Olive).Worn(0x908C78),
            Block(0.07f, 0.62f, 0.78f).At(0.45f, 0f, 0f).Paired().Of(Paint, 0x2C2E28)
        );

    static Piece Tent(uint color)
    {
        const int Bays = 4;
        // Half the cross-section, from the foot of the wall to the ridge. Flap, frame, ropes,
        // RedCross and the Barracks filling repeat these measures by hand, so they must change
        // with it.
        Vector2[] section = [new(3.05f, 0f), new(2.85f, 2f), new(1.45f, 2.7f), new(0f, 3.6f)];
        // Rounding turns v into an index from 0 to 3, and 3f must stay one less than the section's
        // length. Odd rows sag inward and down, more toward the ridge: at u = 1/8 the ridge drops
        // from 3.6 to 3.46 m. Even rows keep the true section, every 2.5 m along z, where the
        // ropes are tied.
        var half = Sheet(
            Bays * 2,
            section.Length - 1,
            (u, v) =>
                (
                    section[(int)MathF.Round(v * 3f)]
                    - new Vector2(0.05f, 0.14f * v) * ((int)MathF.Round(u * Bays * 2f) % 2)
                ).WithZ(u * 10f - 5f)
        );
        var flap = Quad(new(2f, 0f, 5f), new(1.2f, 2.85f, 5f), new(2.85f, 2f, 5f), new(3.05f, 0f, 5f));
        Shape frame =
        [
            Bar(new(2.98f, 0f, 0f), new(2.8f, 1.95f, 0f), 0.06f),
            Bar(new(2.8f, 1.95f, 0f), new(0f, 3.45f, 0f), 0.06f),
        ];
        // Only the two side walls get a bulk, 2.2 m high, which leaves the way through along z
        // open.
        return
        [
            (half + flap.PairedEndways()).Paired().TwoSided().Of(Tarpaulin, color).Footed(1.6f, 0.65f),
            frame.At(0f, 0f, -4.95f).Repeated(3, 0f, 0f, 4.95f).Paired().Of(Paint, 0x4C504C),
            Bar(new(2.85f, 2f, -5f), new(4.1f, 0f, -5f), 0.02f)
                .Repeated(Bays + 1, 0f, 0f, 10f / Bays)
                .Paired()
                .Of(Tarpaulin, 0xB0A888),
            Piece.Bulk(0.2f, 2.2f, 10f, Layers.Grass).At(2.9f, 0f, 0f).AndOpposite(),
        ];
    }

    static Shape RedCross()
    {
        // The second bar sits 2 mm forward so that the two do not share a plane where they cross.
        Shape cross = [Upright(-0.6f, -0.19f, 0.6f, 0.19f), Upright(-0.19f, -0.6f, 0.19f, 0.6f, -0.002f)];
        // The pitch matches the canvas, which leans in 0.2 m over 2 m, or 5.7 degrees. At 1.15 m
        // up the wall is at 2.935 m, so 2.96 m keeps the cross just outside it. The yaw comes
        // last, to swing the finished cross round to the flank.
        return (cross.Turned(pitch: 5.7f).At(0f, 1.15f, -2.96f).Turned(yaw: 90f).Paired()).Of(Tarpaulin, 0xC02820);
    }

    /// <summary>
    /// Cots at x = 2.1, 0.78 m wide, leave a clear lane of about 3.4 m down the middle.
    /// </summary>
    static Piece Bedding() =>
        [
            Cot.At(2.1f, 0f, -3f).Repeated(3, 0f, 0f, 3f).AndOpposite(),
            Litter.Blood.At(0.6f, 0.03f, 1f),
            Ball(0.1f, 6).At(0f, 3.1f, 0f).Of(Bulb),
            Piece.Light(new(0f, 2.2f, 0f), 0xFFDCA8, 8f, 1.8f),
        ];
}
