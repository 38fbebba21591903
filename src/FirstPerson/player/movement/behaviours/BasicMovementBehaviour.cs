/*
 * Turns move input into velocity changes on the shared rigid body. Movement is the entry point and
 * its order matters: extra gravity, then friction, then the speed cap, and only then acceleration,
 * which caps the result again. Accelerate asks CalculateMoveDirection for a direction, raises the
 * idle and moving events, lets the camera bend an airborne path and finally adds the gain. On a
 * slope the direction and velocity follow the ground plane, while elsewhere vertical speed is kept
 * out of the cap.
 */
namespace fennick;

/// <summary>Walking and steering in the air: each physics step turns the move input into a change of velocity.</summary>
public sealed class BasicMovementBehaviour(MovementContext context) : MovementBehaviour(context)
{
    /// <summary>Slower drift than this is left to the floor's own friction.</summary>
    const float frictionThreshold = 0.1f;

    const float extraGravityMultiplier = 10f;
    const float SidewaysDeadZone = 0.5f;
    const float ForwardDeadZone = 0.05f;
    const float SlopeFactor = 2f;

    bool wasMovingLastFrame;

    /// <summary>
    /// Derived here from crouching and horizontal speed, independently of the
    /// playerMovement.IsSliding flag that CrouchSlideBehaviour works with.
    /// </summary>
    bool IsSliding => playerMovement.IsCrouching && HorizontalSpeed >= playerMovement.CrouchSpeed;

    public void Movement()
    {
        if (!playerControl.IsMovementControllable)
            return;
        if (!context.IsPlayerOnSlope)
            rb.Push(Vector3.Down * (Clock.Delta * extraGravityMultiplier));
        FrictionForce(inputManager.X, inputManager.Y, FindVelRelativeToLook());
        LimitDiagonalVelocity();

        // With movement allowed but control taken away, a grounded player stops dead, while an
        // airborne one keeps its velocity and goes on falling.
        if (!playerControl.IsControllable)
        {
            if (playerMovement.Grounded)
                rb.Velocity = Vector3.Zero;
        }
        else if (!IsSliding || playerSettings.allowMoveWhileSliding)
            Accelerate();
    }

    /// <summary>Sideways and forward speed.</summary>
    Vector2 FindVelRelativeToLook() => (orientation.Rotation.Inverted * rb.Velocity).XZ;

    /// <summary>Brakes drift on an axis that is let go, and movement against the way that is pushed.</summary>
    void FrictionForce(float x, float y, Vector2 mag)
    {
        // Braking around a jump would eat the horizontal speed that the player takes off with.
        if (!playerMovement.Grounded || inputManager.Jumping || context.HasJumped)
            return;
        if (IsSliding && !playerSettings.applyFrictionForceOnSliding)
            return;
        float strength = IsSliding ? playerSettings.slideFrictionForceAmount : playerSettings.controlsResponsiveness;
        // The part of the speed removed in one step. Clamping it to 1 means a brake can at most
        // cancel the speed on its axis, never reverse it: a share of 0.25 takes 1 off a speed of
        // 4.
        float share = Maths.Clamp01(strength * playerSettings.acceleration * Clock.Delta / rb.Mass * Clock.Delta);
        Brake(orientation.Right, mag.X, x, SidewaysDeadZone);
        Brake(orientation.Forward, mag.Y, y, ForwardDeadZone);

        void Brake(Vector3 axis, float speed, float input, float deadZone)
        {
            // Input of 1 against a speed of -3 brakes although the key is held, because the
            // product is negative. This makes turning round quicker than acceleration alone.
            if (MathF.Abs(speed) > frictionThreshold && (MathF.Abs(input) < deadZone || input * speed < 0f))
                rb.Velocity -= axis * (speed * share);
        }
    }

    /// <summary>
    /// Only the horizontal part is capped, so falling is not slowed: with a limit of 5, (6, -9, 8)
    /// becomes (3, -9, 4).
    /// </summary>
    void LimitDiagonalVelocity() => rb.Velocity = rb.Velocity.Flat.Limited(WeightedSpeed).WithY(rb.Velocity.Y);

    void Accelerate()
    {
        // The factors multiply, so a grounded player on a slope who is not sliding gets 1 * 2 * 1
        // = 2.
        float control =
            (playerMovement.Grounded ? 1f : playerSettings.controlAirborne)
            * (context.IsPlayerOnSlope ? SlopeFactor : 1f)
            * (IsSliding ? playerSettings.slideSteerMultiplier : 1f);
        // Must come before the gain is added, since it may reset the velocity to zero on a slope.
        var moveDirection = CalculateMoveDirection();
        CallEvents(moving: moveDirection.Length() > 0.1f);
        // Changes the velocity before the cap below, so the air influence cannot carry the player
        // past WeightedSpeed horizontally.
        ApplyAirCameraInfluence();

        var gain = moveDirection * (control * playerSettings.acceleration * Clock.Delta / rb.Mass * Clock.Delta);
        // On a slope the whole vector is capped, climb included. After a jump the other branch
        // applies, because projecting onto the plane would remove upward speed.
        rb.Velocity =
            context.IsPlayerOnSlope && !context.HasJumped
                ? (rb.Velocity.OnPlane(context.SlopeHit.Normal) + gain).Limited(WeightedSpeed)
                : (rb.Velocity + gain).Flat.Limited(WeightedSpeed).WithY(rb.Velocity.Y);
    }

    Vector3 CalculateMoveDirection()
    {
        if (!context.IsPlayerOnSlope)
            return Wish.Normalized;
        var direction = GetSlopeDirection();

        // Without input the player stands on a slope instead of sliding down it.
        if (direction == Vector3.Zero && !context.HasJumped)
            rb.Velocity = Vector3.Zero;
        return direction;
    }

    /// <summary>
    /// Normalizing after the projection keeps the push equally strong however steep the slope is.
    /// </summary>
    Vector3 GetSlopeDirection() => Wish.OnPlane(context.SlopeHit.Normal).Normalized;

    void CallEvents(bool moving)
    {
        // The transition events need the previous state, so wasMovingLastFrame is updated last;
        // the OnMoving and OnIdle events repeat on every call.
        if (moving != wasMovingLastFrame)
            (moving ? playerEvents.OnIdleToMove : playerEvents.OnMovingToIdle).Raise();
        (moving ? playerEvents.OnMoving : playerEvents.OnIdle).Raise();
        (moving ? playerSettings.events.OnMoving : playerSettings.events.OnIdle).Raise();
        wasMovingLastFrame = moving;
    }

    void ApplyAirCameraInfluence()
    {
        if (!playerSettings.allowAirCameraInfluence || playerMovement.Grounded || inputManager.Y <= 0.1f)
            return;
        var direction = context.Camera is { } camera
            ? camera.Forward * inputManager.Y + camera.Right * inputManager.X
            : Wish;
        AirAccelerate(direction.Normalized, playerMovement.RunSpeed, playerSettings.airCameraInfluenceAmount);
    }

    void AirAccelerate(Vector3 dir, float speed, float accel)
    {
        // Only the speed missing along the direction is added: at 8 of a wanted 10 along a level
        // direction, the gain is at most 2.
        float lacking = speed - Vector3.Dot(rb.Velocity, dir.Flat);
        if (lacking > 0f)
            rb.Velocity += dir.Flat * MathF.Min(lacking, Clock.Delta * accel * speed);
    }
}
