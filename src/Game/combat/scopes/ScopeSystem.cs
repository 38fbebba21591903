using System.Diagnostics.CodeAnalysis;
using fennick;
using Game.Core;
using Game.Mobile;
using Game.Player;
using Game.UI;

namespace Game.Weapons;

/// <summary>
/// Makes the fitted sight work. The camera zooms to the held weapon's aiming field of view, so that is written into the
/// weapon's record for as long as the scene lasts, and put back afterwards.
/// </summary>
public sealed class ScopeSystem : Component
{
    /// <summary>A sight magnifies a little more than it says.</summary>
    const float ExtraZoom = 1.05f;

    /// <summary>The degrees by which aiming narrows the view, for a weapon that does not say.</summary>
    const float DefaultNarrowing = 8f;

    const float SlowestLook = 0.14f;

    /// <summary>The most that <see cref="LookScale"/> changes in a second.</summary>
    const float LookEasing = 6f;

    static ScopeSystem? instance;

    /// <summary>Sights cycled to in this scene. They are never saved.</summary>
    readonly Dictionary<Weapon_SO, ScopeDef> choice = [];

    readonly Dictionary<Weapon_SO, float> baseAimFOV = [];
    ScopeOverlay overlay = null!;
    WeaponController? hub;
    Camera? weaponCamera;
    float normalFOV = 60f;

    /// <summary>What touch and gyroscope look multiply their speed by.</summary>
    public static float LookScale { get; private set; } = 1f;

    /// <summary>The held weapon's sight.</summary>
    public static ScopeDef? Current => instance.OrNull()?.ScopeFor(instance!.Held);

    public static int CurrentZoom => Current?.zoom ?? 1;
    public static string Label => Current?.shortLabel ?? "1X";
    public static Sprite LensMask => ScopeOverlay.LensMask;

    Weapon_SO? Held => hub.OrNull()?.Weapon;

    public static void Install() => instance = instance.OrNull() ?? KeptService.Start<ScopeSystem>();

    public static void ResetStatics() => (instance, LookScale) = (null, 1f);

    /// <summary>A weapon's record is named by its catalogue id.</summary>
    public static string ClassOf(Weapon_SO? weapon) => WeaponUpgrades.ClassOf(weapon?.Name.Replace("(Clone)", ""));

    public static List<ScopeDef> Available(Weapon_SO? weapon) =>
        TakesSights(weapon) ? ScopeCatalog.Available(ClassOf(weapon)) : [];

    /// <summary>The zoom of each available sight, or just 1.</summary>
    public static int[] Levels(Weapon_SO? weapon) =>
        [.. Available(weapon).Select(sight => sight.zoom).DefaultIfEmpty(1)];

    /// <summary>Puts the next available sight on the held weapon, until the scene is left.</summary>
    public static void Cycle()
    {
        if (instance.OrNull()?.Held is not { } weapon || Available(weapon) is not { Count: > 1 } sights)
            return;
        instance!.choice[weapon] = sights[(sights.IndexOf(Current!) + 1) % sights.Count];
        MobileHaptics.Light();
    }

    protected override void OnWake()
    {
        overlay = new ScopeOverlay(Transform);
        Scene.Loaded += OnSceneLoaded;
    }

    protected override void OnFrame()
    {
        if (hub is not { IsLive: true })
            FindPlayer();
        var sight = ScopeFor(Held);
        if (Held is { } weapon)
            WriteZoom(weapon, sight?.zoom ?? 1);

        var aimedThrough = hub is { IsAiming: true } ? sight : null;
        overlay.Show(aimedThrough);
        weaponCamera?.Enabled = aimedThrough is not { fullMask: true } && !ThirdPersonBody.HidesViewmodel;
        LookScale = Maths.Approach(LookScale, LookScaleFor(aimedThrough), LookEasing * GameClock.UnscaledDeltaTime);
    }

    protected override void OnQuit() => Restore();

    static bool TakesSights([NotNullWhen(true)] Weapon_SO? weapon) => weapon is { shootStyle: not ShootStyle.Melee };

    static float LookScaleFor(ScopeDef? sight)
    {
        if (sight is null)
            return 1f;
        float speed = sight.zoom > 1 ? 1.15f * MathF.Max(1f / sight.zoom, SlowestLook) : 0.85f;
        return speed * MobileControlPreferences.AimSensitivity;
    }

    /// <summary>Draws the owned reticles one to a frame, so that the first aim does not stall.</summary>
    static IEnumerator<Wait> WarmReticles()
    {
        foreach (var sight in ScopeCatalog.All)
        {
            if (!ScopeCatalog.Owns(sight.id) || ScopeReticles.IsBuilt(sight.reticle))
                continue;
            yield return Wait.NextFrame;
            ScopeReticles.For(sight.reticle);
        }
    }

    ScopeDef? ScopeFor(Weapon_SO? weapon) =>
        TakesSights(weapon) ? choice.GetValueOrDefault(weapon) ?? ScopeCatalog.Equipped(ClassOf(weapon)) : null;

    void FindPlayer()
    {
        hub = Scene.Find<WeaponController>();
        normalFOV = Scene.Find<PlayerMovement>()?.NormalFOV ?? normalFOV;
        weaponCamera = null;

        // Without a player, a camera that happens to see every layer is somebody else's.
        if (hub is null)
            return;
        foreach (var camera in Scene.All<Camera>(includeInactive: true))
            if (camera.Owner.Tag != Camera.MainTag && camera.Mask.Contains(Layers.Weapons))
                weaponCamera = camera;
    }

    /// <summary>Written whether or not the player aims, so that it is in place when they do.</summary>
    void WriteZoom(Weapon_SO weapon, int zoom)
    {
        baseAimFOV.TryAdd(weapon, weapon.aimingFOV > 1f ? weapon.aimingFOV : normalFOV - DefaultNarrowing);
        weapon.aimingFOV = zoom > 1 ? normalFOV / (zoom * ExtraZoom) : baseAimFOV[weapon];
    }

    void OnSceneLoaded(SceneRecipe scene)
    {
        (hub, weaponCamera) = (null, null);
        choice.Clear();
        Restore();
        if (scene.Name.StartsWith("Level_", StringComparison.Ordinal) || scene.Name is "Survival" or "Training")
            Run(WarmReticles());
    }

    void Restore()
    {
        foreach (var (weapon, fieldOfView) in baseAimFOV)
            weapon.aimingFOV = fieldOfView;
        baseAimFOV.Clear();
        LookScale = 1f;
    }
}
