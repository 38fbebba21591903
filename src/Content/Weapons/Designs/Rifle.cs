/*
 * Describes the rifle: its holds, its shot and reload gestures, and its solids. Only the charging
 * handle and the magazine are pieces of their own; upper, lower, fore-end and stock merge into one
 * frame. The same bolt travel drives the shots and the reload, and the same support hold serves as
 * the left hand's rest and as the start of the reload. Both sights take their height from Sight,
 * which keeps them in line with the aimed view.
 */
using Content.Kit;
using static Content.Kit.Solids;
using static Content.Weapons.Fittings;
using static Content.Weapons.GunFinishes;
using static Content.Weapons.Gunsmith;

namespace Content.Weapons;

sealed class Rifle : WeaponDesign
{
    const float BarrelEnd = 500f;
    const float BarrelRadius = 8.5f;
    /// <summary>
    /// The handle spans z 138 to 152, and drawn back by 75 its rear edge comes to 63. The dark slot
    /// in Upper starts at 62, so a longer travel needs a longer slot.
    /// </summary>
    const float BoltTravel = 75f;

    /// <summary>
    /// Lies on the fore-end, which spans z 178 to 412. Move it if the fore-end moves.
    /// </summary>
    static readonly Hold Support = Hold.Clamping(new(0, -6, 265));

    public override string Name => "Rifle";
    public override Vector3 Grip => new(0, -86, -4);
    public override Vector3 Sight => new(0, 56, 8);
    public override Vector3 Hip => new(132, -46, 200);
    public override Vector3 Port => new(16, 3, 115);
    public override Hold? LeftHand => Support;

    public override Gesture[] Shots =>
        [new(0.17f, Kick(16, 1.1f, 0.8f), Cycle(BoltTravel)), new(0.17f, Kick(17, 0.9f, -1f), Cycle(BoltTravel))];

    public override Vector3? Torch(Tier tier) => new(-30, 4, 378);

    /// <summary>
    /// The device length is added at every rank, since ForeEnd fits MuzzleDevice without a
    /// condition.
    /// </summary>
    public override Vector3 Muzzle(Tier tier) => new(0, 0, BarrelEnd + MuzzleLength(tier, BarrelRadius));

    public override Piece[] Pieces(Tier tier) =>
        [
            new(Piece.Frame, Upper(tier) + Lower(tier) + ForeEnd(tier) + Stock(tier)),
            new(
                Piece.Action,
                (
                    Bar(138, 152, 4, 11, 14).At(-19f, 0f, 0f)
                    + Rod(new(-22, 7.5f, 145), new(-36, 9, 143), 5.5f, 10, 1.5f)
                ).Of(tier.Trim)
            ),
            new(Piece.Magazine, Magazine(tier)),
        ];

    /// <summary>
    /// The magazine leans forward as it goes down, so its way out is down and slightly forward. The
    /// hold on the action is placed beside the charging handle, at z 140 and out to the left.
    /// </summary>
    public override Gesture Reload(bool fromEmpty) =>
        new MagazineChange(
            Seconds: 1.85f,
            OnMagazine: Hold.Upright(new(0, -182, 152)) with
            {
                Fingers = Fingers.Cupped,
            },
            Withdrawn: new(0, -75, 10),
            OnAction: new(new(-38, 2, 140), new(0.3f, 0.6f, 0.75f), Vector3.Left, Fingers.Fist),
            BoltTravel
        ).From(Support, fromEmpty);

    /// <summary>
    /// Slot and port are thin dark slabs laid on the receiver, not holes. At 14.8 with a thickness
    /// of 2 they reach 15.8, while the receiver's side is at 15.5; if it grows wider they sink out
    /// of sight.
    /// </summary>
    Shape Upper(Tier tier) =>
        [
            (Trunk(6, (-24, -13, 16, 26), (-10, -13, 20, 31), (176, -13, 20, 31)) + Bar(-6, 172, -14, -9, 34, 1.6f)).Of(
                tier.Body
            ),
            Dark(Bar(62, 156, 4.5f, 10.5f, 2, 0f).At(-14.8f, 0f, 0f)),
            Dark(Bar(82, 150, -5, 11, 2, 0f).At(14.8f, 0f, 0f)),
            Bar(86, 146, -2, 8, 2).At(15.2f, 0f, 0f).Of(Bright),
            (Pin(14, 4, 32.5f) + Pin(44, 4, 32.5f) + Pin(166, 2, 32.5f)).Of(Blackened),
            Marking("AR-7 CARBINE  5.56", 104, -3, 31, 8),
            Rail(-12, 408, 20),
            Aperture(Sight, 27),
        ];

