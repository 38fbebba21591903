/*
 * Defines the looks once and deals them to the weapon classes as separate skins. Deal walks Sets
 * and has For copy each look, stamping the copy with its class and id, while the shared looks keep
 * both empty. Static fields are set in the order written, so the looks must stay above Sets, which
 * would otherwise be filled with nulls. WeaponSkins takes the result as its list of all skins.
 */
using static Game.Weapons.SkinRarity;

namespace Game.Weapons;

/// <summary>The looks that skins are made from, and which of them each weapon class gets.</summary>
// csharpier-ignore
static class SkinLooks
{
    /// <summary>The pattern that several looks share, and tell apart by their tint.</summary>
    const string Plain = "plain";

    /// <summary>
    /// The first argument names the textures and goes into the id, and the second is the title:
    /// GLACIER becomes Pistol_ice. The save holds ids, so changing a pattern leaves skins already
    /// owned unfound. What a look does not set keeps the default of WeaponSkin, such as 0.4 for
    /// gloss. A look that glows also has emission pictures loaded for it: one, or as many as its
    /// frames.
    /// </summary>
    static readonly WeaponSkin Arctic = new("arctic", "ARCTIC", Common) { gloss = 0.35f },
        Olive = new(Plain, "OLIVE DRAB", Common) { gloss = 0.3f, tint = new(0.42f, 0.46f, 0.3f) },
        Crimson =
            new(Plain, "CRIMSON", Common)
            {
                gloss = 0.55f,
                metallic = 0.3f,
                tint = new(0.62f, 0.12f, 0.12f),
            },
        Graphite =
            new(Plain, "GRAPHITE", Common)
            {
                gloss = 0.5f,
                metallic = 0.4f,
                tint = new(0.22f, 0.23f, 0.25f),
            },
        Rusted = new("rust", "RUSTED", Common) { gloss = 0.2f, metallic = 0.2f },
        Woodland = new("woodland", "WOODLAND", Rare),
        Desert = new("desert", "DESERT STORM", Rare),
        Urban = new("urban", "URBAN", Rare),
        Digital = new("digital", "DIGITAL", Rare),
        Ice = new("ice", "GLACIER", Rare) { gloss = 0.85f, metallic = 0.1f },
        Cobra = new("cobra", "COBRA", Rare) { gloss = 0.6f },
        Zebra = new("zebra", "ZEBRA", Rare) { gloss = 0.45f },
        Tiger = new("tiger", "TIGER", Epic) { gloss = 0.5f },
        Carbon = new("carbon", "CARBON", Epic) { gloss = 0.8f, metallic = 0.35f },
        Blood = new("blood", "BLOOD MOON", Epic) { gloss = 0.6f },
        Damascus = new("damascus", "DAMASCUS", Epic) { gloss = 0.8f, metallic = 0.9f },
        Royal = new("royal", "ROYAL GUARD", Epic) { gloss = 0.7f, metallic = 0.5f },
        Gold = new("gold", "GOLD", Legendary) { gloss = 0.85f, metallic = 1f },
        Hex =
            new("hex", "NEON HEX", Legendary)
            {
                gloss = 0.75f,
                metallic = 0.6f,
                glow = new(0.15f, 1.4f, 1.6f),
            },
        Dragon =
            new("dragon", "DRAGON SCALE", Legendary)
            {
                gloss = 0.65f,
                metallic = 0.45f,
                glow = new(1.7f, 0.85f, 0.1f),
            },
        Molten =
            new("lava", "MOLTEN CORE", Mythic)
            {
                gloss = 0.45f,
                metallic = 0.3f,
                glow = new(2.2f, 0.7f, 0.1f),
                frames = 6,
            },
        Galaxy =
            new("galaxy", "GALAXY", Mythic)
            {
                gloss = 0.8f,
                metallic = 0.3f,
                glow = new(1.2f, 1f, 2f),
                frames = 6,
            },
        Biohazard =
            new("toxic", "BIOHAZARD", Mythic)
            {
                gloss = 0.6f,
                metallic = 0.2f,
                glow = new(0.6f, 2.2f, 0.2f),
                frames = 6,
            };

    /// <summary>
    /// Each first set has one common, two rare, one epic and one legendary look, and each second
    /// set has one of every rarity. Seven classes of ten make 70 skins. Apart from Plain, a pattern
    /// may appear only once in a class, across both sets, because the id is built from class and
    /// pattern. ForClass compares the class names letter for letter.
    /// </summary>
    static readonly (string Class, WeaponSkin[] First, WeaponSkin[] Second)[] Sets =
    [
        (
            "Pistol",
            [Arctic, Urban, Digital, Carbon, Gold],
            [Graphite, Ice, Damascus, Circuit(0.1f, 1.6f, 1.5f), Molten]
        ),
        ("SMG", [Olive, Woodland, Desert, Tiger, Hex], [Rusted, Cobra, Royal, Circuit(1.6f, 0.2f, 1.4f), Galaxy]),
        (
            "Rifle",
            [Crimson, Desert, Digital, Blood, Dragon],
            [Graphite, Zebra, Damascus, Circuit(0.7f, 1.8f, 0.2f), Biohazard]
        ),
        ("Shotgun", [Arctic, Woodland, Urban, Tiger, Gold], [Rusted, Cobra, Royal, Circuit(1.8f, 0.9f, 0.1f), Molten]),
        ("Revolver", [Olive, Desert, Urban, Carbon, Dragon], [Graphite, Ice, Royal, Circuit(0.1f, 1.6f, 1.5f), Galaxy]),
        (
            "Katana",
            [Crimson, Digital, Woodland, Blood, Hex],
            [Rusted, Zebra, Damascus, Circuit(1.6f, 0.2f, 1.4f), Biohazard]
        ),
        (
            "RocketLauncher",
            [Olive, Woodland, Digital, Carbon, Gold],
            [Graphite, Ice, Damascus, Circuit(1.8f, 0.9f, 0.1f), Molten]
        ),
    ];

    /// <summary>The first set of every class, and then the second.</summary>
    public static WeaponSkin[] Deal() =>
        [
            .. Sets.SelectMany(set => set.First, (set, look) => For(set.Class, look)),
            .. Sets.SelectMany(set => set.Second, (set, look) => For(set.Class, look)),
        ];

    /// <summary>
    /// Each call makes a new look with the same pattern and its own glow. Classes can differ in
    /// colour because materials are kept by skin id, which includes the class.
    /// </summary>
    static WeaponSkin Circuit(float r, float g, float b) =>
        new("circuit", "NEON CIRCUIT", Legendary)
        {
            gloss = 0.7f,
            metallic = 0.5f,
            glow = new(r, g, b),
        };

    /// <summary>
    /// Works on a copy, because several classes share one look.
    /// </summary>
    static WeaponSkin For(string weaponClass, WeaponSkin look)
    {
        // A class may have two plain looks, so the name joins the id to tell them apart:
        // Rifle_plain_crimson and Rifle_plain_graphite. Spaces are dropped, as in
        // SMG_plain_olivedrab.
        string shade = look.pattern == Plain ? "_" + look.name.Replace(" ", "").ToLowerInvariant() : "";
        return look with { id = $"{weaponClass}_{look.pattern}{shade}", weaponClass = weaponClass };
    }
}
