using fennick;

namespace Game.Enemies;

/// <summary>Turns an ordinary zombie into one of the special kinds: its looks and toughness, its hurts and its death.</summary>
public sealed partial class ZombieVariant : Component
{
    /// <summary>The share of body damage that armour gives back.</summary>
    const float ArmourRefund = 0.6f;

    const float PainChance = 0.35f;

    static readonly List<ZombieVariant> Enlisted = [];

    public ZombieKind kind;

    EnemyAI? _ai;
    EnemyHealth? _health;
    NavAgent? _agent;
    Animator? _animator;
    SoundSource _voice = null!;
    SoundSource _voice2 = null!;
    float _prevHealth;
    float _pendingDamage;
    bool _pendingHit;
    bool _ready;

    /// <summary>Every enabled variant, oldest first. The dead stay until their bodies go.</summary>
    public static IReadOnlyList<ZombieVariant> Active => Enlisted;

    bool IsAlive => _health.Exists() && !_health.IsDead;

    /// <summary>Once the variant has been set up, a new kind changes what it does but not what it is made of.</summary>
    public static ZombieVariant Apply(EnemyAI ai, ZombieKind kind)
    {
        var variant = ai.GetOrAdd<ZombieVariant>();
        variant.kind = kind;
        return variant;
    }

    public static string Title(ZombieKind k) => KindTraits.Of(k).Title;

    public static string Hint(ZombieKind k) => KindTraits.Of(k).Hint;

    protected override void OnEnabled() => Enlisted.Add(this);

    protected override void OnDisabled() => Enlisted.Remove(this);

    protected override void OnFirstFrame() => Run(SetUp());

    protected override void OnLateFrame()
    {
        if (!_health.Exists())
            return;
        if (_pendingHit)
            AnswerHits(_health);
        _prevHealth = _health.health;
    }

    protected override void OnDestroyed()
    {
        _health?.events.OnDamaged.Remove(OnDamaged);
        _health?.events.OnDeath.Remove(OnDeath);
    }

    IEnumerator<Wait> SetUp()
    {
        (_ai, _health, _agent) = (this.Get<EnemyAI>(), this.Get<EnemyHealth>(), this.Get<NavAgent>());
        _animator = this.GetInChildren<Animator>();
        (_voice, _voice2) = (Voice(), Voice());

        // The factors must land on the full health and the random size and speed that the zombie starts with.
        yield return Wait.NextFrame;
        yield return Wait.NextFrame;
        if (!_health.Exists() || !_ai.Exists())
            yield break;

        Mutate(KindTraits.Of(kind), _ai, _health);
        _prevHealth = _health.health;
        _health.events.OnDamaged.Add(OnDamaged);
        _health.events.OnDeath.Add(OnDeath);
        _cooldown = FirstCooldown.At(Rng.Shared.Value());
        _ready = true;
    }

    void Mutate(KindTraits traits, EnemyAI ai, EnemyHealth health)
    {
        Transform.LocalScale *= traits.Size;
        if (_agent.Exists())
            ZombiePace.Of(_agent).Scale(traits.Speed);
        health.health *= traits.Health;
        ai.damageMultiplier *= traits.Damage;
        this.GetInChildren<IKindWearer>()?.Wear(kind);
        Tint(traits.Tint, traits.Metallic, traits.Gloss);
        traits.Aura?.PlayOn(this);
    }

    void Tint(Color colour, float metallic, float gloss)
    {
        foreach (var renderer in this.GetAllInChildren<Renderer>(includeInactive: true))
            if (renderer is not ParticleRenderer)
                (renderer.ColorOverride, renderer.MetallicOverride, renderer.GlossOverride) = (colour, metallic, gloss);
    }

    /// <summary>Adds up a frame's hits, so that a shell's pellets are answered once.</summary>
    void OnDamaged()
    {
        _pendingHit = true;
        _pendingDamage += Math.Max(0f, _prevHealth - _health!.health);
        _prevHealth = _health.health;
    }

    void AnswerHits(EnemyHealth health)
    {
        if (kind == ZombieKind.Armored)
        {
            if (!Recoils.HeadshotThisFrame && IsAlive && _pendingDamage > 0f)
            {
                health.health += ArmourRefund * _pendingDamage;
                Clank();
            }
        }
        else if (kind is ZombieKind.Spitter or ZombieKind.Screamer && Rng.Shared.Chance(PainChance))
            Say(_voice2, Takes.Pain, pitch: kind == ZombieKind.Screamer ? 1.3f : 1f, volume: 0.7f);
        (_pendingHit, _pendingDamage) = (false, 0f);
    }

    void Clank()
    {
        Say(_voice2, Takes.Clank, pitch: Rng.Shared.Range(0.9f, 1.15f), volume: 0.8f);
        ZombieEffects.ArmorSparks.PlayAt(OnBody(1.2f));
    }

    void OnDeath()
    {
        if (kind == ZombieKind.Bloater)
            BloaterBurst.Detonate(Transform.Position + Vector3.Up, this);
        else if (kind == ZombieKind.Spitter)
            Say(_voice, Takes.SpitterDeath);
        else if (kind == ZombieKind.Screamer)
            Say(_voice, Takes.ScreamerDeath, pitch: 1.35f);
    }

    /// <summary>The point that is so many metres up a zombie of the usual height.</summary>
    Vector3 OnBody(float height) => Transform.Position + Vector3.Up * height * Transform.LocalScale.Y;

    SoundSource Voice() =>
        Owner.Add(
            new SoundSource
            {
                SpatialBlend = 1f,
                RollOff = RollOff.Linear,
                NearDistance = 2f,
                FarDistance = 40f,
            }
        );

    static void Say(SoundSource source, Takes takes, float pitch = 1f, float volume = 1f)
    {
        if (!source.Exists() || takes.Pick() is not { } clip)
            return;
        source.Pitch = pitch;
        source.PlayOnce(clip, volume);
    }
}
