/*
 * Hides the HUD and crosshairs and blocks the mobile controls while the dancer is shown, and lays
 * a tap-to-return screen over the view. Setup calls HideInterface and, for an ordinary emote,
 * BuildOverlay; OnDestroyed calls RestoreInterface unless the dance is a victory. The lists filled
 * on hiding decide what is shown again.
 */
using fennick;
using Game.Mobile;
using Game.UI;

namespace Game.Player;

// Clearing the screen for the dance. Only what it hid comes back.
public sealed partial class EmoteDirector
{
    const int OverlayOrder = 245;

    static readonly string[] HudCanvases = ["CombatHudCanvas", "TrainingHud"];

    readonly List<SceneObject> _hiddenHud = [];
    readonly List<Canvas> _hiddenCanvases = [];
    readonly List<Crosshair> _hiddenCrosshairs = [];
    SceneObject? _overlay;
    bool _blockedControls;

    void HideInterface()
    {
        MobileControls.SetFlowBlocked(true);
        _blockedControls = true;

        _hiddenHud.AddRange(HudCanvases.Select(Scene.FindNamed).OfType<SceneObject>());
        if (UIController.Instance is { } hud)
        {
            Canvas?[] canvases = [.. hud.GetAllInChildren<Canvas>(includeInactive: true), hud.GetInParents<Canvas>()];
            // Canvases already disabled are left out, or the return would switch them on. Distinct
            // drops one that both searches find.
            _hiddenCanvases.AddRange(canvases.OfType<Canvas>().Where(canvas => canvas.Enabled).Distinct());
        }
        _hiddenCrosshairs.AddRange(Scene.Live<Crosshair>());
        ShowHidden(false);
    }

    void RestoreInterface()
    {
        ShowHidden(true);
        // Still false when Setup gave up before hiding anything; a block set elsewhere then stays.
        if (_blockedControls)
            MobileControls.SetFlowBlocked(false);
    }

    void ShowHidden(bool shown)
    {
        _hiddenHud.ForEach(hud => hud.Active = shown);
        _hiddenCanvases.ForEach(canvas => canvas.Enabled = shown);
        _hiddenCrosshairs.ForEach(crosshair => crosshair.Enabled = shown);
    }

    void BuildOverlay()
    {
        var canvas = UIFactory.CreateCanvas(Transform, "EmoteOverlay", OverlayOrder);
        // Kept for BecomeVictory to destroy, since a tap calls Stop, which would end a victory
        // dance too.
        _overlay = canvas.Owner;
        var screen = UIFactory.CreatePanel(canvas.Transform, "TapToReturn", Color.Black.WithAlpha(0.001f), true);
        screen.Owner.Add<Button>().Clicked.Add(Stop);
        UIFactory
            .CreateText(
                canvas.Transform,
                "TAP TO RETURN",
                30,
                TextAlign.Center,
                Anchor.Bottom,
                new(0f, 70f),
                new(700f, 60f)
            )
            .Color = Color.White.WithAlpha(0.8f);
    }
}
