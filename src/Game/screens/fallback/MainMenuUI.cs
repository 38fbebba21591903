/*
 * Opens the main menu scene by restoring time, sound and pointer, then hands over to the themed
 * menu or builds the plain one. In the plain menu, Build makes one canvas with the home, play and
 * settings pages, the shop and the welcome, and ShowPage switches between the three pages. The
 * wallet text follows Economy.Changed, while the hero on show follows the selected character in
 * the save, which OnFrame compares with _heroId.
 */
using Game.Core;
using Game.Save;
using Game.UI.Premium;
using static Game.UI.UIFactory;

namespace Game.UI;

/// <summary>Starts the main menu: the themed one if it can run, and otherwise a plain one of its own.</summary>
public sealed partial class MainMenuUI : Component
{
    const string VolumeKey = "vol";

    Canvas _canvas = null!;
    Label _walletText = null!;
    SceneObject _homePage = null!;
    SceneObject _playPage = null!;
    SceneObject _settingsPage = null!;
    ShopUI _shop = null!;
    SceneObject? _heroInstance;
    string _heroId = "";

    /// <summary>
    /// Time scale and sound pause may still be set from the scene before, so they are cleared
    /// before either menu starts.
    /// </summary>
    protected override void OnFirstFrame()
    {
        (Clock.TimeScale, Sound.Paused, Sound.Volume) = (1f, false, Preferences.GetFloat(VolumeKey, 1f));
        Fight.FreePointer(true);
        if (PremiumMenuBootstrap.TryStart(Owner))
        {
            // Stops OnFrame, which would otherwise spawn this menu's hero as well. Build has not
            // run in this case, so the canvas, page and label fields stay null.
            Enabled = false;
            return;
        }
        Build();
        SpawnHero();
    }

    /// <summary>
    /// The shop changes only the save, so this comparison is what swaps the hero after a new
    /// choice.
    /// </summary>
    protected override void OnFrame()
    {
        if (SaveSystem.Data.selectedCharacter != _heroId)
            SpawnHero();
    }

    /// <summary>
    /// Also runs when the themed menu took over and nothing was subscribed, in which case the
    /// removal does nothing.
    /// </summary>
    protected override void OnDestroyed() => Economy.Changed -= UpdateWallet;

    void Build()
    {
        _canvas = CreateCanvas(this, "MenuCanvas", 100);
        CreateText(_canvas, "VESKARRA", 80, TextAlign.Top, Anchor.Top, new(0f, -46f), new(1400f, 110f));
        _walletText = CreateText(_canvas, "", 34, TextAlign.TopLeft, Anchor.TopLeft, new(40f, -40f), new(560f, 50f));
        Economy.Changed += UpdateWallet;
        UpdateWallet();
        // Must come before BuildHomePage, which binds a button to this instance's Show. The shop's
        // own panel is built later, but before anything can be pressed.
        _shop = Owner.Add<ShopUI>();
        BuildHomePage();
        BuildPlayPage();
        BuildSettingsPage();
        _shop.Build(_canvas);
        // All three pages must exist by now, as ShowPage sets each of them.
        ShowPage(_homePage);
        Owner.Add<EntryUI>().Build(_canvas);
    }

    void BuildHomePage()
    {
        var page = _homePage = _canvas.AddRect("HomePage").Stretch().Owner;
        CreateButton(page, "▶  START", Anchor.Bottom, new(0f, 120f), new(460f, 96f), () => ShowPage(_playPage));
        CreateButton(page, "ARMORY  🛒", Anchor.Right, new(-60f, 60f), new(320f, 78f), _shop.Show);
        CreateButton(page, "SETTINGS  ⚙", Anchor.Right, new(-60f, -40f), new(320f, 78f), () => ShowPage(_settingsPage));
        CreateButton(page, "QUIT", Anchor.BottomLeft, new(60f, 60f), new(220f, 64f), Runtime.RequestQuit);
        string record =
            $"Survival best: wave {SaveSystem.Data.survivalBestWave}  •  kills {SaveSystem.Data.totalKills}";
        CreateText(page, record, 26, TextAlign.BottomRight, Anchor.BottomRight, new(-40f, 40f), new(800f, 36f));
    }

    SceneObject AddPage(string name, string title)
    {
        var page = _canvas.AddRect(name).Stretch().Owner;
        CreatePanel(page, "Dim", new(0.02f, 0.03f, 0.05f, 0.92f), fullScreen: true);
        CreateText(page, title, 44, TextAlign.Top, Anchor.Top, new(0f, -160f), new(700f, 60f));
        return page;
    }

    void AddBackButton(SceneObject page) =>
        CreateButton(page, "BACK", Anchor.Bottom, new(0f, 60f), new(300f, 66f), () => ShowPage(_homePage));

    /// <summary>
    /// Leaves just the given page active. The shop's panel is not among them, so it opens and
    /// closes over the home page without changing this.
    /// </summary>
    void ShowPage(SceneObject page)
    {
        foreach (var each in (ReadOnlySpan<SceneObject>)[_homePage, _playPage, _settingsPage])
            each.Active = each == page;
    }

    void UpdateWallet() =>
        _walletText.Text = $"🪙 {Numbers.Grouped(Economy.Coins)}      💎 {Numbers.Grouped(Economy.Gems)}";

    void SpawnHero()
    {
        // Noted before the lookup, so an id that the catalog lacks is not tried again on every
        // frame.
        _heroId = SaveSystem.Data.selectedCharacter;
        _heroInstance.OrNull()?.Destroy();
        // An unknown id falls back to the catalog's first character. If there is no entry or no
        // prefab, no hero stands there.
        var entry = GameCatalog.Instance?.FindCharacter(_heroId) ?? GameCatalog.Instance?.characters?.FirstOrDefault();
        _heroInstance = entry?.showcasePrefab?.Spawn(Vector3.Zero, Quaternion.FromAngles(0f, 180f, 0f));
    }
}
