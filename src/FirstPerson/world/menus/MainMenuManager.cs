/*
 * Fades in one group at a time: SetObjectToLerp names it, and OnFrame raises its alpha until it
 * reaches 1. Other code, such as a menu button, reaches the manager through Instance.
 */
namespace fennick;

/// <summary>A menu of sections, of which the first shows at the start and the others fade in when they are called for.</summary>
public sealed class MainMenuManager : Component
{
    public sealed record MainMenuSection(string sectionName, UiGroup section);

    const float FadeSpeed = 3f;

    public MainMenuSection[] mainMenuSections = [];

    UiGroup? objectToLerp;

    public static MainMenuManager? Instance
    {
        get => field.OrNull();
        private set;
    }

    /// <summary>
    /// Replaces any group still fading, which then stays at the alpha it had reached.
    /// </summary>
    public void SetObjectToLerp(UiGroup To) => objectToLerp = To;

    public void ChangeScene(int scene) => Scene.Load(scene);

    public void LoadScene(int sceneIndex) => Scene.LoadInBackground(sceneIndex);

    protected override void OnWake()
    {
        if ((Instance ??= this) != this)
            Owner.Destroy();
    }

    protected override void OnFirstFrame()
    {
        foreach (var (index, (_, section)) in mainMenuSections.Index())
            (section.Owner.Active, section.Alpha) = index == 0 ? (true, 1f) : (false, 0f);
    }

    protected override void OnFrame()
    {
        if (objectToLerp is not { Alpha: < 1f })
            return;
        objectToLerp.Owner.Active = true;
        // At 3 a second, a fade from 0 takes about a third of a second.
        objectToLerp.Alpha += Clock.Delta * FadeSpeed;
    }
}
