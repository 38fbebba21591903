/*
 * Builds the fences, walls and blocks that close off a site. Each public piece is made on first
 * use and kept in its property, so all its users share one instance. Most join detailed shapes,
 * which are only seen, to a plain Piece.Bulk box that serves as the obstacle, so a change to the
 * look needs a matching change to the box. Pieces are centred on x = 0 with their front towards
 * -z, as Site.Run expects, and many carry a post or pillar at the -x end only, which covers the
 * joint with the length before.
 */
using Content.Kit;
using static Content.Kit.Finishes;
using static Content.Kit.Solids;
using static Content.Places.Forms;
using static Content.Places.Outdoors;

namespace Content.Places;

/// <summary>Lengths of whatever closes a place off. All run along x, and all but the sandbags are <see cref="Length"/> long.</summary>
public static class Barriers
{
    /// <summary>
    /// Given to Site.Run as the length, it sets how many pieces a leg takes: a leg of 10 gets 4,
    /// each squeezed to 2.5. Only the look is squeezed, so the boxes stay 3 long and overlap.
    /// </summary>
    public const float Length = 3f;

    /// <summary>
    /// The profile is a list of depth and height pairs, drawn out along x: 0.64 wide at the foot
    /// and 0.18 at the top. Being 0.08 shorter than Length, neighbours show a narrow gap between
    /// them.
    /// </summary>
    public static Piece RoadBlock =>
        field ??= Side(
                new(
                    (-0.32f, 0f),
                    (0.32f, 0f),
                    (0.32f, 0.1f),
                    (0.13f, 0.34f),
                    (0.09f, 0.9f),
                    (-0.09f, 0.9f),
                    (-0.13f, 0.34f),
                    (-0.32f, 0.1f)
                ),
                Length - 0.08f,
                0.025f
            )
            .Of(Concrete, 0xC4C2BA)
            .Worn(0x8C8A84)
            .Grimed(0.4f)
            .Solid();

    /// <summary>Interlocking slabs, far too high to climb.</summary>
    public static Piece BlastWall =>
        field ??= [
            Side(
                    new(
                        (-0.6f, 0f),
                        (0.6f, 0f),
                        (0.6f, 0.25f),
                        (0.17f, 0.5f),
                        (0.12f, 3.8f),
                        (-0.12f, 3.8f),
                        (-0.17f, 0.5f),
                        (-0.6f, 0.25f)
                    ),
                    1.46f,
                    0.03f
                )
                .At(0.75f, 0f, 0f)
                .Paired()
                .Of(Concrete, 0xB4B2AA)
                .Footed(1.5f),
            Coil().At(0f, 4.05f, 0f),
            Piece.Bulk(Length, 3.8f, 0.9f),
        ];

    /// <summary>Shots pass through it.</summary>
    public static Piece Fence =>
        field ??= [
            (
                Post(0.04f, 2.5f, 5).At(-Length / 2f, 0f, 0f)
                + Bar(new(-Length / 2f, 2.5f, 0f), new(-Length / 2f, 2.85f, -0.3f), 0.04f)
                + Block(Length, 0.04f, 0.04f).At(0f, 2.35f, 0f)
            ).Of(Paint, 0x747876),
            Block(Length, 0.015f, 0.015f).At(0f, 2.62f, -0.1f).Repeated(2, 0f, 0.19f, -0.17f).Of(Paint, 0x404040),
            Upright(-Length / 2f, 0.03f, Length / 2f, 2.35f).Of(ChainLink),
            Piece.Bulk(Length, 2.6f, 0.12f, Layers.IgnoreRaycast),
        ];

    /// <summary>
    /// Three sheets stand at x = -1, 0 and 1, rolled by -1, 0 and 1 degrees. Each is 1.04 wide, so
    /// that they overlap, and the middle one is 0.22 taller and set back by 0.04, which keeps the
    /// overlapping faces from lying in one plane.
    /// </summary>
    public static Piece Hoarding =>
        field ??= [
            Shape
                .Each(
                    3,
                    i =>
                        Block(1.04f, 2.5f + i % 2 * 0.22f, 0.04f)
                            .Turned(roll: i - 1f)
                            .At(i - 1f, 0f, i % 2 * 0.04f)
                            .Of(Corrugated, i == 1 ? 0x8C7A68u : 0x78848Au)
                )
                .Footed(2f),
            (Block(0.1f, 2.6f, 0.1f).At(-1.45f, 0f, -0.07f) + Block(Length, 0.09f, 0.05f).At(0f, 1.9f, -0.05f)).Of(
                Planks,
                0xA0A0A0
            ),
            Piece.Bulk(Length, 2.6f, 0.2f, Layers.Metal),
        ];

