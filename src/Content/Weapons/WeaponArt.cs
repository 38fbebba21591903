using Content.Kit;
using fennick;

namespace Content.Weapons;

/// <summary>How the weapons look and move. An id is a class with its tier's suffix: "Rifle", "Rifle_MK2".</summary>
public static class WeaponArt
{
    /// <summary>The main camera's near plane, from which a record measures its aim distance.</summary>
    public const float NearPlane = 0.1f;

    /// <summary>What the game adds to the holder's place while the weapon is at the hip, in metres.</summary>
    public static readonly Vector3 HolderOffset = new(0.1f, -0.058f, -0.02f);

    static readonly WeaponDesign[] Designs =
    [
        new Pistol(),
        new Smg(),
        new Rifle(),
        new Shotgun(),
        new Revolver(),
        new RocketLauncher(),
        new Katana(),
    ];

    static readonly Dictionary<string, WeaponModel> Models = Designs
        .SelectMany(design => Tier.All.Select(tier => new WeaponModel(design, tier)))
        .ToDictionary(model => model.Id);

    static readonly WeaponModel Knife = new(new Knife(), Tier.All[0]);

    public static IEnumerable<string> Ids => Models.Keys;

    /// <summary>The torch that the firearms are issued with. It is only a light, and changes nothing of the weapon.</summary>
    public static AttachmentIdentifier_SO Flashlight =>
        Assets.Shared(
            "Weapons/Attachments/Flashlight",
            () => new AttachmentIdentifier_SO { _name = "Flashlight", attachmentType = AttachmentType.Flashlight }
        );

    /// <summary>The arm and knife of the quick melee, to stand at the eye. It strikes whenever it is shown.</summary>
    public static SceneObject Strike => Assets.Require<SceneObject>("Weapons/Held/Knife");

    /// <summary>In flight, along z.</summary>
    public static Model Rocket => Model.Named("Weapons/Rocket", () => Munitions.Rocket.Scaled(Gunsmith.Millimetre));

    /// <summary>About 0.6 in radius, and drawn tall: the game squashes it as it shrinks it to size.</summary>
    public static Model Grenade => Model.Named("Weapons/Grenade", () => Munitions.Grenade.Scaled(0.01f, 0.012f, 0.01f));

    public static void Register()
    {
        foreach (var (id, model) in Models)
        {
            Assets.Register("Weapons/Held/" + id, () => model.Held(ControllerOf(model.Design)));
            Assets.Register("TP/Guns/" + id, model.Bare);
            Assets.Register("Weapons/Icons/" + id, () => new Sprite(IconOf(model)));
        }
        Assets.Register("Weapons/Held/Knife", () => Knife.Wielded(new Choreography(Knife.Design).Single()));
    }

    /// <summary>Sculpts the arms and records the clips on workers, so that the first mission need not wait for them.</summary>
    public static Task Warm() =>
        Task.WhenAll([
            Task.Run(() => (Arm.Right.Model, Arm.Left.Model)),
            .. Designs.Select(design => Task.Run(() => ControllerOf(design))),
        ]);

    /// <summary>One after another, on one worker: the menu wants only the first few at once.</summary>
    public static Task WarmModels() =>
        Task.Run(() => Models.Values.Select(model => (IconOf(model), model.WholeModel.Materials)).ToList());

    /// <summary>The first-person template, with hands. It belongs to no record yet.</summary>
    public static SceneObject Held(string id) => Assets.Require<SceneObject>("Weapons/Held/" + id);

    /// <summary>The weapon alone, for pickups, the showcase and the third-person body.</summary>
    public static SceneObject Bare(string id) => Assets.Require<SceneObject>("TP/Guns/" + id);

    public static Sprite Icon(string id) => Assets.Require<Sprite>("Weapons/Icons/" + id);

    public static float AimDistance(string id) => Models[id].Design.EyeRelief * Gunsmith.Millimetre - NearPlane;

    public static int ShotAnimations(string id) => Models[id].Design.Shots.Length;

    /// <summary>What a class of weapon ejects, along z.</summary>
    public static Model Casing(string weaponClass) =>
        Model.Named(
            $"Weapons/{weaponClass}Casing",
            () =>
                (
                    weaponClass switch
                    {
                        "Shotgun" => Munitions.ShotShell,
                        "Rifle" => Munitions.Case(5f, 45f),
                        _ => Munitions.Case(5f, 21f),
                    }
                ).Scaled(Gunsmith.Millimetre)
        );

    static MotionController ControllerOf(WeaponDesign design) =>
        Assets.Generated($"Weapons/{design.Name}", () => new Choreography(design).Held());

    static Texture IconOf(WeaponModel model) =>
        Assets.Generated($"Weapons/{model.Id}", () => WeaponIcon.Draw(model.Whole));
}
