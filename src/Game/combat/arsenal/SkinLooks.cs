/*
 * Defines looks that belong to no class, then stamps out copies of them for each weapon class.
 * Skins joins two sets of five for each of seven classes, 70 skins in all. A first set holds one
 * common, two rare, one epic and one legendary look; a second set climbs one step at a time from
 * common to mythic. Ids come from the class and the look's pattern, so editing a pattern, or the
 * name of a plain look, changes the ids of the skins made from it.
 */
using static Game.Weapons.SkinRarity;

namespace Game.Weapons;

/// <summary>The looks that skins are made from, and which class comes in which.</summary>
static class SkinLooks
{
    /// <summary>
    /// Doubles as the pattern's name and as the prefix in ids: KeyOf adds the look's name only when
    /// the pattern equals this.
    /// </summary>
    const string Plain = "plain";

    // csharpier-ignore
    static readonly WeaponSkin
        Arctic    = new("arctic",   "ARCTIC",       Common, gloss: 0.35f),
        Olive     = new(Plain,      "OLIVE DRAB",   Common, gloss: 0.3f) { tint = new(0.42f, 0.46f, 0.30f) },
        Crimson   = new(Plain,      "CRIMSON",      Common, 0.3f, 0.55f) { tint = new(0.62f, 0.12f, 0.12f) },
        Graphite  = new(Plain,      "GRAPHITE",     Common, 0.4f, 0.5f) { tint = new(0.22f, 0.23f, 0.25f) },
        Rusted    = new("rust",     "RUSTED",       Common, 0.2f, 0.2f),
        Woodland  = new("woodland", "WOODLAND",     Rare),
        Desert    = new("desert",   "DESERT STORM", Rare),
        Urban     = new("urban",    "URBAN",        Rare),
        Digital   = new("digital",  "DIGITAL",      Rare),
        Ice       = new("ice",      "GLACIER",      Rare, 0.1f, 0.85f),
        Cobra     = new("cobra",    "COBRA",        Rare, gloss: 0.6f),
        Zebra     = new("zebra",    "ZEBRA",        Rare, gloss: 0.45f),
        Tiger     = new("tiger",    "TIGER",        Epic, gloss: 0.5f),
        Carbon    = new("carbon",   "CARBON",       Epic, 0.35f, 0.8f),
        Blood     = new("blood",    "BLOOD MOON",   Epic, gloss: 0.6f),
        Damascus  = new("damascus", "DAMASCUS",     Epic, 0.9f, 0.8f),
        Royal     = new("royal",    "ROYAL GUARD",  Epic, 0.5f, 0.7f),
        Gold      = new("gold",     "GOLD",         Legendary, 1f, 0.85f),
        Hex       = new("hex",      "NEON HEX",     Legendary, 0.6f, 0.75f) { glow = new(0.15f, 1.4f, 1.6f) },
        Dragon    = new("dragon",   "DRAGON SCALE", Legendary, 0.45f, 0.65f) { glow = new(1.7f, 0.85f, 0.1f) },
        Molten    = new("lava",     "MOLTEN CORE",  Mythic, 0.3f, 0.45f) { glow = new(2.2f, 0.7f, 0.1f), frames = 6 },
        Galaxy    = new("galaxy",   "GALAXY",       Mythic, 0.3f, 0.8f) { glow = new(1.2f, 1f, 2f), frames = 6 },
        Biohazard = new("toxic",    "BIOHAZARD",    Mythic, 0.2f, 0.6f) { glow = new(0.6f, 2.2f, 0.2f), frames = 6 };

    /// <summary>Every class's first set, then every class's second.</summary>
    public static WeaponSkin[] Skins() =>
        [
            .. Set("Pistol", Arctic, Urban, Digital, Carbon, Gold),
            .. Set("SMG", Olive, Woodland, Desert, Tiger, Hex),
            .. Set("Rifle", Crimson, Desert, Digital, Blood, Dragon),
            .. Set("Shotgun", Arctic, Woodland, Urban, Tiger, Gold),
            .. Set("Revolver", Olive, Desert, Urban, Carbon, Dragon),
            .. Set("Katana", Crimson, Digital, Woodland, Blood, Hex),
            .. Set("RocketLauncher", Olive, Woodland, Digital, Carbon, Gold),
            .. Set("Pistol", Graphite, Ice, Damascus, Circuit(0.1f, 1.6f, 1.5f), Molten),
            .. Set("SMG", Rusted, Cobra, Royal, Circuit(1.6f, 0.2f, 1.4f), Galaxy),
            .. Set("Rifle", Graphite, Zebra, Damascus, Circuit(0.7f, 1.8f, 0.2f), Biohazard),
            .. Set("Shotgun", Rusted, Cobra, Royal, Circuit(1.8f, 0.9f, 0.1f), Molten),
            .. Set("Revolver", Graphite, Ice, Royal, Circuit(0.1f, 1.6f, 1.5f), Galaxy),
            .. Set("Katana", Rusted, Zebra, Damascus, Circuit(1.6f, 0.2f, 1.4f), Biohazard),
            .. Set("RocketLauncher", Graphite, Ice, Damascus, Circuit(1.8f, 0.9f, 0.1f), Molten),
        ];

    /// <summary>
    /// Only the glow differs between calls, and the glow is not part of the id. A class can
    /// therefore hold one circuit look: a second would also become Pistol_circuit, whatever its
    /// colour.
    /// </summary>
    static WeaponSkin Circuit(float r, float g, float b) =>
        new("circuit", "NEON CIRCUIT", Legendary, 0.5f, 0.7f) { glow = new(r, g, b) };

    /// <summary>
    /// Each look is copied with its class and id filled in, so one look such as Gold can serve
    /// several classes and the shared field stays unchanged. For a Pistol, Molten becomes
    /// Pistol_lava, from its pattern, while Graphite becomes Pistol_plain_graphite. For an SMG,
    /// Olive becomes SMG_plain_olivedrab, with the space dropped. No two looks given to one class,
    /// across both its sets, may share a key.
    /// </summary>
    static IEnumerable<WeaponSkin> Set(string weaponClass, params WeaponSkin[] looks) =>
        looks.Select(look => look with { id = $"{weaponClass}_{KeyOf(look)}", weaponClass = weaponClass });

    /// <summary>Several looks are tints of the plain pattern, so their names tell them apart.</summary>
    static string KeyOf(WeaponSkin look) =>
        look.pattern == Plain ? $"{Plain}_{look.name.Replace(" ", "").ToLowerInvariant()}" : look.pattern;
}
