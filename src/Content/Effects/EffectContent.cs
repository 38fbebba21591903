/*
 * Registers weapon effects under paths made from a fixed prefix and each effect's name or surface
 * layer, so renaming a flash or layer also moves its asset. Materials are registered first, then
 * the effects drawn with them.
 */
using Content.Sounds;
using Content.Weapons;
using Game.Weapons;

namespace Content.Effects;

/// <summary>Files the materials and the ready-made effects under "FX/".</summary>
public static class EffectContent
{
    const string WeaponEffects = "FX/Weapons/";

    /// <summary>A blast that sounds and clears up by itself, for rockets and barrels.</summary>
    public static SceneObject Explosion => Assets.Require<SceneObject>(WeaponEffects + "Explosion");

    public static void Register()
    {
        EffectMaterials.Register();
        foreach (var flash in MuzzleFlash.All)
            Assets.Register(WeaponEffects + flash.Name, flash.Build);
        foreach (var impact in Impact.All)
        {
            Assets.Register($"{WeaponEffects}Impact_{impact.Layer}", impact.Spray);
            Assets.Register($"{WeaponEffects}Hole_{impact.Layer}", impact.Hole);
        }
        Assets.Register(WeaponEffects + "Explosion", () => Blast.Sounding(Sfx.Explosion));
        Assets.Register(WeaponEffects + "RocketTrail", Blast.RocketTrail);
        Assets.Register(CombatFxLibrary.Path, Grenade);
    }

    /// <summary>
    /// Uses the silent blast, leaving sound and removal to whoever spawns it. Single throws unless
    /// the grenade has exactly one material, so a second one would break this record.
    /// </summary>
    static CombatFxLibrary Grenade() =>
        new()
        {
            grenadeExplosion = Blast.Silent(),
            grenadeMesh = WeaponArt.Grenade.Mesh,
            grenadeMaterial = WeaponArt.Grenade.Materials.Single(),
        };
}
