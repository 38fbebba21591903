/*
 * Probes downward on each Tick and publishes Grounded, IsPlayerOnSlope and SlopeHit for the other
 * behaviours. A miss does not unground the player directly: UpdateGroundedState starts
 * ConfirmLoss, which probes again after a short delay and makes the change itself. Finding ground
 * in the meantime stops that routine. Losing the ground starts the coyote timer by either route,
 * and regaining it goes through Land.
 */
namespace fennick;

/// <summary>
/// Decides on every frame whether the player stands on ground, and whether that is a slope. It forgives: the ground is
/// lost only once that is confirmed a moment later, and a jump counts as airborne at once.
/// </summary>
public sealed class GroundDetectionBehaviour : MovementBehaviour
{
    const float jumpIgnoreDuration = 0.2f;
    const float maxSlopeAngle = 60f;
    const float ConfirmationDelay = 0.1f;
    const float RisingSpeed = 0.1f;

    /// <summary>The probes start this far up, so that they never start inside the floor.</summary>
    const float ProbeLift = 0.1f;

    /// <summary>
    /// Set only while a confirmation is pending, which keeps a second one from being started beside
    /// it.
    /// </summary>
    Routine? ungroundCoroutine;
    float jumpTimer;
    bool prevHasJumped;
    bool cancellingGrounded;

    public GroundDetectionBehaviour(MovementContext context)
        : base(context) => Listen(playerEvents.OnJump, NegateCancellingGrounded);

    public void Tick()
    {
        // Only the change to HasJumped opens the window; while the flag stays set, the timer runs
        // out and is not restarted.
        if (context.HasJumped && !prevHasJumped)
            jumpTimer = jumpIgnoreDuration;
        if (jumpTimer > 0f)
            jumpTimer -= Clock.Delta;
        prevHasJumped = context.HasJumped;

        // Raises the flag that CrouchSlideBehaviour.FixedTick waits for. Nothing here lowers it
        // again; the slide's own end does that.
        if (playerMovement.IsCrouching && rb.Velocity.Length() > playerMovement.WalkSpeed)
            playerMovement.IsSliding = true;

        bool found = FindGround(out var hit);
        // Level ground at 0 degrees is not a slope, and neither is anything from 60 up; a 30
        // degree ramp is.
        context.IsPlayerOnSlope = found && Steepness(hit) is > 0f and < maxSlopeAngle;
        // Written on a miss too, so its normal should be read only while IsPlayerOnSlope is true.
        context.SlopeHit = hit;

        // Read before the update to detect landing and leaving. A loss already made by ConfirmLoss
        // shows up here as false, so the coyote timer is not started twice.
        bool wasGrounded = playerMovement.Grounded;
        bool grounded = UpdateGroundedState(found, wasGrounded);
        if (grounded && !wasGrounded)
            Land();
        else if (!grounded && wasGrounded)
            (cancellingGrounded, context.CoyoteTimer) = (false, context.CoyoteJumpTime);
        playerMovement.Grounded = grounded;
    }

    static float Steepness(in Hit hit) => Vector3.Angle(Vector3.Up, hit.Normal);

    void NegateCancellingGrounded() => cancellingGrounded = false;

    /// <summary>Sweeps a slimmer capsule and a ray downward; where both find a floor, the steeper one counts.</summary>
    bool FindGround(out Hit hit)
    {
        var capsule = context.Capsule;
        float scale = context.Transform.LocalScale.Y;
        // Slimmer than the player, so that walls close beside it are not swept.
        float radius = capsule.Radius * 0.8f;
        // Half the distance between the capsule's sphere centres: height 2 and radius 0.5 give 1 -
        // 0.4 = 0.6, or 0.1 when crouched to half scale. It never goes below zero, where the ends
        // would swap.
        var half = Vector3.Up * MathF.Max(scale * capsule.Height * 0.5f - radius, 0f);
        var center = context.Transform.PointToWorld(capsule.Center) + Vector3.Up * ProbeLift;
        // ProbeLift is added back because the probes start that much higher. The minimum of 0.2
        // keeps a crouched player's shorter check from missing the floor.
        float reach = MathF.Max(scale * playerSettings.groundCheckDistance, 0.2f) + ProbeLift;

        bool swept =
            Physics.CastCapsule(
                center + half,
                center - half,
                radius,
                Vector3.Down,
                out hit,
                reach,
                context.WhatIsGround
            ) && FennickUtilities.IsFloor(hit.Normal, maxSlopeAngle);
        bool rayed =
            Physics.CastRay(center, Vector3.Down, out var rayHit, reach, context.WhatIsGround)
            && FennickUtilities.IsFloor(rayHit.Normal, maxSlopeAngle);
        // If both probes fail, hit is simply the ray's result and the method returns false.
        if (!swept || rayed && Steepness(rayHit) > Steepness(hit))
            hit = rayHit;
        return swept || rayed;
    }

    bool UpdateGroundedState(bool foundGroundThisFrame, bool wasGrounded)
    {
        // Just after take-off the probes still reach the floor, and without this the player would
        // land at once. It needs upward speed and lasts 0.2 seconds at most.
        bool rising = context.HasJumped && rb.Velocity.Y > RisingSpeed && jumpTimer > 0f;
        if (foundGroundThisFrame && !rising)
        {
            if (ungroundCoroutine is not null)
            {
                ungroundCoroutine.Stop();
                (ungroundCoroutine, cancellingGrounded) = (null, false);
            }
            return true;
        }
        if (wasGrounded && !cancellingGrounded)
        {
            cancellingGrounded = true;
            ungroundCoroutine ??= CoroutineRunner.Run(ConfirmLoss());
        }
        // After a miss the player stays grounded until ConfirmLoss decides, unless a jump is
        // rising, which ends it immediately.
        return wasGrounded && !rising;
    }

    IEnumerator<Wait> ConfirmLoss()
    {
        yield return Wait.Seconds(ConfirmationDelay);
        // Only a second miss, 0.1 seconds later, counts, so small gaps and steps do not make the
        // player fall. Both fields are reset either way so that the next miss can start a new
        // check.
        if (!FindGround(out _))
            (playerMovement.Grounded, context.CoyoteTimer) = (false, context.CoyoteJumpTime);
        (ungroundCoroutine, cancellingGrounded) = (null, false);
    }

    void Land()
    {
        // Clearing HasJumped also lets the next jump be seen as a change in Tick and open a new
        // ignore window.
        context.HasJumped = cancellingGrounded = false;
        playerEvents.OnLand.Raise();
        playerSettings.events.OnLand.Raise();
        PlaySound(playerSettings.sounds.landSFX);
    }
}
