/*
 * Ties the player's movement to the engine's callbacks. Waking fetches the body, and the first
 * frame readies it and builds the shared context and the behaviours. After that each frame ticks
 * ground detection and jumping, while each physics step applies extra gravity, the speed limit and
 * stamina. The state flags and the context are the common ground on which the behaviours meet.
 * Respawn events reach TeleportPlayer while the component is enabled, and destruction disposes the
 * behaviours that listen to events.
 */
namespace fennick;

/// <summary>
/// The root of the player's movement: its tuning, its state, and one behaviour for each ability. It runs the few that
/// never stop; <see cref="PlayerStates"/> runs the rest.
/// </summary>
public sealed class PlayerMovement
    : Component,
        IPlayerMovementStateProvider,
        IPlayerMovementEventsProvider,
        IContactListener
{
    /// <summary>On top of the world's, in metres a second squared: it is what makes jumps snappy.</summary>
    const float extraGravityForce = 30.19f;

    /// <summary>
    /// In metres a second, compared with horizontal speed only.
    /// </summary>
    const float IdleSpeed = 0.1f;

    /// <summary>
    /// The first frame hands this object to the context, which keeps it. Change its values rather
    /// than assign another object later, or the properties here would read the new one and the
    /// behaviours the old.
    /// </summary>
    public PlayerMovementSettings playerSettings = new();

    /// <summary>
    /// Set in OnWake; IsIdle and TeleportPlayer cannot be used before that.
    /// </summary>
    Body rb = null!;

    public PlayerMovementEvents Events { get; } = new();
    public PlayerOrientation Orientation { get; } = new(Vector3.Zero, Quaternion.Identity);

    /// <summary>The speed that the player is trying for, not the one they have.</summary>
    public float CurrentSpeed { get; set; }

    /// <summary>
    /// This class sets none of these flags itself. The one it reads is IsClimbing, which holds back
    /// the extra gravity.
    /// </summary>
    public bool Grounded { get; set; }
    public bool IsCrouching { get; set; }
    public bool IsSliding { get; set; }
    public bool IsClimbing { get; set; }
    public bool IsWallRunning { get; set; }
    public bool IsDashing { get; set; }

    /// <summary>
    /// Height is left out, so a player who falls straight down is idle. A velocity of (0.06, -20,
    /// 0.07) has a horizontal length of about 0.092, which is below 0.1.
    /// </summary>
    public bool IsIdle => rb.Velocity.XZ.Length() < IdleSpeed;
    /// <summary>
    /// This and the properties below read the settings afresh on each call, so a change of tuning
    /// shows at once.
    /// </summary>
    public float RunSpeed => playerSettings.runSpeed;
    public float WalkSpeed => playerSettings.walkSpeed;
    public float CrouchSpeed => playerSettings.crouchSpeed;
    public bool CanShootWhileDashing => playerSettings.canShootWhileDashing;
    public bool DamageProtectionWhileDashing => playerSettings.damageProtectionWhileDashing;
    public float NormalFOV => playerSettings.normalFOV;
    public float WallRunningFOV => playerSettings.wallrunningFOV;
    public float RunningFOV => playerSettings.runningFOV;
    public float FadeFOVAmount => playerSettings.fadeFOVAmount;
    public bool AlternateSprint => playerSettings.alternateSprint;
    public bool AlternateCrouch => playerSettings.alternateCrouch;

    // These exist from the first frame on.
    public MovementContext movementContext { get; private set; } = null!;
    public StaminaBehaviour staminaBehaviour { get; private set; } = null!;
    public GroundDetectionBehaviour groundDetectionBehaviour { get; private set; } = null!;
    public SpeedLinesBehaviour speedLinesBehaviour { get; private set; } = null!;
    public FootstepsBehaviour footstepsBehaviour { get; private set; } = null!;
    public VelocityHandlerBehaviour velocityHandlerBehaviour { get; private set; } = null!;
    public BasicMovementBehaviour basicMovementBehaviour { get; private set; } = null!;
    public CameraLookBehaviour cameraLookBehaviour { get; private set; } = null!;
    public JumpBehaviour jumpBehaviour { get; private set; } = null!;
    public CrouchSlideBehaviour crouchSlideBehaviour { get; private set; } = null!;
    public DashBehaviour dashBehaviour { get; private set; } = null!;
    public WallBounceBehaviour wallBounceBehaviour { get; private set; } = null!;
    public ClimbLadderBehaviour climbLadderBehaviour { get; private set; } = null!;
    public WallRunBehaviour wallRunBehaviour { get; private set; } = null!;
    public GrapplingHookBehaviour grapplingHookBehaviour { get; private set; } = null!;

    protected override int ExecutionOrder => PlayerOrder.Movement;

    /// <summary>The velocity is kept.</summary>
    public void TeleportPlayer(Vector3 position, Quaternion rotation, bool resetStamina, bool resetDashes)
    {
        rb.Position = position;
        // Only the camera rig turns, not the body. Without a rig the assignment is skipped.
        playerSettings.playerCam?.Rotation = rotation;
        // A respawn can be heard from OnEnabled on, which is before the first frame has built the
        // behaviours; hence the null checks here and below.
        if (resetStamina)
            staminaBehaviour?.ResetStamina();
        if (resetDashes)
            dashBehaviour?.ResetDashes();
        // Leaves whatever state the player was in, so that it does not carry on at the new place.
        // Nothing is forced if there is no state machine or it has no states yet.
        if (Owner.Get<PlayerStates>() is { _States: { } states } machine)
            machine.ForceChangeState(states.Default());
    }

    /// <summary>A dropped weapon gets in the way once, and never again.</summary>
    public void OnContact(in Contact contact)
    {
        // The pair ignored is this one collider and the player's capsule, so a weapon made of
        // several colliders is dealt with one contact at a time.
        if (contact.Other.Owner.Tag == "Weapons")
            Physics.Ignore(contact.Other, movementContext.Capsule);
    }

    protected override void OnWake() => rb = Owner.Get<Body>()!;

    /// <summary>
    /// Paired with the removal in OnDisabled: a disabled player does not answer respawns, and
    /// enabling it again does not subscribe it twice.
    /// </summary>
    protected override void OnEnabled() => Events.OnRespawn.Add(TeleportPlayer);

    protected override void OnDisabled() => Events.OnRespawn.Remove(TeleportPlayer);

    protected override void OnFirstFrame()
    {
        var playerDependencies = Owner.Get<PlayerDependencies>()!;
        // This only logs. Setup goes on with the references missing, so later code has to cope
        // with null.
        WarnOfMissingReferences();
        // Without stamina the slider has nothing to show, so its owner is switched off.
        if (!playerSettings.usesStamina)
            playerSettings.staminaSlider?.Owner.Active = false;
        (rb.RotationFrozen, rb.Interpolated, rb.Damping, rb.SpinDamping) = (true, true, 0f, 0.05f);
        // Raised before the behaviours are built, so a listener finds the behaviour properties
        // still null.
        playerSettings.events.OnSpawn.Raise();
        playerDependencies.InputManager.SetPlayerInputModes(playerSettings);
        // The argument is evaluated first, so movementContext is already set when the first
        // behaviour's constructor runs.
        BuildBehaviours(movementContext = new MovementContext(playerDependencies, playerSettings));
    }

    protected override void OnFrame()
    {
        // Ground detection goes first, so that the jump tick works with what it has found in the
        // same frame. Unlike the physics step, this does not stop at death.
        groundDetectionBehaviour.Tick();
        jumpBehaviour.Tick();
    }

    protected override void OnPhysicsStep()
    {
        // Death skips all three steps below: extra gravity, the speed limit and stamina.
        if (movementContext.Dependencies.PlayerStats.IsDead)
            return;
        // The pull would drag a climber down the ladder and a standing player down the slope. As
        // an acceleration it does not depend on mass: a step of 0.02 seconds adds about 0.6 metres
        // a second.
        if (!IsClimbing && !movementContext.IsPlayerOnSlope)
            rb.Push(Vector3.Down * extraGravityForce, PushKind.Acceleration);
        // The whole velocity is limited, so this bounds falling as well as running. A kinematic
        // body is left alone.
        if (!rb.IsKinematic)
            rb.Velocity = rb.Velocity.Limited(playerSettings.maxSpeedAllowed);
        staminaBehaviour.Tick();
    }

    protected override void OnDestroyed()
    {
        // A behaviour that listens to events needs an entry here, or it will not be disposed with
        // the player. The entries are null if the player is destroyed before its first frame.
        MovementBehaviour?[] subscribers =
        [
            cameraLookBehaviour,
            staminaBehaviour,
            jumpBehaviour,
            footstepsBehaviour,
            wallRunBehaviour,
            crouchSlideBehaviour,
            velocityHandlerBehaviour,
            groundDetectionBehaviour,
            speedLinesBehaviour,
        ];
        foreach (var behaviour in subscribers)
            behaviour?.Dispose();
    }

    void WarnOfMissingReferences()
    {
        WarnIf(
            playerSettings.playerCam is null,
            "PlayerCam is null in Player > PlayerMovement > Assignables. Skipping Camera Look"
        );
        WarnIf(
            playerSettings.cameraFOVManager is null,
            "CameraFOVManager is null in Player > PlayerMovement > Assignables."
        );
        // Warns only if the feature is on and its reference is missing: with useSpeedLines off, a
        // null effect is fine. The stamina check works alike.
        WarnIf(
            playerSettings is { useSpeedLines: true, speedLines: null },
            "SpeedLines Particle Effect is null in Player > PlayerMovement > Assignables."
        );
        WarnIf(
            playerSettings is { usesStamina: true, staminaSlider: null },
            "Stamina Slider is null in Player > PlayerMovement > Stamina. Skipping Stamina UI"
        );

        void WarnIf(bool missing, string message)
        {
            if (missing)
                FennickUtilities.LogWarning(message, this);
        }
    }

    // Each subscribes as it is built, so this is also the order in which they hear events.
    void BuildBehaviours(MovementContext context)
    {
        // While a constructor runs, the behaviours further down are still null, so it must not
        // reach for them through this class.
        groundDetectionBehaviour = new(context);
        basicMovementBehaviour = new(context);
        velocityHandlerBehaviour = new(context);
        cameraLookBehaviour = new(context);
        jumpBehaviour = new(context);
        crouchSlideBehaviour = new(context);
        dashBehaviour = new(context);
        wallBounceBehaviour = new(context);
        climbLadderBehaviour = new(context);
        wallRunBehaviour = new(context);
        grapplingHookBehaviour = new(context);
        staminaBehaviour = new(context);
        footstepsBehaviour = new(context);
        speedLinesBehaviour = new(context);
    }
}
