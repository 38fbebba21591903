using fennick;

namespace Game.Enemies;

/// <summary>Gives a zombie a head that can be hit apart from its body, and staggers it along each shot.</summary>
public sealed class ZombieHitboxes : Component
{
    public const string CriticalTag = "Critical";

    const string HeadBoxName = "Hitbox_Head";

    // In metres of the world, whatever the zombie's size when it starts.
    const float TorsoRadius = 0.22f;
    const float HeadRadius = 0.14f;
    const float TorsoBelowHead = 0.12f;
    const float SkullAboveBone = 0.09f;

    // As shares of the capsule's height.
    const float HeadlessTorso = 0.78f;
    const float ShortestTorso = 0.55f;

    // In degrees.
    const float LeastLean = 9f;
    const float LeanFromDamage = 13f;
    const float MaxLean = 28f;
    const float HeadTurn = 30f;
    const float MaxHeadTurn = 40f;
    const float AtRest = 0.05f;

    const float LeanPerBone = 0.55f;
    const float LeanDecayRate = 9f;
    const float HeadDecayRate = 8f;
    const float SlowedPace = 0.25f;
    const float SmallestScale = 0.01f;

    EnemyHealth? _health;
    NavAgent? _agent;
    Transform? _spine;
    Transform? _chest;
    Transform? _head;
    SphereCollider? _headCollider;
    Vector3 _flinchAxis;
    float _flinch;
    float _headFlinch;
    float _slowTimer;

    /// <summary>Null for a rig that is not on the common skeleton.</summary>
    public Transform? Head => _head;

    bool IsDead => _health.Exists() && _health.IsDead;

    /// <summary>Leans, shoves and slows the zombie. A <paramref name="damageFraction"/> of a half gives the full lean.</summary>
    public void Flinch(Vector3 bulletDir, bool headshot, float damageFraction)
    {
        if (IsDead)
            return;
        var heading = Recoils.Heading(bulletDir, Transform);
        _flinchAxis = Recoils.TippingAxis(heading);
        _flinch = Math.Min(_flinch + LeastLean + LeanFromDamage * Maths.Clamp01(2f * damageFraction), MaxLean);
        if (headshot)
            _headFlinch = Math.Min(_headFlinch + HeadTurn, MaxHeadTurn);
        if (!_agent.CanWalk)
            return;
        var (seconds, shove) = headshot ? (0.45f, 0.18f) : (0.28f, 0.1f);
        ZombiePace.Of(_agent!).Override(SlowedPace);
        _slowTimer = seconds;
        _agent!.Move(heading * shove);
    }

    protected override void OnFirstFrame()
    {
        _health = this.Get<EnemyHealth>();
        _agent = this.Get<NavAgent>();
        if (this.GetInChildren<Animator>() is { } animator)
            FindBones(animator);
        if (this.Get<CapsuleCollider>() is { } capsule)
            CutOffBelowHead(capsule);
        if (_head is not null)
            AddHeadBox(_head);
    }

    protected override void OnFrame()
    {
        if (_slowTimer > 0f && (_slowTimer -= Hostiles.Delta) <= 0f && _agent.Exists())
            ZombiePace.Of(_agent).Restore();
        if (IsDead)
            _headCollider?.Enabled = false;
    }

    protected override void OnLateFrame()
    {
        if (_flinch > AtRest)
        {
            Recoils.Bend(_spine, _flinchAxis, _flinch * LeanPerBone);
            if (_chest != _spine)
                Recoils.Bend(_chest, _flinchAxis, _flinch * LeanPerBone);
            _flinch *= MathF.Exp(-LeanDecayRate * Clock.Delta);
        }
        if (_headFlinch > AtRest)
        {
            Recoils.Bend(_head, _flinchAxis, _headFlinch);
            _headFlinch *= MathF.Exp(-HeadDecayRate * Clock.Delta);
        }
    }

    void FindBones(Animator animator)
    {
        // Posed first: a stooping head hangs lower than the skeleton's, and the torso must not cover it.
        animator.Evaluate();
        _spine = animator.Bone(HumanBone.Spine);
        _chest = animator.Bone(HumanBone.Chest) ?? _spine;
        _head = animator.Bone(HumanBone.Head);
    }

    void CutOffBelowHead(CapsuleCollider capsule)
    {
        var scale = Vector3.Max(Transform.Scale, new(SmallestScale));
        float top = _head is null
            ? HeadlessTorso * capsule.Height
            : Transform.PointToLocal(_head.Position).Y - TorsoBelowHead / scale.Y;
        capsule.Height = Maths.Clamp(top, ShortestTorso * capsule.Height, capsule.Height);
        capsule.Radius = Math.Min(capsule.Radius, TorsoRadius / scale.X);
        capsule.Center = capsule.Center.WithY(capsule.Height / 2f);
    }

    void AddHeadBox(Transform head)
    {
        // The copy of a living zombie, such as a training dummy, comes with one.
        var box =
            head.Find(HeadBoxName)?.Owner
            ?? new SceneObject(HeadBoxName, head) { Layer = Owner.Layer, Tag = CriticalTag };
        _headCollider = box.GetOrAdd<SphereCollider>();
        _headCollider.Radius = HeadRadius / Math.Max(head.Scale.X, SmallestScale);
        _headCollider.Center = head.PointToLocal(head.Position + Vector3.Up * SkullAboveBone);
    }
}
