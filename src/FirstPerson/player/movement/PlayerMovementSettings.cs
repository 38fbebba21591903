/*
 * Holds the values that content fills in and the movement code reads; it neither checks nor
 * changes them. PlayerMovement creates one and passes it to MovementContext in the first frame,
 * through which the behaviours reach it. Most values can be read live from there, but the context
 * copies playerCam, whatIsGround and coyoteJumpTime when it is built, so those must be set
 * earlier. A number without an initial value starts at 0 and a switch without one starts off, so
 * turning an ability on may not be enough to make it work.
 */
namespace fennick;

/// <summary>The tuning of the player's movement, in metres, seconds and degrees. Most abilities are off until content sets them.</summary>
public sealed partial class PlayerMovementSettings
{
    /// <summary>The rig that looking turns; the camera hangs below it.</summary>
    public Transform? playerCam;
    /// <summary>
    /// May stay null: PlayerMovement logs a warning in the first frame and carries on.
    /// </summary>
    public CameraFOVManager? cameraFOVManager;

    // Speed lines.
    public bool useSpeedLines;
    /// <summary>
    /// Its absence is warned about only while useSpeedLines is on.
    /// </summary>
    public Emitter? speedLines;
    public float minSpeedToUseSpeedLines;
    public float speedLinesAmount = 1f;

    // Walking and sprinting. An "alternate" input toggles instead of being held.
    public bool autoRun;
    public bool alternateSprint;
    public bool alternateCrouch;
    public bool canRunBackwards;
    public bool canRunSideways;
    public bool canRunWhileShooting;
    public float loseSpeedDeceleration;
    public float acceleration = 4500f;
    /// <summary>
    /// This and walkSpeed start at 0, so content has to supply both. PlayerMovement passes them on
    /// as RunSpeed and WalkSpeed.
    /// </summary>
    public float runSpeed;
    public float walkSpeed;
    /// <summary>
    /// PlayerMovement applies this to the whole velocity in each physics step, falling included. A
    /// higher limit elsewhere, such as the 55 of combinedGrappleMaxSpeed, is still cut to this 40
    /// there unless this is raised too.
    /// </summary>
    public float maxSpeedAllowed = 40f;
    public float controlAirborne = 0.5f;
    /// <summary>
    /// Copied into the context in the first frame; a later change does not reach the copy.
    /// </summary>
    public LayerMask whatIsGround;
    public float groundCheckDistance;
    public float controlsResponsiveness = 0.175f;

    // Crouching and sliding.
    public bool allowCrouch;
    public float crouchSpeed;
    public float crouchTransitionSpeed;
    public float roofCheckDistance = 3.5f;
    public bool allowCrouchWhileJumping;
    public bool allowSliding;
    public float slideForce = 400f;
    public bool allowMoveWhileSliding;
    public bool applyFrictionForceOnSliding;
    public float slideFrictionForceAmount;
    public float slideDuration = 1f;
    public float slideStopSpeed = 1.5f;
    public float slideSteerMultiplier = 0.35f;
    public float slideBoostDuration = 0.12f;

    // Jumping.
    public bool allowJump;
    /// <summary>
    /// Starts at 0 and is separate from allowJump, so switching jumping on leaves it at 0 until
    /// content sets it.
    /// </summary>
    public int maxJumps;
    public bool resetJumpsOnWallrun;
    public bool resetJumpsOnWallBounce;
    public bool resetJumpsOnGrapple;
    public bool doubleJumpResetsFallDamage;
    /// <summary>
    /// Starts as None, the first member of its enum.
    /// </summary>
    public DirectionalJumpMethod directionalJumpMethod;
    public float directionalJumpForce;
    public float jumpForce = 550f;
    public bool canJumpWhileCrouching;
    public float jumpCooldown = 0.25f;
    public bool canCoyote;
    /// <summary>
    /// The context takes a copy when it is built, next to the CoyoteTimer that counts the seconds
    /// left. At 0 it grants no extra time, even with canCoyote on.
    /// </summary>
    public float coyoteJumpTime;

    // Looking. A settings manager in the scene overrides the sensitivities and inversions.
    public float maxCameraAngle = 89.7f;
    public float sensitivityX = 4f;
    public float sensitivityY = 4f;
    public bool invertYSensitivty;
    public float controllerSensitivityX = 35f;
    public float controllerSensitivityY = 35f;
    public bool invertYControllerSensitivty;
    public float aimingSensitivityMultiplier = 0.4f;

    // Field of view and tilt.
    public float normalFOV;
    public float runningFOV;
    public float wallrunningFOV;
    public float fovToAddOnDash;
    public float fadeFOVAmount;
    public float slidingCameraTiltAmount;
    public float wallrunCameraTiltAmount;
    public bool allowVerticalLookWhileClimbing = true;
    public float cameraTiltTransitionSpeed;

