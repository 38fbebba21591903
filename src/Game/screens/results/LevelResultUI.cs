/*
 * Shows the objective banner during a mission and takes over the screen when it is won or lost.
 * OnFirstFrame finds the LevelController, builds the canvas and subscribes to its events; a win or
 * a loss then reaches ShowPanel, which stops the fight. From there the player leaves through
 * LeaveFor or, after a defeat, is revived. _resultVisible and _transitionStarted decide which
 * per-frame work runs and who must restore the clock, sound and pointer.
 */
using fennick;
using Game.Core;
using Game.Levels;
using Game.Mobile;

namespace Game.UI;

/// <summary>A mission's objective banner and its two endings. It stands beside the <see cref="LevelController"/>.</summary>
public sealed partial class LevelResultUI : Component
{
    /// <summary>So that a key pressed in the last moment of the fight does not dismiss the panel.</summary>
    const float ResultNavigationDebounceSeconds = 0.35f;

    public string menuSceneName = "MainMenu";

    LevelController? _controller;
    Label _objectiveText = null!;
    SceneObject _objectiveFrame = null!;
    SceneObject? _playerHudRoot;
    SceneObject? _legacyDeathOverlay;
    bool _resultVisible;
    /// <summary>
    /// Set once a scene change has been asked for; from then on the panel no longer holds the
    /// pointer or answers the back key.
    /// </summary>
    bool _transitionStarted;
    bool _legacyCallbacksReplaced;

    /// <summary>The number on the get-ready banner, or 0 while the banner shows the targets.</summary>
    int _countdownShown;

    int _lastKillCount;
    int _lastTargetCount;
    float _resultShownAt = float.NegativeInfinity;

    public void RestartLevel() => LeaveFor(Scene.Current.Name, enteringGameplay: true);

    public void BackToMenu()
    {
        // If the menu scene is not known, the level is restarted, so the button still leads out of
        // the panel.
        if (Scene.IsKnown(menuSceneName))
        {
            LeaveFor(menuSceneName, enteringGameplay: false);
            return;
        }
        Log.Warning($"[LevelResultUI] Menu scene '{menuSceneName}' is unavailable; restarting gameplay.");
        RestartLevel();
    }

    protected override void OnFirstFrame()
    {
        _controller = Scene.Find<LevelController>();
        if (_controller is null)
        {
            Log.Warning("[LevelResultUI] No LevelController in scene.");
            // Disabled before anything is built, as OnFrame relies on the controller and the
            // panels.
            Enabled = false;
            return;
        }
        // The interface comes before the subscriptions, because the handlers write to its labels
        // and panels.
        BuildUI();
        PrepareSingleResultFlow();
        _controller.onKillCountChanged.Add(UpdateObjective);
        _controller.onLevelWon.Add(ShowVictory);
        _controller.onLevelLost.Add(ShowDefeat);
        UpdateObjective(_controller.Kills, _controller.TargetKills);
    }

    protected override void OnFrame()
    {
        // The order matters: a scene change or a running advert shuts out the back key, and the
        // offers are refreshed only on the defeat panel.
        if (!_resultVisible)
            RefreshOpeningObjective();
        else if (_transitionStarted || _offer.AdInProgress)
            return;
        else if (GameClock.UnscaledTime - _resultShownAt >= ResultNavigationDebounceSeconds && WasBackPressed)
            BackToMenu();
        else if (_defeatPanel.Root.Active)
            RefreshRevivesNowAndThen();
    }

    protected override void OnLateFrame()
    {
        if (!_resultVisible)
            return;
        // Repeated every frame while a result is visible, in case the overlay is switched on again
        // after ShowPanel hid it.
        _legacyDeathOverlay.OrNull()?.Active = false;
        if (!_transitionStarted)
            Fight.KeepAside();
    }

    protected override void OnDestroyed()
    {
        _controller?.onKillCountChanged.Remove(UpdateObjective);
        _controller?.onLevelWon.Remove(ShowVictory);
        _controller?.onLevelLost.Remove(ShowDefeat);
        // The clock is global, so slow motion cut short here would otherwise carry over into the
        // next scene.
        EndSlowMotion();
        // For a scene unloaded by something other than LeaveFor, which has already restored
        // everything when _transitionStarted is set.
        if (_resultVisible && !_transitionStarted && Runtime.IsRunning)
            RestoreRuntimeForTransition(enteringGameplay: false);
    }

    static bool WasBackPressed => Keyboard.WasPressed(Key.Escape) || Gamepad.Current is { East.WasPressed: true };

    static void RestoreRuntimeForTransition(bool enteringGameplay)
    {
        Fight.Resume();
        MobileControls.PrepareForSceneTransition();
        (Sound.Paused, UiInput.Selected) = (false, null);
        // After Resume, which locks the pointer: a menu needs it free again, while gameplay keeps
        // it locked.
        Fight.FreePointer(!enteringGameplay);
    }

