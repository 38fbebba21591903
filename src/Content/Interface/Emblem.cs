/*
 * Draws the badge by laying SVG paths over each other in a square of 100 units, then weathers the
 * finished texture. One scale at the start, 3.84 pixels to the unit, serves all paths, line widths
 * and discs. The order of the calls is the depth: shield, arms, skull, sockets, eyes.
 */
using Content.Kit;

namespace Content.Interface;

/// <summary>The game's badge: a cracked skull held in an amber V, on a shield.</summary>
static class Emblem
{
    const int Pixels = 384;

    // In a square of 100 units.
    const string Shield = "M50 3 L91 15 V54 C91 75 70 89 50 97 C30 89 9 75 9 54 V15 Z";
    const string Inlay = "M50 8 L86.5 18.5 V54 C86.5 72 68 84.5 50 92 C32 84.5 13.5 72 13.5 54 V18.5 Z";
    const string LeftArm = "M13 33 L25 36 L50 73 V91 Z";
    const string RightArm = "M87 33 L75 36 L50 73 V91 Z";
    const string Skull =
        "M50 15 C63 15 68 24 68 33 C68 38 65.5 40 66 45 L60 49 L58.5 58 L54 61 H46 L41.5 58 L40 49 L34 45 C34.5 40 32 38 32 33 C32 24 37 15 50 15 Z";
    const string Sockets =
        "M36 32.5 L47.5 37 C47 43 37 44 36 38 Z M64 32.5 L52.5 37 C53 43 63 44 64 38 Z M50 42 L53 49 H47 Z";
    const string Cracks = "M45 54 V60 M48.3 53.5 V61 M51.7 53.5 V61 M55 54 V60 M55 15 L52.5 21 L56 24 L53.5 29";

    static readonly Color Night = Color.FromHex(0x0C121C);
    static readonly Color Amber = Color.FromHex(0xFFB02E);

    public static Texture Draw() =>
        Texture
            .Draw(
                Pixels,
                Pixels,
                canvas =>
                {
                    canvas.Scale(Pixels / 100f);
                    canvas.Path(Shield, Night);
                    canvas.Path(Inlay, Color.FromHex(0x1B2533));
                    canvas.Path(Shield, Amber, line: 2.4f);
                    // The arms can be joined because each starts with its own M. The fills that
                    // follow hide the inner half of this line and leave a dark rim of 1.5 units.
                    canvas.Path(LeftArm + RightArm, Night, line: 3f);
                    canvas.Path(LeftArm, Amber);
                    canvas.Path(RightArm, Amber.Shaded(0.8f));
                    // Again the line comes before the fill, here leaving 1.75 units to part the
                    // skull from the amber arms.
                    canvas.Path(Skull, Night, line: 3.5f);
                    canvas.Path(Skull, Color.FromHex(0xECE8DC));
                    canvas.Path(Sockets, Night);
                    canvas.Path(Cracks, Night, line: 1f);
                    // The eyes mirror each other about x = 50 and must follow the sockets, which
                    // would cover them.
                    canvas.Disc(42f, 38.6f, 1.4f, Color.FromHex(0xFF4030));
                    canvas.Disc(58f, 38.6f, 1.4f, Color.FromHex(0xFF4030));
                }
            )
            .Weathered(stains: 0.18f);
}
