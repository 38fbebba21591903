/*
 * Describes the submachine gun: holds, gestures and solids, with the charging handle and the
 * magazine as pieces apart from the frame. A shot only kicks the whole weapon, and the handle is
 * left to the reload. The support hold is both the left hand's rest and the start of the reload,
 * so the hand leaves from where it lay. The tier changes finishes, while the muzzle device is
 * fitted at each rank.
 */
using Content.Kit;
using static Content.Kit.Solids;
using static Content.Weapons.Fittings;
using static Content.Weapons.GunFinishes;
using static Content.Weapons.Gunsmith;

namespace Content.Weapons;

sealed class Smg : WeaponDesign
{
    const float BarrelEnd = 318f;
    const float BarrelRadius = 8f;
    const float BoltTravel = 62f;

    /// <summary>
    /// Lies under the fore-end, which spans z 150 to 284, and has to move with it.
    /// </summary>
    static readonly Hold Support = Hold.Clamping(new(0, -10, 222));

    public override string Name => "SMG";
    public override Vector3 Grip => new(0, -84, -16);
    public override Vector3 Sight => new(0, 55, -8);
    public override Vector3 Hip => new(128, -48, 205);
    public override Vector3 Port => new(17, 6, 105);
    public override Hold? LeftHand => Support;
    /// <summary>
    /// No Cycle track here, unlike the reload, which is given the bolt travel, so the handle stays
    /// still while firing. The two shots differ slightly, with the last kick value of opposite
    /// sign.
    /// </summary>
    public override Gesture[] Shots => [new(0.14f, Kick(10, 0.9f, 0.7f)), new(0.14f, Kick(11, 0.7f, -0.9f))];

    public override Vector3? Torch(Tier tier) => new(-24, 4, 290);

    /// <summary>
    /// No rank condition, because ForeEnd fits the muzzle device without one. The two must stay
    /// alike, or the muzzle point parts from the visible tip.
    /// </summary>
    public override Vector3 Muzzle(Tier tier) => new(0, 0, BarrelEnd + MuzzleLength(tier, BarrelRadius));

    /// <summary>
    /// The handle is two rods that overlap: a thin one from the middle of the gun out to the left,
    /// and a thick knob around its outer end. Both lie at z 236, close to the reload's hold on the
    /// action at 232.
    /// </summary>
    public override Piece[] Pieces(Tier tier) =>
        [
            new(Piece.Frame, Receiver(tier) + ForeEnd(tier) + Stock(tier)),
            new(
                Piece.Action,
                (
                    Rod(new(0, 22, 236), new(-26, 31, 236), 3.5f)
                    + Rod(new(-20, 29, 236), new(-35, 34, 236), 6, 10, 1.5f)
                ).Of(tier.Trim)
            ),
            new(Piece.Magazine, Magazine(tier)),
        ];

    /// <summary>
    /// The magazine is drawn down and a little forward, 8 over 70, because it curves forward below
    /// the well.
    /// </summary>
    public override Gesture Reload(bool fromEmpty) =>
        new MagazineChange(
            Seconds: 1.45f,
            OnMagazine: Hold.Upright(new(0, -160, 122)),
            Withdrawn: new(0, -70, 8),
            OnAction: new(new(-36, 26, 232), new(0.3f, 0.6f, 0.75f), Vector3.Left, Fingers.Fist),
            BoltTravel
        ).From(Support, fromEmpty);

