/*
 * Shows a text panel that DiagnosticsReport fills four times a second, and remembers between runs
 * whether it was on. OnFirstFrame builds the canvas and restores that choice; OnFrame watches for
 * the gesture and then, if the canvas is active, refreshes the text. The component itself stays
 * active while its canvas is hidden, which is how the gesture can bring the panel back.
 */
using Game.Core;

namespace Game.UI;

/// <summary>A tester's overlay, shown and hidden by holding four fingers on the screen.</summary>
public sealed class DeviceDiagnosticsHud : Component
{
    const string PreferenceKey = "diag_hud";
    const int GestureFingers = 4;
    const float GestureHoldSeconds = 1.5f;
    const float RefreshSeconds = 0.25f;
    const int SortOrder = 32000;

    readonly DiagnosticsReport report = new();
    Label text = null!;
    SceneObject canvas = null!;
    float refreshTimer;
    float gestureHeld;
    bool gestureLatched;

    public static void Install() => KeptService.Start<DeviceDiagnosticsHud>();

    protected override void OnFirstFrame()
    {
        canvas = UIFactory.CreateCanvas(this, "DiagCanvas", SortOrder).Owner;
        var panel = UIFactory.CreatePanel(canvas, "BG", Color.Black.WithAlpha(0.55f), fullScreen: false);
        // Lets touches through to the controls underneath.
        panel.TakesPointer = false;
        UIFactory.SetAnchors(panel.Rect, Anchor.TopLeft, new(12f, -12f), new(760f, 330f));
        text = UIFactory.CreateText(panel, "", 22, TextAlign.TopLeft, Anchor.TopLeft, new(10f, -8f), new(740f, 314f));
        canvas.Active = Preferences.GetInt(PreferenceKey) == 1;
    }

    protected override void OnFrame()
    {
        // Has to come before the test for a hidden canvas, or a hidden panel could not be shown
        // again.
        WatchGesture();
        // The timer runs only while the panel is visible. It starts at zero, so the first visible
        // frame writes the text.
        if (!canvas.Active || (refreshTimer -= GameClock.UnscaledDeltaTime) > 0f)
            return;
        refreshTimer = RefreshSeconds;
        text.Text = report.Write();
    }

    static int FingersDown()
    {
        int down = 0;
        var fingers = Touchscreen.Current?.Fingers;
        // Without a touchscreen the count is null, the comparison is false and the result is 0.
        // Fingers that have ended may still be listed, so they are left out.
        for (int i = 0; i < fingers?.Count; i++)
            down += fingers[i].Ended ? 0 : 1;
        return down;
    }

    /// <summary>One hold toggles once, however long it lasts.</summary>
    void WatchGesture()
    {
        // Dropping below four fingers restarts the count: holds of 1 second and 0.6 seconds with a
        // lift between them do not add up to 1.5.
        if (FingersDown() < GestureFingers)
            (gestureHeld, gestureLatched) = (0f, false);
        else if ((gestureHeld += GameClock.UnscaledDeltaTime) >= GestureHoldSeconds && !gestureLatched)
        {
            gestureLatched = true;
            canvas.Active = !canvas.Active;
            Preferences.SetInt(PreferenceKey, canvas.Active ? 1 : 0);
        }
    }
}
