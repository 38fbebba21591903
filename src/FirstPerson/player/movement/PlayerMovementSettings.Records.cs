/*
 * Defines the choices, signals and sound sets that the movement settings are made of. The enums
 * pick between variants of an ability, and the classes group fields that the settings create along
 * with themselves. There is no logic here, but the order of enum members matters, because a
 * settings field without an initial value takes the first.
 */
namespace fennick;

public sealed partial class PlayerMovementSettings
{
    /// <summary>
    /// None comes first and so has the value 0, which directionalJumpMethod starts with.
    /// </summary>
    public enum DirectionalJumpMethod
    {
        None,
        InputBased,
        ForwardMovement,
    }

    public enum CancelWallRunMethod
    {
        None,
        Timer,
    }

    /// <summary>
    /// There is no None here: dashMethod starts as ForwardAlways, and canDash is what turns dashing
    /// off.
    /// </summary>
    public enum DashMethod
    {
        ForwardAlways,
        InputBased,
        Free,
    }

    public enum GrapplingHookMethod
    {
        Linear,
        Swing,
        Combined,
    }

    /// <summary>
    /// The first member is not the starting choice here, since ladderMovementMode is explicitly set
    /// to Combined.
    /// </summary>
    public enum LadderMovementMode
    {
        WSOnly,
        LookBased,
        Combined,
    }

    /// <summary>For a level to bind its own reactions to.</summary>
    public sealed class Events
    {
        /// <summary>
        /// Each signal is created with the object, so listeners can be added before the player's
        /// first frame.
        /// </summary>
        public Signal OnIdle = new();
        public Signal OnMoving = new();
        public Signal OnSprint = new();
        public Signal OnLand = new();
        public Signal OnSpawn = new();
        public Signal OnCrouch = new();
        public Signal OnStopCrouch = new();
        public Signal OnSlideStart = new();
        public Signal OnJump = new();
        public Signal OnStartWallRun = new();
        public Signal OnStopWallRun = new();
        public Signal OnWallBounce = new();
        public Signal OnStartDash = new();
        public Signal OnDashing = new();
        public Signal OnEndDash = new();
        public Signal OnStartGrapple = new();
        public Signal OnGrappling = new();
        public Signal OnGrappleImpacted = new();
        public Signal OnStopGrapple = new();
        public Signal OnGrappleEnabled = new();
        public Signal OnStartClimb = new();
        public Signal OnClimbing = new();
        public Signal OnEndClimb = new();
    }

    /// <summary>
    /// A clip that content leaves out stays null, so whoever plays one has to allow for that.
    /// </summary>
    public sealed class Sounds
    {
        public SoundClip? jumpSFX;
        public SoundClip? landSFX;
        public SoundClip? startGrappleSFX;
        public SoundClip? grappleImpactSFX;
        public SoundClip? startCrouchSFX;
        public SoundClip? stopCrouchSFX;
        public SoundClip? slideSFX;
        public SoundClip? dashSFX;
    }

    public sealed class FootStepsSounds
    {
        /// <summary>For surfaces without an entry.</summary>
        public SoundClip[] defaultStep = [];

        public List<FootstepSoundEntry> surfaceSounds = [];
    }

    public sealed class FootstepSoundEntry
    {
        public string layerName = "";
        public SoundClip[] sounds = [];
        /// <summary>
        /// Starts at -1 because 0 could be a real layer index.
        /// </summary>
        public int cachedLayerIndex = -1;
    }
}