    void BuildUI()
    {
        var canvas = Canvas.Overlay("ResultCanvas", sortOrder: 500, this);
        var frame = canvas.AddSafeArea().AddPlate("ObjectiveFrame", new(0.018f, 0.05f, 0.08f, 0.88f));
        _objectiveFrame = frame.At(Anchor.Top, 0f, -34f, 620f, 76f).Outlined(ResultPanel.Cyan, 2f).Owner;
        _objectiveText = ResultPanel.MakeText(frame, "Objective", "TARGETS", 34f).Stretch();
        _victoryPanel = new(this, canvas, "VictoryPanel", "AFTER ACTION REPORT", "VICTORY", ResultPanel.Cyan);
        BuildDefeatPanel(canvas);
    }

    /// <summary>Takes death away from the first-person layer, so that it leads to the defeat panel and nowhere else.</summary>
    void PrepareSingleResultFlow()
    {
        // Runs on the first frame and again as a panel opens, so it also catches overlays and
        // restart components added in between. Without a player it changes nothing.
        if (Scene.Find<PlayerStats>() is not { } player)
            return;
        var hud =
            player.GetInChildren<UIController>(includeInactive: true)
            ?? Scene.Find<UIController>(includeInactive: true);
        // Keeps the root found earlier if this search finds none.
        _playerHudRoot = hud?.Owner ?? _playerHudRoot;
        player.GetAllInChildren<DeathRestart>(includeInactive: true).ForEach(restart => restart.Enabled = false);
        HideLegacyOverlays(player.Transform);
        if (_legacyCallbacksReplaced)
            return;
        // Counted before the event is replaced, for the log. The new, empty event drops every
        // earlier listener, and the flag keeps a later call from dropping listeners added since.
        int bound = player.userEvents.OnDeath.BoundCount;
        (player.userEvents.OnDeath, _legacyCallbacksReplaced) = (new(), true);
        Log.Info(
            $"[LevelResultUI] Replaced {bound} legacy DeathSimpleScreen callbacks on the runtime player instance."
        );
    }

    void HideLegacyOverlays(Transform player)
    {
        foreach (var part in player.Tree().Select(node => node.Owner))
        {
            if (part.Name == "CURRENT_FPS" && Runtime.Host.IsPhone)
                part.Active = false;
            if (part.Name != "DeathSimpleScreen")
                continue;
            (_legacyDeathOverlay, part.Active) = (part, false);
            return;
        }
    }

    void UpdateObjective(int kills, int target)
    {
        (_lastKillCount, _lastTargetCount) = (kills, target);
        // The counts are stored even during the opening grace, but the banner keeps its countdown;
        // RefreshOpeningObjective writes them when that ends.
        if (!_controller!.IsInOpeningGrace)
            _objectiveText.Text = $"TARGETS   {Numbers.Grouped(kills)}  /  {Numbers.Grouped(target)}";
    }

    void RefreshOpeningObjective()
    {
        // Rounded up, so 2.3 seconds reads 3. It is at least 1 during the grace, as 0 stands for
        // the targets banner.
        int countdown = _controller!.IsInOpeningGrace
            ? Math.Max(1, Maths.CeilToInt(_controller.OpeningGraceRemaining))
            : 0;
        // The text is written only when the number changes, not every frame.
        if (countdown == _countdownShown)
            return;
        _countdownShown = countdown;
        if (countdown > 0)
            _objectiveText.Text = $"GET READY   {countdown}     MOVE  /  AIM  /  FIRE";
        else
            UpdateObjective(_lastKillCount, _lastTargetCount);
    }

    void ShowPanel(ResultPanel panel)
    {
        // The first ending wins: a defeat reported while the victory panel is open is ignored.
        if (_resultVisible)
            return;
        // Comes before ShowHud, which hides the HUD root found here.
        PrepareSingleResultFlow();
        MobileControls.SetFlowBlocked(true);
        (_resultVisible, _resultShownAt) = (true, GameClock.UnscaledTime);
        Fight.Halt();
        ShowHud(false);
        panel.Root.Active = true;
        panel.Retry.Select();
    }

    void ShowHud(bool shown)
    {
        _objectiveFrame.Active = shown;
        _playerHudRoot.OrNull()?.Active = shown;
        // Hidden in both cases: the old death screen must not return with the HUD after a revive.
        _legacyDeathOverlay.OrNull()?.Active = false;
    }

    void LeaveFor(string scene, bool enteringGameplay)
    {
        // A second button would change the pointer for a scene that the fader will not go to.
        if (_transitionStarted && SceneFader.IsTransitioning)
            return;
        // Set before the restore, so that OnLateFrame does not free the pointer again and
        // OnDestroyed does not restore a second time with the menu's settings.
        _transitionStarted = true;
        RestoreRuntimeForTransition(enteringGameplay);
        SceneFader.Load(scene);
    }
}
