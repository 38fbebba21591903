namespace fennick;

/// <summary>The player's health and shield: damage, falls, healing, death and coming back.</summary>
public sealed class PlayerStats
    : Component,
        IDamageable,
        IPlayerStatsProvider,
        IFallHeightProvider,
        IPlayerStatsEventsProvider
{
    public sealed class UserStatsEvents
    {
        public Signal OnDeath = new();
        public Signal OnDamage = new();
        public Signal OnHeal = new();
    }

    public float maxHealth;

    /// <summary>0 for no shield.</summary>
    public float maxShield;

    public bool freezePlayerOnDeath;
    public bool takesFallDamage;
    public float minimumHeightDifferenceToApplyDamage;

    /// <summary>Damage for each metre of the whole fall.</summary>
    public float fallDamageMultiplier;

    public bool enableAutoHeal;

    /// <summary>Seconds between heals.</summary>
    public float healRate;

    public float healAmount;
    public bool restartAutoHealAfterBeingDamaged;
    public float restartAutoHealTime;
    public UserStatsEvents userEvents = new();

    public float health;
    public float shield;

    /// <summary>On the fight's clock, so that the pause neither heals nor brings a heal nearer.</summary>
    float? nextHealAt;

    event Action? OnDie;

    public PlayerStatsEvents Events { get; } = new();
    public bool IsDead { get; private set; }
    public float Health => health;
    public float MaxHealth => maxHealth;
    public float Shield => shield;
    public float MaxShield => maxShield;
    public float? CurrentFallHeight { get; private set; }
    public bool FreezePlayerOnDeath => freezePlayerOnDeath;
    public bool TakesFallDamage => takesFallDamage;
    public bool EnableAutoHeal => enableAutoHeal;
    public bool RestartAutoHealAfterBeingDamaged => restartAutoHealAfterBeingDamaged;

    PlayerDependencies playerDependencies => field ??= Owner.Get<PlayerDependencies>()!;
    IPlayerMovementStateProvider player => playerDependencies.PlayerMovementState;

    /// <summary>
    /// The shield takes it first. A negative amount hurts as much as a positive one. Once a mission is won nothing hurts,
    /// the player's own blast included.
    /// </summary>
    public void Damage(float damage, bool isHeadshot)
    {
        if (Hostiles.AtTruce || player.IsDashing && player.DamageProtectionWhileDashing)
            return;
        userEvents.OnDamage.Raise();
        float absorbed = MathF.Min(MathF.Abs(damage), shield);
        shield -= absorbed;
        health -= MathF.Abs(damage) - absorbed;
        Events.OnHealthChanged.Raise(health, shield, true);

        if (health <= 0f && !IsDead)
            Die();
        if (enableAutoHeal && restartAutoHealAfterBeingDamaged)
            StartAutoHeal(restartAutoHealTime);
    }

    /// <summary>What full health has no room for goes to the shield.</summary>
    public void Heal(float amount)
    {
        if (IsFullyHealed())
            return;
        userEvents.OnHeal.Raise();
        amount = MathF.Abs(amount * playerDependencies.PlayerMultipliers.HealMultiplier.Value);
        float healed = MathF.Min(amount, maxHealth - health);
        health += healed;
        if (amount > healed && maxShield > 0f)
            shield = MathF.Min(shield + amount - healed, maxShield);
        Events.OnHealthChanged.Raise(health, shield, false);
    }

    public void HealFull()
    {
        if (IsFullyHealed())
            return;
        (health, shield) = (maxHealth, maxShield);
        Events.OnHealthChanged.Raise(health, shield, false);
    }

    public bool IsFullyHealed() => (maxShield <= 0f || shield >= maxShield) && health >= maxHealth;

    public void AddOnDieListener(Action listener) => OnDie += listener;

    public void RemoveOnDieListener(Action listener) => OnDie -= listener;

    public void SetFallHeight(float newFallHeight) => CurrentFallHeight = newFallHeight;

    /// <summary>Alive and whole at a new place, facing as before. Giving control back is the caller's job.</summary>
    public void Respawn(Vector3 respawnPosition)
    {
        IsDead = false;
        CurrentFallHeight = null;
        HealFull();
        playerDependencies.PlayerMovementEvents.Events.OnRespawn.Raise(
            respawnPosition,
            player.Orientation.Rotation,
            true,
            true
        );
    }

    /// <summary>Raises no event.</summary>
    public void OverrideHealth(float health, float maxHealth, float shield, float maxShield) =>
        (this.health, this.maxHealth, this.shield, this.maxShield) = (health, maxHealth, shield, maxShield);

    protected override void OnFirstFrame()
    {
        (health, shield) = (maxHealth, maxShield);
        Events.OnInitializeHealth.Raise(this);
        if (enableAutoHeal)
            StartAutoHeal(healRate);
    }

    protected override void OnFrame()
    {
        // Catching a ladder ends a fall: the way down it must not count. A landing behind the pause menu counts after it.
        if (player.IsClimbing)
            CurrentFallHeight = null;
        else if (takesFallDamage && !IsDead && !Hostiles.Held)
            TrackFall(Transform.Position.Y);

        if (nextHealAt is { } due && Hostiles.Time >= due)
        {
            nextHealAt = due + healRate;
            AutoHeal();
        }
    }

    void TrackFall(float height)
    {
        if (!player.Grounded)
            CurrentFallHeight = MathF.Max(height, CurrentFallHeight ?? height);
        else if (CurrentFallHeight - height is float fallen and > 0f)
        {
            CurrentFallHeight = null;
            if (fallen > minimumHeightDifferenceToApplyDamage)
                Damage(fallen * fallDamageMultiplier, false);
        }
    }

    void StartAutoHeal(float firstDelay) => nextHealAt = Hostiles.Time + firstDelay;

    void AutoHeal()
    {
        if (!IsDead)
            Heal(healAmount);
    }

    void Die()
    {
        IsDead = true;
        OnDie?.Invoke();
        userEvents.OnDeath.Raise();
    }
}
