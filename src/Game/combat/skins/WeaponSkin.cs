namespace Game.Weapons;

/// <summary>A finish that every tier of one weapon class can wear.</summary>
/// <param name="pattern">Names its textures: "Skins/Skin_" and this.</param>
public sealed record WeaponSkin(string pattern, string name, SkinRarity rarity)
{
    public string id { get; init; } = "";
    public string weaponClass { get; init; } = "";

    /// <summary>Multiplies the pattern.</summary>
    public Color tint { get; init; } = Color.White;

    public float metallic { get; init; } = 0.15f;
    public float gloss { get; init; } = 0.4f;

    /// <summary>The colour that it emits; channels may exceed 1.</summary>
    public Color glow { get; init; } = Color.Black;

    /// <summary>How many pictures its glow flips through.</summary>
    public int frames { get; init; }

    public string Title => name;
    public bool Glows => MathF.Max(glow.R, MathF.Max(glow.G, glow.B)) > 0.01f;
    public bool Animated => frames > 1;
}
