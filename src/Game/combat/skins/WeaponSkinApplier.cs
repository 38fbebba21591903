using fennick;
using Game.Core;

namespace Game.Weapons;

/// <summary>
/// Dresses the player's weapons, and any other model on request, by swapping their gun metal for a skin. Hands and glass
/// are left alone, and a model's first materials are remembered so that a skin can come off again.
/// </summary>
public sealed partial class WeaponSkinApplier : Component
{
    const float ScanInterval = 0.25f;

    static WeaponSkinApplier? instance;

    readonly Dictionary<WeaponIdentification, Dressed> dressed = [];
    WeaponController? hub;
    float scan;

    public static void Install() => instance = instance.OrNull() ?? KeptService.Start<WeaponSkinApplier>();

    public static void ResetStatics()
    {
        instance = null;
        Flipbooks.Clear();
    }

    /// <summary>Without a skin, gives the model back the materials that it first had.</summary>
    public static void DressModel(SceneObject? root, WeaponSkin? skin)
    {
        if (!root.Exists())
            return;
        Install();
        var originals = root.GetOrAdd<OriginalMaterials>();
        originals.Capture();
        instance!.PutOn(skin, originals.renderers);
    }

    protected override void OnWake()
    {
        template = Assets.Load<Material>("Skins/Mat_Skin");
        glowTemplate = Assets.Load<Material>("Skins/Mat_SkinGlow");
        Scene.Loaded += _ => dressed.Clear();
    }

    protected override void OnFrame()
    {
        AnimateGlow();
        if (!KeptService.IsDue(ref scan, ScanInterval))
            return;
        hub = hub.OrNull() ?? Scene.Find<WeaponController>();
        foreach (var weapon in hub?.Inventory ?? [])
            if (weapon.Exists() && weapon.weapon is not null)
                Dress(weapon);
    }

    static List<(MeshRenderer, Material?[])> MaterialsUnder(Entity root) =>
        root.GetAllInChildren<MeshRenderer>(includeInactive: true).ConvertAll(mesh => (mesh, mesh.Materials.ToArray()));

    void Dress(WeaponIdentification weapon)
    {
        var skin = WeaponSkins.Equipped(WeaponUpgrades.ClassOf(weapon.weapon.Name));
        if (
            dressed.TryGetValue(weapon, out var known)
            && known.skinId == skin?.id
            && known.version == WeaponSkins.Version
        )
            return;
        var renderers = known?.renderers ?? MaterialsUnder(weapon);
        dressed[weapon] = new(skin?.id, WeaponSkins.Version, renderers);
        PutOn(skin, renderers);
    }

    /// <summary>Only gun metal is written: the arms may have been given their operator's colours since.</summary>
    void PutOn(WeaponSkin? skin, List<(MeshRenderer, Material?[])> renderers)
    {
        foreach (var (renderer, originals) in renderers)
            renderer.Materials =
            [
                .. originals.Zip(
                    renderer.Materials,
                    (original, current) =>
                        !IsGunMaterial(original) ? current
                        : skin is null ? original
                        : SkinMaterial(skin, original)
                ),
            ];
    }

    sealed record Dressed(string? skinId, int version, List<(MeshRenderer, Material?[])> renderers);

    /// <summary>What a model looked like before it was first dressed.</summary>
    sealed class OriginalMaterials : Component
    {
        public List<(MeshRenderer, Material?[])> renderers { get; } = [];

        public void Capture()
        {
            if (renderers.Count == 0)
                renderers.AddRange(MaterialsUnder(this));
        }
    }
}
