/*
 * Keeps a single HUD object in scenes that have a PlayerStats, and feeds its gauges every frame.
 * Install subscribes to scene loads, and Refresh then creates or destroys the host to match the
 * scene. Build makes the canvas and gauges straight after the component is added, so OnFrame can
 * rely on them. OnFrame looks up the player, weapon and level, hides the HUD elements this one
 * replaces, and fades the whole canvas with the pause state.
 */
using fennick;
using Game.Core;
using Game.Levels;
using Game.Mobile;

namespace Game.UI;

/// <summary>Health, ammunition, coins and the direction of damage, in every scene that has a player.</summary>
public sealed class CombatHud : Component
{
    /// <summary>Unscaled seconds.</summary>
    const float BetweenLookups = 0.5f;
    /// <summary>
    /// Unscaled seconds over which MakeRoom is repeated each frame, so that elements which turn up
    /// shortly after the scene starts are caught too.
    /// </summary>
    const float HidingTime = 4f;

    /// <summary>Alpha a second.</summary>
    const float FadeSpeed = 8f;

    /// <summary>The parts of the first-person HUD whose job this one takes over.</summary>
    // csharpier-ignore
    static readonly HashSet<string> HiddenVendorElements =
    [
        "BulletsUI", "MagazineUI", "CurrentWeapon", "CoinsUI", "healthSlider", "shieldSlider", "Experience",
        "DashUIContainer", "InventoryContainer", "Compass", "StaminaSlider", "WeaponStatesDisplay", "HeatRatioContainer",
    ];

    static SceneObject? _host;

    PlayerStats? _stats;
    WeaponController? _weapons;
    LevelController? _level;
    float _nextLookup;
    float _hideRetry;
    UiGroup _rootGroup = null!;
    HealthGauge _health = null!;
    SceneObject _coinChip = null!;
    Readout _coins = null!;
    AmmoGauge _ammo = null!;
    DamageArcs _arcs = null!;

    public static void ResetStatics()
    {
        Scene.Loaded -= OnSceneLoaded;
        _host = null;
    }

    public static void Install()
    {
        // Removed before it is added, so repeated calls to Install leave one subscription.
        Scene.Loaded -= OnSceneLoaded;
        Scene.Loaded += OnSceneLoaded;
        Refresh();
    }

    public static void Refresh()
    {
        if (Scene.Find<PlayerStats>() is null)
        {
            _host.OrNull()?.Destroy();
            _host = null;
        }
        else if (!_host.Exists())
            (_host = new SceneObject("[CombatHud]")).Add<CombatHud>().Build();
    }

    protected override void OnFrame()
    {
        // Has to come first: it turns references to destroyed objects into null, which the null
        // checks below depend on.
        FindMissing();
        _coinChip.Active = _level is not null;
        _coins.Show(_level?.CoinsEarned ?? 0);
        if (_hideRetry < HidingTime)
        {
            _hideRetry += GameClock.UnscaledDeltaTime;
            if (UIController.Instance is { } replaced)
                MakeRoom(replaced.Transform);
        }
        // Unscaled time drives the fade, as it must also run while the game clock stands at 0. At
        // 8 a second, a full fade takes an eighth of a second.
        float wanted = Clock.TimeScale > 0f && !PauseMenu.isPaused ? 1f : 0f;
        _rootGroup.Alpha = Maths.Approach(_rootGroup.Alpha, wanted, FadeSpeed * GameClock.UnscaledDeltaTime);
        if (_stats is not null)
            _health.Show(_stats);
        _ammo.Show(_weapons);
        _arcs.Fade();
    }

    static void OnSceneLoaded(SceneRecipe scene) => Refresh();

    static void MakeRoom(Transform parent)
    {
        // Walks the whole tree. An element is hidden only if its name is listed and its direct
        // parent is "UI Effects", while the kill feed is moved wherever it is found. Hiding by
        // alpha leaves the objects active.
        for (int i = 0; i < parent.Children.Count; i++)
        {
            var part = parent.Children[i];
            if (parent.Owner.Name == "UI Effects" && HiddenVendorElements.Contains(part.Owner.Name))
            {
                var group = part.GetOrAdd<UiGroup>();
                (group.Alpha, group.TakesPointer, group.Interactable) = (0f, false, false);
            }
            if (part.Owner.Name == "KillfeedContainer" && part.Get<UiRect>() is { } feed)
                feed.At(Anchor.TopRight, new(-40f, -140f), feed.Size);
            MakeRoom(part);
        }
    }

    void Build()
    {
        var canvas = this.AddOverlay("CombatHudCanvas", 250).ScaledLikeControls();
        _rootGroup = canvas.Owner.Add(new UiGroup { TakesPointer = false });
        // Placed on the canvas itself, so that the red reaches the screen's edges instead of
        // stopping at the safe area.
        var vignette = canvas.AddPlate("LowHealthVignette", new(0.7f, 0f, 0f, 0f), HudSprites.Vignette).Stretch();
        var area = canvas.AddSafeArea();
        // OnDamaged uses _arcs, which is set only below. That works because the gauge calls it
        // from Show, after Build has finished.
        _health = new HealthGauge(area, vignette, OnDamaged);
        BuildCoinChip(area);
        _ammo = new AmmoGauge(area);
        _arcs = new DamageArcs(area);
    }

    void BuildCoinChip(UiRect area)
    {
        _coinChip = area.AddPlate("Status", HudStyle.Panel).At(Anchor.TopLeft, 28f, -22f, 190f, 46f).Owner;
        _coinChip
            .AddPlate("CoinIcon", HudStyle.Amber, MobileControlIcons.Knob)
            .At(Anchor.Left, 12f, 0f, 26f, 26f)
            .KeepAspect = true;
        _coins = new(
            _coinChip.AddHudText("+0", 24f, TextAlign.MidlineLeft, HudStyle.Amber).At(Anchor.Left, 48f, 0f, 140f, 40f),
            "+"
        );
    }

    /// <summary>
    /// Drops destroyed references at once, but searches the scene at most every half second, and
    /// only for what is missing. A replaced player can therefore go unnoticed for up to that long.
    /// </summary>
    void FindMissing()
    {
        (_stats, _weapons, _level) = (_stats.OrNull(), _weapons.OrNull(), _level.OrNull());
        if (GameClock.UnscaledTime < _nextLookup)
            return;
        _nextLookup = GameClock.UnscaledTime + BetweenLookups;
        _stats ??= Scene.Find<PlayerStats>();
        _weapons ??= Scene.Find<WeaponController>();
        _level ??= Scene.Find<LevelController>();
    }

    void OnDamaged(PlayerStats player)
    {
        Mobile.MobileHaptics.PlayerHurt();
        _arcs.PointAtNearestEnemy(player.Transform);
    }
}
