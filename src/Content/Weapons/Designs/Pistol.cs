/*
 * Describes the pistol: its holds, its shot and reload gestures, and the solids it is built from.
 * The model is split into frame, slide and magazine so that gestures can move the slide and the
 * magazine apart from the rest. Lengths run along z with the bore at the origin of x and y, and
 * the constants for the slide tie the shapes to the gestures. The tier picks finishes and adds a
 * muzzle device above rank 0.
 */
using Content.Kit;
using static Content.Kit.Solids;
using static Content.Weapons.Fittings;
using static Content.Weapons.GunFinishes;
using static Content.Weapons.Gunsmith;

namespace Content.Weapons;

sealed class Pistol : WeaponDesign
{
    const float SlideEnd = 152f;
    const float BarrelRadius = 7.5f;
    /// <summary>
    /// Used by both the shots and the reload, so the slide goes equally far back in each.
    /// </summary>
    const float SlideTravel = 38f;

    public override string Name => "Pistol";
    public override Vector3 Grip => new(0, -68, -2);
    public override Vector3 Sight => new(0, 22, -24);
    public override Vector3 Hip => new(108, -46, 225);
    public override float EyeRelief => 225f;
    public override Vector3 Cant => new(-2f, -8f, 3f);
    public override Vector3 Port => new(14, 8, 55);
    public override Hold? LeftHand => Hold.Cupping(Grip);
    public override Vector3 RightElbow => new(270, -370, 0);
    public override Vector3 LeftElbow => new(-110, -380, 40);

    /// <summary>
    /// Two shots that differ slightly, with the last kick value of opposite sign, so that they do
    /// not look alike.
    /// </summary>
    public override Gesture[] Shots =>
        [new(0.24f, Kick(26, 9, 1.5f), Cycle(SlideTravel)), new(0.24f, Kick(24, 10, -2f), Cycle(SlideTravel))];

    public override Vector3? Torch(Tier tier) => new(0, -37, 122);

    /// <summary>
    /// The bare barrel ends at 152 + 2 = 154, where Frame also puts the bore. The length of the
    /// device is added above rank 0 only, in step with the device that Frame fits there; change
    /// both conditions together.
    /// </summary>
    public override Vector3 Muzzle(Tier tier) =>
        new(0, 0, SlideEnd + 2f + (tier.Rank > 0 ? MuzzleLength(tier, BarrelRadius) : 0f));

    public override Piece[] Pieces(Tier tier) =>
        [new(Piece.Frame, Frame(tier)), new(Piece.Action, Slide(tier)), new(Piece.Magazine, Magazine(tier))];

    /// <summary>
    /// The withdrawal follows the slant of the magazine, whose centre shifts 24.5 in z over 98 of
    /// height, about 0.25, against 30 over 115 here, about 0.26. A steeper or flatter path would
    /// push it through the grip.
    /// </summary>
    public override Gesture Reload(bool fromEmpty) =>
        new MagazineChange(
            Seconds: 1.15f,
            OnMagazine: new(new(-4, -122, -16), new(0.55f, 0.35f, 0.75f), new(-0.5f, -1f, 0f), Fingers.Cupped),
            Withdrawn: new(0, -115, -30),
            OnAction: new(new(-4, 6, -8), new(0.8f, 0.35f, 0.5f), new(-0.6f, 1f, 0f), Fingers.Fist),
            SlideTravel
        )
        {
            // The initializer sets these before From runs, so From sees them when it builds the
            // gesture.
            Lift = new(-15, 50, 50),
            Tilt = new(-24, -22, -32),
        }.From(Hold.Cupping(Grip), fromEmpty);

    Shape Frame(Tier tier) =>
        [
            (
                PistolGrip(Grip)
                + Slab(27, 3, (-44, -15), (-30, -11), (148, -11), (148, -22), (140, -27), (20, -27), (-22, -30))
            ).Of(tier.Rank == 0 ? Black : tier.Furniture),
            TriggerGroup(Grip, tier),
            Slots(4, 11, 94, 4, -26, -21, 27),
            Pipe(20, SlideEnd + 2f, 6.8f).Of(Bright),
            Pipe(60, SlideEnd - 1f, 3.5f, -9f, 8).Of(Bright),
            Bore(SlideEnd + 2f, 4.6f),
            (Bar(8, 34, -17, -12, 31) + Bar(24, 32, -47, -39, 32) + Pin(58, -18, 30, 3.2f)).Of(tier.Trim),
            Pin(-18, -20, 28).Of(Blued),
            Slab(7, 1.5f, (-33, -12), (-33, 4), (-39, 10), (-46, 9), (-40, 1), (-40, -12)).Of(Blackened),
            tier.From(1, MuzzleDevice(tier, SlideEnd + 2f, BarrelRadius)),
        ];

    /// <summary>
    /// The ejection port is no hole but a dark block that reaches 14.2 up and 9.5 + 3.7 = 13.2 to
    /// the right, just past the slide's 14 and 13. The barrel shows as a second bar, whose top at
    /// 14.5 stands above the dark one.
    /// </summary>
    Shape Slide(Tier tier) =>
        [
            Loft((-34, Section(1.2f)), (-32.5f, Section(0f)), (SlideEnd - 5f, Section(0f)), (SlideEnd, Section(2f)))
                .Of(tier.Body),
            Slots(7, 4.6f, -27, 1.8f, -9, 7, 26),
            Slots(4, 4.6f, 118, 1.8f, -9, 7, 26),
            Dark(Bar(36, 76, 3, 14.2f, 19, 0f).At(3.7f, 0f, 0f)),
            Bar(38, 74, 4, 14.5f, 15).At(3.7f, 0f, 0f).Of(tier.Rank == 0 ? Bright : tier.Trim),
            Dark(Bar(-34.3f, -33, -10, 6, 8, 0f)),
            Marking("P9 SERVICE  9 MM", 62, -1, 26, 7),
            Inlay(10, 112, -8, 26, tier),
            Notch(Sight, 13, tier),
            Post(Sight, 138, 13, tier),
        ];

    /// <summary>
    /// Cross-section of the slide, drawn in by the inset at the sides and top while the underside
    /// stays at -11. An inset of 0 gives a half width of 13 and a top of 14; the 2 at the front
    /// gives 11 and 12, which tapers the nose. The corners keep their number and order, so Loft
    /// joins like to like.
    /// </summary>
    static Profile Section(float inset) =>
        new Profile(
            (inset - 13, -11),
            (13 - inset, -11),
            (13 - inset, 8),
            (8 - inset, 14 - inset),
            (inset - 8, 14 - inset),
            (inset - 13, 8)
        ).Rounded(1.2f, 2);

    /// <summary>
    /// The base plate reaches down to -142 instead of -130 above rank 1. The cartridge sits at y
    /// -20, over the body's top at -24, so that it shows once the magazine is out.
    /// </summary>
    static Shape Magazine(Tier tier) =>
        [
            Column(4, (-122, -35, 0, 21), (-24, -10, 24, 21)).Of(Blued),
            Column(5, (tier.Rank > 1 ? -142 : -130, -46, 9, 30), (-123, -44, 9, 31))
                .Of(tier.Rank == 0 ? Black : tier.Trim),
            Munitions.Case(4.8f, 26).At(0f, -20f, -6f),
        ];
}
