/*
 * Sits on the host object above the canvas it controls, so it keeps running while the canvas is
 * switched off and can switch it on again. Initialize must come first, to take the canvas and
 * record the layout. After that each frame compares the preferences with those last applied and
 * works out visibility afresh, while scene, flow, focus and suspend changes refresh it at once.
 */
using fennick;
using Game.UI;

namespace Game.Mobile;

/// <summary>
/// Applies the player's preferences to the touch layer and decides when it shows. Hiding it disables every control,
/// and each then lets go of what it holds.
/// </summary>
public sealed class MobileControlsRuntime : Component
{
    SceneObject? _controlsRoot;
    UiGroup? _canvasGroup;
    List<MobileControlLayoutItem> _layoutItems = [];
    bool _gameplayScene;
    bool _flowBlocked;
    bool _applicationFocused = true;
    bool _applicationPaused;
    float _lastOpacity = -1f;
    float _lastScale = -1f;
    bool _lastLeftHanded;

    /// <summary>Neither paused nor frozen behind a panel. Slow motion counts as running.</summary>
    internal static bool PlayIsRunning => Clock.TimeScale > 0f && !PauseMenu.isPaused;

    public void Initialize(SceneObject controlsRoot, UiGroup canvasGroup)
    {
        (_controlsRoot, _canvasGroup) = (controlsRoot, canvasGroup);
        MobileControlPreferences.EnsureMigrated(saveImmediately: true);
        _layoutItems = controlsRoot.GetAllInChildren<MobileControlLayoutItem>(includeInactive: true);
        // Recorded before any preference is applied, so that scale and handedness start from the
        // layout as built.
        _layoutItems.ForEach(item => item.CaptureBaseline());
        ApplyPreferences(force: true);
        RefreshVisibility();
    }

    public void SetSceneState(bool gameplayScene)
    {
        _gameplayScene = gameplayScene;
        // Clears a block left from before and refreshes the visibility, so the new scene state
        // takes effect at once.
        SetFlowBlocked(false);
    }

    public void SetFlowBlocked(bool blocked)
    {
        _flowBlocked = blocked;
        RefreshVisibility();
    }

    protected override void OnFrame()
    {
        ApplyPreferences(force: false);
        // Repeated each frame because the time scale and the pause menu change without telling
        // this component.
        RefreshVisibility();
        if (MobileVirtualStick.SprintLocked)
            MobileControls.AimToggle?.Set(false);
    }

    protected override void OnFocusChanged()
    {
        _applicationFocused = Runtime.HasFocus;
        RefreshVisibility();
    }

    protected override void OnSuspendChanged()
    {
        _applicationPaused = Runtime.IsSuspended;
        RefreshVisibility();
    }

    void ApplyPreferences(bool force)
    {
        var (opacity, scale, leftHanded) = (
            MobileControlPreferences.Opacity,
            MobileControlPreferences.Scale,
            MobileControlPreferences.LeftHanded
        );
        // Skips the layout work in frames where nothing changed. The first call forces its way
        // past, as there is nothing applied yet to compare with.
        if (
            !force
            && Maths.Nearly(opacity, _lastOpacity)
            && Maths.Nearly(scale, _lastScale)
            && leftHanded == _lastLeftHanded
        )
            return;
        _canvasGroup?.Alpha = opacity;
        foreach (var item in _layoutItems)
            item.Apply(leftHanded, scale);
        // Only after the items have moved, or the sticks would keep a home from the old layout.
        foreach (var stick in this.GetAllInChildren<MobileVirtualStick>(includeInactive: true))
            stick.RecaptureHome();
        (_lastOpacity, _lastScale, _lastLeftHanded) = (opacity, scale, leftHanded);
    }

    /// <summary>
    /// One failing condition hides everything: with the time scale at 0 the layer goes, at 0.2 it
    /// stays.
    /// </summary>
    void RefreshVisibility() =>
        _controlsRoot?.Active =
            _gameplayScene && !_flowBlocked && _applicationFocused && !_applicationPaused && PlayIsRunning;
}
