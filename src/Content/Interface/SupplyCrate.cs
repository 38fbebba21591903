/*
 * Builds a crate for each tier from simple solids, in metres, standing on y = 0. Build joins the
 * painted case, the metal fittings and a dark backing, then adds the seal in the gap under the lid
 * and the plate that Plate draws. The size constants tie these together: change one, and the parts
 * placed by bare numbers, such as straps and latches, need checking.
 */
using Content.Kit;
using static Content.Kit.Solids;

namespace Content.Interface;

/// <summary>The model that one tier of supply crate is photographed from. Its front is toward +z.</summary>
/// <param name="Shell">The case's paint, as 0xRRGGBB; the fittings' and the markings' follow.</param>
/// <param name="Rank">Its number of stars. From 2 on, light leaks from under the lid.</param>
public sealed record SupplyCrate(string Tier, uint Shell, uint Fittings, uint Accent, int Rank)
{
    const float Width = 1f;
    const float Depth = 0.62f;
    const float BodyHeight = 0.46f;
    const float LidHeight = 0.17f;
    const float Seam = 0.025f;
    /// <summary>
    /// 0.46 + 0.025 + 0.17 = 0.655, the height of the closed lid without its ribs.
    /// </summary>
    const float Top = BodyHeight + Seam + LidHeight;

    public static readonly SupplyCrate[] All =
    [
        new("Field", 0x66733E, 0x4A4E48, 0xE4E6B4, Rank: 1),
        new("Elite", 0x38465A, 0xF0B838, 0xFFB82E, Rank: 2),
        new("Legendary", 0x8E1C24, 0xF0C060, 0xFF5A48, Rank: 3),
    ];

    /// <summary>
    /// The tier keeps the names apart; two crates with the same one would ask for the same model.
    /// </summary>
    public Model Model => Model.Named("SupplyCrate_" + Tier, Build);

    Shape Build()
    {
        Shape crate =
        [
            Case().Of(Finishes.Polymer, Shell).Divided(0.06f).Worn(amount: 0.3f).Mottled(0.2f, 0.3f),
            Metalwork().Of(Finishes.Steel, Fittings).Divided(0.06f).Worn(),
            Box(0.44f, 0.27f, 0.02f).At(0f, 0.21f, Depth / 2f).Of(Finishes.Polymer, 0x1A1D20),
        ];
        // Twice as tall as the gap, it reaches 0.0125 into both body and lid, so no slit shows.
        // Being 0.01 narrower, it stays 0.005 behind the case's sides.
        var seal = Box(Width - 0.01f, Seam * 2f, Depth - 0.01f).At(0f, BodyHeight + Seam / 2f, 0f);
        // Only the crate itself is passed through Occluded; the seal and the plate join
        // afterwards. The plate stands 0.012 out from the front, just clear of the backing, which
        // stands out 0.01.
        return
        [
            crate.Occluded(0.15f),
            Rank > 1
                ? seal.Of(Finish.Glowing("CrateLight_" + Tier, Color.FromHex(Accent).Shaded(1.3f)))
                : seal.Of(Finishes.Plain, 0x101010),
            Panel(0.42f, 0.25f)
                .Turned(yaw: 180f)
                .At(0f, 0.21f, Depth / 2f + 0.012f)
                .Of(Finish.Pictured("CratePlate_" + Tier, Plate)),
        ];
    }

    /// <summary>
    /// The two bands are centred at 0.44 and 0.505 and end just short of the gap, which runs from
    /// 0.46 to 0.485, so the seal stays visible between them.
    /// </summary>
    static Shape Case() =>
        [
            Box(Width, BodyHeight, Depth, 0.03f).Grounded(),
            Box(Width, LidHeight, Depth, 0.04f).At(0f, Top - LidHeight / 2f, 0f),
            Box(Width + 0.03f, 0.035f, Depth + 0.03f, 0.01f)
                .At(0f, BodyHeight - 0.02f, 0f)
                .Repeated(2, 0f, Seam + 0.04f, 0f),
            Box(0.07f, 0.04f, Depth - 0.12f, 0.014f).At(-0.18f, Top, 0f).Repeated(4, 0.12f, 0f, 0f),
            Box(0.1f, BodyHeight - 0.04f, Depth + 0.04f, 0.015f).At(0.31f, BodyHeight / 2f - 0.02f, 0f).Paired(),
            Box(0.1f, LidHeight, Depth + 0.04f, 0.03f).At(0.31f, Top - LidHeight / 2f + 0.02f, 0f).Paired(),
        ];

    static Shape Metalwork()
    {
        // Copied upward by 0.555, from 0.05 to 0.605, so that it juts out 0.01 below the case and
        // 0.01 above the lid.
        var corner = Box(0.13f, 0.12f, 0.13f, 0.025f).At(Width / 2f - 0.05f, 0.05f, Depth / 2f - 0.05f);
        // Modelled around its own origin; placed at BodyHeight, it spans 0.36 to 0.56 and so
        // bridges the gap.
        Shape latch =
        [
            Box(0.085f, 0.2f, 0.025f, 0.008f),
            Box(0.06f, 0.09f, 0.03f, 0.01f).At(0f, -0.04f, 0.015f),
            Rod(new(-0.05f, 0.06f, 0.015f), new(0.05f, 0.06f, 0.015f), 0.014f),
        ];
        Shape handle =
        [
            Tube(
                [new(0f, 0.32f, -0.12f), new(0.045f, 0.22f, -0.11f), new(0.045f, 0.22f, 0.11f), new(0f, 0.32f, 0.12f)],
                0.016f
            ),
            Box(0.03f, 0.07f, 0.06f).At(0f, 0.32f, 0.12f).PairedEndways(),
        ];
        // One corner, one latch and one handle are modelled on a single side, and the pairing
        // supplies the others.
        return
        [
            corner.Repeated(2, 0f, Top - 0.1f, 0f).Paired().PairedEndways(),
            latch.At(0.31f, BodyHeight, Depth / 2f + 0.03f).Paired(),
            handle.At(Width / 2f, 0f, 0f).Paired(),
        ];
    }

    /// <summary>The stars, over a band that is left bare: the menu writes the tier there, in the player's language.</summary>
    Texture Plate() =>
        Texture.Draw(
            336,
            200,
            canvas =>
            {
                const string Star = "M0 -42 L11 -14 L41 -13 L17 6 L25 35 L0 18 L-25 35 L-17 6 L-41 -13 L-11 -14 Z";
                var ink = Color.FromHex(Accent);
                // Centres the row on 168, half the width: three stars land at 74, 168 and 262, and
                // a single one at 168.
                canvas.Translate(168f - 47f * (Rank - 1), 66f);
                for (int star = 0; star < Rank; star++)
                {
                    canvas.Path(Star, ink);
                    // Moves add up, so each star needs only the step from the last.
                    canvas.Translate(94f, 0f);
                }
            }
        );
}
