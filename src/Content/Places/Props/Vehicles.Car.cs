/*
 * Builds a car as a saloon or an estate, whole or burnt out. Car takes one list of ribs and hands
 * it to the pillars, roof and glass, so these share their edges, while CarBody lofts the lower
 * shell through CarSection. OnFlanks reads the same sections to lay seams and stripes on the
 * doors. Most shapes are made for the right side only and then mirrored.
 */
using Content.Kit;
using static Content.Kit.Finishes;
using static Content.Kit.Solids;
using static Content.Places.Forms;

namespace Content.Places;

public static partial class Vehicles
{
    /// <summary>
    /// Half the length of the body. The grille and rear lamps are placed from it as well, so they
    /// move with the ends.
    /// </summary>
    const float CarEnd = 2.12f;
    const float CarAxle = 1.29f;
    const float CarSill = 0.24f;
    /// <summary>
    /// This has to stay above the wheel radius of 0.33 that Car passes to Wheels, or the tyres
    /// would cut into the body.
    /// </summary>
    const float ArchRadius = 0.39f;

    /// <summary>Strips in a windscreen and across a roof, which must agree for the two to meet.</summary>
    const int CabinStrips = 6;

    /// <summary>An edge between a pillar and a window on the right side, from the waist up to the roof.</summary>
    readonly record struct Rib(Vector3 Foot, Vector3 Head);

    /// <summary>From the back to the front; pillars and windows take turns between them.</summary>
    static Rib[] Ribs(bool isEstate)
    {
        // Ribs come in twos, one pair for each pillar, so the count must stay even: 6 for a
        // saloon, 8 for an estate.
        Rib[] saloon =
        [
            new(new(0.68f, 0.9f, -1.52f), new(0.54f, 1.33f, -1.02f)),
            new(new(0.77f, 0.9f, -1.16f), new(0.6f, 1.34f, -0.84f)),
        ];
        Rib[] estate =
        [
            new(new(0.68f, 0.88f, -1.96f), new(0.55f, 1.32f, -1.68f)),
            new(new(0.76f, 0.9f, -1.8f), new(0.6f, 1.33f, -1.56f)),
            new(new(0.77f, 0.9f, -1.14f), new(0.61f, 1.35f, -1.08f)),
            new(new(0.77f, 0.9f, -1.02f), new(0.61f, 1.35f, -0.98f)),
        ];
        return
        [
            .. isEstate ? estate : saloon,
            new(new(0.78f, 0.89f, -0.27f), new(0.62f, 1.35f, -0.33f)),
            new(new(0.78f, 0.89f, -0.17f), new(0.62f, 1.35f, -0.25f)),
            new(new(0.77f, 0.87f, 0.8f), new(0.6f, 1.33f, 0.2f)),
            new(new(0.71f, 0.87f, 0.92f), new(0.56f, 1.33f, 0.29f)),
        ];
    }

    static Piece Car(uint color, bool isEstate, bool isBurnt = false)
    {
        var ribs = Ribs(isEstate);
        Shape frame = [Pillars(ribs), Roof(ribs)];
        // A burnt car has no glass, so its frame is made two-sided to be seen from within, and
        // seats take the place of glazing and trim.
        Shape whole =
        [
            isBurnt
                ? (CarBody() + frame.TwoSided()).Of(Rust, color).Roughened(0.035f, 0.7f).Mottled(0.35f, 0.8f)
                : (CarBody() + frame).Of(Paint, color).Mottled(0.2f, 0.9f),
            isBurnt ? Seats() : Glazing(ribs, isCracked: !isEstate) + Brightwork(),
            Block(1.3f, 0.5f, 3.5f).At(0f, 0.2f, 0f).Of(Paint, 0x101010),
            Wheels(0.33f, 1.46f, !isBurnt, -CarAxle, CarAxle),
        ];
        // The lower block is 0.92 high and the cabin block stands on it, up to 1.4.
        return
        [
            whole.Grimed(0.6f, 0.5f),
            Piece.Bulk(1.72f, 0.92f, 4.2f, Layers.Metal),
            Piece.Bulk(1.4f, 0.48f, 2f, Layers.Metal).At(0f, 0.92f, -0.35f),
        ];
    }

