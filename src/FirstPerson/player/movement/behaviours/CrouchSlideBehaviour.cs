/*
 * Runs crouching and sliding through the player's scale and the shared IsCrouching and IsSliding
 * flags. Enter starts the crouch and, at speed, prepares a slide; HandleCrouch shrinks the player
 * and FixedTick drives the slide. StartSlide does not set IsSliding itself:
 * GroundDetectionBehaviour sets it when a crouching player is faster than walking. Exit ends the
 * slide but leaves the scale alone, so CheckUnCrouch has to be called repeatedly until it returns
 * true.
 */
namespace fennick;

/// <summary>Crouches by shrinking the whole player, stands up where there is room, and turns a crouch at speed into a slide.</summary>
public sealed class CrouchSlideBehaviour : MovementBehaviour
{
    const float slideAirborneTolerance = 0.25f;

    /// <summary>Going down is this much quicker than getting up.</summary>
    const float DuckFactor = 1.5f;

    const float SpeedKeptAfterSlide = 0.6f;

    /// <summary>
    /// Captured at construction and used as full height, so the player must not be crouched when
    /// this object is created.
    /// </summary>
    readonly Vector3 playerScale;
    /// <summary>
    /// True from Enter to Exit, unlike IsCrouching, which Tick may clear earlier and Exit leaves
    /// untouched.
    /// </summary>
    bool inCrouchState;
    float slideTimer;
    Vector3 slideDirection;
    float slideBoostRemaining;
    float slideAirborneTimer;

    public CrouchSlideBehaviour(MovementContext context)
        : base(context)
    {
        playerScale = context.Transform.LocalScale;
        playerEvents.AllowSlide += AllowSliding;
        // Without this the event would keep calling, and keep alive, a disposed behaviour.
        WhenDisposed(() => playerEvents.AllowSlide -= AllowSliding);
    }

    public Vector3 crouchScale { get; } = new(1f, 0.5f, 1f);

    public bool CanExecute() =>
        inputManager.Crouching
        && !playerMovement.IsWallRunning
        && playerSettings.allowCrouch
        && (playerMovement.Grounded || playerSettings.allowCrouchWhileJumping);

    public void Enter()
    {
        if (!playerSettings.allowCrouch)
            return;
        playerMovement.IsCrouching = inCrouchState = true;
        playerSettings.events.OnCrouch.Raise();
        playerEvents.OnCrouchStart.Raise();
        PlaySound(playerSettings.sounds.startCrouchSFX);

        // Both the real velocity and the chosen speed must qualify, so a walker who is shoved, or
        // a runner stuck against a wall, does not start a slide.
        bool fast =
            rb.Velocity.Length() >= playerMovement.WalkSpeed && playerMovement.CurrentSpeed > playerMovement.WalkSpeed;
        if (fast && playerMovement.Grounded && playerSettings.allowSliding && !context.HasJumped)
            StartSlide();
    }

    public void HandleCrouch()
    {
        // Releasing the key stops the shrinking, but the player still counts as crouching until
        // Tick clears the flag.
        if (inputManager.Crouching)
            ScaleToward(crouchScale, DuckFactor);
        playerMovement.IsCrouching = true;
        playerEvents.OnCrouching.Raise();
    }

    public void FixedTick()
    {
        if (!playerMovement.IsSliding)
            return;
        // Short gaps under the player do not end a slide. With steps of 0.02 seconds the timer
        // passes 0.25 on the thirteenth airborne step, and any grounded step resets it.
        if (playerMovement.Grounded)
            Slide();
        else if ((slideAirborneTimer += Clock.Delta) > slideAirborneTolerance)
            EndSlide();
    }

    /// <summary>The player stays small; <see cref="CheckUnCrouch"/> stands them up over the following frames.</summary>
    public void Exit()
    {
        // IsCrouching is not cleared here. If it is still set at the next Tick, that call counts
        // as late and raises OnLateStandUp.
        inCrouchState = false;
        playerEvents.OnCrouchStop.Raise();
        playerSettings.events.OnStopCrouch.Raise();
        PlaySound(playerSettings.sounds.stopCrouchSFX);
        EndSlide();
    }

