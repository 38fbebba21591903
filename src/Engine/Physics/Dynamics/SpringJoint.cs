namespace Engine;

/// <summary>Ties the body on its object to a point in the world. Between its two distances it hangs slack.</summary>
public sealed class SpringJoint : Component
{
    [field: Authored]
    public Vector3 Anchor { get; set; }

    [field: Authored]
    public float MinDistance { get; set; }

    [field: Authored]
    public float MaxDistance { get; set; }

    /// <summary>Newtons for each metre beyond a limit.</summary>
    [field: Authored]
    public float Spring { get; set; } = 10f;

    /// <summary>Newtons for each metre per second along the rope, while beyond a limit.</summary>
    [field: Authored]
    public float Damper { get; set; } = 0.2f;

    /// <summary>The joint moves the body as though it were so many times lighter.</summary>
    [field: Authored]
    public float MassScale { get; set; } = 1f;

    // After the game's own steps, so that it answers the velocity they leave.
    protected override int ExecutionOrder => int.MaxValue;

    protected override void OnPhysicsStep()
    {
        if (this.Get<Body>() is not { } body)
            return;
        var rope = body.Position - Anchor;
        float stretch = rope.Length() - Maths.Clamp(rope.Length(), MinDistance, MaxDistance);
        if (stretch == 0f)
            return;

        // Worked out for the velocity at the end of the step, which keeps the stiffest spring from blowing up.
        float step = Clock.PhysicsStep;
        float response = step * MassScale / body.Mass;
        float drag = Damper + Spring * step;
        float speed = Vector3.Dot(body.UnhinderedVelocity(step), rope.Normalized);
        float change = -(Spring * stretch + drag * speed) * response / (1f + drag * response);
        body.Push(rope.Normalized * change, PushKind.VelocityChange);
    }
}
