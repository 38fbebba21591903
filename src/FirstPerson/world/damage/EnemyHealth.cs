/*
 * Takes each hit off the shield and then off health, slides the bars to match and runs the death.
 * Damage drives it all: it changes the numbers, raises the events and calls Die when health runs
 * out. A derived target can override Die and come back through Restore, which relies on isDead
 * being cleared.
 */
namespace fennick;

/// <summary>The health and shield of anything that fights or is shot at for practice, with its bars and its death.</summary>
public class EnemyHealth : Identifiable, IDamageable
{
    public sealed class Events
    {
        public Signal OnSpawn = new();
        public Signal OnDamaged = new();
        public Signal OnDeath = new();
    }

    const float HealthBarSeconds = 0.2f;
    const float ShieldBarSeconds = 0.15f;

    /// <summary>As the kill feed shows it.</summary>
    public string _name = "";

    [SaveField]
    public float health;

    [SaveField]
    public float shield;

    public float maxHealth;
    public float maxShield;
    public bool destroyOnDie;
    public bool destroyComponentOnDie;
    public SceneObject? deathEffect;
    public SceneObject? enemyStatusContainer;
    public Picture? healthBar;
    public Picture? shieldBar;
    public bool showUI;
    public bool showDamagePopUps;
    public bool showKillFeed;
    public SoundClip? dieSFX;
    public Events events = new();

    protected bool isDead;
    Routine? healthLerpCoroutine;
    Routine? shieldLerpCoroutine;

    public bool IsDead => isDead;
    public bool DestroyOnDie => destroyOnDie;
    public bool ShowUI => showUI;
    public Picture? HealthSlider => healthBar;
    public Picture? ShieldSlider => shieldBar;

    /// <summary>
    /// A maximum of zero gives an empty bar instead of a division by zero.
    /// </summary>
    float HealthShare => maxHealth > 0f ? health / maxHealth : 0f;
    float ShieldShare => maxShield > 0f ? shield / maxShield : 0f;

    /// <summary>The shield takes it first. A negative amount hurts as much as a positive one.</summary>
    public virtual void Damage(float _damage, bool isHeadshot)
    {
        if (isDead)
            return;
        float amount = MathF.Abs(_damage);
        // With a shield of 30, a hit of 50 makes this 20: the shield drops to 0 and health loses
        // 20. A hit of 10 makes it -20, so the shield keeps 20 and health is untouched.
        float through = amount - shield;
        shield = MathF.Max(-through, 0f);
        if (through > 0f)
        {
            health -= through;
            UpdateHealthBar();
        }
        UpdateShieldBar();
        events.OnDamaged.Raise();
        UIEvents.onEnemyHit?.Invoke(isHeadshot, showDamagePopUps, Transform.Position, amount);
        // Tested again because a listener of the events above may already have killed it.
        if (health <= 0f && !isDead)
            Die();
    }

    public virtual void UpdateHealthBar() => Slide(healthBar, ref healthLerpCoroutine, HealthShare, HealthBarSeconds);

    public virtual void UpdateShieldBar() => Slide(shieldBar, ref shieldLerpCoroutine, ShieldShare, ShieldBarSeconds);

    public virtual void Die()
    {
        // Set before the event is raised, so that damage dealt by a listener is ignored and cannot
        // start a second death.
        isDead = true;
        events.OnDeath.Raise();
        SoundManager.Instance?.PlaySound(dieSFX, 0f, 1f, false);
        AnnounceKill();
        deathEffect?.Spawn(Transform.Position, Quaternion.Identity);
        if (destroyOnDie)
            Owner.Destroy();
        else if (destroyComponentOnDie)
            DestroyComponent();
    }

    protected override void OnFirstFrame()
    {
        (health, shield) = (maxHealth, maxShield);
        events.OnSpawn.Raise();
        ShowBars();
    }

    protected void AnnounceKill()
    {
        if (showKillFeed)
            UIEvents.onEnemyKilled?.Invoke(_name);
    }

    /// <summary>Alive and whole again, bars and all.</summary>
    protected void Restore()
    {
        (isDead, health, shield) = (false, maxHealth, maxShield);
        // A slide still under way would go on writing its old values over the refilled bars.
        healthLerpCoroutine?.Stop();
        shieldLerpCoroutine?.Stop();
        ShowBars();
    }

    static IEnumerator<Wait> LerpBar(Picture bar, float startValue, float targetValue, float duration)
    {
        // The bar is checked on each pass, since it may be destroyed during the slide.
        for (float elapsed = 0f; elapsed < duration && bar.Exists(); )
        {
            bar.Fill = Maths.Lerp(startValue, targetValue, (elapsed += Clock.Delta) / duration);
            yield return Wait.NextFrame;
        }
    }

    void ShowBars()
    {
        healthBar?.Fill = HealthShare;
        shieldBar?.Fill = ShieldShare;
    }

    void Slide(Picture? bar, ref Routine? sliding, float share, float seconds)
    {
        if (!bar.Exists())
            return;
        // Two routines on one bar would fight over its fill, so the old one ends and the new one
        // starts from the fill reached.
        sliding?.Stop();
        sliding = Run(LerpBar(bar, bar.Fill, share, seconds));
    }
}
