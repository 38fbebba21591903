using Content.Characters;
using Content.Interface;
using Content.Kit;
using Game.Save;
using Game.UI;
using static Content.Places.Barriers;

namespace Content.Places;

/// <summary>The operator's pedestal in a corner of the camp at night. The menu sets the camera, the ambience and the lights' strength.</summary>
static class MenuScene
{
    public const string Name = "MainMenu";

    /// <summary>The layer of the menu's own weapon turntables.</summary>
    const int ShowcaseLayer = 30;

    /// <summary>The menu puts the pedestal's top at height 0, and it stands this proud of the ground.</summary>
    const float PedestalHeight = 0.06f;

    static readonly LayerMask OnStage = LayerMask.All.Without(ShowcaseLayer);
    static readonly Color Night = new(0.025f, 0.035f, 0.06f);

    public static IEnumerable<Task> Assemble()
    {
        var scenery = Scenery.Make(new("Camp", LayOut));
        yield return Task.WhenAll(
            scenery,
            OperatorModels.Warm(SaveSystem.Data.selectedCharacter),
            InterfacePictures.Warm()
        );
        scenery.Result.Show().Transform.Position = Vector3.Down * PedestalHeight;
        AddCamera();
        AddLight("KeyLight", new(0.66f, 0.6f, 0.52f), new(32f, -35f, 0f)).CastsShadows = true;
        AddLight("RimLight", new(0.5f, 0.66f, 0.95f), new(22f, 155f, 0f));

        // The themed menu sizes it again; the plain one stands its operator on it as it is.
        var pedestal = Model.Named("Pedestal", Pedestal).Show("Pedestal");
        pedestal.Transform.SetLocal(
            Vector3.Down * PedestalHeight,
            Quaternion.Identity,
            new(1.75f, PedestalHeight, 1.75f)
        );
        new SceneObject("Menu").Add<MainMenuUI>();
    }

    /// <summary>One wide and two tall, for the menu to flatten: a bolted deck inside a broken ring of light.</summary>
    static Shape Pedestal()
    {
        var light = Finish.Glowing("PedestalLight", new(1f, 0.55f, 0.12f));
        return
        [
            Solids.Cylinder(0.5f, 1.9f, sides: 48, bevel: 0.01f).Of(Finishes.Paint, 0x30343C),
            Solids.Cylinder(0.41f, 2f, sides: 48, bevel: 0.005f).Of(Finishes.Paint, 0x484E58),
            Solids.Box(0.085f, 0.06f, 0.01f, 0f).At(0f, 0.96f, 0.44f).Around(Vector3.Up, 24).Of(light, 0x201008),
            Solids.Cylinder(0.008f, 0.1f, sides: 6).At(0f, 0.98f, 0.473f).Around(Vector3.Up, 16).Of(Finishes.Steel),
        ];
    }

    /// <summary>A rusty, hooped skin round the bare cylinder in which the menu lights its fire.</summary>
    static Shape Drum =>
        (
            Solids.Cylinder(0.268f, 0.89f, sides: 24).Grounded()
            + Solids.Ring(0.268f, 0.014f, sides: 24).At(0f, 0.015f, 0f).Repeated(4, 0f, 0.295f, 0f)
        ).Of(Finishes.Rust);

    static void LayOut(Site site)
    {
        site.Surface(Outdoors.Asphalt, -12f, -6f, 12f, 18f, 0xA0A0A8);
        site.Put(Drum, (-1.45f, 0.8f));
        site.Put(Sandbags, (2.9f, 3.4f, 25f), (-3.6f, 4f, -20f));
        site.Put(Camp.Supplies, (4.6f, 5.4f, 40f));
        site.Put(TankTrap, (-1.6f, 6.5f, 20f));
        site.Put(Vehicles.ArmyTruck, (-6.6f, 9f, 120f));
        site.Run(Fence, Length, (-3f, 9.5f), (12f, 8f));
        site.Put(Ruins.Shell(14f, 8f, 3, seed: 3), (3f, 12.5f));
        site.Scatter(Plants.Weeds, 24, new(-7f, 3f, 14f, 7f));
        site.Scatter(Litter.Papers, 12, new(-6f, 1f, 12f, 7f));
        site.Scatter(Litter.Debris, 10, new(-6f, 1.5f, 12f, 7f));
    }

    static void AddCamera()
    {
        var eye = new SceneObject("Main Camera") { Tag = Camera.MainTag };
        eye.Transform.Place(new(0f, 1.55f, -4.05f), Quaternion.FromAngles(3f, 0f, 0f));
        eye.Add(
            new Camera
            {
                FieldOfView = 42f,
                Clear = CameraClear.Solid,
                Background = Night,
                Mask = OnStage,
                Graded = true,
            }
        );
        eye.Add<SoundListener>();
        eye.Add(
            new GradingVolume
            {
                Profile = new() { Contrast = 10f, Vignette = 0.35f },
            }
        );
        eye.Add(
            new SceneLighting
            {
                Lighting = new()
                {
                    Fog = true,
                    FogColor = Night,
                    FogDensity = 0.105f,
                },
            }
        );
    }

    static Light AddLight(string name, Color color, Vector3 angles) =>
        new SceneObject(name) { Transform = { Angles = angles } }.Add(
            new Light
            {
                Kind = LightKind.Directional,
                Color = color,
                Mask = OnStage,
            }
        );
}
