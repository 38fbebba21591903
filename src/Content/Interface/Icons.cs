/*
 * Describes each icon as a list of strokes in a square of 100 units, which Sheet draws in order
 * into the cells of a texture. Fill paints an area, Pen a line, and Cut erases from the strokes
 * listed before it, so the order within an icon matters. Atlas, Plates and Gear each return a
 * texture of their own. In Atlas an icon's place in the list decides its cell, so a new one
 * belongs at the end: inserting it earlier shifts all that follow.
 */
using static Content.Interface.Stroke;

namespace Content.Interface;

/// <summary>The white icons of the touch controls, the HUD and the menu.</summary>
static class Icons
{
    static readonly Stroke[] Fire =
    [
        Fill("M50 6 C60 16 63 28 63 38 L37 38 C37 28 40 16 50 6 Z M35 43 H65 V82 H35 Z M32 86 H68 V94 H32 Z"),
        Pen(5, "M22 30 L12 20 M20 50 H8 M78 30 L88 20 M80 50 H92"),
    ];

    /// <summary>
    /// The cross hairs stop at 30 and 70, which keeps a gap around the dot, whose edge is at 44 and
    /// 56.
    /// </summary>
    static readonly Stroke[] Aim =
    [
        Pen(7, Circle(50, 50, 31) + "M50 8 V30 M50 70 V92 M8 50 H30 M70 50 H92"),
        Fill(Circle(50, 50, 6)),
    ];

    /// <summary>
    /// The second M in the body's path goes back to the hip at 46 55, so a single pen draws the
    /// trunk and both legs.
    /// </summary>
    static readonly Stroke[] Jump =
    [
        Fill(Circle(54, 16, 9)),
        Pen(10, "M51 33 L46 55 L64 58 L58 76 M46 55 L38 72 L22 76"),
        Pen(8, "M50 34 L68 38 L80 24 M50 34 L32 34 L22 46"),
        Pen(4, "M28 92 H72"),
    ];

    static readonly Stroke[] Crouch =
    [
        Fill(Circle(56, 26, 10)),
        Pen(11, "M49 43 L36 65 L64 64 L62 85 M36 65 L40 84 H20"),
        Pen(8, "M49 44 L64 52 L80 45"),
    ];

    static readonly Stroke[] Sprint =
    [
        Fill(Circle(68, 17, 9)),
        Pen(10, "M60 33 L49 55 L68 66 L62 87 M49 55 L39 73 L20 75"),
        Pen(8, "M60 34 L72 47 L87 41 M59 33 L43 30 L33 42"),
        Pen(4, "M8 30 H26 M6 54 H28"),
    ];

    /// <summary>
    /// The arc takes the long way round a centre near 50 50, and the gap it leaves at the upper
    /// right is where the arrowhead sits.
    /// </summary>
    static readonly Stroke[] Reload =
    [
        Pen(8, "M85 58 A36 36 0 1 1 74 23"),
        Fill("M62 34 L91 38 L86 9 Z M50 27 C56 33 58 39 58 46 H42 C42 39 44 33 50 27 Z M41 50 H59 V71 H41 Z"),
    ];

    static readonly Stroke[] Use =
    [
        Pen(10, "M34 54 V22 M47 50 V13 M60 50 V17 M73 56 V29 M36 76 L16 54"),
        Fill("M29 50 H78 V68 C78 84 68 92 55 92 C42 92 35 84 29 74 Z"),
    ];

    static readonly Stroke[] Melee =
    [
        Fill("M92 8 C90 32 72 54 52 66 L36 50 L66 20 L74 20 Z"),
        Pen(7, "M27 48 L53 74"),
        Pen(14, "M33 68 L16 85"),
        Cut("M48 50 L70 28", 3),
    ];

    /// <summary>
    /// The second arrow is the first turned by half about the centre: each point x y becomes 100-x
    /// 100-y, as 66 12 becomes 34 88. Change both together.
    /// </summary>
    static readonly Stroke[] WeaponSwap =
    [
        Pen(9, "M14 44 V38 Q14 30 24 30 H68 M86 56 V62 Q86 70 76 70 H32"),
        Fill("M66 12 L92 30 L66 48 Z M34 52 L8 70 L34 88 Z"),
    ];

    static readonly Stroke[] Pause = [Pen(18, "M34 24 V76 M66 24 V76")];

    static readonly Stroke[] Move =
    [
        Pen(8, "M50 22 V78 M22 50 H78"),
        Fill("M50 5 L66 25 H34 Z M50 95 L66 75 H34 Z M5 50 L25 34 V66 Z M95 50 L75 34 V66 Z"),
    ];

    /// <summary>
    /// The cut comes last, as it takes a glint out of the pupil filled before it.
    /// </summary>
    static readonly Stroke[] Look =
    [
        Pen(7, "M8 50 Q50 0 92 50 Q50 100 8 50 Z"),
        Fill(Circle(50, 50, 16)),
        Cut(Circle(56, 44, 5)),
    ];

    static readonly Stroke[] Operator =
    [
        Fill("M26 36 C26 0 74 0 74 36 L78 42 H70 C70 58 60 66 50 66 C40 66 30 58 30 42 H22 Z"),
        Fill("M10 94 C10 76 22 72 36 68 L50 78 L64 68 C78 72 90 76 90 94 Z"),
        Cut("M38 39 H62", 10),
    ];

