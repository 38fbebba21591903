/*
 * Describes the rocket launcher as a fixed tube with grips and sights, and a rocket that is a
 * piece of its own. A shot hides the rocket and later slides a new one up from inside the tube.
 * The reload instead has the left hand fetch a rocket and push it in from the front, with both
 * following one list of keys. Tube, rocket and holds are placed from the mouth of the tube, so
 * they follow it when it moves.
 */
using Content.Kit;
using static Content.Kit.Solids;
using static Content.Weapons.Fittings;
using static Content.Weapons.GunFinishes;
using static Content.Weapons.Gunsmith;

namespace Content.Weapons;

sealed class RocketLauncher : WeaponDesign
{
    const string Rocket = "Rocket";
    const float Mouth = 300f;

    /// <summary>
    /// The middle of the front grip, which is a fixed column in Grips. The hand rests here and
    /// returns here after a reload, so move the column and this point together.
    /// </summary>
    static readonly Vector3 Foregrip = new(0, -80, 170);

    public override string Name => "RocketLauncher";
    public override Vector3 Grip => new(0, -74, 0);
    public override Vector3 Sight => new(-38, 62, 30);
    public override Vector3 Hip => new(155, -30, 270);
    public override float EyeRelief => 130f;
    public override Vector3 Cant => new(-4f, -9f, 0f);
    public override Hold? LeftHand => Hold.Upright(Foregrip);

    /// <summary>
    /// The rocket track starts with its hidden key, so the rocket is gone from the first moment of
    /// the shot. At 0.76 it shows 120 behind its place and glides to rest by 0.95. The keys at 0.75
    /// and 0.76 are so close that the jump back is not seen. With a length of 0.7 seconds the new
    /// rocket appears after about 0.53.
    /// </summary>
    public override Gesture[] Shots =>
        [
            new(
                0.7f,
                Kick(60, 5, 3f),
                new Moves(Rocket)
                {
                    { 0.75f, Gesture.Hidden },
                    { 0.76f, new(0, 0, -120) },
                    0.95f,
                }
            ),
        ];

    public override Vector3? Torch(Tier tier) => new(36, -10, 200);

    /// <summary>
    /// The same at each rank, because the tiers add no muzzle device; the fins of rank 3 reach past
    /// the mouth but do not count.
    /// </summary>
    public override Vector3 Muzzle(Tier tier) => new(0, 0, Mouth);

    /// <summary>
    /// The rocket is moved to the mouth and has its pivot there as well, so an offset of zero means
    /// loaded.
    /// </summary>
    public override Piece[] Pieces(Tier tier) =>
        [
            new(Piece.Frame, Tube(tier) + Grips(tier) + Sights(tier)),
            new(Rocket, Munitions.Rocket.At(0f, 0f, Mouth), new(0, 0, Mouth)) { IsRound = true },
        ];

    /// <summary>
    /// Plays the same way whether or not the tube is empty. The rocket starts hidden at the point
    /// where the hand will pick it up, so that it does not seem to fly in from the tube.
    /// </summary>
    public override Gesture Reload(bool fromEmpty)
    {
        var (lowered, tilt) = (new Vector3(50, -75, -90), new Vector3(-17, -20, -8));
        var onRocket = Hold.Cradling(new(0, 0, Mouth + 45f));
        var rocket = new Moves(Rocket)
        {
            { VisibleRound.Fetched, Gesture.Hidden with { Position = new(-260, -640, 0) } },
        };
        // Starts and ends on the front grip. The keys in between come from the journey, which
        // keeps the hand on the rocket.
        var hand = new Keys<Hold>(Hold.Blend) { { 0.04f, Hold.Upright(Foregrip) } };
        (float Time, Vector3 Offset)[] journey =
        [
            (0.22f, new(-260, -640, 0)),
            (0.4f, new(-25, -15, 205)),
            (0.47f, new(0, 0, 190)),
            (0.7f, default),
            (0.75f, default),
        ];
        // Each offset goes to the rocket and to the hold that cradles it, so the two cannot drift
        // apart. From 0.47 to 0.7 only z changes, from 190 to 0, which slides the rocket straight
        // down the tube instead of through its wall. The equal keys at 0.7 and 0.75 keep the hand
        // there for a moment before it lets go.
        foreach (var (time, offset) in journey)
        {
            rocket.Add(time, offset);
            hand.Add(time, onRocket.Moved(offset));
        }
        hand.Add(0.92f, Hold.Upright(Foregrip));
        // The tube stays lowered while it is loaded. Between 0.68 and 0.73 it is knocked back by
        // 18, around the moment at 0.7 when the rocket seats, so those times belong together.
        var weapon = new Moves(Gesture.Weapon)
        {
            0f,
            { 0.2f, lowered, tilt },
            { 0.68f, lowered + new Vector3(0, 6, 0), tilt + new Vector3(2, -2, 0) },
            { 0.73f, lowered + new Vector3(3, 0, -18), tilt, Ease.Out },
            1f,
        };
        return new(2f, weapon, rocket) { Left = hand };
    }

