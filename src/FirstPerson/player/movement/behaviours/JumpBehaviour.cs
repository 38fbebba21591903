/*
 * Keeps the player's jump budget and turns a permitted jump into pushes on the body. Tick runs the
 * cooldown and the coyote window and refills the count on the ground; CanExecute and
 * CanExecuteDoubleJump only answer whether a jump may start; Enter spends one and performs it.
 * Landing, wall runs, wall bounces and grapples refill the count through events. HasJumped and
 * CoyoteTimer live on the shared context, and PlayerJumpState waits for HasJumped to clear before
 * it treats the player as landed.
 */
using static fennick.PlayerMovementSettings;

namespace fennick;

/// <summary>Jumps from the ground, just after leaving it, in the air and off walls; and the count and cooldown of them.</summary>
public sealed class JumpBehaviour : MovementBehaviour
{
    bool isJumpAvailable = true;
    float jumpCooldownTimer;
    bool isCoyoteJumpAvailable;

    public JumpBehaviour(MovementContext context)
        : base(context)
    {
        jumpCount = playerSettings.maxJumps;
        Listen(playerEvents.OnLand, ResetJumpCount);
        Listen(playerEvents.OnWallRunStart, () => RefillIf(playerSettings.resetJumpsOnWallrun));
        // The bounce itself counts as one jump: with maxJumps at 2, one is left afterwards.
        Listen(playerEvents.OnWallBounceStart, () => RefillIf(playerSettings.resetJumpsOnWallBounce, spent: 1));
        Listen(playerEvents.OnGrappleStart, () => RefillIf(playerSettings.resetJumpsOnGrapple));
    }

    /// <summary>Jumps left before the ground must be touched again.</summary>
    public int jumpCount { get; private set; }

    /// <summary>
    /// With maxJumps at 1, the count is still 1 after walking off a ledge, but that gives no jump
    /// in the air.
    /// </summary>
    bool HasAirJump => jumpCount > 0 && playerSettings.maxJumps > 1;

    public void Tick()
    {
        if (!isJumpAvailable)
            isJumpAvailable = (jumpCooldownTimer -= Clock.Delta) <= 0f;
        if (playerSettings.canCoyote)
            TickCoyoteWindow();
        // The cooldown test keeps this from handing back the jump just spent while the feet are
        // still on the ground.
        RefillIf(playerMovement.Grounded && isJumpAvailable);
    }

    public bool CanExecute()
    {
        bool footing =
            playerSettings.canCoyote && isCoyoteJumpAvailable || playerMovement.Grounded || context.IsPlayerOnSlope;
        // A wall run needs neither stamina nor footing, though the count must still be above zero.
        bool able = playerMovement.IsWallRunning || context.EnoughStaminaToJump && (footing || HasAirJump);
        return able && jumpCount > 0 && playerSettings.allowJump && playerControl.IsControllable && isJumpAvailable;
    }

    public bool CanExecuteDoubleJump() =>
        isJumpAvailable && context.EnoughStaminaToJump && (HasAirJump || playerMovement.IsWallRunning);

    public void Enter()
    {
        (isJumpAvailable, jumpCooldownTimer, context.HasJumped) = (false, playerSettings.jumpCooldown, true);
        jumpCount--;
        // Cancels the fall first, so a jump in mid-fall rises as strongly as one from rest.
        StopVertically();
        if (playerSettings.doubleJumpResetsFallDamage)
            context.Dependencies.FallHeight?.SetFallHeight(Position.Y);

        // On a wall the push comes from WallRunBehaviour, which listens to OnWallJump.
        if (playerMovement.IsWallRunning)
            playerEvents.OnWallJump.Raise();
        else
            Jump();
        PlaySound(playerSettings.sounds.jumpSFX);
        playerSettings.events.OnJump.Raise();
        playerEvents.OnJump.Raise();
    }

    void TickCoyoteWindow()
    {
        context.CoyoteTimer = playerMovement.Grounded ? context.CoyoteJumpTime : context.CoyoteTimer - Clock.Delta;

        // Not during the cooldown: a jump is still on the ground until its impulse has acted.
        if (playerMovement.Grounded && isJumpAvailable)
            context.HasJumped = false;
        // The cooldown closes the window after a jump, when the timer may still be running.
        isCoyoteJumpAvailable = !playerMovement.Grounded && context.CoyoteTimer > 0f && isJumpAvailable;
    }

    void Jump()
    {
        // Queued, not applied: the halving below does not touch it.
        rb.Push(Vector3.Up * playerSettings.jumpForce, PushKind.Impulse);
        if (
            playerMovement.Grounded
            || playerSettings.directionalJumpMethod == DirectionalJumpMethod.None
            || playerSettings.maxJumps < 2
        )
            return;

        if (inputManager.X * rb.Velocity.X + inputManager.Y * rb.Velocity.Z > 0.5f)
            rb.Velocity *= 0.5f;
        // InputBased pushes along the input. Otherwise the push follows the facing, scaled by the
        // forward or backward input, so sideways input alone adds nothing.
        if (playerSettings.directionalJumpMethod == DirectionalJumpMethod.InputBased)
            rb.Push(Wish * playerSettings.directionalJumpForce, PushKind.Impulse);
        else
            rb.Push(
                orientation.Forward * (MathF.Abs(inputManager.Y) * playerSettings.directionalJumpForce),
                PushKind.VelocityChange
            );
    }

    void ResetJumpCount() => (jumpCount, context.HasJumped) = (playerSettings.maxJumps, false);

    void RefillIf(bool earned, int spent = 0)
    {
        if (earned)
            jumpCount = playerSettings.maxJumps - spent;
    }
}
