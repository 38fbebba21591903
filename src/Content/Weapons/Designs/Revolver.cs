/*
 * Describes the revolver, whose drum, rounds, crane and hammer are separate pieces beside the
 * frame so that each can follow its own track. A shot turns the drum by one chamber and moves the
 * hammer. The reload swings the drum out, throws the rounds away, brings them back as fresh ones
 * and closes up. Its tracks run side by side and agree only through shared times and offsets, so a
 * change to one usually needs the same change in the others. The tier sets the metal and either
 * lengthens the barrel or adds a brake.
 */
using Content.Kit;
using static Content.Kit.Solids;
using static Content.Weapons.Fittings;
using static Content.Weapons.GunFinishes;
using static Content.Weapons.Gunsmith;

namespace Content.Weapons;

sealed class Revolver : WeaponDesign
{
    /// <summary>
    /// These names mark a piece in Pieces and its tracks in the gestures. Using the constant in
    /// both places keeps a track from missing its piece.
    /// </summary>
    const string Drum = "Cylinder";
    const string Crane = "Crane";
    const string Hammer = "Hammer";
    const string Rounds = "Rounds";
    const int Chambers = 6;
    /// <summary>
    /// Distance of the chambers from the axle. The axle lies the same distance below the bore, so
    /// the top chamber comes to y = -13.5 + 13.5 = 0, in line with the barrel.
    /// </summary>
    const float ChamberRing = 13.5f;
    const float BarrelRadius = 9f;

    static readonly Vector3 Axle = new(0, -ChamberRing, 40);
    /// <summary>
    /// Offset of the open drum, to the left and down. Drum, crane, rounds and left hand use it,
    /// which keeps them together while the drum is open.
    /// </summary>
    static readonly Vector3 SwungOut = new(-33, -9, 0);

    public override string Name => "Revolver";
    public override Vector3 Grip => new(0, -82, -22);
    public override Vector3 Sight => new(0, 23, 24);
    public override Vector3 Hip => new(118, -38, 270);
    public override float EyeRelief => 265f;
    public override Vector3 Cant => new(-2f, -9f, 3f);
    public override Hold? LeftHand => Hold.Cupping(Grip);
    public override Vector3 RightElbow => new(270, -370, 0);
    public override Vector3 LeftElbow => new(-110, -380, 40);

    /// <summary>
    /// The hammer and drum tracks have no key at 0, so they begin in the pose of their first key
    /// and reach rest at 0.85. One chamber is 360 / 6 = 60 degrees.
    /// </summary>
    public override Gesture[] Shots =>
        [
            new(
                0.42f,
                Kick(36, 19, 3f),
                new Moves(Hammer) { { 0.4f, default, new(38, 0, 0) }, 0.85f },
                // It starts a chamber back, which looks the same, so that it ends at rest.
                new Moves(Drum) { { 0.4f, default, new(0, 0, -360f / Chambers) }, 0.85f }
            ),
        ];

    public override Vector3? Torch(Tier tier) => new(0, -36, BarrelEnd(tier) - 52f);

    public override Vector3 Muzzle(Tier tier) =>
        new(0, 0, BarrelEnd(tier) + (HasBrake(tier) ? MuzzleLength(tier, BarrelRadius) : 0f));

    /// <summary>
    /// Drum and rounds are modelled around the origin and then moved to the axle, which is also
    /// given as their pivot, so that a roll spins them in place. The hammer likewise has a pivot
    /// low in its own shape.
    /// </summary>
    public override Piece[] Pieces(Tier tier) =>
        [
            new(Piece.Frame, Frame(tier) + Barrel(tier)),
            new(Drum, Cylinder(tier).At(Axle), Axle),
            new(
                Rounds,
                Munitions.Case(5.6f, 36).At(0f, ChamberRing, -2f).Around(Vector3.Forward, Chambers).At(Axle),
                Axle
            ),
            new(
                Crane,
                (Pipe(84, 138, 3.2f, Axle.Y, 8) + Beam(new(0, Axle.Y, 91), new(5, -40, 91), 7, 9, 1f)).Of(Blued)
            ),
            new(
                Hammer,
                Slab(7, 1.5f, (14, -18), (14, -4), (4, 8), (-6, 4), (-18, 8), (-19, 3), (-6, -6), (0, -22))
                    .Of(tier.Trim),
                new(0, -20, 8)
            ),
        ];

