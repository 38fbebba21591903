/*
 * Paints the car parts of the joinery sheet: glass whole or cracked, half a radiator grille, and a
 * wheel hub. The switch over the kinds calls these methods with the canvas already moved to the
 * right cell, so each works in a square of 100 with y running downward. Paint is laid back to
 * front, so the order of calls decides what covers what.
 */
using Content.Kit;
using SkiaSharp;

namespace Content.Places;

public static partial class Joinery
{
    static readonly Color Chrome = Color.FromHex(0xA4A6A4);

    /// <summary>The sky's reflection fades downward, over the dim shapes of the seats.</summary>
    static void DrawCarGlass(SKCanvas canvas, bool isCracked)
    {
        const int Bands = 25;
        // Each band reaches the bottom and the next covers all but its top 4 units, so no seam
        // opens between them; the shade falls from 1.7 to about 0.6.
        for (int i = 0; i < Bands; i++)
            canvas.Box(0, i * 100f / Bands, 100, 100f - i * 100f / Bands, Pane.Shaded(1.7f - 1.15f * i / Bands));
        canvas.Path(
            "M13 100 L15 70 Q16 62 23 61 V44 Q28 36 34 44 V61 Q41 62 42 70 L44 100 Z "
                + "M56 100 L58 70 Q59 62 66 61 V44 Q72 36 77 44 V61 Q84 62 85 70 L87 100 Z",
            Pane.Shaded(0.5f)
        );
        if (isCracked)
        {
            canvas.Path(
                "M64 42 L50 22 L44 3 M64 42 L72 18 L84 3 M64 42 L82 38 L97 48 M64 42 L76 70 L78 97 M64 42 L54 68 L36 92 "
                    + "M64 42 L40 48 L12 38 M57 32 L68 29 L73 40 L70 56 L59 55 L53 45 Z M50 22 L72 18 L82 38 M54 68 L40 48",
                Chrome,
                0.6f
            );
            canvas.Path("M60 37 L66 35 L68 43 L64 49 L59 45 Z", Dark);
        }
        // Drawn last, so that it hides the ends of the cracks that reach the rim.
        canvas.Path("M2 98 V2 H98 V98 Z", Dark, 4f);
    }

    /// <summary>One half, from the middle of the grille out to the indicator.</summary>
    static void DrawRadiator(SKCanvas canvas)
    {
        canvas.Box(0, 0, 100, 100, Dark);
        for (int i = 0; i < 4; i++)
            canvas.Box(0, 12 + i * 22, 46, 7, Chrome.Shaded(0.6f));
        canvas.Box(0, 30, 5, 38, Chrome);
        canvas.Box(50, 10, 36, 80, Chrome);
        canvas.Path("M58 50 a10 32 0 1 0 20 0 a10 32 0 1 0 -20 0 Z", Color.FromHex(0xF0EEDC));
        canvas.Box(88, 10, 10, 80, Color.FromHex(0xC07820));
    }

    static void DrawHub(SKCanvas canvas)
    {
        const int Holes = 7;
        canvas.Box(0, 0, 100, 100, Chrome);
        canvas.Disc(50, 50, 43, Chrome.Shaded(0.45f));
        canvas.Disc(50, 50, 39, Chrome.Shaded(0.85f));
        for (int i = 0; i < Holes; i++)
        {
            // The first hole has sine 0 and cosine 1, so it lies at (50, 78), straight below the
            // centre.
            var (sine, cosine) = MathF.SinCos(MathF.Tau * i / Holes);
            canvas.Disc(50 + 28 * sine, 50 + 28 * cosine, 7, Dark);
        }
        canvas.Disc(50, 50, 11, Chrome.Shaded(0.4f));
    }
}
