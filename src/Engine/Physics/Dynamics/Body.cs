namespace Engine;

/// <summary>
/// Lets physics move an object and the colliders on and below it. It is swept along its way, so it passes through
/// nothing at any speed. Writing to its transform puts it there and keeps its velocity. Numbers that are not finite
/// are refused.
/// </summary>
public sealed partial class Body : Component
{
    Vector3 velocity;
    Vector3 spin;
    Vector3 queuedMove;
    QueuedPush queuedPush;
    QueuedPush queuedTwist;

    /// <summary>In kilograms.</summary>
    [field: Authored]
    public float Mass
    {
        get;
        set => field = value is > 1e-6f and < float.PositiveInfinity ? value : field;
    } = 1f;

    [field: Authored]
    public bool UsesGravity
    {
        get;
        set
        {
            field = value;
            Wake();
        }
    } = true;

    /// <summary>Moved only through its transform: it has no velocity, and nothing pushes it.</summary>
    [field: Authored]
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            if (value)
                Halt();
            Wake();
        }
    }

    /// <summary>
    /// Makes it a walker: it stays upright, stands on slopes up to 60 degrees, rides kerbs without being thrown by
    /// them, slides along walls without friction, and neither bounces nor sleeps.
    /// </summary>
    [field: Authored]
    public bool RotationFrozen { get; set; }

    /// <summary>Between physics steps its transform glides from the last pose but one to the last.</summary>
    [field: Authored]
    public bool Interpolated { get; set; } = true;

    /// <summary>The share of its velocity that it loses each second.</summary>
    [field: Authored]
    public float Damping { get; set; }

    /// <summary>The share of its spin that it loses each second.</summary>
    [field: Authored]
    public float SpinDamping { get; set; } = 0.05f;

    /// <summary>In metres per second. A write acts at once, and leaves queued pushes waiting.</summary>
    public Vector3 Velocity
    {
        get => velocity;
        set => velocity = Accepts(value) ? value : velocity;
    }

    /// <summary>In radians per second, about the world's axes.</summary>
    public Vector3 Spin
    {
        get => spin;
        set => spin = Accepts(value) ? value : spin;
    }

    /// <summary>
    /// Stands where it is, keeping its velocity, spin and waiting pushes for when it is let go; others meet it as a wall.
    /// </summary>
    public bool IsHeld { get; set; }

    /// <summary>It has come to rest, and costs next to nothing until it is disturbed.</summary>
    public bool IsAsleep { get; private set; }

    /// <summary>Queues a push for the next physics step. Pushes add up.</summary>
    public void Push(Vector3 amount, PushKind kind = PushKind.Force)
    {
        if (Accepts(amount))
            queuedPush.Add(IsByMass(kind) ? amount / Mass : amount, kind);
    }

    /// <summary>Queues a turning push about a world axis for the next physics step.</summary>
    public void Twist(Vector3 amount, PushKind kind = PushKind.Force)
    {
        if (!Accepts(amount))
            return;
        Weigh();
        queuedTwist.Add(IsByMass(kind) ? SpinFrom(amount) : amount, kind);
    }

    /// <summary>
    /// Queues an explosion's push, which fades evenly to nothing at the radius (0 for no fading). It comes from a point
    /// <paramref name="lift"/> metres below the centre, which throws things upward.
    /// </summary>
    public void Blast(float strength, Vector3 center, float radius, float lift = 0f, PushKind kind = PushKind.Force)
    {
        Weigh();
        var struck = ClosestPoint(center);
        float fade = radius > 0f ? 1f - Vector3.Distance(struck, center) / radius : 1f;
        if (!(fade > 0f))
            return;
        var away = (CenterOfMass - center + Vector3.Up * lift).Normalized;
        var push = (away == Vector3.Zero ? Vector3.Up : away) * (strength * fade);
        Push(push, kind);
        if (IsByMass(kind))
            Twist(Vector3.Cross(struck - CenterOfMass, push), kind);
    }

    /// <summary>Queues a move for the next physics step, on top of its velocity. Moves add up, and walls stop them.</summary>
    public void MoveBy(Vector3 offset)
    {
        if (IsKinematic)
            Transform.Position += offset;
        else if (Accepts(offset))
            queuedMove += offset;
    }

    public void Wake() => (IsAsleep, restTime) = (false, 0f);

    protected override void OnEnabled()
    {
        Simulation.Add(this);
        Teleport();
        HandOverColliders();
    }

    protected override void OnDisabled()
    {
        Simulation.Remove(this);
        Halt();
        Touching.Clear();
        HandOverColliders();
    }

    static bool IsByMass(PushKind kind) => kind is PushKind.Force or PushKind.Impulse;

    // Whatever is accepted also wakes it.
    bool Accepts(Vector3 value)
    {
        if (IsKinematic || !float.IsFinite(value.LengthSquared()))
            return false;
        Wake();
        return true;
    }

    void Halt() =>
        (velocity, spin, queuedMove, queuedPush, queuedTwist) = (default, default, default, default, default);

    Vector3 ClosestPoint(Vector3 to)
    {
        var closest = CenterOfMass;
        foreach (var collider in Solids)
            if (collider.ClosestPoint(to) is var point && Vector3.Distance(point, to) < Vector3.Distance(closest, to))
                closest = point;
        return closest;
    }

    /// <summary>Changes of velocity that wait for a step, whose length may yet change.</summary>
    struct QueuedPush
    {
        Vector3 perSecond;
        Vector3 atOnce;

        public void Add(Vector3 change, PushKind kind)
        {
            if (kind is PushKind.Force or PushKind.Acceleration)
                perSecond += change;
            else
                atOnce += change;
        }

        public readonly Vector3 Over(float step) => perSecond * step + atOnce;
    }
}
