/*
 * Draws sixteen pictures of windows, doors, shutters and car parts into one texture and lets a
 * shape show one of them. Showing picks a cell by the number of its kind and gives the shape the
 * shared finish, whose texture comes from Draw. That walks the kinds, moves the canvas to the cell
 * of each and hands over to the method that paints it. Both sides rest on the order of Kind and
 * the size of the grid, so they must change together.
 */
using Content.Kit;
using SkiaSharp;

namespace Content.Places;

/// <summary>One sheet of pictures for everything that fills a hole in a wall or a car.</summary>
public static partial class Joinery
{
    /// <summary>
    /// The value of a member is its cell, counted along the rows, so inserting or moving one shifts
    /// the pictures after it. The sixteen members fill the grid of 4 by 4 exactly; a seventeenth
    /// needs another row.
    /// </summary>
    public enum Kind
    {
        Sash,
        Curtained,
        Smashed,
        Boarded,
        Door,
        MarkedDoor,
        Shutter,
        ShopWindow,
        Panes,
        Burnt,
        SteelDoor,
        Louvre,
        CarGlass,
        CrackedGlass,
        Radiator,
        Hub,
    }

    const int Columns = 4;
    const int Rows = 4;

    /// <summary>The pictures are drawn on a square of 100.</summary>
    const float PixelsToAUnit = 1.6f;

    static readonly Color Dark = Color.FromHex(0x0A0B0C);
    static readonly Color Pane = Color.FromHex(0x36424A);
    static readonly Color Frame = Color.FromHex(0xB8B4A8);

    static readonly Finish Sheet = new(
        "Joinery",
        () => new() { MainTexture = Assets.Generated("Joinery", Draw), Gloss = 0.5f }
    );

    public static Shape Showing(this Shape quad, Kind kind) => quad.Showing((int)kind, Columns, Rows).Of(Sheet);

    static Texture Draw() =>
        Texture
            .Draw(
                (int)(Columns * 100 * PixelsToAUnit),
                (int)(Rows * 100 * PixelsToAUnit),
                canvas =>
                {
                    foreach (var kind in Enum.GetValues<Kind>())
                    {
                        // Without the reset, the scale and shift of one kind would pile onto those
                        // of the next.
                        canvas.ResetMatrix();
                        canvas.Scale(PixelsToAUnit);
                        // The shift comes after the scale and so counts in picture units. Burnt is
                        // 9: column 1, row 2, a shift of (100, 200), which is pixel (160, 320) of
                        // the 640 by 640 sheet.
                        canvas.Translate((int)kind % Columns * 100f, (int)kind / Columns * 100f);
                        Draw(canvas, kind);
                    }
                }
            )
            .Weathered(0.45f);

    static void Draw(SKCanvas canvas, Kind kind)
    {
        switch (kind)
        {
            case Kind.Door or Kind.MarkedDoor:
                DrawDoor(canvas, isMarked: kind == Kind.MarkedDoor);
                break;
            case Kind.Shutter:
                DrawSlats(canvas, 22, 0x8A8E8E, 0x4C5052);
                canvas.Path("M18 72 q6 -26 12 -6 t12 -8 t12 6 t14 -10 M16 78 L74 72", Color.FromHex(0x7A2420), 2.2f);
                break;
            case Kind.Louvre:
                DrawSlats(canvas, 9, 0x6C706E, 0x121314);
                break;
            case Kind.SteelDoor:
                DrawSteelDoor(canvas);
                break;
            case Kind.Panes:
                DrawPanes(canvas);
                break;
            case Kind.Burnt:
                canvas.Box(0, 0, 100, 100, Dark);
                canvas.Path("M3 97 V3 H97 V97 Z M3 52 L38 58 M50 97 L53 70", Color.FromHex(0x26221E), 5f);
                break;
            case Kind.CarGlass or Kind.CrackedGlass:
                DrawCarGlass(canvas, isCracked: kind == Kind.CrackedGlass);
                break;
            case Kind.Radiator:
                DrawRadiator(canvas);
                break;
            case Kind.Hub:
                DrawHub(canvas);
                break;
            // Sash, Curtained, Smashed, Boarded and ShopWindow come here, as would a new kind
            // without a case of its own.
            default:
                DrawWindow(canvas, kind);
                break;
        }
    }