    /// <summary>
    /// The magazine well spans z 80 to 134 at its top with a width of 29, around a magazine 20 wide
    /// that starts at z 93 to 126. The port is a thin dark slab on the right, at 15.3 with a
    /// thickness of 2, so it reaches 16.3 and shows past the receiver's side at 16.
    /// </summary>
    Shape Receiver(Tier tier) =>
        [
            (
                Trunk(13, (-42, -18, 28, 32), (160, -18, 28, 32), (176, -14, 28, 28))
                + Bar(-38, 150, -7, -1, 35.5f, 1.6f)
                + Slab(29, 3, (80, -14), (134, -14), (134, -60), (86, -64))
            ).Of(tier.Body),
            (PistolGrip(Grip) + Slab(30, 4, (-44, -14), (80, -14), (80, -40), (-30, -42), (-44, -30))).Of(Black),
            TriggerGroup(Grip, tier),
            Dark(Bar(82, 128, 2, 14, 2, 0f).At(15.3f, 0f, 0f)),
            Selector(2, -27, 30, tier),
            (Pin(-30, -22, 33) + Pin(72, -26, 33) + Pin(124, -24, 32)).Of(Bright),
            Marking("K5 COMPACT  9 MM", 62, 7, 32, 8),
            Inlay(-30, 144, -4, 35.5f, tier),
            Rail(22, 152, 27),
            Aperture(Sight, 27),
        ];

    /// <summary>
    /// The front post at z 294 stands inside a ring centred on Sight.Y at z 295. Post and ring both
    /// follow the sight height, so the ring stays around the aiming point, but the block that
    /// carries them ends at a fixed y of 43.
    /// </summary>
    Shape ForeEnd(Tier tier) =>
        [
            Trunk(15, (150, -34, 12, 42), (200, -35, 12, 46), (284, -24, 12, 38))
                .Of(tier.Rank == 0 ? Black : tier.Furniture),
            Slots(5, 9, 166, 3.5f, -19, -4, 45.5f),
            (Pipe(170, 298, 10, 20) + Pipe(280, BarrelEnd, BarrelRadius)).Of(tier.Body),
            Dark(Bar(178, 242, 22, 27, 17, 0f).At(-1.4f, 0f, 0f)),
            Slab(15, 3, (286, -12), (302, -12), (302, 43), (288, 43)).Of(Blackened),
            Extrude(Profile.Circle(14, 18), 12, 0.6f, Profile.Circle(12, 18)).At(0f, Sight.Y, 295f).Of(Blackened),
            Post(Sight, 294, 42, tier),
            MuzzleDevice(tier, BarrelEnd, BarrelRadius),
        ];

    /// <summary>
    /// Two thin tubes, mirrored at 18 to either side, join the end cap to the shoulder pad. They
    /// run from z -215 to -30, so that they end inside both.
    /// </summary>
    static Shape Stock(Tier tier) =>
        [
            Trunk(10, (-62, -16, 10, 24), (-54, -20, 22, 33), (-42, -24, 29, 35)).Of(Black),
            Pipe(-215, -30, 4.5f, -4f, 8).At(18f, 0f, 0f).Paired().Of(Blued),
            Column(9, (-92, -226, -212, 34), (-40, -222, -206, 42), (14, -228, -206, 46))
                .Of(tier.Rank == 0 ? Black : tier.Furniture),
        ];

    /// <summary>
    /// Each entry of Column gives a height, the rear and front z and a width, and the shift in z
    /// from entry to entry makes the curve. The dark strip is 20.5 wide against the body's 20, so
    /// it shows by 0.25 on each side; its points follow the curve by hand and must be changed with
    /// it. The cartridge at y -36 sits over the top at -40.
    /// </summary>
    static Shape Magazine(Tier tier) =>
        [
            Column(4, (-212, 124, 158, 20), (-165, 107, 141, 20), (-115, 97, 130, 20), (-40, 93, 126, 20)).Of(Blued),
            Dark(
                Sweep(
                    [new(0, -70, 110), new(0, -115, 113.5f), new(0, -165, 124), new(0, -200, 137)],
                    Profile.Rectangle(20.5f, 5)
                )
            ),
            Column(4, (-219, 123, 163, 24), (-211, 120, 160, 24)).Of(tier.Trim),
            Munitions.Case(4.8f, 26).At(0f, -36f, 96f),
        ];
}
