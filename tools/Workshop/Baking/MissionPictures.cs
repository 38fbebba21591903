using Content.Places;

namespace Workshop;

/// <summary>The briefing's view of each mission, in its own mood.</summary>
static class MissionPictures
{
    const int Width = 896;
    const int Height = 448;

    /// <summary>In stops. The briefing darkens the picture, and the eye has not adapted to the night as it has in play.</summary>
    const float Lift = 0.7f;

    public static IEnumerable<BakedPicture> All =>
        Campaign.Missions.Select(mission => new BakedPicture(
            $"UI/Missions/{mission.Id}.jpg",
            driver => Photograph(driver, mission)
        ));

    static Texture Photograph(GameDriver driver, Mission mission)
    {
        driver.LoadScene(mission.Id);
        driver.Wait(2f);
        var camera = new SceneObject("Camera").Add(
            new Camera
            {
                DrawOrder = 1000f,
                FieldOfView = 48f,
                Graded = true,
                Mask = LayerMask.All.Without(Layers.Weapons),
            }
        );
        var view = Scene.Find<Stage>()!.Viewpoints[mission.Visit];
        camera.Transform.Place(view.Position, view.Rotation);
        Scene.Find<GradingVolume>()!.Profile.Exposure += Lift;
        Screen.SetResolution(Width, Height, fullScreen: false);
        driver.Frames();
        var picture = Darkroom.With(renderer => renderer.Photograph(withInterface: false));
        driver.LoadScene(ProvingGround.Empty);
        return picture;
    }
}
