/*
 * Describes the knife as one rigid piece with a single slash as its only shot. The slash is a
 * track of timed offsets that lifts the knife from its low rest, sweeps it across and drops it
 * again. Blade and handle are built along z with the grip at the origin, and the tier changes
 * nothing about them.
 */
using Content.Kit;
using static Content.Kit.Solids;
using static Content.Weapons.GunFinishes;
using static Content.Weapons.Gunsmith;

namespace Content.Weapons;

/// <summary>The knife of the quick melee. It rests below the view, so that only its slash is seen.</summary>
sealed class Knife : WeaponDesign
{
    /// <summary>
    /// Tip of the bright edge along z. The blade is drawn up to it and Muzzle returns it, so the
    /// two move together.
    /// </summary>
    const float Point = 240f;

    public override string Name => "Knife";
    public override Vector3 Grip => Vector3.Zero;
    public override Vector3 Sight => Vector3.Zero;
    public override Vector3 Hip => new(260, -480, 200);
    public override Vector3 Carry => new(-55, -20, -25);
    public override Hold RightHand => new(Grip, new(0.1f, -1f, 0.55f), Vector3.Right, Fingers.Fist);
    public override Hold? LeftHand => null;
    public override Vector3 RightElbow => new(330, -330, -60);

    /// <summary>
    /// Key times are fractions of the 0.36 seconds, so the key at 0.42 falls at about 0.15 s. The
    /// rise of 430 nearly cancels the -480 of Hip, and x then runs from 20 to -440 for the cut. The
    /// last key is not the rest pose: it leaves the knife low and to the side.
    /// </summary>
    public override Gesture[] Shots =>
        [
            new(
                0.36f,
                new Moves(Gesture.Weapon)
                {
                    0f,
                    { 0.22f, new(20, 430, 110), new(-6, 14, -36), Ease.Out },
                    { 0.42f, new(-210, 400, 170), new(10, -12, 28), Ease.In },
                    { 0.7f, new(-440, 320, 110), new(12, -30, 78), Ease.Out },
                    { 1f, new(-320, -80, 0), new(50, -30, 80) },
                }
            ),
        ];

    public override Vector3 Muzzle(Tier tier) => new(0, 0, Point);

    public override Piece[] Pieces(Tier tier) => [new(Piece.Frame, Blade + Handle)];

    static Shape Blade =>
        [
            Side(new((56, -8), (190, -8), (Point - 8f, 7), (186, 15), (56, 15)), 5, 1.6f).Of(Blued),
            Side(new((66, -17), (180, -17), (216, -8), (Point, 8), (186, 2), (66, 2)), 2.4f, 1.1f).Of(Bright),
            Slots(6, 9, 72, 4, 11, 15.2f, 5),
        ];

    static Shape Handle =>
        [
            Trunk(11, (-58, -15, 14, 24), (0, -17, 15, 27), (50, -14, 14, 23)).Of(Olive),
            (Bar(50, 57, -29, 25, 16, 2.5f) + Pipe(-70, -58, 15)).Of(Blackened),
        ];
}