    /// <summary>
    /// Plays the same way whether or not the drum is empty. Times are fractions of two seconds, so
    /// the drum starts to open at 0.18 s and is shut at 1.62 s.
    /// </summary>
    public override Gesture Reload(bool fromEmpty)
    {
        var (lift, pouch) = (new Vector3(-30, 5, 25), new Vector3(-110, -330, -150));
        // Straight behind the open drum. The 48 is more than the drum's length of 45, so the
        // rounds are drawn back along their chambers before they fall, and are lined up again
        // before they go in.
        var behind = SwungOut + new Vector3(0, 0, -48);
        // Hold on the closed drum. Moved by SwungOut it follows the drum as it opens and shuts.
        var onDrum = new Hold(
            Axle + new Vector3(-14, -22, 20),
            new(0.35f, 0.5f, 0.8f),
            new(-1f, -0.5f, 0f),
            Fingers.Cupped
        );
        // Hold on the fresh rounds. It is moved by the same offsets as the rounds at 0.42, 0.53
        // and 0.59, so the hand seems to carry them.
        var loading = new Hold(
            Axle + new Vector3(-20, -22, -26),
            new(0.6f, 0.6f, 0.5f),
            new(-1f, -0.2f, 0f),
            Fingers.Pinch
        );
        // One piece plays both the spent and the fresh rounds: it falls away until 0.37 and is at
        // the pouch by 0.42, low enough that the jump is meant to pass below the gun. The drum's
        // 120 degrees are two whole chambers, so the rounds, which do not turn, still meet the
        // chambers when they go in at 0.59.
        return new(
            2f,
            new Moves(Gesture.Weapon)
            {
                0f,
                { 0.12f, lift, new(-12, -24, 24) },
                { 0.24f, lift + new Vector3(0, 20, 0), new(-58, -24, 14) },
                { 0.32f, lift + new Vector3(0, 8, 0), new(-62, -24, 14) },
                { 0.48f, lift, new(14, -26, -12) },
                { 0.6f, lift + new Vector3(0, -3, 8), new(18, -26, -14) },
                { 0.77f, lift, new(4, -22, 8) },
                { 0.84f, lift * 0.6f, new(-4, -10, -18), Ease.Out },
                1f,
            },
            Swing(Drum, spin: 120f),
            Swing(Crane, spin: 0f),
            new Moves(Rounds)
            {
                0.09f,
                { 0.15f, SwungOut },
                { 0.24f, SwungOut },
                { 0.28f, behind },
                { 0.37f, behind + new Vector3(-30, -150, -420), default, Ease.In },
                { 0.42f, pouch },
                { 0.53f, behind },
                { 0.59f, SwungOut },
                { 0.77f, SwungOut },
                0.81f,
            }
        )
        {
            // The hand opens the drum, fetches the rounds, returns to the drum at 0.7 and shuts
            // it. Its keys at 0.09, 0.15, 0.77 and 0.81 are those of Swing; shift them together or
            // the hand parts from the drum.
            Left = new(Hold.Blend)
            {
                { 0f, Hold.Cupping(Grip) },
                { 0.09f, onDrum },
                { 0.15f, onDrum.Moved(SwungOut) },
                { 0.28f, onDrum.Moved(SwungOut + new Vector3(0, 0, 16)) },
                { 0.42f, loading.Moved(pouch) },
                { 0.53f, loading.Moved(behind) },
                { 0.59f, loading.Moved(SwungOut) },
                { 0.7f, onDrum.Moved(SwungOut) },
                { 0.77f, onDrum.Moved(SwungOut) },
                { 0.81f, onDrum },
                { 0.96f, Hold.Cupping(Grip) },
            },
        };
    }

    /// <summary>
    /// The track shared by drum and crane, which must open and shut as one. The spin is reached at
    /// 0.5, held until 0.66 and undone by 0.77, so the piece closes at its own rest angle.
    /// </summary>
    static Moves Swing(string piece, float spin) =>
        new(piece)
        {
            0.09f,
            { 0.15f, SwungOut },
            { 0.3f, SwungOut },
            { 0.5f, SwungOut, new(0, 0, spin) },
            { 0.66f, SwungOut, new(0, 0, spin) },
            { 0.77f, SwungOut },
            0.81f,
        };

