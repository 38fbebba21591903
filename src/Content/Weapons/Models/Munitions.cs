/*
 * Builds each round by joining lathe-like barrels, slabs and boxes into one shape, with sizes
 * fixed in millimetres except for the spent case, which takes its radius and length. Barrel
 * corners are (radius, z) pairs, whereas Slab corners are (z, y), so the two lists can't be
 * swapped. Colour is carried by the points over the shared Ammunition finish. Painted bands are
 * separate barrels slightly wider than the body beneath, such as 42.4 over the rocket's 42, so
 * that they show.
 */
using Content.Kit;
using static Content.Kit.Solids;
using static Content.Weapons.GunFinishes;
using static Content.Weapons.Gunsmith;

namespace Content.Weapons;

/// <summary>What weapons are loaded with, in millimetres, pointing along z.</summary>
static class Munitions
{
    /// <summary>
    /// Shared by the shell's head and the spent case, so that the two match.
    /// </summary>
    const uint Brass = 0xF0C060;
    const uint Drab = 0x6E7A4A;

    /// <summary>Its tail is at the origin.</summary>
    public static Shape ShotShell =>
        Barrel(10, (0, 0), (10.6f, 0), (10.6f, 1.5f), (9.8f, 2), (9.8f, 14)).Of(Ammunition, Brass)
        + Barrel(10, (9.5f, 14), (9.5f, 58), (7.5f, 60), (0, 58)).Of(Ammunition, 0xE03424);

    /// <summary>The origin is where it leaves the mouth of its tube.</summary>
    public static Shape Rocket =>
        [
            Barrel(
                    16,
                    (0, -190),
                    (15, -190),
                    (17, -20),
                    (19, 30),
                    (24, 45),
                    (41, 120),
                    (42, 128),
                    (42, 165),
                    (40, 172),
                    (14, 290),
                    (0, 290)
                )
                .Of(Ammunition, Drab),
            Barrel(12, (13, 288), (12, 312), (7, 326), (0, 329)).Of(Ammunition, 0xB8BCC0),
            Barrel(16, (42.4f, 138), (42.4f, 150)).Of(Ammunition, 0xF0C030),
            Barrel(16, (19.6f, 8), (20.4f, 26)).Of(Ammunition, 0x404040),
            Slab(1.5f, 0.5f, (-188, 8), (-120, 8), (-140, 19), (-188, 19))
                .Around(Vector3.Forward, 4)
                .Of(Ammunition, 0x808488),
        ];

    /// <summary>Upright, and about 60 mm in radius.</summary>
    public static Shape Grenade =>
        [
            Shape.Each(5, row => Segment(row - 2).Around(Vector3.Up, 8)).Of(Ammunition, Drab),
            Ball(44).Scaled(1f, 1.4f, 1f).Of(Ammunition, 0x30361F),
            (
                Cylinder(15, 34, bevel: 3f).At(0f, 72f, 0f)
                + Slab(17, 4, (-16, 92), (22, 92), (52, 48), (58, -20), (54, -20), (47, 46), (19, 84), (-16, 84))
            ).Of(Ammunition, 0x9A9EA2),
            Ring(18, 2, 12, 4).Turned(roll: 80f).At(-20f, 62f, -8f).Of(Ammunition),
        ];

    /// <summary>A spent case, with its head at the origin.</summary>
    public static Shape Case(float radius, float length) =>
        Barrel(
                8,
                (0, 0),
                (radius, 0),
                (radius * 0.85f, 2),
                (radius, 3.5f),
                (radius * 0.92f, length),
                (radius * 0.75f, length),
                (0, length * 0.6f)
            )
            .Of(Ammunition, Brass);

    /// <summary>
    /// Rows run from -2 to 2, with 0 at the waist. Width falls with the square of the row, 31,
    /// 27.8, then 18.2, so that eight still fit around the narrower ends. The block is moved out 44
    /// before it is pitched, which swings it over a ball, up to 54 degrees from the waist;
    /// stretching comes last, to make the ball an egg.
    /// </summary>
    static Shape Segment(int row) =>
        Box(31f - 3.2f * row * row, 21, 12, 3.5f).At(0f, 0f, 44f).Turned(pitch: -row * 27f).Scaled(1f, 1.35f, 1f);
}
