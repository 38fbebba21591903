/*
 * Builds the lorries, a fuel trailer and a bus. Cab and Chassis are shared by the tractor, army
 * truck and box lorry, and the trailer uses Chassis too; each adds its own load and solid blocks.
 * Tractor and Tanker have their coupling at the origin, so placing both at one spot joins them.
 * Side outlines come from Arched and wheels from Wheels, both fed with axle positions listed from
 * back to front.
 */
using Content.Kit;
using static Content.Kit.Finishes;
using static Content.Kit.Solids;
using static Content.Places.Forms;
using static Content.Places.Outdoors;

namespace Content.Places;

public static partial class Vehicles
{
    public const uint Olive = 0x59603F;

    public static Piece Bus => field ??= MakeBus();

    /// <summary>The tractor of an articulated lorry, with its coupling over the origin.</summary>
    public static Piece Tractor =>
        field ??= [
            Cab(0x9A3A2C).At(0f, 0f, 2.7f),
            Chassis(4.6f, 1.1f, -0.3f, 2.8f),
            Post(0.5f, 0.14f, 8).At(0f, 1.1f, 0f).Of(Rust),
        ];

    /// <summary>A fuel trailer, with its coupling over the origin.</summary>
    public static Piece Tanker => field ??= MakeTanker();

    /// <summary>
    /// The tail of the bed is at z -3.35, and the dark opening hangs 0.01 behind it so that it
    /// stays visible.
    /// </summary>
    public static Piece ArmyTruck =>
        field ??= [
            Cab(Olive).At(0f, 0f, 2.5f),
            Chassis(6.8f, 0f, -2.3f, -1.1f, 2.5f),
            Block(2.46f, 0.65f, 4.7f, 0.03f).At(0f, 1.1f, -1f).Of(Corrugated, Olive),
            Tilt(4.7f).At(0f, 1.7f, -1f),
            Upright(-0.8f, 1.76f, 0.8f, 2.85f, -3.36f).Of(Paint, 0x101010),
            Piece.Bulk(2.46f, 3.1f, 4.8f, Layers.Metal).At(0f, 0f, -1f),
        ];

    /// <summary>A lorry with a box body.</summary>
    public static Piece Lorry(uint color, string firm)
    {
        // The sign is moved first and turned afterwards, which swings it round the origin onto a
        // side of the box, 1.24 out.
        var name = Signs.Stencil(firm, 4.6f, 1.2f, 0x28323E).At(0f, 2.5f, -1.24f).Turned(yaw: 90f);
        // The second name is a half turn of the first, not a mirror image, so the letters read
        // properly on both sides. Both are then moved back to the middle of the box.
        return
        [
            Cab(color).At(0f, 0f, 3.1f),
            Chassis(8f, 0f, -2.4f, 3f),
            Block(2.48f, 2.6f, 6.2f, 0.05f).At(0f, 1.1f, -1f).Of(Plating, 0xC4C2B8).Grimed(2f, 0.4f),
            (name + name.Turned(yaw: 180f)).At(0f, 0f, -1f),
            Piece.Bulk(2.48f, 3.7f, 6.2f, Layers.Metal).At(0f, 0f, -1f),
        ];
    }

    static Shape Tilt(float length) =>
        Extrude(
                new Profile((-1.24f, 0f), (-1.2f, 1.15f), (-0.8f, 1.45f), (0.8f, 1.45f), (1.2f, 1.15f), (1.24f, 0f)),
                length,
                0.05f
            )
            .Of(Tarpaulin, 0x6C6E50);

    static Piece Cab(uint color)
    {
        // The wheel arch is at z 0, so a cab is placed within 0.1 of the front axle its chassis is
        // given.
        var flank = Arched(
            0.5f,
            0.6f,
            [0f],
            (1.05f, 0.5f),
            (1.08f, 1.75f),
            (0.85f, 2.75f),
            (-0.95f, 2.8f),
            (-0.95f, 0.5f)
        );
        // The side windows are one slab 2.38 wide through a cab of 2.36, so the glass stands 0.01
        // proud on either side.
        Shape cab =
        [
            Side(flank, 2.36f, 0.1f).Of(Paint, color).Worn(0x8A7460, 0.3f),
            Side(new((-0.25f, 1.85f), (0.86f, 1.8f), (0.7f, 2.55f), (-0.25f, 2.55f)), 2.38f, 0f).Of(Glass, Window),
            Bar(new(0f, 1.83f, 1.06f), new(0f, 2.58f, 0.89f), 2.02f, 0.03f).Of(Glass, Window),
            Block(1.4f, 0.07f, 0.05f).At(0f, 1.02f, 1.07f).Repeated(4, 0f, 0.14f, 0f).Of(Paint, 0x141414),
            (
                Block(2.42f, 0.32f, 0.3f, 0.05f).At(0f, 0.42f, 1.05f)
                + Block(0.16f, 0.42f, 0.07f).At(1.38f, 1.95f, 0.8f).Paired()
            ).Of(Paint, Trim),
            Block(0.3f, 0.17f, 0.06f).At(0.9f, 0.82f, 1.06f).Paired().Of(Glass, 0xD8D8C8),
        ];
        return [cab.Grimed(1.3f, 0.5f), Piece.Bulk(2.36f, 2.8f, 2.1f, Layers.Metal)];
    }

