namespace Game.Weapons;

/// <summary>A finish for all tiers of one class of weapon.</summary>
/// <param name="pattern">Its textures are "Skins/Skin_" and this.</param>
public sealed record WeaponSkin(string pattern, string name, SkinRarity rarity, float metallic = 0.15f, float gloss = 0.4f)
{
    public string id { get; init; } = "";
    public string weaponClass { get; init; } = "";

    /// <summary>Multiplies the pattern.</summary>
    public Color tint { get; init; } = Color.White;

    /// <summary>The colour of its emission, which may exceed 1.</summary>
    public Color glow { get; init; } = Color.Black;

    /// <summary>The pictures of its emission's flipbook.</summary>
    public int frames { get; init; }

    public string Title => name;
    public bool Glows => MathF.Max(glow.R, MathF.Max(glow.G, glow.B)) > 0.01f;
    public bool Animated => frames > 1;
}