    /// <summary>
    /// Rank 2 has the long barrel and ranks 1 and 3 the brake, so Muzzle adds a device length only
    /// to the short barrel.
    /// </summary>
    static float BarrelEnd(Tier tier) => tier.Rank == 2 ? 285f : 235f;

    static bool HasBrake(Tier tier) => tier.Rank is 1 or 3;

    static Finish Metal(Tier tier) =>
        tier.Rank switch
        {
            0 => Bright,
            2 => Blackened,
            _ => tier.Body,
        };

    /// <summary>
    /// The window in the frame runs from z 36 to 87 and y -36 to 9. The drum fills z 40 to 85 and,
    /// with radius 21.5 around y -13.5, y -35 to 8, which leaves 1 above and below. Check both when
    /// either is resized. Solids is named here because this class has a Barrel method that hides
    /// the imported one.
    /// </summary>
    Shape Frame(Tier tier) =>
        [
            Side(
                    new Profile(
                        (-34, -44),
                        (-20, -22),
                        (6, -12),
                        (16, 14),
                        (104, 14),
                        (104, -30),
                        (92, -46),
                        (-10, -50)
                    ).Rounded(5),
                    19,
                    1.6f,
                    new Profile((36, -36), (87, -36), (87, 9), (36, 9))
                )
                .Of(Metal(tier)),
            Solids
                .Barrel(14, (0, 22), (10, 24), (18, 30), (19, 36), (0, 36))
                .Scaled(0.8f, 1f, 1f)
                .At(0f, Axle.Y, 0f)
                .Of(Metal(tier)),
            PistolGrip(Grip).Of(tier.Woodwork),
            Pin(Grip.Z - 2f, Grip.Y + 14f, 32, 4.5f).Of(tier.Trim),
            TriggerGroup(Grip, tier),
            Bar(2, 20, -24, -16, 5, 1.5f).At(-11f, 0f, 0f).Of(tier.Trim),
            (Pin(-8, -34, 20.5f) + Pin(24, -41, 20.5f) + Pin(96, -32, 20.5f)).Of(Blued),
            Notch(Sight, 13, tier),
        ];

    /// <summary>
    /// The cast comes before the division, so the number of slots is a whole one: (int)119 / 28 = 4
    /// for the barrel of 235 and (int)169 / 28 = 6 for that of 285. Marks, rib and sight are placed
    /// from the same end, so they follow the length.
    /// </summary>
    Shape Barrel(Tier tier)
    {
        float end = BarrelEnd(tier);
        return
        [
            (
                Trunk(8, (102, -10, 10, 20), (end, -10, 10, 20))
                + Trunk(7, (102, -26, -6, 16), (end - 14f, -26, -6, 16), (end, -16, -6, 14))
                + Bar(102, end, 8, 15, 10)
            ).Of(Metal(tier)),
            Slots((int)(end - 116f) / 28, 28, 112, 18, 10.3f, 12.8f, 10),
            Dark(Bar(104, 142, -18, -11, 16.4f, 0f)),
            Marking("WARDEN  .44", 172, 0, 20, 6),
            Inlay(148, end - 18f, -16, 16, tier),
            Bore(end + Bevel, 5.6f),
            Post(Sight, end - 14f, 14, tier),
            HasBrake(tier) ? MuzzleDevice(tier, end, BarrelRadius) : Shape.Empty,
        ];
    }

    /// <summary>
    /// The flutes are rolled by 30 degrees, half the step between chambers, so that each lies
    /// between two bores. The bores are drawn at both the front and the rear face, since the open
    /// drum shows both.
    /// </summary>
    static Shape Cylinder(Tier tier) =>
        [
            Solids
                .Barrel(18, (0, 0), (20, 0), (21.5f, 1.5f), (21.5f, 43), (19.5f, 45), (0, 45))
                .Of(tier.Rank == 2 ? tier.Trim : Metal(tier)),
            Dark(Bar(15, 43, 19, 21.5f, 7.5f, 0.8f).Turned(roll: 30f).Around(Vector3.Forward, Chambers)),
            (Bore(45, 5.4f, ChamberRing) + Bore(0.6f, 5.2f, ChamberRing)).Around(Vector3.Forward, Chambers),
        ];
}
