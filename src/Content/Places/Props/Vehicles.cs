/*
 * Offers finished cars and vans, and holds the parts that the other vehicles share. The properties
 * build their piece on first use and return that same piece afterwards. Wheels mirrors copies of
 * Wheel, Arched cuts matching arches into a side outline, and Ends adds bumpers, grille and lamps
 * to vans and buses. Boxed puts these together for the van and the ambulance.
 */
using Content.Kit;
using static Content.Kit.Finishes;
using static Content.Kit.Solids;
using static Content.Places.Forms;

namespace Content.Places;

/// <summary>Abandoned traffic, nose toward +z.</summary>
public static partial class Vehicles
{
    const uint Trim = 0x242526;
    const uint Window = 0x39444C;
    const uint Charred = 0xD8E0F0;

    public static Piece RedCar => field ??= Car(0x8A3830, isEstate: false);
    public static Piece BlueCar => field ??= Car(0x44607E, isEstate: true);
    public static Piece WhiteCar => field ??= Car(0xC4C2B8, isEstate: false);
    public static Piece GreenCar => field ??= Car(0x4C6450, isEstate: true);
    /// <summary>
    /// The sign's base at 1.4 lies just below the crown of the roof, about 1.42, so no gap shows
    /// under it.
    /// </summary>
    public static Piece Taxi =>
        field ??= [
            Car(0xC8A038, isEstate: false),
            Block(0.5f, 0.14f, 0.2f, 0.03f).At(0f, 1.4f, -0.2f).Of(Paint, 0xE0D8B0),
        ];
    /// <summary>
    /// Without tyres the rims end 0.08 above the ground, so the car is lowered by 0.12 and they
    /// sink in slightly.
    /// </summary>
    public static Piece BurntCar => field ??= [Car(Charred, isEstate: false, isBurnt: true).At(0f, -0.12f, 0f)];
    /// <summary>
    /// The roll turns the car about the ground line and leaves it below ground. Lifting it by 1.36
    /// brings the roof, 1.35 high at the ribs, back to the surface.
    /// </summary>
    public static Piece UpturnedCar => field ??= Car(0x6E6A5A, isEstate: true).Turned(roll: 180f).At(0f, 1.36f, 0f);

    /// <summary>
    /// The stripe stays between the wheel arches, which begin at 0.9. It stands 0.004 proud, less
    /// than the door seams at 0.008, so the seams still show over it.
    /// </summary>
    public static Piece PoliceCar =>
        field ??= [
            Car(0xD0D0CC, isEstate: true),
            OnFlanks(-0.84f, 0.84f, 1, 2, 0.004f).Of(Paint, 0x28488C),
            Block(1f, 0.14f, 0.24f, 0.03f).At(0f, 1.37f, -0.1f).Of(Glass, 0x3050C0),
        ];

    public static Piece Van => field ??= Boxed(0xB4B4AC, 1.95f, 2.15f);

    /// <summary>
    /// Each marking is a little larger than the box 2.15 wide, so it shows on both sides. The cross
    /// is two blocks, the flat one raised by 0.275 to centre it on the upright. The lettering hangs
    /// 0.01 ahead of the box front at z 0.85 and is turned to face forward.
    /// </summary>
    public static Piece Ambulance =>
        field ??= [
            Boxed(0xE0DED4, 2.15f, 2.6f),
            Block(2.17f, 0.24f, 3.2f).At(0f, 1.05f, -0.9f).Of(Paint, 0xB03028),
            (Block(2.18f, 0.8f, 0.25f) + Block(2.18f, 0.25f, 0.8f).At(0f, 0.275f, 0f))
                .At(0f, 1.5f, -1f)
                .Of(Paint, 0xB03028),
            Signs.Stencil("AMBULANCE", 1.8f, 0.36f, 0xA82820).Turned(yaw: 180f).At(0f, 2.36f, 0.86f),
            Block(1.3f, 0.12f, 0.26f, 0.03f).At(0f, 2.6f, 0.5f).Of(Glass, 0x3050C0),
        ];

    /// <summary>Its axle runs along x, and its hub faces both ways.</summary>
    public static Shape Wheel(float radius, float width = 0.22f, bool hasTyre = true)
    {
        const int Sides = 14;
        // The hub radius is shared by the inner edge of the tyre and the rim of the cap, so the
        // two meet without a gap.
        var (half, hub) = (width / 2f, radius * 0.62f);
        var tyre = Lathe(
                Sides,
                (hub, -half),
                (radius * 0.92f, -half),
                (radius, 0f),
                (radius * 0.92f, half),
                (hub, half)
            )
            .Of(Paint, 0x222222);
        // The cap dips toward its centre. Its texture is laid on flat: -hub maps to 0 and +hub to
        // 1.
        var cap = Lathe(Sides, (hub, half), (0f, half * 0.7f))
            .Mapped(point => point.Position.XZ / (2f * hub) + new Vector2(0.5f))
            .Showing(Joinery.Kind.Hub);
        // The second cap is the first rolled over to close the other side. A bare wheel is a plain
        // drum slightly wider than the hub.
        var whole = hasTyre
            ? tyre + cap + cap.Turned(roll: 180f)
            : Cylinder(hub * 1.08f, width * 0.8f, 10, 0f).Of(Rust);
        // The lathe turns about y, so the roll lays the axle along x. The centre sits 0.03 lower
        // than the radius, which presses the tyre into the ground; a bare rim keeps the same
        // height.
        return whole.Turned(roll: 90f).At(0f, radius - 0.03f, 0f);
    }

