namespace Engine;

/// <summary>Keeps one touching point from closing, and from slipping as far as friction allows.</summary>
struct Constraint
{
    /// <summary>The cosine of 60 degrees: a walker stands on anything less steep.</summary>
    public const float Walkable = 0.5f;

    /// <summary>A slower impact, in metres per second, does not bounce.</summary>
    const float BounceSpeed = 1f;

    /// <summary>The lever of the torque that resists rolling, as a share of the radius.</summary>
    const float RollingResistance = 0.1f;

    readonly Body body;

    // Null when the other side does not give way.
    readonly Body? other;
    readonly Vector3 arm;
    readonly Vector3 otherArm;
    readonly float leastSpeed;
    readonly float friction;
    readonly float gripLimit = float.PositiveInfinity;
    readonly float rollingLever;

    readonly Row normal;
    readonly Row tangent;
    readonly Row bitangent;

    // The impulses given so far in this step.
    float pressure;
    Vector2 grip;
    Vector3 rollingGrip;

    public Constraint(Body body, Body? other, in TouchPoint touch, float step)
    {
        (this.body, this.other) = (body, other);
        var (distance, direction, point) = touch.Gap;
        (arm, otherArm) = (point - body.CenterOfMass, point - (other?.CenterOfMass ?? point));
        friction = MathF.Sqrt(float.MaxNumber(touch.Own.Friction * touch.Other.Friction, 0f));
        leastSpeed = -MathF.Max(distance, 0f) / step;

        if (!body.RotationFrozen)
        {
            float impact = -Vector3.Dot(RelativeVelocity, direction);
            float bounce = Maths.Clamp01(MathF.Max(touch.Own.Bounce, touch.Other.Bounce));
            if (impact > BounceSpeed && bounce > 0f)
                leastSpeed = impact * bounce;
            rollingLever = touch.Own.Shape.Radius * RollingResistance;
        }
        else if (direction.Y < Walkable)
            friction = 0f;
        else
        {
            // Ground only bears a walker up; the climbing is done by sliding along it. So a slope gives no creep and
            // a kerb no leap. The grip is that of its weight alone, so a hard landing costs it no speed.
            float followingSlope = (leastSpeed - Vector3.Dot(RelativeVelocity.Flat, direction)) / direction.Y;
            (leastSpeed, direction) = (MathF.Min(followingSlope, 0f), Vector3.Up);
            gripLimit = friction * body.Mass * Physics.Gravity.Length() * step;
        }

        var across = direction.AnyPerpendicular();
        (normal, tangent, bitangent) = (
            RowAlong(direction),
            RowAlong(across),
            RowAlong(Vector3.Cross(direction, across))
        );
    }

    public readonly Vector3 RelativeVelocity => body.VelocityAt(arm) - (other?.VelocityAt(otherArm) ?? Vector3.Zero);

    /// <summary>One pass. Passes over all constraints in turn close in on an answer that suits them all.</summary>
    public void Solve()
    {
        float wanted = MathF.Max(pressure + normal.ImpulseFor(leastSpeed, RelativeVelocity), 0f);
        Apply(normal, wanted - pressure);
        pressure = wanted;
        if (friction > 0f)
            ResistSlipping();
        if (rollingLever > 0f)
            ResistRolling();
    }

    void ResistSlipping()
    {
        var slip = RelativeVelocity;
        var wanted = grip + new Vector2(tangent.ImpulseFor(0f, slip), bitangent.ImpulseFor(0f, slip));
        float limit = MathF.Min(friction * pressure, gripLimit);
        if (wanted.Length() > limit)
            wanted *= limit / wanted.Length();
        Apply(tangent, wanted.X - grip.X);
        Apply(bitangent, wanted.Y - grip.Y);
        grip = wanted;
    }

    void ResistRolling()
    {
        var axis = body.Spin.Normalized;
        if (axis == Vector3.Zero)
            return;
        var wanted = rollingGrip - body.Spin / Vector3.Dot(body.SpinFrom(axis), axis);
        float limit = rollingLever * pressure;
        if (wanted.Length() > limit)
            wanted *= limit / wanted.Length();
        body.Nudge(Vector3.Zero, body.SpinFrom(wanted - rollingGrip));
        rollingGrip = wanted;
    }

    readonly Row RowAlong(Vector3 direction)
    {
        var spin = body.SpinFrom(Vector3.Cross(arm, direction));
        var otherSpin = other?.SpinFrom(Vector3.Cross(otherArm, direction)) ?? Vector3.Zero;
        float turning = Vector3.Dot(Vector3.Cross(spin, arm) + Vector3.Cross(otherSpin, otherArm), direction);
        return new(direction, spin, otherSpin, 1f / (1f / body.Mass + (1f / other?.Mass ?? 0f) + turning));
    }

    readonly void Apply(in Row row, float impulse)
    {
        body.Nudge(row.Direction * (impulse / body.Mass), row.Spin * impulse);
        other?.Nudge(row.Direction * (-impulse / other.Mass), row.OtherSpin * -impulse);
    }

    /// <summary>What a unit impulse along one direction does to each body's spin, and the mass that it feels.</summary>
    readonly record struct Row(Vector3 Direction, Vector3 Spin, Vector3 OtherSpin, float Mass)
    {
        public float ImpulseFor(float speed, Vector3 velocity) => (speed - Vector3.Dot(velocity, Direction)) * Mass;
    }
}
