using Content.Interface;
using Content.Placeables;
using Content.Places;
using Content.Weapons;
using Content.Zombies;
using Game.Weapons;

namespace Content;

/// <summary>
/// Makes on workers what the next screen will want, while the player looks at this one. It only saves time: whatever is
/// not ready is made when it is asked for.
/// </summary>
public static class Preparation
{
    public static void Begin()
    {
        _ = Stage.WarmMood(IntroScene.Name);
        _ = Assets.Warm<Material>(Grounds.PlainPath);
        _ = InterfacePictures.Warm();
        _ = WeaponArt.WarmModels();
        Scene.Loaded += PrepareMissions;
        Scene.Unloaded += GiveBackMemory;
    }

    /// <summary>Making a scene leaves far more garbage than playing it, and between scenes a pause is not seen.</summary>
    static void GiveBackMemory() =>
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

    // Not before the menu is up: sculpting the zombies takes every core.
    static void PrepareMissions(SceneRecipe scene)
    {
        if (scene.Name != MenuScene.Name)
            return;
        Scene.Loaded -= PrepareMissions;
        _ = WeaponArt.Warm();
        _ = PlaceableModels.Warm();
        _ = ZombieTemplates.Warm();
        _ = Task.Run(() => Array.ForEach(Enum.GetValues<ReticleStyle>(), style => ScopeReticles.For(style)));
    }
}
