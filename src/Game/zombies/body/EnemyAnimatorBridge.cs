using fennick;

namespace Game.Enemies;

/// <summary>Tells a zombie's animator how fast it walks, when it attacks and when it dies.</summary>
public sealed class EnemyAnimatorBridge : Component
{
    /// <summary>Left empty, it is the first one on or below the object.</summary>
    public Animator? animator;
    public string speedParam = ZombieParameters.Speed;
    public string attackTrigger = ZombieParameters.Attack;
    public string dieTrigger = ZombieParameters.Die;

    /// <summary>In seconds.</summary>
    public float speedDamp = 0.12f;

    EnemyAI _ai = null!;
    EnemyHealth? _health;
    bool _died;

    Animator? Driven => _died ? null : animator.OrNull();

    protected override void OnWake()
    {
        _ai = this.GetOrAdd<EnemyAI>();
        _health = this.Get<EnemyHealth>();
        animator ??= this.GetInChildren<Animator>();
    }

    protected override void OnEnabled()
    {
        _ai.Attacked += OnAttack;
        _health?.events.OnDeath.Add(OnDie);
    }

    protected override void OnDisabled() => _ai.Attacked -= OnAttack;

    protected override void OnFrame() => Driven?.SetFloat(speedParam, _ai.CurrentSpeed, speedDamp, Clock.Delta);

    void OnAttack() => Driven?.SetTrigger(attackTrigger);

    void OnDie()
    {
        Driven?.SetTrigger(dieTrigger);
        _died = true;
    }
}