    static readonly Stroke[] Dance =
    [
        Fill(Circle(46, 19, 9) + Circle(16, 32, 5)),
        Pen(10, "M48 36 L54 58 L38 70 L36 89 M54 58 L68 72 L82 86"),
        Pen(8, "M48 37 L66 28 L78 10 M48 37 L30 47 L40 55"),
        Pen(3, "M20 32 V12 L28 16"),
    ];

    /// <summary>
    /// The same outline is filled and then penned, which grows the cross by 3 units, half the
    /// line's width, on every side.
    /// </summary>
    static readonly Stroke[] Heal =
    [
        Fill("M37 14 H63 V37 H86 V63 H63 V86 H37 V63 H14 V37 H37 Z"),
        Pen(6, "M37 14 H63 V37 H86 V63 H63 V86 H37 V63 H14 V37 H37 Z"),
    ];

    static readonly Stroke[] Grenade =
    [
        Fill("M48 30 C82 32 82 92 48 94 C14 92 14 32 48 30 Z M38 12 H58 V27 H38 Z"),
        Cut("M20 51 H76 M20 71 H76 M40 32 Q33 62 40 92 M56 32 Q63 62 56 92", 3.5f),
        Pen(6, "M56 14 C74 16 84 36 84 62"),
        Pen(4, Circle(27, 20, 9)),
    ];

    static readonly Stroke[] Gem =
    [
        Fill("M27 15 H73 L94 40 L50 91 L6 40 Z"),
        Cut("M6 40 H94 M27 15 L34 40 L50 15 L66 40 L73 15 M34 40 L50 88 L66 40", 3),
    ];

    /// <summary>
    /// With a width, Cut erases only a line, here the groove inside the rim; without one it erases
    /// the whole star.
    /// </summary>
    static readonly Stroke[] Coin =
    [
        Fill(Circle(50, 50, 43)),
        Cut(Circle(50, 50, 34), 4),
        Cut("M50 25 L56.5 41 L74 42 L60.5 53.5 L65 70.5 L50 61 L35 70.5 L39.5 53.5 L26 42 L43.5 41 Z"),
    ];

    /// <summary>
    /// Circle's text starts with M and ends with Z and a space, so the wheels can simply be
    /// appended to the basket's path.
    /// </summary>
    static readonly Stroke[] Store =
    [
        Pen(7, "M8 16 H21 L34 68 H80"),
        Fill("M25 26 H92 L83 58 H32 Z" + Circle(39, 83, 8) + Circle(74, 83, 8)),
    ];

    static readonly Stroke[] Target = [Pen(8, Circle(50, 50, 39) + Circle(50, 50, 22)), Fill(Circle(50, 50, 8))];

    static readonly Stroke[] Trophy =
    [
        Fill("M27 10 H73 V34 C73 52 63 60 55 62 V74 H66 V80 H34 V74 H45 V62 C37 60 27 52 27 34 Z M26 84 H74 V93 H26 Z"),
        Pen(6, "M27 20 H12 C12 38 20 46 32 48 M73 20 H88 C88 38 80 46 68 48"),
    ];

    /// <summary>In the order of the touch controls' icon numbers.</summary>
    // csharpier-ignore
    public static Texture Atlas() => Sheet(columns: 4, rows: 8, cellPixels: 128,
        Fire, Aim, Jump, Crouch,
        Sprint, Reload, Use, Melee,
        WeaponSwap, Pause, Move, Look,
        Operator, Dance, Heal, Grenade,
        Gem, Coin, Store, Target,
        Trophy);

    /// <summary>A disc, a ring and a knob.</summary>
    public static Texture Plates() =>
        Sheet(
            columns: 3,
            rows: 1,
            cellPixels: 256,
            [Fill(Circle(50, 50, 49))],
            [Pen(3, Circle(50, 50, 47.5f))],
            [Fill(Circle(50, 50, 48)), Cut(Circle(50, 50, 41), 2)]
        );

    /// <summary>
    /// Walks around the teeth to collect the outline's corners, then draws it as a single icon with
    /// a hole.
    /// </summary>
    public static Texture Gear()
    {
        const int Teeth = 8;
        // Four corners make a tooth: up from the root at radius 33, across the tip at 45 and down
        // again. Turn is a share of the step between teeth, so the root runs from 0.3 of one to
        // 0.7, which is -0.3 of the next.
        var corners = Enumerable
            .Range(0, Teeth)
            .SelectMany(tooth =>
                new (float Turn, float Radius)[] { (-0.3f, 33f), (-0.17f, 45f), (0.17f, 45f), (0.3f, 33f) }.Select(
                    corner =>
                    {
                        // The angle runs clockwise from the top, hence sine for x and minus cosine
                        // for y. Tooth 0 at -0.3 stands at -13.5 degrees, which at radius 33 gives
                        // "42.30 17.91". The invariant format matters: a decimal comma would break
                        // the path data.
                        var (sine, cosine) = float.SinCosPi(2f * (tooth + corner.Turn) / Teeth);
                        return FormattableString.Invariant(
                            $"{50 + sine * corner.Radius:F2} {50 - cosine * corner.Radius:F2}"
                        );
                    }
                )
            );
        string outline = $"M{string.Join(" L", corners)} Z";
        // The pen widens the gear by 1.5 units, and the hole is cut last so that nothing paints
        // over it.
        return Sheet(1, 1, 128, [Fill(outline), Pen(3, outline), Cut(Circle(50, 50, 16))]);
    }
}