    static void DrawWindow(SKCanvas canvas, Kind kind)
    {
        canvas.Box(0, 0, 100, 100, Pane);
        canvas.Path("M0 100 V62 L100 30 V100 Z", Pane.Shaded(0.62f));
        // Curtains and holes go on before the frame, so that its bars pass in front of them.
        if (kind == Kind.Curtained)
            canvas.Path("M0 0 H40 Q34 50 14 66 L20 100 H0 Z M100 0 H64 Q70 60 76 100 H100 Z", Color.FromHex(0x7C7260));
        if (kind is Kind.Smashed or Kind.ShopWindow)
            canvas.Path("M12 14 L34 28 L44 8 L60 30 L90 18 L76 48 L92 78 L62 70 L52 94 L38 68 L10 84 L24 50 Z", Dark);
        if (kind == Kind.ShopWindow)
        {
            canvas.Box(70, 52, 16, 24, Color.FromHex(0xB0A888));
            canvas.Path("M2 98 V2 H98 V98 Z M2 20 H98 M34 2 V98 M66 2 V98", Color.FromHex(0x4A4640), 3f);
            // A shop window has its own thin frame and skips the sash bars below.
            return;
        }
        canvas.Path("M3 97 V3 H97 V97 Z", Frame, 8f);
        canvas.Path("M3 50 H97 M50 3 V97", Frame, 3.5f);
        if (kind != Kind.Boarded)
            return;
        // The planks lie over the frame, hence after it.
        canvas.Path("M0 12 L100 6 V22 L0 28 Z M0 58 L100 66 V82 L0 74 Z", Color.FromHex(0x8E7A5C));
        canvas.Path("M0 36 L100 38 V53 L0 51 Z M0 84 L100 86 V98 L0 97 Z", Color.FromHex(0x746248));
    }

    static void DrawDoor(SKCanvas canvas, bool isMarked)
    {
        var paint = Color.FromHex(isMarked ? 0x4A5A52u : 0x39485Eu);
        canvas.Box(0, 0, 100, 100, Frame);
        canvas.Box(8, 3, 84, 11, Pane);
        canvas.Box(8, 17, 84, 83, paint);
        canvas.Path(
            "M18 24 H45 V54 H18 Z M55 24 H82 V54 H55 Z M18 66 H45 V93 H18 Z M55 66 H82 V93 H55 Z",
            paint.Shaded(0.55f),
            2f
        );
        canvas.Box(38, 58, 24, 3, Color.FromHex(0xA08C50));
        if (isMarked)
            canvas.Path("M22 28 L80 62 M78 26 L24 64", Color.FromHex(0xC0502A), 4.5f);
    }

    static void DrawSteelDoor(SKCanvas canvas)
    {
        canvas.Box(0, 0, 100, 100, Color.FromHex(0x34383A));
        canvas.Box(6, 3, 88, 97, Color.FromHex(0x66706E));
        canvas.Box(34, 16, 32, 14, Pane.Shaded(0.6f));
        canvas.Box(30, 38, 40, 9, Color.FromHex(0xC0A030));
        canvas.Box(76, 54, 13, 2, Dark);
        canvas.Box(6, 88, 88, 12, Color.FromHex(0x484C4C));
    }

    /// <summary>
    /// Slats take 70% of their pitch, and the backing shows through the rest. With 9 slats the
    /// pitch is 11.1 units, the slat 7.8 and the gap 3.3.
    /// </summary>
    static void DrawSlats(SKCanvas canvas, int count, uint slat, uint gap)
    {
        canvas.Box(0, 0, 100, 100, Color.FromHex(gap));
        for (int i = 0; i < count; i++)
            canvas.Box(2, i * 100f / count, 96, 70f / count, Color.FromHex(slat));
    }

    static void DrawPanes(SKCanvas canvas)
    {
        canvas.Box(0, 0, 100, 100, Color.FromHex(0x70726C));
        // Five columns by four rows: pane 7 is column 2, row 1, at (41.3, 26.7). The pitch is 2
        // units more than the pane, which leaves the backing visible as glazing bars.
        for (int i = 0; i < 20; i++)
        {
            // Below 0.3 the pane is a dark hole; the rest are shaded by at least 0.9.
            float chance = Tiling.Chance(i, 3);
            canvas.Box(
                2.5f + i % 5 * 19.4f,
                2.5f + i / 5 * 24.2f,
                17.4f,
                22.2f,
                chance < 0.3f ? Dark : Pane.Shaded(0.6f + chance)
            );
        }
    }
}
