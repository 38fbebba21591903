/*
 * Replaces the materials of a level's ground and wooden crates to suit the mood. Ground is
 * recognised by its shape and layer, a crate by a material called Wood somewhere beneath an object
 * with Crate in its name. RetextureGround goes first and reports whether it dressed anything;
 * TintGround is the fallback that only colours what is already there. The crates share one plank
 * material, cached in _crate, while each ground gets copies of its own.
 */
namespace Game.Levels;

// Dressing the ground and the crates.
public static partial class LevelAtmosphere
{
    const float NarrowestGround = 18f;
    const float ThickestGround = 3f;

    /// <summary>A mood's own ground material is coloured already, so it takes only a part of the tint.</summary>
    const float TintShare = 0.6f;

    static Material? _crate;

    internal static bool IsNamedCrate(SceneObject node) =>
        node.Name.Contains("Crate", StringComparison.OrdinalIgnoreCase);

    internal static void RetextureCrates()
    {
        // A failed load leaves the cache null, so the next call tries again.
        if ((_crate ??= MakePlanks()) is null)
            return;
        // Treated crates no longer carry a material named Wood, so a repeated call passes them
        // over.
        foreach (var renderer in Scene.All<MeshRenderer>())
            if (renderer.Materials.Any(IsPlainWood) && IsPartOfCrate(renderer.Transform))
                renderer.Materials =
                [
                    .. renderer.Materials.Select(material => IsPlainWood(material) ? _crate : material),
                ];
    }

    static Material? MakePlanks()
    {
        var planks = Assets.Load<Material>("Env/Mat_Crate_Planks")?.Copy();
        planks?.Name = "CratePlanks";
        planks?.Color = new(0.86f, 0.8f, 0.72f);
        return planks;
    }

    static bool IsPlainWood(Material? material) => material?.Name == "Wood";

    /// <summary>
    /// Climbs from the renderer towards the root, since the name may belong to an ancestor.
    /// </summary>
    static bool IsPartOfCrate(Transform? node) =>
        node is not null && (IsNamedCrate(node.Owner) || IsPartOfCrate(node.Parent));

    static bool IsGround(MeshRenderer renderer) =>
        renderer.Bounds.Size is { X: >= NarrowestGround, Z: >= NarrowestGround, Y: <= ThickestGround }
        && renderer.Owner.Layer != Layers.Weapons;

    static bool RetextureGround(in Preset preset)
    {
        if (Assets.Load<Material>(preset.GroundPath) is not { } material)
            return false;
        var grounds = Scene.FindAll<MeshRenderer>().FindAll(IsGround);
        foreach (var ground in grounds)
        {
            var own = material.Copy();
            own.Name = $"{material.Name} ({ground.Owner.Name})";
            // Keeps the texture the same size on any ground: 36 by 18 metres with a tile of 6
            // gives 6 by 3 repeats.
            own.TextureScale = ground.Bounds.Size.XZ / preset.GroundTile;
            // A tint channel of 0.5 comes out as 0.7, that is 60% of the way down from white.
            own.Color = Color.Blend(Color.White, preset.GroundTint, TintShare);
            ground.Materials = [.. ground.Materials.Select(_ => own)];
        }
        Log.Info($"[Atmosphere] ground retextured: {grounds.Count} renderer(s) with {material.Name}");
        return grounds.Count > 0;
    }

    static void TintGround(Preset preset)
    {
        foreach (var ground in Scene.All<MeshRenderer>().Where(IsGround))
            ground.Materials = [.. ground.Materials.Select(material => Tinted(material, preset.GroundTint))];
    }

    /// <summary>A copy, or the tint would reach everything else of that material and deepen with every load.</summary>
    static Material? Tinted(Material? material, Color tint)
    {
        if (material is null || !material.Has("_Color"))
            return material;
        var own = material.Copy();
        own.Color *= tint;
        return own;
    }
}
