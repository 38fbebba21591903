using Content.Zombies;
using fennick;
using Game.Enemies;

namespace Workshop;

/// <summary>The view through the menu's scope: the first mission's street, with a zombie's head where the sight zooms to.</summary>
static class VistaPicture
{
    const int Size = 1280;
    const float FieldOfView = 30f;
    const float Distance = 15f;

    /// <summary>The height, as a share of the picture's, about which the preview magnifies it.</summary>
    const float TargetHeight = 0.465f;

    /// <summary>In stops, for the dark rim of the lens.</summary>
    const float Lift = 0.7f;

    public static BakedPicture Picture => new("UI/ScopeVista.jpg", Photograph);

    static Texture Photograph(GameDriver driver)
    {
        driver.LoadScene("Level_01");
        var player = Scene.Find<PlayerMovement>()!.playerSettings.playerCam!;
        var (eye, yaw) = (player.Position, player.Angles.Y);
        NavSurface.Nearest(eye + player.Forward.Flat * Distance, 4f, out var spot);
        var target = ZombieTemplates.Place(null, spot, yaw + 180f, look: 0);
        target.Get<EnemyAI>()!.SetCombatEnabled(false);
        driver.Wait(2f);

        var camera = new SceneObject("Camera") { Transform = { Position = eye } }.Add(
            new Camera
            {
                DrawOrder = 1000f,
                FieldOfView = FieldOfView,
                Graded = true,
                Mask = LayerMask.All.Without(Layers.Weapons),
            }
        );
        camera.Transform.Face(target.Transform.FindBelow("Hitbox_Head")!.Get<Collider>()!.Bounds.Center);
        camera.Transform.Turn((TargetHeight - 0.5f) * FieldOfView, 0f, 0f);
        Scene.Find<GradingVolume>()!.Profile.Exposure += Lift;
        Screen.SetResolution(Size, Size, fullScreen: false);
        driver.Frames();
        var picture = Darkroom.With(renderer => renderer.Photograph(withInterface: false));
        driver.LoadScene(ProvingGround.Empty);
        return picture;
    }
}