    /// <summary>
    /// Track is measured between the middles of the tyres, so half of it places the right wheel and
    /// pairing adds the left.
    /// </summary>
    static Shape Wheels(float radius, float track, bool hasTyres, params float[] axles) =>
        Shape.Each(axles.Length, i => Wheel(radius, radius * 0.7f, hasTyres).At(track / 2f, 0f, axles[i])).Paired();

    /// <summary>A side view: the sills with their wheel arches from back to front, then the rest from front to back.</summary>
    static Profile Arched(float sill, float radius, float[] axles, params (float Z, float Y)[] outline) =>
        new([.. axles.SelectMany(axle => Arch(axle, sill, radius)), .. outline]);

    /// <summary>
    /// Six points from axle - radius to axle + radius, both ends at sill height. With sill 0.5 and
    /// radius 0.6 the flat top is at about 1.13, clear of a lorry tyre that reaches 1.01. Arched
    /// strings these end to end, so axles out of order would make the outline cross itself.
    /// </summary>
    static IEnumerable<(float, float)> Arch(float axle, float sill, float radius) =>
        Enumerable
            .Range(0, 6)
            .Select(i => MathF.SinCos(MathF.PI * i / 5f))
            .Select(turn => (axle - turn.Cos * radius, sill + turn.Sin * radius * 1.1f));

    /// <summary>Bumpers, grille, lamps and plates, on ends at z = ±<paramref name="end"/>.</summary>
    static Shape Ends(float width, float end, float height) =>
        [
            Block(width + 0.02f, 0.17f, 0.26f, 0.04f)
                .At(0f, height - 0.32f, end - 0.04f)
                .PairedEndways()
                .Of(Paint, Trim),
            Radiator(width - 0.24f, height - 0.12f, height + 0.1f, end + 0.02f),
            Block(0.3f, 0.15f, 0.08f).At(width / 2f - 0.25f, height - 0.03f, 0.02f - end).Paired().Of(Glass, 0x901810),
            Block(0.46f, 0.1f, 0.02f).At(0f, height - 0.28f, end + 0.09f).PairedEndways().Of(Paint, 0xC8C4A8),
        ];

    /// <summary>The grille between the headlamps.</summary>
    static Shape Radiator(float width, float bottom, float top, float z) =>
        Upright(0f, bottom, width / 2f, top, -z).Showing(Joinery.Kind.Radiator).Turned(yaw: 180f).Paired();

    /// <summary>A van: a short bonnet and cab in front of a box.</summary>
    static Piece Boxed(uint color, float width, float height)
    {
        const float Cab = 1.9f;
        // Half the cab width and 0.01 more, so the door glass lies just outside the panel.
        const float Door = Cab / 2f + 0.01f;
        float[] axles = [-1.5f, 1.75f];
        // The windscreen below follows the slope from (2.05, 1.22) to (1.45, 2), about 0.02 in
        // front of it. Its corners are written out by hand, so they must be changed along with
        // these points.
        var flank = Arched(
            0.32f,
            0.43f,
            axles,
            (2.6f, 0.34f),
            (2.62f, 0.95f),
            (2.05f, 1.22f),
            (1.45f, 2f),
            (-2.6f, 2f),
            (-2.62f, 0.36f)
        );
        Shape whole =
        [
            (Side(flank, Cab, 0.08f) + Block(width, height - 0.85f, 3.5f, 0.16f).At(0f, 0.85f, -0.9f))
                .Of(Paint, color)
                .Worn(0x8A7460, 0.25f),
            Quad(new(Door, 1.28f, 0.95f), new(Door, 1.86f, 0.95f), new(Door, 1.86f, 1.42f), new(Door, 1.28f, 1.86f))
                .Paired()
                .Showing(Joinery.Kind.CarGlass),
            Quad(
                    new(0.82f, 1.29f, 2.015f),
                    new(0.82f, 1.9f, 1.545f),
                    new(-0.82f, 1.9f, 1.545f),
                    new(-0.82f, 1.29f, 2.015f)
                )
                .Showing(Joinery.Kind.CrackedGlass),
            Upright(0.12f, 1.35f, 0.72f, 1.85f, -2.66f).Paired().Showing(Joinery.Kind.CarGlass),
            (
                Block(0.025f, height - 0.95f, 0.02f).At(0f, 0.88f, -2.65f)
                + Block(width + 0.03f, 0.05f, 3.1f).At(0f, 0.99f, -0.9f)
                + Block(width + 0.012f, height - 1.2f, 0.02f).At(0f, 1.02f, -0.45f).Repeated(2, 0f, 0f, 1.1f)
                + Block(1.4f, 0.55f, 4.4f).At(0f, 0.25f, 0f)
                + Block(0.16f, 0.24f, 0.06f).At(1.07f, 1.3f, 1.75f).Paired()
            ).Of(Paint, Trim),
            Ends(Cab, 2.62f, 0.8f),
            Wheels(0.37f, 1.66f, true, axles),
        ];
        // The tall block ends at z 1.55, just where the low one for the bonnet begins.
        return
        [
            whole.Grimed(0.8f, 0.5f),
            Piece.Bulk(width, height, 4.2f, Layers.Metal).At(0f, 0f, -0.55f),
            Piece.Bulk(Cab, 1.2f, 1.1f, Layers.Metal).At(0f, 0f, 2.1f),
        ];
    }
}
