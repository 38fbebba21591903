namespace Engine;

// A body's part in a physics step; see Simulation for the order.
public sealed partial class Body
{
    // Metres, and radians, per second.
    const float TopSpeed = 500f;
    const float TopSpin = 30f;
    const float RestingSpeed = 0.05f;
    const float RestingSpin = 0.3f;

    const float SecondsToSleep = 0.4f;

    static readonly List<Collider> Neighbours = [];

    float restTime;
    int surroundings;

    /// <summary>Physics moves it in this step.</summary>
    internal bool IsMoving => !IsKinematic && !IsAsleep && !IsHeld;

    /// <summary>The colliders that it touched when it was last awake.</summary>
    internal List<Collider> Touching { get; } = [];

    /// <summary>Takes in what the game did to it, and wakes it for a look if anything near it has changed.</summary>
    internal void Prepare()
    {
        AdoptWrites();
        Weigh();
        if (IsAsleep && SurveySurroundings() != surroundings)
            IsAsleep = false;
    }

    /// <summary>What gravity and the queued pushes will make of its velocity.</summary>
    internal Vector3 UnhinderedVelocity(float step) =>
        velocity + queuedPush.Over(step) + (UsesGravity ? Physics.Gravity * step : Vector3.Zero);

    internal void Accelerate(float step)
    {
        velocity = Damped(UnhinderedVelocity(step), Damping * step, TopSpeed);
        spin = Damped(spin + queuedTwist.Over(step), SpinDamping * step, RotationFrozen ? 0f : TopSpin);
        queuedPush = queuedTwist = default;
    }

    internal Vector3 VelocityAt(Vector3 arm) => velocity + Vector3.Cross(spin, arm);

    /// <summary>Changes its motion at once, without waking it.</summary>
    internal void Nudge(Vector3 velocityChange, Vector3 spinChange)
    {
        velocity += velocityChange;
        spin += spinChange;
    }

    internal void Advance(float step)
    {
        bool resting = !RotationFrozen && velocity.Length() < RestingSpeed && spin.Length() < RestingSpin;
        restTime = resting ? restTime + step : 0f;
        if (restTime > SecondsToSleep)
        {
            Halt();
            (IsAsleep, surroundings) = (true, SurveySurroundings());
            return;
        }
        Turn(step);
        Travel.Slide(this, velocity * step + queuedMove);
        queuedMove = Vector3.Zero;
        Travel.PushOut(this);
    }

    static Vector3 Damped(Vector3 value, float loss, float limit) =>
        (value * (1f - Maths.Clamp01(loss))).Limited(limit) is { Finite: true } damped ? damped : Vector3.Zero;

    void Turn(float step)
    {
        spin = spin.Limited(TopSpin);
        if (spin != Vector3.Zero)
            Transform.Orbit(CenterOfMass, spin, spin.Length() * step * Maths.ToDegrees);
    }

    // A number that changes when a solid collider near it comes, goes or moves.
    int SurveySurroundings()
    {
        int survey = 0;
        foreach (var solid in Solids)
        {
            ColliderIndex.Refresh();
            ColliderIndex.Overlap(solid.Shape.Bounds.Grown(TouchPoints.Margin), Neighbours);
            foreach (var other in Neighbours)
                if (!other.IsTrigger && Physics.CanMeet(solid, other))
                    survey += other.Revision;
        }
        return survey;
    }
}
