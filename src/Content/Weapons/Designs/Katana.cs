/*
 * Sets out how the katana is held, swung and built. Everything is measured from the right hand,
 * which sits at the origin, with the blade ahead on z and the pommel behind. The gestures move the
 * weapon as a whole: Cut gives the three swings one timing, and each swing supplies its own poses.
 * Pieces joins a bent Blade to a straight Hilt, and the tier's rank picks their finishes and the
 * guard's outline. Both are placed from Guard, so moving it shifts the two together.
 */
using Content.Kit;
using static Content.Kit.Solids;
using static Content.Weapons.GunFinishes;
using static Content.Weapons.Gunsmith;

namespace Content.Weapons;

/// <summary>Its blade runs along z from the guard, with the edge down.</summary>
sealed class Katana : WeaponDesign
{
    const float Guard = 58f;
    const float Point = 760f;
    const float Pommel = -175f;
    const float CurveRadius = 3600f;

    public override string Name => "Katana";
    public override Vector3 Grip => Vector3.Zero;
    public override Vector3 Sight => Vector3.Zero;
    public override Vector3 Hip => new(190, -150, 380);
    public override Vector3 Cant => Vector3.Zero;
    public override Vector3 Carry => new(-52, -14, -20);
    public override Hold RightHand => new(Grip, new(0.1f, -1f, 0.45f), Vector3.Right, Fingers.Fist);
    public override Hold? LeftHand => new(new(0, 0, -108), new(0.1f, -1f, 0.45f), Vector3.Left, Fingers.Fist);
    public override Vector3 RightElbow => new(400, -380, 80);
    public override Vector3 LeftElbow => new(-120, -430, 90);

    /// <summary>Down from the right, back from the left, and straight down.</summary>
    public override Gesture[] Shots =>
        [
            Cut(
                (new(90, 110, -20), new(-8, 18, -58)),
                (new(-130, 70, 90), new(14, 0, 8)),
                (new(-330, -30, 20), new(10, -24, 92))
            ),
            Cut(
                (new(-300, 90, 0), new(-6, -16, 52)),
                (new(-130, 60, 90), new(14, 10, -24)),
                (new(90, -20, 20), new(10, 34, -108))
            ),
            Cut(
                (new(-20, 170, -20), new(-30, 8, -26)),
                (new(-110, 90, 100), new(16, -6, 6)),
                (new(-210, -110, 50), new(48, -34, 50))
            ),
        ];

    public override Gesture Inspection =>
        new(
            5f,
            new Moves(Gesture.Weapon)
            {
                { 0f, new(-20, 40, 20), new(6, -14, 40) },
                { 0.5f, new(0, 50, 0), new(-8, -34, 34) },
                { 1f, new(-20, 40, 20), new(6, -14, 40) },
            }
        )
        {
            // The first and last keys are equal, so the repeat shows no jump; change them
            // together.
            Loops = true,
        };

    public override Vector3 Muzzle(Tier tier) => new(0, 0, Point);

    /// <summary>
    /// One piece holds blade and hilt, so neither can move without the other.
    /// </summary>
    public override Piece[] Pieces(Tier tier) => [new(Piece.Frame, Blade(tier) + Hilt(tier))];

    /// <summary>
    /// Times are shares of the half second: raised at 0.08 s, struck at 0.16 s, spent at 0.25 s.
    /// The strike falls beside the hit delay of 0.15 s that Arsenal sets, so retiming one without
    /// the other parts the blow from its damage.
    /// </summary>
    static Gesture Cut(
        (Vector3 At, Vector3 Turn) raised,
        (Vector3 At, Vector3 Turn) struck,
        (Vector3 At, Vector3 Turn) spent
    ) =>
        new(
            0.5f,
            new Moves(Gesture.Weapon)
            {
                0f,
                { 0.16f, raised.At, raised.Turn, Ease.Out },
                { 0.32f, struck.At, struck.Turn, Ease.In },
                { 0.5f, spent.At, spent.Turn, Ease.Out },
                1f,
            }
        );

