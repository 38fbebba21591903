namespace Workshop;

/// <summary>A scene that is not shipped. It holds one of everything, so that the tests run what no level uses.</summary>
public static partial class ProvingGround
{
    public const string Name = "ProvingGround";

    /// <summary>A scene with nothing in it, for a test or a picture to furnish.</summary>
    public const string Empty = "Empty";

    public static void Register()
    {
        Scene.Register(new SceneRecipe(Empty, "Workshop/Empty", () => { }));
        ZombieYard.Register();
        ZombiePreview.Register();
        Scene.Register(new SceneRecipe(Name, "Workshop/ProvingGround", Furnish));
    }

    static void Furnish()
    {
        FurnishLight();
        FurnishCourse();
        FurnishPlaceables();
        FurnishGravitonCrates();
        FurnishPlayer();
        new SceneObject("KeyEcho").Add<KeyEcho>();
        WidgetPanel.Build();
        TrialMenu.Build();
    }
}
