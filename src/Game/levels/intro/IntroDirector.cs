using Game.UI;

namespace Game.Levels;

/// <summary>
/// Runs the first scene: a short film the first time, only its title card afterwards. The main menu loads behind it.
/// </summary>
public sealed partial class IntroDirector : Component
{
    public const string SeenKey = "game.intro.seen";

    const string MenuScene = "MainMenu";

    /// <summary>When set, chooses the film or the title card alone, whether or not the film has been seen.</summary>
    public static bool? ForceFull;

    /// <summary>The camera's way through the ruins. The crowd walks towards its end.</summary>
    public Vector3[] path = [];

    public Vector3 lookTarget;
    public Camera? shotCamera;

    SceneLoad? _menuLoad;
    bool _skipToTitle;
    bool _skipToMenu;
    bool _inTitle;

    public static bool Playing { get; private set; }

    /// <summary>"broadcast", "day", "ruins", "lunge", "title" or "done".</summary>
    public static string Stage { get; private set; } = "";

    /// <summary>False when only the title card is due.</summary>
    public static bool ShowsFilm => ForceFull ?? Preferences.GetInt(SeenKey) == 0;

    static bool SkipPressed =>
        Mouse.Current is { LeftButton.WasPressed: true }
        || (Touchscreen.Current?.Fingers.Any(finger => finger.Began) ?? false)
        || Keyboard.WasPressed(Key.Space)
        || Keyboard.WasPressed(Key.Escape);

    public static void ResetStatics() => (ForceFull, Playing, Stage) = (null, false, "");

    /// <summary>On to the title card, or from there to the menu.</summary>
    public void Skip()
    {
        if (_inTitle)
            _skipToMenu = true;
        else
            _skipToTitle = true;
    }

    protected override void OnFirstFrame()
    {
        (Playing, Stage) = (true, "broadcast");
        if (shotCamera.Exists() && path is [var start, ..])
            shotCamera.Transform.Place(start, Quaternion.Facing(lookTarget - start));
        BuildOverlay();
        _menuLoad = Scene.LoadInBackground(MenuScene);
        _menuLoad?.HoldActivation = true;
        Run(ShowsFilm ? Full() : TitleOnly());
    }

    protected override void OnFrame()
    {
        if (SkipPressed)
            Skip();
        UpdateGrain();
        MoveCamera();
    }

    protected override void OnDestroyed() => Playing = false;

    static void MarkSeen()
    {
        Preferences.SetInt(SeenKey, 1);
        Preferences.Flush();
    }

    void HandOver()
    {
        (Playing, Stage) = (false, "done");
        if (_menuLoad is null)
            Scene.Load(MenuScene);
        else
            _menuLoad.HoldActivation = false;
    }

    /// <summary>Ends early on a press before the title card.</summary>
    Wait Wait(float seconds, Action<float>? step = null) => Tween.During(seconds, step, () => _skipToTitle);

    static Wait WaitUnskippable(float seconds, Action<float>? step = null) => Tween.During(seconds, step);

    static IEnumerator<Wait> Fade(SoundSource? src, float to, float seconds)
    {
        if (src is null)
            yield break;
        float from = src.Volume;
        yield return WaitUnskippable(seconds, t => src.Volume = Maths.Lerp(from, to, t / seconds));
        src.Volume = to;
    }
}
