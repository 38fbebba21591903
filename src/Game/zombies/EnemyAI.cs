using fennick;

namespace Game.Enemies;

/// <summary>The brain of every zombie: it patrols, notices the player, gives chase and attacks.</summary>
public sealed partial class EnemyAI : Component
{
    public enum State
    {
        Patrol,
        Chase,
        Attack,
    }

    public enum EnemyKind
    {
        /// <summary>Fires projectiles, and needs a line of sight.</summary>
        Ranged,

        /// <summary>Strikes blows, and senses the player through walls.</summary>
        Melee,
    }

    // In metres.
    const float SnapReach = 6f;
    const float PatrolArrival = 0.6f;
    const float PatrolSnapReach = 2f;
    const float TooNearToFace = 0.1f;
    const float EyeHeight = 1f;
    const float AimHeight = 0.5f;

    /// <summary>A chase is given up at this many times the sight range.</summary>
    const float GiveUpFactor = 1.2f;

    const float FacingDegreesPerSecond = 360f;

    /// <summary>
    /// Until this time of the hostile clock no zombie starts an attack, and no acid, gas or blast hurts the player.
    /// The pause does not run it down.
    /// </summary>
    public static float PlayerShieldUntil;

    public EnemyKind kind;
    public float sightRange = 25f;
    public float attackRange = 14f;

    /// <summary>What blocks its sight and stops its projectiles.</summary>
    public LayerMask obstacleLayers = LayerMask.All;

    public float patrolRadius = 8f;
    public float patrolWaitSeconds = 2f;
    public float damageMultiplier = 1f;

    /// <summary>Until this time of the hostile clock it only stands and faces the player.</summary>
    public float HoldUntil;

    NavAgent _agent = null!;
    EnemyHealth _health = null!;
    Transform? _player;
    State _state;
    Vector3 _home;
    float _patrolTimer;
    bool _combatEnabled = true;

    /// <summary>The agent's stop flag and velocity as a pause found them; null while nothing holds the zombie.</summary>
    (bool Stopped, Vector3 Velocity)? _beforeHold;

    public State CurrentState => _state;
    public bool CombatEnabled => _combatEnabled;
    public bool IsDead => _health.Exists() && _health.IsDead;
    public float CurrentSpeed => _agent.Exists() && _agent.Enabled ? _agent.Velocity.Length() : 0f;

    float EffectiveAttackRange => kind == EnemyKind.Melee ? meleeAttackRange : attackRange;

    /// <summary>A new engine starts its clock afresh, so a stamp from the old one means nothing.</summary>
    public static void ResetStatics() => PlayerShieldUntil = 0f;

    /// <summary>Switched back on, the zombie stays where it is until it sees the player.</summary>
    public void SetCombatEnabled(bool value)
    {
        _combatEnabled = value;
        if (value || !_agent.CanWalk)
            return;
        _agent.ClearPath();
        _agent.IsStopped = true;
        _state = State.Patrol;
    }

    protected override void OnWake()
    {
        _agent = this.GetOrAdd<NavAgent>();
        _health = this.GetOrAdd<EnemyHealth>();
        _home = Transform.Position;
    }

    protected override void OnFirstFrame()
    {
        SnapOntoNavMesh();
        _player = Scene.FindTagged("Player")?.Transform;
        PoolManager.Instance?.RegisterPool(projectilePrefab, PooledProjectiles);
    }

    protected override void OnFrame()
    {
        if (IsDead)
        {
            _agent.Enabled = Enabled = false;
            return;
        }
        if (!_player.Exists() || !_agent.CanWalk || StandsHeld())
            return;

        if (!_combatEnabled)
            _agent.IsStopped = true;
        else if (Hostiles.Time < HoldUntil)
            StandAndFace(_player);
        else
            Think(_player);
    }

    void Think(Transform player)
    {
        float distance = Vector3.Distance(Transform.Position, player.Position);
        bool seen = distance <= sightRange && (kind == EnemyKind.Melee || HasLineOfSight(player));
        bool inReach = seen && distance <= EffectiveAttackRange;
        switch (_state)
        {
            case State.Patrol:
                PatrolTick();
                if (seen)
                    _state = State.Chase;
                break;

            case State.Chase:
                _agent.IsStopped = false;
                _agent.SetDestination(player.Position);
                if (inReach)
                    _state = State.Attack;
                else if (distance > GiveUpFactor * sightRange)
                    _state = State.Patrol;
                break;

            case State.Attack:
                StandAndFace(player);
                if (!inReach)
                    (_agent.IsStopped, _state) = (false, State.Chase);
                else if (kind == EnemyKind.Melee)
                    MeleeAttackTick(player);
                else
                    AttackTick(player);
                break;
        }
    }

    /// <summary>Stops dead while hostiles are held, and walks on afterwards as it was walking before.</summary>
    bool StandsHeld()
    {
        if (Hostiles.Held)
        {
            _beforeHold ??= (_agent.IsStopped, _agent.Velocity);
            (_agent.IsStopped, _agent.Velocity) = (true, Vector3.Zero);
            return true;
        }
        if (_beforeHold is { } before)
            ((_agent.IsStopped, _agent.Velocity), _beforeHold) = (before, null);
        return false;
    }

    void SnapOntoNavMesh()
    {
        if (!_agent.Exists())
            return;
        if (_agent.IsOnSurface)
            _home = Transform.Position;
        else if (NavSurface.Nearest(Transform.Position, SnapReach, out var footing))
        {
            _agent.Warp(footing);
            _home = footing;
        }
        else
            Log.Warning($"[EnemyAI] {Owner.Name} has no NavMesh within 6 m; it cannot move.");
    }

    /// <summary>Never releases a stopped agent: that is how a level's zombies wait in place for the player.</summary>
    void PatrolTick()
    {
        _patrolTimer -= Clock.Delta;
        if (_patrolTimer > 0f || _agent.IsPathPending || _agent.RemainingDistance > PatrolArrival)
            return;
        _patrolTimer = patrolWaitSeconds;
        if (NavSurface.Nearest(_home + Rng.Shared.InSphere() * patrolRadius, PatrolSnapReach, out var goal))
            _agent.SetDestination(goal);
    }

    void StandAndFace(Transform player)
    {
        _agent.IsStopped = true;
        FacePlayer(player);
    }

    void FacePlayer(Transform player)
    {
        var offset = (player.Position - Transform.Position).Flat;
        if (offset.LengthSquared() < TooNearToFace * TooNearToFace)
            return;
        Transform.Rotation = Quaternion.Approach(
            Transform.Rotation,
            Quaternion.Facing(offset),
            FacingDegreesPerSecond * Clock.Delta
        );
    }

    bool HasLineOfSight(Transform player)
    {
        var eye = firePoint.Exists() ? firePoint.Position : Transform.Position + Vector3.Up * EyeHeight;
        return !Physics.CastLine(eye, AimPoint(player), out var hit, obstacleLayers)
            || hit.Collider.Transform.IsWithin(player);
    }

    static Vector3 AimPoint(Transform player) => player.Position + Vector3.Up * AimHeight;
}