    /// <summary>Stands up a little if the input and the roof allow, and says whether the player is at full height.</summary>
    public bool CheckUnCrouch()
    {
        // A held key or a roof leaves the scale as it is, so a player under a low ceiling waits
        // there and rises once it is clear.
        if (
            inputManager.Crouching
            || Probe(context.Transform.Up, playerSettings.roofCheckDistance, context.WhatIsGround, out _)
        )
            return false;
        Tick();
        return Vector3.DistanceSquared(context.Transform.LocalScale, playerScale) < 1e-10f;
    }

    /// <summary>One step of standing up.</summary>
    public void Tick()
    {
        // Outside the crouch state no exit is coming to end the slide and choose the speed again.
        bool late = playerMovement.IsCrouching && !inCrouchState;
        // Cleared right after late is computed, so OnLateStandUp is raised once and not on every
        // step of standing up.
        playerMovement.IsCrouching = false;
        if (late)
        {
            playerMovement.IsSliding = false;
            playerEvents.OnLateStandUp.Raise();
        }
        ScaleToward(playerScale, 1f);
    }

    bool AllowSliding() => playerSettings.allowSliding;

    void ScaleToward(Vector3 scale, float pace) =>
        context.Transform.LocalScale = Vector3.Approach(
            context.Transform.LocalScale,
            scale,
            playerSettings.crouchTransitionSpeed * pace * Clock.Delta
        );

    void StartSlide()
    {
        // Almost at rest, the velocity gives no dependable direction, so the facing direction is
        // used.
        slideDirection = (HorizontalSpeed > 0.1f ? rb.Velocity : orientation.Forward).Flat.Normalized;
        slideTimer = playerSettings.slideDuration;
        // The small minimum gives a boost duration of zero one boosted step instead of none.
        slideBoostRemaining = MathF.Max(playerSettings.slideBoostDuration, 1e-4f);
        playerSettings.events.OnSlideStart.Raise();
        playerEvents.OnSlideStart.Raise();
        PlaySound(playerSettings.sounds.slideSFX);
    }

    void Slide()
    {
        float step = Clock.Delta;
        slideAirborneTimer = 0f;
        // Following the plane keeps the player on a slope; on other ground, upward speed is
        // stopped so that bumps do not lift the slide off.
        if (context.IsPlayerOnSlope && !context.HasJumped)
            rb.Velocity = rb.Velocity.OnPlane(context.SlopeHit.Normal);
        else if (rb.Velocity.Y > 0f)
            StopVertically();

        if (slideBoostRemaining > 0f)
        {
            // Spreads slideForce over the boost: with 0.2 seconds and steps of 0.02, each push is
            // a tenth of it. Dividing by at least one step keeps a zero duration from giving more
            // than slideForce at once.
            rb.Push(
                slideDirection
                    * (step * playerSettings.slideForce / MathF.Max(playerSettings.slideBoostDuration, step)),
                PushKind.Acceleration
            );
            slideBoostRemaining -= step;
        }
        if (Wish.LengthSquared() > 1e-4f)
            rb.Push(
                Wish.Normalized * (playerSettings.acceleration * playerSettings.slideSteerMultiplier * step),
                PushKind.Acceleration
            );

        slideTimer -= step;
        // Whichever comes first ends the slide: the time running out or the speed falling too low.
        if (slideTimer <= 0f || HorizontalSpeed < playerSettings.slideStopSpeed)
            EndSlide();
    }

    void EndSlide()
    {
        // Exit, Slide and FixedTick all call this, and the check keeps the slowdown from being
        // applied twice to one slide.
        if (!playerMovement.IsSliding)
            return;
        (slideAirborneTimer, playerMovement.IsSliding) = (0f, false);
        playerSettings.events.OnStopCrouch.Raise();
        // Horizontal speed falls from 10 to 6, while vertical speed is kept so that a fall goes on
        // unchanged.
        rb.Velocity *= new Vector3(SpeedKeptAfterSlide, 1f, SpeedKeptAfterSlide);
    }
}
