using Content.Sounds;
using fennick;

namespace Content.Weapons;

/// <summary>What leaves a weapon, and what it does where it lands.</summary>
public static class Ballistics
{
    const string Effects = "FX/Weapons/";

    /// <summary>
    /// The ejecting impulse is fixed, so the mass sets a shell's speed: 1 m/s to the right and as much upward, which
    /// lifts it a few centimetres beside the weapon before it drops out of sight.
    /// </summary>
    const float ShellMass = 5f;

    public static SceneObject Rocket => Assets.Shared("Rocket", BuildRocket);

    public static SceneObject? Explosion => Effect("Explosion");

    public static SceneObject? MuzzleFlash(string weaponClass) => Effect("MuzzleFlash_" + weaponClass);

    /// <summary>Debris to physics, drawn by a child that goes from the weapon's camera to the world's.</summary>
    public static Body Shell(string weaponClass) =>
        Assets.Shared(
            "Shell_" + weaponClass,
            () =>
            {
                var shell = new SceneObject("Shell") { Layer = Layers.Effects };
                var drawn = WeaponArt.Casing(weaponClass).Show("Case", shell).Get<MeshRenderer>()!;
                drawn.Shadows = ShadowCasting.Off;
                shell.Add(
                    new BoxCollider
                    {
                        Size = drawn.Mesh!.Bounds.Size,
                        Center = drawn.Mesh.Bounds.Center,
                        Bounce = 0.35f,
                    }
                );
                shell.Add(new SpentCase { drawn = drawn });
                return shell.Add(new Body { Mass = ShellMass, SpinDamping = 1f });
            }
        );

    public static BulletHoleImpact BulletHoles() =>
        new()
        {
            defaultImpact = Effect("Hole_Default"),
            bulletHoleImpact =
            [
                .. Sfx.Surfaces.Select(layer => new BulletHoleImpactEntry
                {
                    layerName = layer,
                    bulletHoleImpact = Effect("Hole_" + layer),
                }),
            ],
        };

    /// <summary>The row for enemies is there for the game to fill: blood is its own.</summary>
    public static WeaponControllerSettings.ImpactEffects Impacts() =>
        new()
        {
            defaultImpact = Effect("Impact_Default"),
            impacts =
            [
                .. Sfx.Surfaces.Select(layer => new WeaponControllerSettings.ImpactEffectEntry
                {
                    layerName = layer,
                    impact = Effect("Impact_" + layer),
                }),
                new() { layerName = "Enemy" },
            ],
        };

    static SceneObject? Effect(string name) => Assets.Load<SceneObject>(Effects + name);

    static SceneObject BuildRocket()
    {
        var rocket = WeaponArt.Rocket.Show("Rocket");

        // Out of the way of the ray that aims the next one.
        rocket.Layer = Layers.IgnoreRaycast;
        rocket.Add(new SphereCollider { Radius = 0.1f, IsTrigger = true });
        rocket.Add(new Body { IsKinematic = true });
        rocket.Add(new Bullet { projectileHitLayer = LayerSets.Solid });
        Effect("RocketTrail")?.Spawn(rocket);
        return rocket;
    }
}