    // Aim assist.
    public bool applyAimAssist;
    public float maximumDistanceToAssistAim;
    public float aimAssistSpeed;
    public float aimAssistActivationAngle = 15f;
    public float targetLockDuration = 0.3f;
    public bool assistOnlyWhenAiming;
    public bool assistOnlyWithWeapons;
    /// <summary>
    /// A straight line from 1 at input 0 down to 0 at input 1, so an input of 0.25 gives 0.75. The
    /// field may be set to null, which readers have to allow for.
    /// </summary>
    public Curve? aimAssistFalloffCurve = Curve.Linear((0f, 1f), (1f, 0f));

    /// <summary>Where on a target's collider it aims: 0 is the centre and 1 the top.</summary>
    public float aimAssistHeightMultiplier = 0.4f;
    public float aimAssistDefaultHeightOffset = 1.4f;

    // Stamina, in seconds of sprinting, and steering in the air.
    public bool usesStamina;
    public float minStaminaRequiredToRun;
    public float maxStamina;
    public float staminaRegenMultiplier;
    public float staminaLossOnJump;
    public float staminaLossOnSlide;
    public float staminaLossOnDash;
    /// <summary>
    /// With usesStamina off, the first frame deactivates the slider's owner. With it on, a missing
    /// slider only brings a warning.
    /// </summary>
    public Slider? staminaSlider;
    public bool staminaSliderFadesOutIfFull;
    public bool allowAirCameraInfluence;
    public float airCameraInfluenceAmount = 30f;

    // Wall running and bouncing.
    public bool canWallRun;
    public LayerMask whatIsWallRunWall;
    public bool useGravity;
    public float wallrunGravityCounterForce;
    public float maxWallRunSpeed;
    public float normalWallJumpForce;
    public float upwardsWallJumpForce;
    public float stopWallRunningImpulse;
    public float wallMinimumHeight;
    public float wallRunDuration;
    /// <summary>
    /// Starts as None, the first member of its enum; Timer has to be chosen explicitly.
    /// </summary>
    public CancelWallRunMethod cancelWallRunMethod;
    public bool canWallBounce;
    public float wallBounceForce;
    public float wallBounceUpwardsForce;
    public float oppositeWallDetectionDistance = 1f;

    // Dashing.
    public bool canDash;
    /// <summary>
    /// Starts as ForwardAlways, the first member of its enum.
    /// </summary>
    public DashMethod dashMethod;
    public bool infiniteDashes;
    public int amountOfDashes = 3;
    public float dashCooldown;
    /// <summary>
    /// Nothing here protects the player. PlayerMovement exposes the switch next to IsDashing, and
    /// code that deals damage has to consult both.
    /// </summary>
    public bool damageProtectionWhileDashing;
    public float dashForce;
    public float dashDuration;
    public bool canShootWhileDashing;

    // The grappling hook and its rope.
    public bool allowGrapple;
    public float maxGrappleDistance = 50f;
    /// <summary>
    /// Starts as Linear, so the fields whose names begin with "combined" wait for another choice.
    /// </summary>
    public GrapplingHookMethod grapplingHookMethod;
    public float grappleRopeLength = 10f;
    public float grappleCooldown = 1f;
    public float distanceToBreakGrapple = 2f;
    public float grappleForce = 400f;
    public float cameraInfluence;
    public float combinedGrapplePullForce = 20f;
    public float combinedGrappleMaxSpeed = 55f;
    public float combinedGrappleReelSpeed = 6f;
    public float combinedGrappleMinSwingSpeed = 10f;
    public float grappleSpringForce = 4.5f;
    public float grappleDamper = 7f;
    public float drawDuration = 0.2f;
    public int ropeResolution = 20;
    public float waveAmplitude = 1.4f;
    public float waveAmplitudeMitigation = 6f;

    // Ladders.
    public bool canClimb = true;
    /// <summary>
    /// Set explicitly, because without it the field would start as WSOnly, the first member.
    /// </summary>
    public LadderMovementMode ladderMovementMode = LadderMovementMode.Combined;
    public float maxLadderDetectionDistance = 1f;
    public float climbSpeed = 15f;
    public float topReachedUpperForce = 10f;
    public float topReachedForwardForce = 10f;
    public bool hideWeaponWhileClimbing = true;

    // Sounds and events.
    public FootStepsSounds footstepSounds = new();
    public float footstepVolume;
    public float footstepSpeed;
    public Sounds sounds = new();
    /// <summary>
    /// The signals belong to this object. PlayerMovement raises OnSpawn in its first frame, so a
    /// listener for it has to be added before then.
    /// </summary>
    public Events events = new();
}
