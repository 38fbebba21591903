using fennick;
using Game.Core;

namespace Game.Mobile;

/// <summary>
/// The touch layer. It is built for every scene that has a player, on phones, and plays the game through a virtual
/// gamepad and mouse: nothing beneath it knows of fingers.
/// </summary>
public static partial class MobileControls
{
    /// <summary>In pixels: small, so that the first of a careful aim is not swallowed.</summary>
    const float DragThreshold = 3f;

    static SceneObject? _host;
    static MobileControlsRuntime? _runtime;

    public static MobileToggleButton? AimToggle
    {
        get => field.OrNull();
        private set;
    }

    /// <summary>Whether this scene has a layer, shown or hidden.</summary>
    public static bool IsBuilt => _host.Exists() && _runtime.Exists();

    /// <summary>Whether a cinematic or a panel owns the screen. It is kept without a layer too, for what stands in for one.</summary>
    public static bool IsFlowBlocked { get; private set; }

    public static void Install()
    {
        Unsubscribe();
        Scene.Loaded += HandleSceneLoaded;
        GameEvents.LevelStarted += HandleLevelStarted;
        GameEvents.LevelCompleted += HandleLevelCompleted;
        GameEvents.LevelFailed += HandleLevelFailed;
        RefreshForActiveScene();
    }

    public static void ResetStatics()
    {
        Unsubscribe();
        (_host, _runtime, IsFlowBlocked) = (null, null, false);
    }

    /// <summary>Hides the layer while a cinematic or a panel owns the screen. A layer is always built visible.</summary>
    public static void SetFlowBlocked(bool blocked)
    {
        IsFlowBlocked = blocked;
        _runtime.OrNull()?.SetFlowBlocked(blocked);
    }

    /// <summary>Lets go of every control and removes the layer, ahead of leaving the scene.</summary>
    public static void PrepareForSceneTransition()
    {
        if (_host.Exists())
        {
            _host.Active = false;
            _host.Destroy();
        }
        (_host, _runtime) = (null, null);
    }

    /// <summary>The weapon hub of the first player who takes input.</summary>
    internal static WeaponController? FindLocalPlayer()
    {
        foreach (var player in Scene.Live<PlayerDependencies>())
            if (player.inputManager is { IsLive: true } && player.Get<WeaponController>() is { IsLive: true } weapons)
                return weapons;
        return null;
    }

    static bool HasActiveLocalPlayer() => FindLocalPlayer() is not null;

    static void Unsubscribe()
    {
        Scene.Loaded -= HandleSceneLoaded;
        GameEvents.LevelStarted -= HandleLevelStarted;
        GameEvents.LevelCompleted -= HandleLevelCompleted;
        GameEvents.LevelFailed -= HandleLevelFailed;
    }

    static void HandleSceneLoaded(SceneRecipe scene) => RefreshForActiveScene();

    static void HandleLevelStarted(string levelId) => RefreshForActiveScene();

    static void HandleLevelCompleted(string levelId, int score) => SetFlowBlocked(true);

    static void HandleLevelFailed(string levelId) => SetFlowBlocked(true);

    static void RefreshForActiveScene()
    {
        IsFlowBlocked = false;
        bool wanted =
            (Runtime.Host.IsPhone || Preferences.GetInt(UI.MobileControlPreferences.ForceDesktopKey) == 1)
            && HasActiveLocalPlayer();
        if (wanted)
        {
            UiInput.DragThreshold = DragThreshold;
            EnsureControlsBuilt();
        }
        _runtime.OrNull()?.SetSceneState(wanted);
    }
}