    /// <summary>
    /// At least one axle is needed. The first carries the mudguards, at 1.06 just above tyres that
    /// reach 1.01, and the last sets where the side tanks hang. The rear bar and lamps sit at
    /// middle - length / 2, which is -1.2 for the tractor.
    /// </summary>
    static Piece Chassis(float length, float middle, params float[] axles) =>
        [
            Block(1.1f, 0.55f, length).At(0f, 0.55f, middle).Of(Paint, Trim),
            Block(0.5f, 0.06f, 1.25f).At(1f, 1.06f, axles[0]).Paired().Of(Paint, Trim),
            Barrel(8, (0f, -0.6f), (0.28f, -0.58f), (0.28f, 0.58f), (0f, 0.6f))
                .At(0.85f, 0.7f, axles[^1] - 1.6f)
                .Paired()
                .Of(Paint, 0x8C8C88),
            Block(2.3f, 0.16f, 0.1f).At(0f, 0.7f, middle - length / 2f).Of(Paint, 0x686868),
            Block(0.34f, 0.12f, 0.12f).At(0.9f, 0.72f, middle - length / 2f).Paired().Of(Glass, 0x901810),
            Wheels(0.52f, 2f, true, axles),
            Piece.Bulk(2.3f, 1.1f, length, Layers.Metal).At(0f, 0f, middle),
        ];

    static Piece MakeTanker()
    {
        const float Radius = 1.2f;
        const float Axis = 2.3f;
        var warning = Signs.Board("FLAMMABLE", 3.4f, 0.55f, 0xA83024).At(0f, Axis, -Radius).Turned(yaw: 90f);
        // The rings come at z -7.6, -5.3, -3 and -0.7, with the three hatches spaced between them.
        Shape tank =
        [
            Barrel(16, (0f, -9.3f), (0.8f, -9.15f), (Radius, -8.75f), (Radius, 0.5f), (0.8f, 0.9f), (0f, 1.05f))
                .Of(Plating, 0xC0C0BC),
            Barrel(16, (Radius, -0.07f), (Radius + 0.04f, 0f), (Radius, 0.07f))
                .At(0f, 0f, -7.6f)
                .Repeated(4, 0f, 0f, 2.3f)
                .Of(Paint, 0x707070),
            Post(0.3f, 0.25f, 8).At(0f, Radius - 0.05f, -6.5f).Repeated(3, 0f, 0f, 2.3f).Of(Paint, 0x606060),
        ];
        // The chassis block begins behind z -1.55, while the tractor's ends at -1.2, so the two
        // stay clear when coupled. The tank's own block starts 1.1 up and reaches forward over the
        // tractor.
        return
        [
            tank.At(0f, Axis, 0f).Grimed(2.2f, 0.5f),
            (warning + warning.Turned(yaw: 180f)).At(0f, 0f, -4.1f),
            Fixtures.Rungs(2.7f).At(0f, 0.7f, -9.35f),
            Chassis(7.5f, -5.3f, -7.9f, -6.7f, -5.5f),
            Piece.Bulk(2.2f, 2.3f, 10f, Layers.Metal).At(0f, 1.1f, -4.1f),
        ];
    }

    static Piece MakeBus()
    {
        const float Width = 2.5f;
        const float End = 5.4f;
        const uint Livery = 0x9C3028;
        const uint Ivory = 0xCFC8B0;
        // Arched joins its arches in this order, so the rear axle has to come first. The same
        // array places the wheels, which keeps them under their arches.
        float[] axles = [-2.9f, 3.2f];
        var flank = Arched(0.32f, 0.64f, axles, (End, 0.34f), (End, 1.5f), (-End, 1.5f), (-End, 0.42f));
        var notice = Signs
            .Board("EVACUATION - DO NOT BOARD", 4.4f, 0.5f, 0xC8B040, 0x181818)
            .At(0f, 1.02f, -Width / 2f)
            .Turned(yaw: 90f);
        // The glass is one block set in by 0.06 on each side. Nine posts 1.32 apart run from z
        // -5.28 to 5.28 in front of it. The two door panes are left unpaired, so they appear on
        // one side only.
        Shape bus =
        [
            Side(flank, Width, 0.08f).Of(Paint, Livery).Worn(0x8A7460, 0.3f),
            Block(Width - 0.12f, 1.1f, 2f * End - 0.14f).At(0f, 1.48f, 0f).Of(Glass, Window),
            Block(0.09f, 1.1f, 0.16f)
                .At(Width / 2f - 0.07f, 1.48f, 0.12f - End)
                .Repeated(9, 0f, 0f, (2f * End - 0.24f) / 8f)
                .Paired()
                .Of(Paint, Ivory),
            Block(Width - 0.09f, 0.04f, 2f * End - 0.4f).At(0f, 2.25f, 0f).Of(Paint, Ivory),
            Block(Width, 0.55f, 2f * End, 0.2f).At(0f, 2.48f, 0f).Of(Paint, Ivory),
            Block(Width + 0.03f, 0.08f, 2f * End + 0.02f).At(0f, 1.36f, 0f).Of(Paint, Ivory),
            Block(1.2f, 0.18f, 2f, 0.05f).At(0f, 3.02f, -1.5f).Of(Paint, 0x909090),
            Block(0.04f, 1f, 0.42f).At(Width / 2f, 0.45f, 4.25f).Repeated(2, 0f, 0f, 0.5f).Of(Glass, Window),
            Block(1.9f, 0.8f, 9.6f).At(0f, 0.25f, 0f).Of(Paint, Trim),
            Signs.Board("47  CITY HALL", 1.7f, 0.3f, 0x141414, 0xD8A030).Turned(yaw: 180f).At(0f, 2.72f, End),
            notice + notice.Turned(yaw: 180f),
            Ends(Width, End, 0.82f),
            Wheels(0.52f, 2.1f, true, axles),
        ];
        // One block the full width and length, 3 high, makes the whole bus solid, windows
        // included.
        return [bus.Grimed(1f, 0.5f), Piece.Bulk(Width, 3f, 2f * End, Layers.Metal)];
    }
}
