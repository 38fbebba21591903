/*
 * Builds track, wagons and yard fittings, and lays track across a site. The wagons and the shunter
 * each start from Underframe, which supplies wheels, buffers and the low collision box, and add a
 * body that begins at Floor. Height 0 is the foot of the track, not the top of the rail, so a
 * wagon and a track placed at the same height fit together. Properties keep their piece after the
 * first read; SignalBox builds a new one on each call.
 */
using Content.Kit;
using static Content.Kit.Finishes;
using static Content.Kit.Solids;
using static Content.Places.Forms;
using static Content.Places.Outdoors;

namespace Content.Places;

/// <summary>A goods yard. Track and wagons run along z.</summary>
static class Railway
{
    const float TrackLength = 6f;
    /// <summary>
    /// Measured between the middles of the rails, which lie at x = 0.75 and -0.75. Track and wheels
    /// both read it.
    /// </summary>
    const float Gauge = 1.5f;
    const float WagonLength = 10.4f;
    /// <summary>
    /// Top of the underframe, where the bodies stand.
    /// </summary>
    const float Floor = 1.15f;

    public static Piece Boxcar => field ??= Van(0x8A5240);
    public static Piece GreyBoxcar => field ??= Van(0x6C7880);

    /// <summary>
    /// The tank's axis is at 2.5 and its radius is 1.3, so it clears the floor by 0.05. The bands
    /// are 0.03 wider than the shell and stay visible around it.
    /// </summary>
    public static Piece TankWagon =>
        field ??= [
            Underframe(),
            Shape
                .Join(
                    Barrel(14, (0f, -5f), (0.9f, -4.85f), (1.3f, -4.4f), (1.3f, 4.4f), (0.9f, 4.85f), (0f, 5f)),
                    Post(0.5f, 1.65f, 8)
                )
                .At(0f, Floor + 1.35f, 0f)
                .Of(Plating, 0x4C5054),
            Barrel(14, (1.3f, -0.3f), (1.33f, -0.25f), (1.33f, 0.25f), (1.3f, 0.3f))
                .At(0f, Floor + 1.35f, 3f)
                .PairedEndways()
                .Of(Paint, 0xB88830),
            Fixtures.Rungs(2.6f).At(0f, 0.7f, -1.35f).Turned(yaw: 90f).Paired(),
            Piece.Bulk(2.4f, 2.6f, 9.6f, Layers.Metal).At(0f, Floor, 0f),
        ];

    /// <summary>
    /// The ribs are given the body's height of 1.6, and the coal starts at that same height above
    /// the floor, so the three values belong together.
    /// </summary>
    public static Piece CoalWagon =>
        field ??= [
            Underframe(),
            Block(2.7f, 1.6f, WagonLength, 0.04f).At(0f, Floor, 0f).Of(Rust).Solid(Layers.Metal),
            Ribs(1.6f).Of(Rust, 0xC0C0C0),
            Ruins
                .Heap(1.4f, 0.6f, 9)
                .Terrain.WithFaces(face => face with { Finish = Gravel })
                .Painted(0x505054)
                .Scaled(0.9f, 1f, 3.4f)
                .At(0f, Floor + 1.6f, 0f),
        ];

    /// <summary>
    /// Bonnet and cab meet at z = -1.8: the bonnet runs from there to 4.8, the cab back to -4.6.
    /// Window glass and warning stripes stand a few hundredths or less proud of the faces they
    /// cover, so they are not lost in them.
    /// </summary>
    public static Piece Shunter =>
        field ??= [
            Underframe(),
            Block(2f, 1.9f, 6.6f, 0.25f).At(0f, Floor, 1.5f).Of(Paint, 0x3C6450).Worn(0x6E4730).Solid(Layers.Metal),
            Block(2.7f, 2.8f, 2.8f, 0.2f).At(0f, Floor, -3.2f).Of(Paint, 0x3C6450).Worn(0x6E4730).Solid(Layers.Metal),
            (Block(2.72f, 0.7f, 1.7f) + Block(2.1f, 0.6f, 2.82f).At(0f, 0.1f, 0f))
                .At(0f, Floor + 1.75f, -3.2f)
                .Of(Glass, 0x39444C),
            Upright(-0.7f, 0.4f, 0.7f, 1.5f, -1.01f)
                .Repeated(3, 1.8f, 0f, 0f)
                .Turned(yaw: 90f)
                .At(0f, Floor, 3.4f)
                .Showing(Joinery.Kind.Louvre)
                .Paired(),
            Shape.Each(
                7,
                i =>
                    Block(0.22f, 1.4f, 0.04f)
                        .At(i * 0.22f - 0.66f, Floor + 0.25f, 4.81f)
                        .Of(Paint, i % 2 == 0 ? 0xC8A830u : 0x202020u)
            ),
            Post(0.2f, 0.55f).At(0f, Floor + 1.9f, 3.4f).Of(Rust),
        ];