    static Shape Blade(Tier tier)
    {
        // Identical sections add nothing to a straight blade; they give the bend places to curve,
        // one about every 46 units.
        const int Steps = 14;
        var steel = tier.Rank > 1 ? Blackened : Polished;
        Shape blade =
        [
            Forged(new((-3.2f, -4), (3.2f, -4), (3.6f, 9), (0, 16), (-3.6f, 9))).Of(steel),
            Forged(new((0, -16), (3.2f, -4), (-3.2f, -4))).Of(tier.Rank > 1 ? tier.Light : Polished),
            Bar(Guard + 50f, Guard + 90f, 4, 8, 7.3f, 0f)
                .Repeated(7, 0f, 0f, 40f)
                .Of(tier.Rank > 0 ? tier.Trim : Blued),
        ];
        // Bending comes last, over the joined shape, so that edge and inlay follow the same curve
        // as the steel.
        return blade.Bent(Vector3.Forward, Vector3.Up, CurveRadius);

        // Full width to the last hand's breadth, where the edge sweeps up to meet the back.
        static Shape Forged(Profile section) =>
            Loft([
                .. Enumerable
                    .Range(0, Steps + 1)
                    .Select(step => (float.Lerp(Guard, Point - 60f, (float)step / Steps), section)),
                (Point - 30f, Narrowed(section, 0.78f)),
                (Point - 10f, Narrowed(section, 0.42f)),
                (Point, Narrowed(section, 0.04f)),
            ]);

        // Shrinks a section toward the back's ridge at (0, 16), which stays put. At a share of
        // 0.42 the edge rises from -16 to 16 - 32 * 0.42 = 2.56.
        static Profile Narrowed(Profile section, float share) =>
            new(section.Corners.Select(corner => Vector2.Lerp(new(0, 16), corner, share)));
    }

    static Shape Hilt(Tier tier)
    {
        var fittings = tier.Rank == 0 ? Bronzed : tier.Trim;
        // From rank 3 up, alternate corners at 50 and 34 make a star of eight points.
        var outline = tier.Rank switch
        {
            0 => Profile.Circle(38, 20),
            1 => Profile.Rectangle(66, 76).Rounded(16),
            2 => Profile.Circle(43, 6).Rounded(4, 1),
            _ => new Profile(Profile.Circle(1, 16).Corners.Select((corner, i) => corner * (i % 2 == 0 ? 50f : 34f))),
        };
        // The farthest holes reach 26 + 5 = 31 from the centre, while the star's inner corners lie
        // at 34, so there is little room to move or widen them.
        var piercing = Profile.Circle(5, 8);
        // The nine diamonds step from -161 to 23 and end at 31, short of the grip's front at 38.
        return
        [
            Extrude(outline, 6, 1.2f, piercing.At(22, 0), piercing.At(-22, 0), piercing.At(0, 26), piercing.At(0, -26))
                .At(0f, 0f, Guard - 3f)
                .Of(tier.Rank == 3 ? Gilded : Blackened),
            Trunk(4, (Guard, -17.5f, 17.5f, 11), (Guard + 28f, -16.5f, 18, 9.5f))
                .Of(tier.Rank == 0 ? Gilded : tier.Trim),
            (Oval(Guard - 20f, Guard - 7f, 1.5f) + Oval(Pommel - 14f, Pommel, 1.5f)).Of(fittings),
            Oval(Pommel, Guard - 20f, 0f).Of(tier.Rank == 0 ? Black : tier.Furniture),
            Side(new((-8, 0), (0, 8), (8, 0), (0, -8)), 26f, 0.5f)
                .At(0f, 0f, Pommel + 14f)
                .Repeated(9, 0f, 0f, 23f)
                .Of(Bright),
        ];

        // Grows the grip's section by the same amount on all sides, so the collars stand out
        // evenly from the wrap, which passes 0.
        static Shape Oval(float back, float front, float proud) =>
            Trunk(
                12,
                (back, -16 - proud, 16 + proud, 25 + 2 * proud),
                (front, -16 - proud, 16 + proud, 25 + 2 * proud)
            );
    }
}