    /// <summary>
    /// The magazine well spans z 90 to 166 at a width of 32. The magazine enters it with its centre
    /// at z 128, a depth of 62 and a width of 23, so it takes up z 97 to 159 and clears the walls.
    /// </summary>
    Shape Lower(Tier tier) =>
        [
            (
                Slab(27, 3, (-26, -10), (168, -10), (168, -30), (90, -44), (6, -44), (-10, -34), (-26, -28))
                + Slab(32, 3, (90, -18), (166, -18), (164, -66), (90, -76))
                + Slab(35, 2, (87, -69), (167, -59), (168, -67), (87, -78))
            ).Of(tier.Body),
            PistolGrip(Grip).Of(tier.Furniture),
            TriggerGroup(Grip, tier),
            Selector(14, -27, 27, tier),
            Slab(4, 2, (76, -36), (86, -36), (88, -8), (74, -8)).At(-17f, 0f, 0f).Of(Blackened),
            (Pin(-14, -19, 30, 3.4f) + Pin(46, -31, 28.5f) + Pin(64, -26, 28.5f) + Pin(158, -24, 35, 3.4f)).Of(Bright),
            Slots(3, 16, 108, 5, -56, -30, 32),
        ];

    /// <summary>
    /// The pair of ears around the front post rises to y 58, just above the sight line at 56, and
    /// the post at z 393 stands between their tips at 390 and 399. If Sight is raised, the post
    /// follows but the ears do not.
    /// </summary>
    Shape ForeEnd(Tier tier) =>
        [
            Trunk(11, (178, -27, 20, 43), (196, -25, 20, 41), (404, -23, 20, 41), (412, -16, 20, 36))
                .Of(tier.Furniture),
            Slots(5, 41, 204, 29, -5, 3, 41),
            Dark(Rod(new(-18, 15, 0), new(18, 15, 0), 3.4f).Repeated(9, 0f, 0f, 22f).At(0f, 0f, 212f)),
            Pin(188, -8, 44, 3.4f).Of(tier.Trim),
            Inlay(202, 398, -10, 41, tier),
            (Pipe(400, BarrelEnd, BarrelRadius) + Bar(420, 444, -11, 19, 20, 3f)).Of(Blackened),
            Bar(382, 406, 27, 36, 23, 2f).Of(Blackened),
            Slab(2.4f, 2, (384, 33), (404, 33), (399, 58), (390, 58)).At(9.5f, 0f, 0f).Paired().Of(Blackened),
            Post(Sight, 393, 35, tier),
            MuzzleDevice(tier, BarrelEnd, BarrelRadius),
            tier.From(1, Slab(20, 4, (350, -22), (396, -22), (392, -52), (380, -52), (372, -32)).Of(Black)),
        ];

    /// <summary>
    /// The second profile given to Side is cut out of the first and leaves the triangular opening
    /// in the stock.
    /// </summary>
    static Shape Stock(Tier tier) =>
        [
            (Pipe(-200, -22, 14, -2f) + Pipe(-36, -24, 17, -2f)).Of(Blackened),
            (
                Trunk(13, (-250, -22, 19, 42), (-120, -22, 17, 38), (-104, -19, 15, 33))
                + Side(
                    new Profile((-250, -10), (-116, -10), (-130, -34), (-232, -104), (-250, -104)).Rounded(6),
                    22,
                    3f,
                    new Profile((-232, -30), (-164, -30), (-232, -78)).Rounded(6)
                )
            ).Of(tier.Furniture),
            Column(8, (-108, -262, -248, 32), (-40, -266, -248, 40), (20, -264, -248, 40)).Of(Black),
            Pin(-140, -27, 30, 4).Of(tier.Trim),
        ];

    /// <summary>
    /// The body is swept along a curved spine. The ribs are 23.6 wide against its 23, so they stand
    /// out by 0.3 on each side, and their terms only approximate the curve: the last rib has pitch
    /// -7 - 12 = -19, y -185 and z about 155. Reshape the spine and the ribs must be fitted again.
    /// </summary>
    static Shape Magazine(Tier tier)
    {
        // The last leg goes 20 forward over 58 down, an angle of about 19 degrees, which is why
        // the base plate is pitched by -19. The plate takes its place from the last point but not
        // its angle.
        Vector3[] spine = [new(0, -40, 128), new(0, -100, 131), new(0, -160, 143), new(0, -218, 163)];
        return
        [
            Sweep(spine, Profile.Rectangle(23, 62).Rounded(4, 2)).Of(Black),
            Dark(
                Shape.Each(
                    4,
                    rib =>
                        Bar(-25, 25, -1.5f, 1.5f, 23.6f, 0f)
                            .Turned(pitch: -7f - rib * 4f)
                            .At(0f, -104f - rib * 27f, 132f + rib * rib * 0.9f + rib * 5f)
                )
            ),
            Bar(-35, 35, -5, 5, 27, 2.5f).Turned(pitch: -19f).At(spine[^1]).Of(tier.Rank == 0 ? Black : tier.Trim),
            Munitions.Case(5, 52).At(0f, -36f, 101f),
        ];
    }
}