    /// <summary>Everything below the windows, as a skin over sections that crowd together at the arches and the ends.</summary>
    static Shape CarBody()
    {
        // Cosine steps crowd the sections where the arch is steepest: z runs 0.9, 0.95, 1.1, 1.29
        // and on to 1.68. No section lies between the front and rear arches.
        float[] arch = [.. Enumerable.Range(0, 7).Select(i => CarAxle - ArchRadius * MathF.Cos(MathF.PI * i / 6f))];
        float[] half = [.. arch, 1.9f, 2.05f, CarEnd];
        return Loft([.. half.Concat(half.Select(z => -z)).Select(z => (z, Whole(CarSection(z))))]);

        // The left half is added in reverse, so the outline runs up the right side, over the crown
        // and down the left without crossing itself.
        static Profile Whole(Vector2[] right) =>
            new([.. right, .. right.Reverse().Select(at => at with { X = -at.X })]);
    }

    /// <summary>The right half of the body at z: sill, widest point, shoulder, waist and crown.</summary>
    static Vector2[] CarSection(float z)
    {
        float toEnd = Maths.InverseLerp(1.6f, CarEnd, MathF.Abs(z));
        // The fourth power holds the rounding back to the very end: halfway there it is only
        // 0.0625.
        float rounding = MathF.Pow(toEnd, 4f);
        float fromAxle = MathF.Abs(z) - CarAxle;
        // The height of a circle over the axle, stretched by a tenth: 0.43 at the axle itself.
        // Beyond the arch the root would be of a negative number, so it is held at zero.
        float arch = 1.1f * MathF.Sqrt(MathF.Max(ArchRadius * ArchRadius - fromAxle * fromAxle, 0f));
        float width = 0.86f - 0.04f * toEnd - 0.1f * rounding;
        float bottom = CarSill + arch + 0.12f * toEnd;
        // This takes z with its sign, unlike toEnd, so that only the front slopes down. At the
        // nose the waist comes to about 0.72.
        float bonnet = Maths.InverseLerp(CarAxle - ArchRadius, CarEnd, z);
        float waist = 0.91f - 0.02f * z - 0.08f * bonnet * bonnet - 0.07f * rounding;
        float shoulder = waist - 0.1f;
        // OnFlanks picks these corners by index, so their order and number matter. Over the axle
        // the bottom rises to 0.67, and the second corner moves up to 0.71 to stay above it.
        return
        [
            new(width - 0.06f + 0.09f * arch, bottom),
            new(width, MathF.Max(0.55f, bottom + 0.04f)),
            new(width - 0.02f, shoulder),
            new(width - 0.08f, waist),
            new(width * 0.45f, waist + 0.04f),
        ];
    }

    /// <summary>A patch on both sides of the doors, between two corners of <see cref="CarSection"/>.</summary>
    static Shape OnFlanks(float back, float front, int lowCorner, int highCorner, float proud) =>
        Sheet(
                1,
                highCorner - lowCorner,
                (u, v) =>
                {
                    float z = Maths.Lerp(back, front, u);
                    // The sheet has one row for each corner, so v falls on whole corners and
                    // rounding only removes float error.
                    var corner = CarSection(z)[Maths.RoundToInt(Maths.Lerp(lowCorner, highCorner, v))];
                    return new(corner.X + proud, corner.Y, z);
                }
            )
            .Paired();

    /// <summary>
    /// Pillars lie between ribs 0-1, 2-3 and 4-5; the side windows in Glazing take the gaps 1-2 and
    /// 3-4.
    /// </summary>
    static Shape Pillars(Rib[] ribs) => Shape.Each(ribs.Length / 2, i => Span(ribs[2 * i], ribs[2 * i + 1])).Paired();

