using fennick;

namespace Game.Enemies;

/// <summary>Snaps a zombie's chest and head away from the viewer whenever it is hurt, and lets them settle.</summary>
public sealed class ZombieHitReaction : Component
{
    // In seconds.
    const float Rise = 0.05f;
    const float Settle = 0.14f;
    const float Duration = 0.75f;

    const float ChestDegrees = 15f;
    const float HeadDegrees = 28f;
    const float MaxStrength = 1.5f;
    const float VelocityKept = 0.25f;

    EnemyHealth? _health;
    NavAgent? _agent;
    Transform? _chest;
    Transform? _head;
    Vector3 _axis = Vector3.Right;
    float _hitAt = -10f;
    float _strength;
    float _chestScale;
    float _headScale;
    bool _pending;

    /// <summary>How many reactions have begun since start-up.</summary>
    public static int Flinches { get; private set; }

    float Age => Clock.Time - _hitAt;

    /// <summary>The share of the present reaction that has not yet died away.</summary>
    float Remaining => MathF.Exp(-Math.Max(0f, Age - Rise) / Settle);

    public static void ResetStatics() => Flinches = 0;

    protected override void OnWake()
    {
        _health = this.Get<EnemyHealth>();
        _agent = this.Get<NavAgent>();
        var animator = this.GetInChildren<Animator>();
        _chest =
            animator?.Bone(HumanBone.Chest)
            ?? animator?.Bone(HumanBone.Spine)
            ?? BoneEnding("spine2")
            ?? BoneEnding("spine1")
            ?? BoneEnding("spine");
        _head = animator?.Bone(HumanBone.Head) ?? BoneEnding("head");
    }

    protected override void OnEnabled() => _health?.events.OnDamaged.Add(OnDamaged);

    protected override void OnDisabled() => _health?.events.OnDamaged.Remove(OnDamaged);

    protected override void OnLateFrame()
    {
        if (_pending)
        {
            _pending = false;
            if (!_health.Exists() || _health.IsDead || _health.health <= 0f)
                return;
            Begin(Recoils.HeadshotThisFrame);
        }
        if (Age > Duration)
            return;
        float bend = _strength * (Age < Rise ? Maths.Smooth(Age / Rise) : Remaining);
        Recoils.Bend(_chest, _axis, bend * _chestScale * ChestDegrees);
        Recoils.Bend(_head, _axis, bend * _headScale * HeadDegrees);
    }

    /// <summary>Put off until late in the frame, when it is known where the hit struck.</summary>
    void OnDamaged() => _pending = true;

    void Begin(bool headshot)
    {
        var viewer = Camera.Main?.Transform.Position ?? Transform.Position - Transform.Forward;
        _axis = Recoils.TippingAxis(Recoils.Heading(Transform.Position - viewer, Transform));
        _strength = Age < Duration ? Math.Min(1f + _strength * Remaining, MaxStrength) : 1f;
        (_chestScale, _headScale) = headshot ? (0.55f, 1f) : (1f, 0.3f);
        _hitAt = Clock.Time;
        Flinches++;
        if (_agent.CanWalk)
            _agent!.Velocity *= VelocityKept;
    }

    /// <summary>For rigs that are not on the common skeleton.</summary>
    Transform? BoneEnding(string suffix) =>
        Transform
            .Tree()
            .FirstOrDefault(bone =>
                bone.Owner.Name.Replace("_", "").Replace(" ", "").EndsWith(suffix, StringComparison.OrdinalIgnoreCase)
            );
}
