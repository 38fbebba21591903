/*
 * Builds a petrol station in metres: a canopy on two pump islands, and a separate price sign.
 * Canopy passes its clearance to Island, whose columns must reach it, and Island sets out Pump and
 * the shared Bollard from Fixtures. Details are made for one side and then turned by 180 degrees
 * for the other. Each call builds new pieces.
 */
using Content.Kit;
using static Content.Kit.Finishes;
using static Content.Kit.Solids;
using static Content.Places.Forms;
using static Content.Places.Outdoors;

namespace Content.Places;

/// <summary>A petrol station.</summary>
static class Forecourt
{
    const uint Brand = 0xB83A2A;

    /// <summary>Over two islands of pumps, which run along z.</summary>
    public static Piece Canopy()
    {
        // Height of the canopy's underside. The lettering, lamps, trim and loose panel are placed
        // from it, so changing it moves them all.
        const float Clearance = 4.8f;
        var name = Signs.Stencil("NORTHSTAR FUEL", 8f, 1f, 0xF0E8D0).At(0f, Clearance + 0.5f, 0f);
        // The canopy is 18 by 14 m, so the name goes 7 m out for the front and 9 m out, then
        // turned, for the end. Adding this pair again at 180 degrees covers all four sides.
        Shape side = [name.At(0f, 0f, -7f), name.At(0f, 0f, -9f).Turned(yaw: 90f)];
        return
        [
            Block(18f, 1f, 14f, 0.08f).At(0f, Clearance, 0f).Of(Plating, Brand).Solid(Layers.Metal),
            Block(18.1f, 0.14f, 14.1f).At(0f, Clearance - 0.1f, 0f).Of(Corrugated, 0xE0DCD0),
            side + side.Turned(yaw: 180f),
            Block(0.4f, 0.08f, 1.6f)
                .At(-6.5f, Clearance - 0.17f, 3.5f)
                .Repeated(3, 6.5f, 0f, 0f)
                .PairedEndways()
                .Of(Paint, 0xD0D0C0),
            Block(0.36f, 0.03f, 1.5f).At(0f, Clearance - 0.19f, -3.5f).Of(Bulb),
            Piece.Light(new(0f, Clearance - 1.2f, -2.5f), 0xFFE2B0, 15f, 1.8f),
            Block(2.4f, 0.04f, 3f).Turned(roll: 55f).At(7.6f, Clearance - 1.1f, 4f).Of(Corrugated, 0xC8C4B8),
            Island(Clearance).At(4.5f, 0f, 0f).AndOpposite(),
        ];
    }

    public static Piece PriceSign() =>
        [
            Block(2.5f, 7f, 0.4f, 0.06f).Of(Plating, 0xC8C4B8).Grimed(1.5f).Solid(Layers.Metal),
            (
                (Piece)(
                    Signs.Board("NORTHSTAR|FUEL", 2.3f, 1.7f, Brand).At(0f, 6f, -0.2f)
                    + Signs
                        .Board("PETROL  9.99|DIESEL  9.99|SOLD OUT", 2.1f, 2.2f, 0x1A1C1E, 0xE0B040)
                        .At(0f, 3.7f, -0.2f)
                )
            ).AndOpposite(),
        ];

    static Piece Island(float clearance)
    {
        var column = Block(0.42f, clearance, 0.42f, 0.04f).Of(Plating, 0xD0CCC0).Grimed(1.4f).Solid(Layers.Metal);
        // Pump and bollard stand on the 0.14 m kerb. The column starts at the ground instead,
        // since its length is the full clearance.
        Piece half = [column.At(0f, 0f, 3.8f), Pump().At(0f, 0.14f, 1.5f), Fixtures.Bollard.At(0f, 0.14f, 4.6f)];
        return
        [
            Plan(Profile.Rectangle(1.3f, 10f).Rounded(0.6f), 0.14f, 0.03f).Of(Concrete, 0xC0B890).Solid(Layers.Ground),
            half.AndOpposite(),
        ];
    }

    static Piece Pump()
    {
        // Modelled on the +x side, where the body's face is at 0.27 m. The hose dips from the
        // nozzle to 0.25 m, then climbs to the top of the pump.
        Shape face =
        [
            Block(0.02f, 0.34f, 0.66f).At(0.27f, 1.28f, 0f).Of(Glass, 0x303C38),
            Block(0.1f, 0.26f, 0.08f).At(0.3f, 0.85f, 0.2f).Of(Paint, 0x2C6A38),
            Tube(
                    Paths.Through(
                        3,
                        new(0.3f, 0.88f, 0.2f),
                        new(0.42f, 0.25f, 0.3f),
                        new(0.36f, 0.5f, 0.52f),
                        new(0.2f, 1.85f, 0.5f)
                    ),
                    0.022f,
                    4
                )
                .Of(Paint, 0x181818),
        ];
        return
        [
            Block(0.54f, 1.8f, 0.95f, 0.04f).Of(Paint, 0xD8D4C8).Grimed().Solid(Layers.Metal),
            (Block(0.6f, 0.3f, 1.08f, 0.04f).At(0f, 1.78f, 0f) + Block(0.56f, 0.5f, 0.97f).At(0f, 0.1f, 0f)).Of(
                Paint,
                Brand
            ),
            face + face.Turned(yaw: 180f),
        ];
    }
}
