/*
 * Runs the survival screen from the wave spawner's events. The first frame finds the spawner,
 * creates the revive offer, builds the labels and the hidden panel, and only then listens for game
 * over. Game over halts the fight and shows the panel; a revive by advert or gems goes through the
 * offer, whose Granted event closes the panel and resumes the fight. Retry and menu both leave
 * through one scene load.
 */
using fennick;
using Game.Core;
using Game.Player;
using Game.Waves;
using static Game.UI.UIFactory;

namespace Game.UI;

/// <summary>Survival's running labels and its game-over panel. It stands beside the <see cref="WaveSpawner"/>.</summary>
public sealed class SurvivalUI : Component
{
    /// <summary>
    /// The revive buttons are 380 wide, so side by side they leave a gap of 60 around the middle.
    /// Without an advert the gems button moves to x = 0.
    /// </summary>
    static readonly Vector2 AdvertPlace = new(-220f, -160f);
    static readonly Vector2 GemsPlace = new(220f, -160f);

    public string menuSceneName = "MainMenu";

    WaveSpawner _spawner = null!;
    SceneObject? _gameOverPanel;
    Label _gameOverText = null!;
    Button _reviveAd = null!;
    Button _reviveGems = null!;
    ReviveOffer _offer = null!;

    protected override void OnFirstFrame()
    {
        if (Scene.Find<WaveSpawner>() is not { } spawner)
        {
            Log.Warning("[SurvivalUI] No WaveSpawner in scene.");
            // The panel stays null and no handler is attached, so the fields left unset are not
            // reached. OnLateFrame allows for the null.
            return;
        }
        _spawner = spawner;
        // The spawner is asked first. If it refuses, the player is left untouched and the offer
        // counts no revive.
        _offer = new ReviveOffer(this, () => spawner.Revive() && PlayerRevive.Revive(Scene.Find<PlayerStats>()));
        _offer.Granted += ReturnToFight;
        var canvas = CreateCanvas(this, "SurvivalCanvas", 400);
        BuildLabels(canvas);
        BuildGameOver(canvas);
        // Attached last, because the handler needs the finished panel.
        spawner.onGameOver.Add(ShowGameOver);
    }

    protected override void OnLateFrame()
    {
        if (_gameOverPanel is { Active: true })
            Fight.KeepAside();
    }

    static void Retry() => LeaveFor(Scene.Current.Name);

    static void LeaveFor(string scene)
    {
        // The clock is shared between scenes, so a stopped or slowed one would carry over into the
        // next.
        Clock.TimeScale = 1f;
        SceneFader.Load(scene);
    }

    void BuildLabels(Canvas canvas)
    {
        var wave = CreateText(canvas, "WAVE 1", 44, TextAlign.Top, Anchor.Top, new(0f, -24f), new(500f, 56f));
        var enemies = CreateText(
            canvas,
            "ENEMIES 0/0",
            26,
            TextAlign.TopRight,
            Anchor.Top,
            new(-150f, -84f),
            new(280f, 36f)
        );
        var score = CreateText(canvas, "SCORE 0", 26, TextAlign.TopLeft, Anchor.Top, new(150f, -84f), new(280f, 36f));
        // The labels live on only in these handlers; their first texts stand until the spawner
        // reports.
        _spawner.onWaveStarted.Add(number => wave.Text = $"WAVE {number}");
        _spawner.onScoreChanged.Add(points => score.Text = $"SCORE {points}");
        _spawner.onAliveChanged.Add((alive, total) => enemies.Text = $"ENEMIES {alive}/{total}");
    }

    void BuildGameOver(Canvas canvas)
    {
        var panel = _gameOverPanel = CreatePanel(canvas, "GameOver", new(0.25f, 0f, 0f, 0.88f), fullScreen: true).Owner;
        _gameOverText = CreateText(panel, "", 64, TextAlign.Center, Anchor.Center, new(0f, 80f), new(1200f, 300f));
        _reviveAd = CreateButton(panel, "REVIVE (AD)", Anchor.Center, AdvertPlace, new(380f, 84f), ReviveWithAd);
        _reviveGems = CreateButton(panel, "REVIVE 30 GEMS", Anchor.Center, GemsPlace, new(380f, 84f), ReviveWithGems);
        CreateButton(panel, "RETRY", Anchor.Center, new(-220f, -270f), new(300f, 84f), Retry);
        CreateButton(panel, "MENU", Anchor.Center, new(220f, -270f), new(300f, 84f), BackToMenu);
        panel.Active = false;
    }

    void ShowGameOver(int wave, int score)
    {
        _gameOverText.Text = $"YOU FELL\nWAVE {wave}   •   SCORE {score}\n+{_spawner.CoinsEarned} COINS";
        Fight.Halt();
        _gameOverPanel!.Active = true;
        RefreshRevive();
    }

    void RefreshRevive()
    {
        _reviveAd.Owner.Active = _offer.HasAdvert;
        _reviveGems.Rect.Offset = _offer.HasAdvert ? GemsPlace : GemsPlace.WithX(0f);
        // The price is 30 shifted left by the revives so far, at most three: 30, 60, 120, then 240
        // from there on. The text given at building is replaced here before the panel is seen.
        _reviveGems.Label!.Text = $"REVIVE {_offer.ReviveGemCost} GEMS";
    }

    void ReviveWithAd()
    {
        // Checked again at the press, since the advert may have gone since the last refresh. While
        // one is running the offer is closed, so a second press does nothing.
        if (_offer.IsOpen && _offer.HasAdvert)
            _offer.ShowAdvert(onUnfinished: RefreshRevive);
    }

    void ReviveWithGems()
    {
        // TryPay is also true when the revive was refused and the gems were given back, so only a
        // failed payment reaches the message below.
        if (!_offer.IsOpen || _offer.TryPay())
            return;
        GameAudio.Error();
        _gameOverText.Text =
            $"NOT ENOUGH GEMS\n{Numbers.Grouped(Economy.Gems)} / {Numbers.Grouped(_offer.ReviveGemCost)}";
    }

    void ReturnToFight()
    {
        // Also ends the KeepAside calls, which last only while the panel is active.
        _gameOverPanel!.Active = false;
        Fight.Resume();
        GameAudio.Revive();
    }

    /// <summary>
    /// An unknown menu scene reloads the current one, so the button still leads somewhere.
    /// </summary>
    void BackToMenu() => LeaveFor(Scene.IsKnown(menuSceneName) ? menuSceneName : Scene.Current.Name);
}
