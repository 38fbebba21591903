using Content.Kit;
using fennick;
using static Content.Kit.Solids;

namespace Workshop;

public static partial class ProvingGround
{
    /// <summary>How far ahead of the eye the graviton holds a crate, in metres.</summary>
    public const float GravitonReach = 4f;

    /// <summary>Behind the graviton's pickup, so that it is the first thing seen when it is taken.</summary>
    public static readonly Vector3[] LooseCrates = [new(-31.5f, 0f, -2f), new(-33f, 0f, -2f), new(-34.5f, 0f, -2f)];

    /// <summary>Crates on a layer of their own, so that the graviton pulls them and nothing else: not the ground, not a wall.</summary>
    static void FurnishGravitonCrates()
    {
        foreach (var feet in LooseCrates)
            Crate("LooseCrate", feet + Vector3.Up * CrateSize / 2f).Layer = Layers.Object;
    }

    const float CrateSize = 0.72f;

    /// <summary>A crate centred on its own origin, which is the point that the graviton draws to the middle of the view.</summary>
    static SceneObject Crate(string name, Vector3 middle)
    {
        var crate = new SceneObject(name) { Transform = { Position = middle } };
        CrateModel.Show("Model", crate);
        crate.Add(new BoxCollider { Size = new(CrateSize) });
        return crate;
    }

    static Model CrateModel =>
        Model.Named(
            "Workshop/Crate",
            () =>
            {
                const float Edge = CrateSize / 2f - 0.05f;
                Shape frame =
                [
                    Box(0.1f, CrateSize, 0.1f).At(Edge, 0f, Edge).Around(Vector3.Up, 4),
                    Box(CrateSize, 0.1f, CrateSize).At(0f, Edge, 0f),
                    Box(CrateSize, 0.1f, CrateSize).At(0f, -Edge, 0f),
                ];
                return Box(CrateSize - 0.06f, CrateSize - 0.06f, CrateSize - 0.06f).Of(Finishes.Planks, 0xD2A868)
                    + frame.Of(Finishes.Planks, 0x7A5230);
            }
        );

    /// <summary>The graviton rides on the eye; each frame that the trigger of the weapon of that name is held pulls once.</summary>
    static void CarryGraviton(SceneObject player)
    {
        var eye = player.Get<PlayerMovement>()!.playerSettings.playerCam!;
        var graviton = eye.Owner.Add(
            new GravitonWeapon
            {
                playerCamera = eye,
                maxDistance = GravitonReach,
                hitLayer = LayerMask.Of(Layers.Object),
                lerpSpeed = 10f,
            }
        );
        var pull = new WeaponControllerSettings.CustomShotMethods { weapon = TrialWeapons.Graviton };
        pull.OnShoot.Bind(graviton.Graviton);
        // The signaller's shots do nothing but show, until a test binds them; without an entry, drawing it is a fault.
        player.Get<WeaponController>()!.settings.customPrimaryShot = [pull, new() { weapon = TrialWeapons.Custom }];
    }
}