    /// <summary>
    /// The box from Unclimbable reaches from 2 to 6, so it begins below the top of the wall and
    /// leaves no gap to slip through. As its foot is at 2, StandsOnGround passes over it and weeds
    /// are counted for the wall alone.
    /// </summary>
    public static Piece BrickWall => field ??= [Wall(Brick, 2.3f, 0.34f), Unclimbable(0.34f)];
    public static Piece GardenWall => field ??= Wall(Brick, 0.75f, 0.24f);
    /// <summary>
    /// Railings stand on this wall and start their spikes at its height of 1, so a new height has
    /// to be carried over there.
    /// </summary>
    public static Piece StoneWall => field ??= Wall(Stone, 1f, 0.5f);

    /// <summary>Iron spikes on a stone wall.</summary>
    public static Piece Railings =>
        field ??= [
            StoneWall,
            (
                Lathe(3, (0.022f, 1f), (0.022f, 2.3f), (0f, 2.48f)).At(-1.1f, 0f, 0f).Repeated(11, 0.235f, 0f, 0f)
                + Block(Length, 0.04f, 0.03f).At(0f, 2.15f, 0f)
            ).Of(Paint, 0x222426),
            Block(0.55f, 2.4f, 0.62f).At(-Length / 2f, 0f, 0f).Of(Stone).Footed(1.5f),
            Post(0.5f, 0.35f, 4, 0.08f).At(-Length / 2f, 2.4f, 0f).Of(Stone),
            Piece.Bulk(Length, 2.5f, 0.1f, Layers.IgnoreRaycast),
        ];

    /// <summary>
    /// Repeated counts the first copy: three posts stand at -1.47, 0 and 1.47, and two rails lie at
    /// 0.55 and 1.07.
    /// </summary>
    public static Piece Handrail =>
        field ??= [
            (
                Block(0.05f, 1.1f, 0.05f).At(-1.47f, 0f, 0f).Repeated(3, 1.47f, 0f, 0f)
                + Block(Length, 0.05f, 0.05f).At(0f, 0.55f, 0f).Repeated(2, 0f, 0.52f, 0f)
            ).Of(Paint, 0xB09838),
            Piece.Bulk(Length, 1.1f, 0.06f, Layers.IgnoreRaycast),
        ];

    /// <summary>
    /// The rail itself hangs between 0.45 and 0.76, but the box starts at the ground, so nothing
    /// can crawl beneath it.
    /// </summary>
    public static Piece CrashRail =>
        field ??= [
            Side(new((0f, 0.45f), (-0.07f, 0.52f), (-0.02f, 0.6f), (-0.07f, 0.68f), (0f, 0.76f)), Length, 0f)
                .Of(Paint, 0x9A9E9E),
            Block(0.08f, 0.72f, 0.1f).At(-1.4f, 0f, 0.05f).Of(Paint, 0x686C6C),
            Piece.Bulk(Length, 0.75f, 0.14f, Layers.Metal),
        ];

    /// <summary>A striped board on legs.</summary>
    public static Piece Trestle =>
        field ??= [
            Shape.Each(
                6,
                i =>
                    Block(0.36f, 0.22f, 0.03f)
                        .At(i * 0.36f - 0.9f, 0.8f, 0f)
                        .Of(Paint, i % 2 == 0 ? 0xB83428u : 0xD8D4C8u)
            ),
            Bar(new(0.95f, 0f, 0.32f), new(0.95f, 1.05f, 0f), 0.05f).Paired().PairedEndways().Of(Paint, 0x787878),
            Piece.Bulk(2.1f, 1f, 0.2f, Layers.Wood),
        ];

    /// <summary>Chest high, and 2.6 m long.</summary>
    public static Piece Sandbags =>
        field ??= [
            Shape.Each(5 * 4, Sandbag).Footed(0.9f, 0.55f),
            Block(2.15f, 0.86f, 0.24f).Of(Tarpaulin, 0x585040),
            Piece.Bulk(2.6f, 0.95f, 0.5f, Layers.Mud),
        ];

