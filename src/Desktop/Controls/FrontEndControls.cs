using Game.Levels;

namespace Desktop;

/// <summary>What the intro and the themed menu lack on a desktop: a skip for the gamepad, and a way out.</summary>
public sealed class FrontEndControls : Component
{
    /// <summary>The button joins the bar, so that whatever covers the menu covers it too.</summary>
    const string TopBar = "TopBar";

    bool hasLookedForBar;

    public static void ResetStatics() => Scene.Loaded -= OnLoaded;

    public static void Install() => Scene.Follow(OnLoaded);

    protected override void OnFrame()
    {
        if (Gamepad.Current is { South.WasPressed: true } or { Start.WasPressed: true })
            Scene.Find<IntroDirector>()?.Skip();
    }

    // The menu builds itself on its first frame. The plain one has no such bar, and a button of its own.
    protected override void OnLateFrame()
    {
        if (hasLookedForBar)
            return;
        hasLookedForBar = true;
        if (Scene.All<UiRect>(includeInactive: true).FirstOrDefault(rect => rect.Owner.Name == TopBar) is { } bar)
            AddQuitButton(bar);
    }

    static void OnLoaded(SceneRecipe scene)
    {
        if (!Runtime.Host.IsPhone && scene.Name is "Intro" or "MainMenu")
            new SceneObject("[FrontEndControls]").Add<FrontEndControls>();
    }

    /// <summary>To the left of the settings button, and like it.</summary>
    static void AddQuitButton(UiRect bar)
    {
        var plate = bar.AddPicture("QuitButton", Color.White).At(Anchor.Right, -660f, 0f, 96f, 64f);
        plate.AddLabel("Label", "QUIT", 21f, Color.FromBytes(170, 184, 200, 255), bold: true).Stretch();
        plate
            .Owner.Add(new Button { Tints = Tints.Around(Color.FromBytes(27, 37, 52, 245)) })
            .Clicked.Add(Runtime.RequestQuit);
    }
}
