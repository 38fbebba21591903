using Game.Google;
using static Game.UI.UIFactory;

namespace Game.UI;

/// <summary>The plain menu's welcome, shown once a run. Either choice only closes it.</summary>
public sealed class EntryUI : Component
{
    /// <summary>Between the titles of two notices about the save, as a share of the screen's height.</summary>
    const float NoticeSpacing = 0.14f;

    static bool _shownThisSession;

    SceneObject? _panel;

    public static void ResetStatics() => _shownThisSession = false;

    public void Build(Canvas canvas)
    {
        if (_shownThisSession)
            return;
        _shownThisSession = true;
        _panel = CreatePanel(canvas, "EntryPanel", new(0.03f, 0.04f, 0.07f), fullScreen: true).Owner;
        CreateText(_panel, "VESKARRA", 96, TextAlign.Center, new(0.5f, 0.65f), default, new(1400f, 150f));
        CreateText(_panel, "ZOMBIE SURVIVAL SHOOTER", 34, TextAlign.Center, new(0.5f, 0.55f), default, new(1000f, 50f));
        CreateButton(_panel, "SIGN IN WITH GOOGLE PLAY", new(0.5f, 0.35f), default, new(560f, 84f), SignIn);
        CreateButton(_panel, "PLAY AS GUEST", new(0.5f, 0.24f), default, new(560f, 84f), Dismiss);
        for (float top = 0.93f; SaveNotice.Take() is var (title, body, folder); top -= NoticeSpacing)
        {
            CreateText(_panel, title, 34, TextAlign.Center, new(0.5f, top), default, new(1400f, 50f));
            CreateText(_panel, body, 26, TextAlign.Center, new(0.5f, top - 0.05f), default, new(1400f, 40f));
            if (folder != "")
                CreateText(_panel, folder, 22, TextAlign.Center, new(0.5f, top - 0.09f), default, new(1400f, 34f));
        }
    }

    void SignIn() => PlayGamesService.Initialize(_ => Dismiss());

    void Dismiss() => _panel.OrNull()?.Active = false;
}