    /// <summary>Three walls of sandbags, open to +z.</summary>
    public static Piece Nest =>
        field ??= [
            Sandbags.At(0f, 0f, -1.3f),
            Sandbags.Turned(yaw: 75f).At(-1.75f, 0f, 0f),
            Sandbags.Turned(yaw: -75f).At(1.75f, 0f, 0f),
        ];

    /// <summary>
    /// One beam, leaned over by 52 degrees, is repeated three times about the upright axis. Half
    /// its length of 1.9, times the cosine of 52 degrees, is 0.58, which is why the crossing is
    /// raised by that much: the lower ends just meet the ground. Change the length or the angle,
    /// and the lift must follow.
    /// </summary>
    public static Piece TankTrap =>
        field ??= [
            Box(0.13f, 1.9f, 0.13f, 0f).Turned(roll: 52f).Around(Vector3.Up, 3).At(0f, 0.58f, 0f).Of(Rust),
            Piece.Bulk(0.8f, 1.1f, 0.8f, Layers.Metal),
        ];

    /// <summary>Baskets of earth, two men high.</summary>
    public static Piece Gabions =>
        field ??= [
            Block(1.46f, 2.1f, 1.4f, 0.12f).At(0.75f, 0f, 0f).Paired().Of(Tarpaulin, 0xA09474).Footed(2f),
            Block(Length, 2.05f, 1.44f).Without((_, normal) => normal.Y != 0f).Of(ChainLink),
            Coil().At(0f, 2.35f, 0f),
            Piece.Bulk(Length, 2.1f, 1.4f, Layers.Mud),
            Unclimbable(1.4f),
        ];

    /// <summary>A leap from a skip would clear some walls, and there is no way back from behind them.</summary>
    static Piece Unclimbable(float thickness) => Piece.Bulk(Length, 4f, thickness, Layers.IgnoreRaycast).At(0f, 2f, 0f);

    /// <summary>Razor wire: a ribbon that winds along x.</summary>
    static Shape Coil() =>
        Sheet(
                36,
                1,
                (u, v) =>
                    new(
                        (u - 0.5f) * Length + v * 0.03f,
                        0.3f * MathF.Sin(u * 5f * MathF.Tau),
                        0.3f * MathF.Cos(u * 5f * MathF.Tau)
                    )
            )
            .TwoSided()
            .Of(Paint, 0x585A5C);

    /// <summary>
    /// Only the body is made solid, while the coping and the pillar are there for the eye. The
    /// pillar fills x from -1.5 to -1.1 and is 0.16 higher and thicker than the wall, so in a run
    /// it hides each joint, but the far end of the last length has none.
    /// </summary>
    static Piece Wall(Finish finish, float height, float thickness) =>
        [
            Block(Length, height, thickness).Of(finish).Footed(height, 0.65f).Solid(),
            Block(Length, 0.08f, thickness + 0.1f).At(0f, height, 0f).Of(Concrete, 0x98948C),
            Block(0.4f, height + 0.16f, thickness + 0.16f)
                .At(0.2f - Length / 2f, 0f, 0f)
                .Of(finish, 0xD0D0D0)
                .Footed(height, 0.65f),
        ];

    static Shape Sandbag(int number)
    {
        // Four bags make a row, and rows are shifted by 0.13 to either side in turn, so that the
        // joints are staggered. Bag 6 is the third of the second row, at x = 0.3 + 0.13 = 0.43 and
        // y = 0.29. The one chance drives yaw, roll and shade together, and depends on the number
        // alone.
        var (row, chance) = (number / 4, Tiling.Chance(number, 1));
        // Turned on a lathe upright and then rolled by 90 degrees, so that the bag lies along x.
        // At 0.7 long and 0.6 apart, neighbours press into each other.
        return Lathe(6, (0f, -0.35f), (0.17f, -0.31f), (0.24f, 0f), (0.17f, 0.31f), (0f, 0.35f))
            .Smoothed(80f)
            .Turned(roll: 90f)
            .Scaled(1f, 0.62f, 1.1f)
            .Turned(0f, chance * 16f - 8f, chance * 6f - 3f)
            .At((number % 4 - 1.5f) * 0.6f + (row % 2 - 0.5f) * 0.26f, 0.1f + row * 0.19f, 0f)
            .Of(Tarpaulin, Color.FromHex(0xA89A78).Shaded(0.8f + 0.25f * chance));
    }
}
