namespace fennick;

/// <summary>
/// The first-person HUD. This file wires it to the player and holds the pointer; the others each look after one part of
/// the screen. Any element may be left out, and its feature with it.
/// </summary>
public sealed partial class UIController : Component
{
    /// <summary>For so long after a load the pointer is taken on every frame, whatever the last scene did with it.</summary>
    const float PointerGrabSeconds = 0.1f;

    public PauseMenu? pauseMenu;
    public Crosshair? crosshair;

    readonly List<Action> unsubscribers = [];
    PlayerDependencies playerDependencies = null!;

    /// <summary>The last to wake.</summary>
    public static UIController? Instance
    {
        get => field.OrNull();
        set;
    }

    public Crosshair? Crosshair => crosshair;
    public CrosshairShape? crosshairShape { get; private set; }

    IWeaponReferenceProvider weaponController => playerDependencies.WeaponReference;

    /// <summary>Called as the player wakes, so the HUD is listening before anything has its first frame.</summary>
    public void Initialize(PlayerDependencies dependencies)
    {
        playerDependencies = dependencies;
        var movement = dependencies.PlayerMovementEvents.Events;
        Listen(movement.OnInitializeDash, DrawDashUI);
        Listen(movement.OnDashUsed, DashUsed);
        Listen(movement.OnDashGained, GainDash);

        var weapons = dependencies.WeaponEvents.Events;
        Listen(weapons.OnUnholster, OnUnholster);
        Listen(weapons.OnSwitchingWeapon, StartFadingInventory);
        Listen(weapons.OnUnselectingWeapon, DisableWeaponUI);
        Listen(weapons.OnReleaseWeapon, DisableWeaponUI);
        Listen(weapons.OnAmmoChanged, UpdateWeaponReloadInfo);
        Listen(weapons.OnSelectWeapon, SelectInventoryUISlot);
        Listen(weapons.OnWeaponInventoryChanged, SetInventoryUISlotWeapon);
        Listen(weapons.OnInitializeWeaponSystem, CreateInventoryUI);
        Listen(weapons.OnReloadUIChanged, ConfigureReloadUIVisibility);

        var interaction = dependencies.InteractEvents.Events;
        Listen(interaction.OnDrop, ResetCrosshairToDefault);
        Listen(interaction.OnStartRealtimeInspection, StartRealtimeInspection);
        Listen(interaction.OnStopInspect, StopInspection);
        Listen(interaction.OnInteractionProgressChanged, InteractionProgressUpdate);
        Listen(interaction.OnFinishInteraction, FinishInteraction);
        Listen(interaction.OnFinishInteraction, DisableInteractionUI);
        Listen(interaction.OnDisableInteraction, DisableInteractionUI);
        Listen(interaction.OnForbiddenInteraction, ForbiddenInteraction);
        Listen(interaction.OnAllowedInteraction, AllowedInteraction);
        Listen(interaction.OnInspectionUIRefreshRequested, GenerateInspectionUI);

        var stats = dependencies.PlayerStatsEvents.Events;
        Listen(stats.OnHealthChanged, UpdateHealthUI);
        Listen(stats.OnInitializeHealth, InitializeHealthUI);
    }

    /// <summary>Not while paused.</summary>
    public void LockMouse()
    {
        if (!PauseMenu.isPaused)
            SetMouseLockState(true);
    }

    public void UnlockMouse() => SetMouseLockState(false);

    /// <summary>A locked pointer is also hidden.</summary>
    public void SetMouseLockState(bool isLocked) => Screen.PointerLocked = isLocked;

    protected override void OnWake()
    {
        Instance = this;
        crosshairShape = crosshair?.Get<CrosshairShape>();
        DisableWeaponUI();
    }

    protected override void OnEnabled()
    {
        UIEvents.onExperienceCollected += UpdateXP;
        UIEvents.onEnemyHit += Hitmarker;
        UIEvents.onEnemyKilled += AddKillfeed;
        UIEvents.onCoinsChange += UpdateCoins;
        interactUI?.Active = false;

        // Hiding the HUD ends the fade of any flash, which would otherwise stay for good.
        healthStatesEffect?.Alpha = 0f;
        pauseMenu?.OnPause += UnlockMouse;
        pauseMenu?.OnUnPause += LockMouse;
    }

    protected override void OnDisabled()
    {
        UIEvents.onExperienceCollected -= UpdateXP;
        UIEvents.onEnemyHit -= Hitmarker;
        UIEvents.onEnemyKilled -= AddKillfeed;
        UIEvents.onCoinsChange -= UpdateCoins;
        pauseMenu?.OnPause -= UnlockMouse;
        pauseMenu?.OnUnPause -= LockMouse;
    }

    protected override void OnFirstFrame()
    {
        if (CoinManager.Instance is not { useCoins: true })
            coinsUI?.Active = false;
        if (ExperienceManager.Instance is { useExperience: true })
            UpdateXP(false);
        StartFadingInventory();
        inspectionUI?.Alpha = 0f;
        PoolManager.Instance?.RegisterPool(damagePopUp, PoolManager.Instance.DamagePopUpsSize);
        LockMouse();
    }

    protected override void OnFrame()
    {
        if (Clock.TimeInScene < PointerGrabSeconds)
            LockMouse();
    }

    protected override void OnDestroyed() => unsubscribers.ForEach(unsubscribe => unsubscribe());

    static void Show(Component? element, bool shown) => element?.Owner.Active = shown;

    void Listen<THandler>(SignalOf<THandler> signal, THandler listener)
        where THandler : Delegate
    {
        signal.Add(listener);
        unsubscribers.Add(() => signal.Remove(listener));
    }

    void Restart(ref Routine? running, IEnumerator<Wait> steps)
    {
        running?.Stop();
        running = Run(steps);
    }
}
