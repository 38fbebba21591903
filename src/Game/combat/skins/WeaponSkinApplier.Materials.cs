/*
 * Builds the skinned materials and animates their glow. PutOn asks SkinMaterial for each gun
 * material; the first request copies a template and stores the copy, and later ones share it.
 * LightUp enters a glowing copy in the lists that AnimateGlow rewrites on every frame, so models
 * that share a material pulse together.
 */
using System.Diagnostics.CodeAnalysis;
using Game.Core;

namespace Game.Weapons;

// One material for each skin and gun metal, shared by every model.
public sealed partial class WeaponSkinApplier
{
    const string PatternPath = "Skins/Skin_";
    const float FramesPerSecond = 8f;

    static readonly string[] ArmPrefixes = ["Skin1", "Skin2", "Nails", "Operator"];
    static readonly Dictionary<string, Texture?[]> Flipbooks = [];

    readonly Dictionary<(string SkinId, Material Source), Material> materials = [];
    readonly List<(Material, Color)> glowing = [];
    readonly List<(Material, Texture?[])> animated = [];
    Material? template;
    Material? glowTemplate;

    static bool IsGunMaterial([NotNullWhen(true)] Material? material) =>
        material is { IsTransparent: false }
        && !ArmPrefixes.Any(prefix => material.Name.StartsWith(prefix, StringComparison.Ordinal))
        && material.Shader.Name.StartsWith("Standard", StringComparison.Ordinal)
        && material.Has("_MainTex");

    static Texture?[] Flipbook(string pattern, int count)
    {
        // A stored list counts only if its first picture is there; otherwise all are loaded again.
        // The count is ignored on a hit, so looks that share a pattern must agree on it.
        if (Flipbooks.GetValueOrDefault(pattern) is [not null, ..] known)
            return known;
        return Flipbooks[pattern] = [
            .. Enumerable.Range(0, count).Select(frame => Assets.Load<Texture>($"{PatternPath}{pattern}_E{frame}")),
        ];
    }

    Material SkinMaterial(WeaponSkin skin, Material source)
    {
        if (materials.TryGetValue((skin.id, source), out var known))
            return known;

        // Falls back from the glow template to the plain one, and then to the gun's own material.
        // Copying keeps the changes below off all three.
        var material = ((skin.Glows ? glowTemplate : null) ?? template ?? source).Copy();
        material.Name = "Skin_" + skin.id;
        material.MainTexture = Assets.Load<Texture>(PatternPath + skin.pattern);
        (material.Color, material.Metallic, material.Gloss) = (skin.tint, skin.metallic, skin.gloss);
        // Keeps the gun's own relief under the pattern, with the scale and offset that go with it.
        if (source.NormalMap is not null)
        {
            material.NormalMap = source.NormalMap;
            (material.TextureScale, material.TextureOffset) = (source.TextureScale, source.TextureOffset);
        }
        if (skin.Glows)
            LightUp(material, skin);
        return materials[(skin.id, source)] = material;
    }

    void LightUp(Material material, WeaponSkin skin)
    {
        (material.Glows, material.EmissionColor) = (true, skin.glow);
        glowing.Add((material, skin.glow));
        if (skin.Animated)
        {
            var frames = Flipbook(skin.pattern, skin.frames);
            material.EmissionMap = frames[0];
            animated.Add((material, frames));
        }
        else
            material.EmissionMap = Assets.Load<Texture>($"{PatternPath}{skin.pattern}_E");
    }

    void AnimateGlow()
    {
        // Swings between 0.5 and 1. It multiplies the stored glow, since multiplying the
        // material's current colour would fade it further each frame.
        float pulse = 0.75f + 0.25f * MathF.Sin(3f * GameClock.UnscaledTime);
        foreach (var (material, glow) in glowing)
            material.EmissionColor = glow * pulse;

        // Each picture stays for an eighth of a second, so six loop in 0.75 seconds.
        int frame = Maths.FloorToInt(FramesPerSecond * GameClock.UnscaledTime);
        foreach (var (material, frames) in animated)
            material.EmissionMap = frames[frame % frames.Length];
    }
}
