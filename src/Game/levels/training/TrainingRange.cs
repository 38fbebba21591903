/*
 * Runs the shooting range. A handler for loaded scenes spawns this component when the training
 * scene arrives, and its frame loop does the rest. Each frame retries the setup until the player
 * and the weapons are found and the wait is over, after which the setup runs once. From that same
 * frame on, health, shield and reserve ammunition are topped up before the lanes and the read-out
 * are updated.
 */
using fennick;
using Game.Core;
using Game.Mobile;
using Game.UI;
using Game.Weapons;

namespace Game.Levels;

/// <summary>Turns the training scene into a shooting range, with dummies, a read-out, every weapon, and nothing that runs out.</summary>
public sealed partial class TrainingRange : Component
{
    public const string SceneName = "Training";

    const float SetupDelay = 0.6f;
    const int FullReserve = 999;

    PlayerStats? _stats;
    WeaponController? _weapons;
    IPlayerControlProvider? _control;
    bool _ready;
    float _setupWait;

    public static void ResetStatics() => Scene.Loaded -= OnLoaded;

    public static void Install() => Scene.Follow(OnLoaded);

    public void Exit()
    {
        MobileControls.PrepareForSceneTransition();
        SceneFader.Load("MainMenu");
    }

    protected override void OnFrame()
    {
        // Runs ahead of the setup check, so the canvas can still be null, and then nothing is
        // assigned.
        _hudCanvas?.Enabled = !PauseMenu.isPaused;
        if (!_ready && !TrySetup())
            return;
        Resupply();
        UpdateLanes();
        UpdateReadout();
    }

    static void OnLoaded(SceneRecipe scene)
    {
        if (scene.Name == SceneName)
            new SceneObject("[TrainingRange]").Add<TrainingRange>();
    }

    /// <summary>The wait lets the player land and the zombies take on their looks before they are copied.</summary>
    bool TrySetup()
    {
        _setupWait += GameClock.UnscaledDeltaTime;
        (_stats, _weapons) = (Scene.Find<PlayerStats>(), Scene.Find<WeaponController>());
        // The wait counts from the component's first frame, so a player who turns up after 0.6 s
        // is set up at once.
        if (_stats is null || _weapons is null || _setupWait < SetupDelay)
            return false;
        _control = _stats.Get<IPlayerControlProvider>();
        Setup(_stats.Transform);
        return _ready = true;
    }

    void Setup(Transform player)
    {
        GrenadeSystem.SetUnlimited();
        var downrange = Camera.Main?.Transform.Forward.Flat.Normalized ?? player.Forward;
        float range = MeasureRange(player.Position, downrange);
        LineUpDummies(player.Position, downrange, range);
        BuildHud();
        FollowPause();
        Log.Info($"[TrainingRange] ready: {_lanes.Count} dummies over {range:F0} m, weapons={CountWeapons()}");
    }

    void Resupply()
    {
        // The setup never looks the player up again, so the stats may have been destroyed since.
        if (_stats.Exists())
            (_stats.health, _stats.shield) = (_stats.maxHealth, _stats.maxShield);
        // Only ever raises the reserve: a weapon that holds more than 999 keeps its count.
        foreach (var weapon in _weapons.OrNull()?.Inventory ?? [])
            if (weapon.Exists() && weapon.totalBullets < FullReserve)
                weapon.totalBullets = FullReserve;
    }
}