    static Shape Roof(Rib[] ribs) =>
        Sheet(
            CabinStrips,
            ribs.Length - 1,
            (u, v) =>
            {
                var head = ribs[Maths.RoundToInt(v * (ribs.Length - 1))].Head;
                // The crown is left out of the first and last rows, so the roof's ends lie on the
                // top edges of the windscreens.
                float crown = v is 0f or 1f ? 0f : 0.07f * MathF.Sin(MathF.PI * u);
                // The bow goes from -0.1 at the back to 0.1 at the front. These must equal the
                // bows that Glazing passes to Windscreen, or gaps would open.
                return Across(head, u, bow: 0.2f * v - 0.1f) + Vector3.Up * crown;
            }
        );

    static Shape Glazing(Rib[] ribs, bool isCracked) =>
        [
            Shape
                .Each(ribs.Length / 2 - 1, i => Span(ribs[2 * i + 1], ribs[2 * i + 2]))
                .Paired()
                .Showing(Joinery.Kind.CarGlass),
            Windscreen(ribs[0], bow: -0.1f).Showing(Joinery.Kind.CarGlass),
            Windscreen(ribs[^1], bow: 0.1f)
                .InsideOut()
                .Showing(isCracked ? Joinery.Kind.CrackedGlass : Joinery.Kind.CarGlass),
        ];

    static Shape Span(Rib back, Rib front) => Quad(back.Foot, back.Head, front.Head, front.Foot);

    /// <summary>From a rib to its twin on the left side, seen from behind.</summary>
    static Shape Windscreen(Rib rib, float bow) =>
        Sheet(CabinStrips, 1, (u, v) => Across(Vector3.Lerp(rib.Foot, rib.Head, v), u, bow))
            .Mapped(point => new(0.5f - 0.5f * MathF.Cos(MathF.PI * point.UV.X), point.UV.Y));

    /// <summary>Along a curve from a point's twin on the left (0) to the point (1), which bows along z.</summary>
    static Vector3 Across(Vector3 right, float u, float bow)
    {
        // At u 0.5 the x is zero and the bow is full; at both ends the bow is zero, so the curve
        // meets the ribs. Cosine spacing narrows the outer strips, which Windscreen repeats in its
        // texture mapping to keep the picture even.
        var (sine, cosine) = MathF.SinCos(MathF.PI * u);
        return new(-cosine * right.X, right.Y, right.Z + bow * sine * sine);
    }

    static Shape Seats() =>
        Block(0.5f, 0.3f, 0.14f, 0.04f).Turned(pitch: -12f).At(0.36f, 0.9f, -0.2f).Paired().Of(Paint, Trim);

    /// <summary>Bumpers, lamps, plates, mirrors, and the seams and handles of the doors.</summary>
    static Shape Brightwork()
    {
        Profile bumper = new(
            (-0.86f, 1.72f),
            (-0.83f, 2.06f),
            (-0.66f, 2.19f),
            (0.66f, 2.19f),
            (0.83f, 2.06f),
            (0.86f, 1.72f)
        );
        // The last seam ends at 0.854, short of the wheel arch at 0.9.
        float[] seams = [-0.86f, -0.23f, 0.84f];
        // The long strips are single blocks slightly wider than the body, so each shows on both
        // sides at once.
        Shape trim =
        [
            Plan(bumper, 0.16f, 0.035f).At(0f, 0.33f, 0f).PairedEndways(),
            Shape.Each(seams.Length, i => OnFlanks(seams[i], seams[i] + 0.014f, 0, 3, 0.008f)),
            Block(1.74f, 0.04f, 1.7f).At(0f, 0.52f, 0f),
            Block(1.73f, 0.03f, 0.15f).At(0f, 0.76f, -0.72f).Repeated(2, 0f, 0f, 0.66f),
            Block(0.2f, 0.11f, 0.07f, 0.025f).At(0.86f, 0.89f, 0.68f).Paired(),
        ];
        return
        [
            trim.Of(Paint, Trim),
            Radiator(1.34f, 0.51f, 0.68f, CarEnd + 0.008f),
            Block(0.34f, 0.13f, 0.06f).At(0.5f, 0.63f, 0.015f - CarEnd).Paired().Of(Glass, 0x901810),
            Block(0.46f, 0.1f, 0.02f).At(0f, 0.36f, 2.19f).PairedEndways().Of(Paint, 0xC8C4A8),
        ];
    }
}
