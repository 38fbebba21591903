using Game.Google;
using static Game.UI.UIFactory;

namespace Game.UI;

/// <summary>The plain menu's welcome, shown once a run. Either choice only closes it.</summary>
public sealed class EntryUI : Component
{
    /// <summary>Between the titles of two notices about the save, as a share of the screen's height.</summary>
    const float NoticeSpacing = 0.14f;

    /// <summary>Below a notice's title, as a share of the screen's height, where its folder's path starts.</summary>
    const float FolderDrop = 0.09f;

    const float FolderLine = 34f;

    /// <summary>Where the game's title stands, and the top of its box, above which a long path must stop.</summary>
    const float TitleHeight = 0.65f;

    const float TitleBox = 150f;

    static bool _shownThisSession;

    SceneObject? _panel;

    public static void ResetStatics() => _shownThisSession = false;

    public void Build(Canvas canvas)
    {
        if (_shownThisSession)
            return;
        _shownThisSession = true;
        _panel = CreatePanel(canvas, "EntryPanel", new(0.03f, 0.04f, 0.07f), fullScreen: true).Owner;
        CreateText(_panel, "VESKARRA", 96, TextAlign.Center, new(0.5f, TitleHeight), default, new(1400f, TitleBox));
        CreateText(_panel, "ZOMBIE SURVIVAL SHOOTER", 34, TextAlign.Center, new(0.5f, 0.55f), default, new(1000f, 50f));
        CreateButton(_panel, "SIGN IN WITH GOOGLE PLAY", new(0.5f, 0.35f), default, new(560f, 84f), SignIn);
        CreateButton(_panel, "PLAY AS GUEST", new(0.5f, 0.24f), default, new(560f, 84f), Dismiss);
        for (float top = 0.93f; SaveNotice.Take() is var (title, body, folder); top -= NoticeSpacing)
        {
            CreateText(_panel, title, 34, TextAlign.Center, new(0.5f, top), default, new(1400f, 50f));
            CreateText(_panel, body, 26, TextAlign.Center, new(0.5f, top - 0.05f), default, new(1400f, 40f));
            if (folder != "")
                ShowFolder(folder, top - FolderDrop);
        }
    }

    /// <summary>
    /// Its first line where a line of that height centred at <paramref name="height"/> would be, and the rest below,
    /// down to the title.
    /// </summary>
    void ShowFolder(string folder, float height)
    {
        var anchor = new Vector2(0.5f, height);
        var band = PathBand.Under(
            _panel!,
            "EntryFolder",
            FolderLine,
            parent => CreateText(parent, "", 22, TextAlign.Center, default, default, default)
        );
        band.View.At(anchor, anchor, Anchor.Top, new(0f, (1f - height) * FolderLine), new(1400f, FolderLine));
        band.Room = () => (height - TitleHeight) * _panel!.Rect.Height + (1f - height) * FolderLine - TitleBox / 2f;
        band.Show(folder);
    }

    void SignIn() => PlayGamesService.Initialize(_ => Dismiss());

    void Dismiss() => _panel.OrNull()?.Active = false;
}
