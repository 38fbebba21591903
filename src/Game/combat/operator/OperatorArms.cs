/*
 * About every 0.4 seconds this scans the scene's skinned renderers, inactive ones included, and
 * swaps their skin and nail materials for tinted copies. Each renderer is treated once, and they
 * all share one glove and one sleeve material, made from the first match. A scene load forgets
 * both materials and the treated renderers, so a newly selected operator's colour is picked up
 * from then on.
 */
using Game.Core;
using Game.Save;

namespace Game.Weapons;

/// <summary>
/// Colours the first-person arms to match the selected operator. It knows them by their materials' names, so it also
/// catches arms that turn up later.
/// </summary>
public sealed class OperatorArms : Component
{
    const float ScanInterval = 0.4f;
    const string DefaultOperator = "Hero_01";

    /// <summary>How far the gloves lean toward the suit's colour.</summary>
    const float GloveTint = 0.22f;

    static readonly Color Glove = new(0.11f, 0.11f, 0.12f);

    static readonly Dictionary<string, Color> SuitColours = new()
    {
        ["Hero_01"] = new(0.78f, 0.8f, 0.82f),
        ["Hero_02"] = new(0.29f, 0.35f, 0.42f),
        ["Hero_03"] = new(0.5f, 0.54f, 0.44f),
        ["Hero_04"] = new(0.25f, 0.29f, 0.38f),
        ["Hero_05"] = new(0.74f, 0.69f, 0.68f),
        ["Hero_06"] = new(0.2f, 0.24f, 0.32f),
        ["Hero_07"] = new(0.55f, 0.18f, 0.14f),
        ["Hero_08"] = new(0.2f, 0.22f, 0.23f),
    };

    static OperatorArms? _instance;

    readonly HashSet<SkinnedRenderer> _done = [];
    Material? _sleeve;
    Material? _glove;
    float _scan;

    /// <summary>
    /// The lookup throws on a null key, hence the substitute; an id that the table lacks gets the
    /// default operator's colour.
    /// </summary>
    static Color Suit =>
        SuitColours.GetValueOrDefault(SaveSystem.Data.selectedCharacter ?? "", SuitColours[DefaultOperator]);

    public static void Install() => _instance = _instance.OrNull() ?? KeptService.Start<OperatorArms>();

    public static void ResetStatics() => _instance = null;

    protected override void OnWake() =>
        Scene.Loaded += _ =>
        {
            _done.Clear();
            _glove = _sleeve = null;
        };

    protected override void OnFrame()
    {
        if (!KeptService.IsDue(ref _scan, ScanInterval))
            return;
        // Destroyed renderers go first, so the set does not grow with dead entries during a long
        // scene.
        _done.RemoveWhere(static renderer => !renderer.Exists());
        foreach (var renderer in Scene.All<SkinnedRenderer>(includeInactive: true))
            if (_done.Add(renderer))
                renderer.Materials = Array.ConvertAll(renderer.Materials, Recoloured);
    }

    static Material Dyed(Material source, string name, Color color, float gloss, float metallic)
    {
        // The tint goes on a copy, so other users of the source material keep their look.
        var dyed = source.Copy();
        (dyed.Name, dyed.Color, dyed.Gloss, dyed.Metallic) = (name, color, gloss, metallic);
        (dyed.Glows, dyed.EmissionColor) = (false, Color.Black);
        return dyed;
    }

    Material? Recoloured(Material? material)
    {
        // False for a null material, so an empty slot falls through and is returned as it was.
        bool Named(string prefix) => material?.Name.StartsWith(prefix, StringComparison.Ordinal) == true;

        if (Named("Skin1"))
            return _glove ??= Dyed(material!, "OperatorGlove", Color.Blend(Glove, Suit, GloveTint), 0.28f, 0f);
        if (Named("Skin2") || Named("Nails"))
            return _sleeve ??= Dyed(material!, "OperatorSleeve", Suit, 0.55f, 0.25f);
        return material;
    }
}