    /// <summary>
    /// Arm and lamp are on the -z side and the ladder is on the back, so -z has to face the
    /// approaching train.
    /// </summary>
    public static Piece Signal =>
        field ??= [
            Block(0.2f, 7f, 0.2f).Of(Paint, 0xC8C8C0).Grimed(2f).Solid(Layers.Metal),
            Block(1.5f, 0.28f, 0.04f).At(-0.6f, 6.2f, -0.13f).Of(Paint, 0xB83028),
            Ball(0.13f, 6).At(0.3f, 6.3f, -0.15f).Of(Beacon),
            Fixtures.Rungs(6f).Turned(yaw: 180f).At(0f, 0f, 0.15f),
        ];

    /// <summary>
    /// The beam is on the -z side and the raking bars brace it from +z, so the track should come in
    /// from -z.
    /// </summary>
    public static Piece BufferStop =>
        field ??= Shape
            .Join(
                Bar(new(0.75f, 0.1f, 1.6f), new(0.75f, 1.1f, 0f), 0.14f).Paired().Of(Rust),
                Block(0.14f, 1.1f, 0.14f).At(0.75f, 0f, 0f).Paired().Of(Rust),
                Block(2.4f, 0.35f, 0.2f).At(0f, 0.9f, -0.15f).Of(Paint, 0xB03428)
            )
            .Solid(Layers.Metal);

    /// <summary>
    /// The first sleeper lies half a step, 0.375, from the end, so the spacing of 0.75 carries on
    /// across a joint. Without drops the undersides and the sleeper ends, and the bright strip lies
    /// 0.003 above the rail to keep out of its plane.
    /// </summary>
    static Piece Track =>
        field ??= [
            Block(2.5f, 0.06f, 0.25f)
                .At(0f, 0f, 0.375f - TrackLength / 2f)
                .Repeated(8, 0f, 0f, 0.75f)
                .Without((_, normal) => normal.Y < -0.5f || MathF.Abs(normal.X) > 0.5f)
                .Of(Planks, 0x908478),
            Block(0.08f, 0.1f, TrackLength).At(Gauge / 2f, 0.05f, 0f).Paired().Of(Rust),
            Flat(0.06f, TrackLength).At(Gauge / 2f, 0.153f, 0f).Paired().Of(Glass, 0xB0A8A0),
        ];

    /// <summary>
    /// Track is modelled along z, so it is turned a quarter before Run receives it with its length.
    /// </summary>
    public static void LayTrack(this Site site, Spot from, Spot to) =>
        site.Run(Track.Turned(yaw: 90f), TrackLength, from, to);

    /// <summary>
    /// The front wall is at z = 0 and the building runs back to z = 4, which is why the floor band
    /// and the Bulk are centred on z = 2. The timber storey starts at 3 and the roof at 6.
    /// </summary>
    public static Piece SignalBox() =>
        [
            Buildings.RedBrick.Enclose(7f, 4f, "w.m", null, new Rng(4)),
            new Facade(Planks, 0xD8E0C8).Enclose(7f, 4f, "iii", "i", new Rng(4)).At(0f, 3f, 0f),
            Side(new((0f, 0f), (2f, 1.3f), (4f, 0f)), 7f, 0f).At(0f, 6f, 0f).Of(Planks, 0xD8E0C8),
            Buildings.Roof(7.6f, 4f, 1.3f, Slates, 0xFFFFFF).At(0f, 6f, 0f),
            Signs.Board("EAST JUNCTION", 3.6f, 0.5f, 0x7A2820).At(0f, 3.55f, -0.1f),
            Block(7.4f, 0.12f, 4.4f).At(0f, 2.95f, 2f).Of(Paint, 0x304838),
            Piece.Bulk(7f, 6.5f, 4f).At(0f, 0f, 2f),
        ];

