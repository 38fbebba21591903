using fennick;
using Game.Core;

namespace Game.Mobile;

/// <summary>
/// Sees that the weapon camera draws over the main one. On a phone where the held weapon still goes undrawn, it gives
/// up the second camera and lets the main one draw the weapon.
/// </summary>
public sealed class WeaponCameraGuard : Component
{
    const float FallbackAfterSeconds = 3f;
    const string Idle = "idle";

    readonly List<Renderer> renderers = [];
    Camera? _main;
    Camera? _weaponCamera;
    WeaponController? _weapons;
    bool _harmonised;
    bool _fellBack;

    /// <summary>Real seconds for which the held weapon has gone undrawn.</summary>
    float _weaponSeenFor;

    /// <summary>The last outcome, for the diagnostics overlay.</summary>
    public static string Status { get; private set; } = Idle;

    protected override int ExecutionOrder => 1000;

    public static void Install()
    {
        KeptService.Start<WeaponCameraGuard>();
        Scene.Loaded -= OnSceneLoaded;
        Scene.Loaded += OnSceneLoaded;
    }

    public static void ResetStatics()
    {
        Scene.Loaded -= OnSceneLoaded;
        Status = Idle;
    }

    protected override void OnFrame()
    {
        if ((_harmonised || TryHarmonise()) && !_fellBack && Runtime.Host.IsPhone)
            WatchForInvisibleWeapon();
    }

    static void OnSceneLoaded(SceneRecipe scene) => Scene.Find<WeaponCameraGuard>()?.ResetForScene();

    void ResetForScene()
    {
        (_main, _weaponCamera, _weapons) = (null, null, null);
        (_harmonised, _fellBack, _weaponSeenFor, Status) = (false, false, 0f, Idle);
    }

    /// <summary>False while the scene has no player.</summary>
    bool TryHarmonise()
    {
        if ((_weapons = Scene.Find<WeaponController>()) is null)
            return false;
        var cameras = _weapons.GetAllInChildren<Camera>(includeInactive: true);
        _main = cameras.FindLast(camera => camera.Owner.Tag == Camera.MainTag) ?? _weapons.MainCamera;
        _weaponCamera = cameras.FindLast(camera =>
            camera.Owner.Tag != Camera.MainTag
            && camera.Clear == CameraClear.DepthOnly
            && camera.Mask.Contains(Layers.Weapons)
        );

        if (_main is null || _weaponCamera is null)
            Status = $"cameras: main={_main is not null} weapon={_weaponCamera is not null}";
        else if (_weaponCamera.Enabled && _weaponCamera.DrawOrder > _main.DrawOrder)
            Status = "stacked cameras already consistent";
        else
            Stack(_weaponCamera, _main);
        return _harmonised = true;
    }

    static void Stack(Camera upper, Camera lower)
    {
        if (upper.DrawOrder <= lower.DrawOrder)
            upper.DrawOrder = lower.DrawOrder + 1f;
        upper.Enabled = true;
        Status = "stacked cameras harmonised (HDR/MSAA/path)";
        Log.Info($"[WeaponCameraGuard] {Status}");
    }

    void WatchForInvisibleWeapon()
    {
        if (!_weapons.Exists() || !_main.Exists() || !_weaponCamera.Exists())
            return;

        // A long scope and the third-person view switch the weapon camera off on purpose, and a dance blanks it.
        bool meantToDraw = _weaponCamera.IsLive && _weaponCamera.Mask.Contains(Layers.Weapons);
        if (!meantToDraw || _weapons.Id is not { Owner.ActiveInHierarchy: true } held)
        {
            _weaponSeenFor = 0f;
            return;
        }
        renderers.Clear();
        held.CollectInChildren(renderers);
        if (renderers.Exists(static renderer => renderer.Enabled && renderer.WasDrawn))
            _weaponSeenFor = 0f;
        else if (renderers.Count > 0 && (_weaponSeenFor += GameClock.UnscaledDeltaTime) >= FallbackAfterSeconds)
            FallBack(_main, _weaponCamera);
    }

    void FallBack(Camera main, Camera weaponCamera)
    {
        main.Mask = main.Mask.With(Layers.Weapons);
        weaponCamera.Enabled = false;
        (_fellBack, Status) = (true, "FALLBACK: weapon drawn by main camera");
        Log.Warning(
            $"[WeaponCameraGuard] {renderers.Count} weapon renderers were never drawn by the weapon camera; {Status}."
        );
    }
}
