using Content.Kit;
using static Content.Kit.Tiling;

namespace Content.Weapons;

/// <summary>
/// What weapons are made of. Their colours are in the materials, not in the points: a skin takes a material's place,
/// and would be darkened by any tint. All share one tile size, so a skin's pattern runs on from part to part.
/// </summary>
static class GunFinishes
{
    const float TileSize = 0.2f;

    static readonly Finish Machined = Finish.Tiled(
        "GunMetal",
        512,
        TileSize,
        (u, v) =>
        {
            var (brushing, smudge, grit) = (
                Streaks(u, v, 4, 128, 2),
                Clouds(u, v, 6, seed: 3),
                Blotches(u, v, 256, 256)
            );
            float scuff = Mask(Streaks(u + v, v, 9, 70, 2, 5), 0.8f, 0.88f) * Mask(smudge, 0.45f, 0.65f);
            return new(
                0.74f + 0.04f * brushing + 0.12f * smudge + 0.04f * grit + 0.16f * scuff,
                grit * 1.5e-5f,
                0.42f + 0.25f * smudge,
                0.55f
            );
        }
    );

    static readonly Finish Moulded = Finish.Tiled(
        "GunPolymer",
        256,
        TileSize,
        (u, v) =>
        {
            var (stipple, smudge) = (Blotches(u, v, 128, 128), Clouds(u, v, 5, 3));
            return new(0.8f + 0.06f * stipple + 0.14f * smudge, stipple * 1.2e-4f, 0.28f + 0.2f * smudge);
        }
    );

    public static readonly Finish Blued = Tinted(Machined, "Blued", 0x777C86);
    public static readonly Finish Blackened = Tinted(Machined, "Blackened", 0x505258);
    public static readonly Finish Bright = Tinted(Machined, "Bright", 0xE4E8EE);
    public static readonly Finish Polished = Machined.Variant("GunPolished", material => material.Metallic = 0.6f);
    public static readonly Finish Bronzed = Tinted(Machined, "Bronzed", 0x958468);
    public static readonly Finish Gilded = Tinted(Machined, "Gilded", 0xFFCB62);
    public static readonly Finish Black = Tinted(Moulded, "Black", 0x424346);
    public static readonly Finish Olive = Tinted(Moulded, "Olive", 0x6C7452);
    public static readonly Finish Sand = Tinted(Moulded, "Sand", 0xBCA47A);
    public static readonly Finish Slate = Tinted(Moulded, "Slate", 0x4E4A66);
    public static readonly Finish Oxblood = Tinted(Moulded, "Oxblood", 0x5E2622);

    /// <summary>Cartridges and rockets, tinted by their points. Skins spare materials that are named as the operator's.</summary>
    public static readonly Finish Ammunition = Machined.Variant("OperatorAmmunition");

    public static Finish Anodised(string name, uint color) => Tinted(Machined, name, color);

    /// <summary>A sight's dot or an inlay, which shows in the dark and through any skin.</summary>
    public static Finish Luminous(string name, uint color) =>
        Finish
            .Glowing(name, Color.FromHex(color))
            .Variant($"Operator{name}Glow", material => material.Color = Color.Black);

    /// <summary>A line of lettering, eight times as long as it is tall.</summary>
    public static Finish Stamp(string text) =>
        Finish
            .Pictured(
                $"Stamp {text}",
                () =>
                    Texture.Draw(256, 32, canvas => canvas.Words(text, 128, 16, 28, new(0.72f, 0.72f, 0.7f, 0.8f), 250))
            )
            .Variant($"GunStamp {text}", material => (material.Queue, material.Cutoff) = (Shader.TransparentQueue, 0f));

    static Finish Tinted(Finish finish, string name, uint color) =>
        finish.Variant("Gun" + name, material => material.Color = Color.FromHex(color));
}