    /// <summary>
    /// The side walls are 2.3 high below the curved roof, matching the height given to Ribs. Depths
    /// are stepped so that each layer shows: the body is 2.7 wide, the ribs 2.82 and the door 2.86.
    /// </summary>
    static Piece Van(uint color) =>
        [
            Underframe(),
            Extrude(
                    new(
                        (-1.35f, 0f),
                        (1.35f, 0f),
                        (1.35f, 2.3f),
                        (0.8f, 2.62f),
                        (0f, 2.72f),
                        (-0.8f, 2.62f),
                        (-1.35f, 2.3f)
                    ),
                    WagonLength,
                    0.04f
                )
                .At(0f, Floor, 0f)
                .Of(Plating, color)
                .Worn(0x6E4730)
                .Solid(Layers.Metal),
            (
                Ribs(2.3f)
                + Block(0.1f, 2.5f, WagonLength + 0.14f).At(0.45f, Floor, 0f).Paired()
                + Block(2.76f, 0.08f, WagonLength + 0.08f).At(0f, Floor + 0.7f, 0f).Repeated(3, 0f, 0.76f, 0f)
            ).Of(Paint, Color.FromHex(color).Shaded(0.75f)),
            Fixtures.Rungs(2.6f).At(0.9f, 0.8f, -WagonLength / 2f - 0.03f).Around(Vector3.Up, 2),
            Block(2.86f, 2.1f, 2.3f).At(0f, Floor + 0.08f, 0f).Of(Corrugated, color),
            Signs
                .Stencil("CITY FREIGHT|40 217", 1.1f, 0.5f, 0xD8D4C4)
                .At(2.2f, Floor + 1.5f, -1.35f)
                .Turned(yaw: 90f)
                .Around(Vector3.Up, 2),
        ];

    /// <summary>
    /// Seven ribs 1.47 apart, from z = -4.41 to 4.41, so they are even about the middle. They carry
    /// no finish; the caller sets it.
    /// </summary>
    static Shape Ribs(float height) => Block(2.82f, height, 0.1f).At(0f, Floor, -4.41f).Repeated(7, 0f, 0f, 1.47f);

    static Piece Underframe()
    {
        // A radius of 0.45 about a centre at 0.6 puts the wheel's lowest point at 0.15, the top of
        // the rail in Track. Changing either height lifts or sinks the wagons.
        var wheel = Post(0.45f, 0.14f, 10).Turned(roll: -90f).At(Gauge / 2f - 0.03f, 0.6f, 0.85f);
        // One side of a bogie, with its own two wheels; the mirroring below makes four such sides,
        // eight wheels in all.
        Shape bogie =
        [
            wheel.PairedEndways(),
            Block(0.12f, 0.24f, 2.3f).At(0.98f, 0.48f, 0f),
            Block(0.2f, 0.34f, 0.5f).At(1f, 0.6f, 0f),
        ];
        Shape buffer =
        [
            Barrel(6, (0.08f, 0f), (0.08f, 0.4f), (0.22f, 0.42f), (0f, 0.48f)).At(0.85f, 1f, WagonLength / 2f),
        ];
        // The Bulk is 0.9 longer than the frame, so it reaches 5.65 from the middle, almost to the
        // buffer faces at 5.68. It ends at Floor, and each body brings its own collision above
        // that.
        return
        [
            Shape
                .Join(
                    (bogie.At(0f, 0f, 3.4f) + buffer).Paired().PairedEndways(),
                    Block(2.6f, 0.25f, WagonLength).At(0f, Floor - 0.25f, 0f),
                    Block(1.3f, 0.6f, 8.6f).At(0f, 0.35f, 0f)
                )
                .Of(Paint, 0x4A423C),
            Piece.Bulk(2.5f, Floor, WagonLength + 0.9f, Layers.Metal),
        ];
    }
}