    /// <summary>
    /// The outline is given as radius and z, and turned about the axis. It begins and ends at
    /// radius 0, which makes a hollow cone at each end, from -440 to the rear and from 260 to the
    /// mouth; the tube is solid between them. Sleeve, rings and fins are added as the rank rises.
    /// </summary>
    static Shape Tube(Tier tier) =>
        [
            Barrel(
                    18,
                    (0, -440),
                    (38, -520),
                    (42, -520),
                    (42, -512),
                    (23, -400),
                    (23, Mouth - 26f),
                    (27, Mouth - 22f),
                    (27, Mouth),
                    (20, Mouth),
                    (0, Mouth - 40f)
                )
                .Of(tier.Body),
            Barrel(18, (23, -290), (33, -275), (33, -70), (30, -40), (23, -34)).Of(tier.Woodwork),
            Pipe(-262, -250, 34.5f, sides: 18).Repeated(3, 0f, 0f, 84f).Of(tier.Rank == 0 ? Blackened : tier.Trim),
            Pipe(10, 46, 26, sides: 18).Repeated(2, 0f, 0f, 145f).Of(Blackened),
            Marking("RL-2  STAND CLEAR", 100, 0, 45.6f, 9),
            tier.From(
                1,
                (Pipe(198, 268, 30, sides: 18) + Vents(30.2f, 208, 20).Repeated(2, 0f, 0f, 30f)).Of(tier.Furniture)
            ),
            tier.From(2, Pipe(56, 60, 23.8f, sides: 18).Repeated(2, 0f, 0f, 84f).Of(tier.Light)),
            tier.From(
                3,
                Slab(3, 1, (230, 26), (Mouth, 26), (Mouth + 26f, 46), (272, 42))
                    .Turned(roll: 45f)
                    .Around(Vector3.Forward, 4)
                    .Of(tier.Trim)
            ),
        ];

    /// <summary>
    /// Woodwork for both hands hangs from the two blackened mounts. The front column is centred
    /// near z 170, where Foregrip expects it.
    /// </summary>
    Shape Grips(Tier tier) =>
        [
            (
                Bar(-32, 92, -34, -18, 24, 2f) + Bar(148, 196, -34, -18, 24, 2f) + Pin(-20, -27, 27) + Pin(80, -27, 27)
            ).Of(Blackened),
            (PistolGrip(Grip) + Column(12, (-132, 150, 188, 30), (-84, 149, 191, 32), (-34, 153, 189, 27))).Of(
                tier.Woodwork
            ),
            TriggerGroup(Grip, tier),
        ];

    /// <summary>They stand out to the left, so that the warhead leaves the view clear.</summary>
    Shape Sights(Tier tier) =>
        [
            Beam(new(-12, 16, 30), new(Sight.X, 36, 30), 26, 8, 1.5f).Repeated(2, 0f, 0f, 145f).Of(Blackened),
            Aperture(Sight, 33),
            Bar(164, 188, 32, 41, 16, 2f).At(Sight.X, 0f, 0f).Of(Blackened),
            Post(Sight, 173, 40, tier),
        ];
}
