namespace fennick;

/// <summary>The moments of the player's movement, for code to listen to, and two questions that code may veto.</summary>
public sealed class PlayerMovementEvents
{
    /// <summary>Position, rotation, whether to reset stamina, whether to reset dashes.</summary>
    public readonly Signal<Vector3, Quaternion, bool, bool> OnRespawn = new();

    public readonly Signal OnStaminaDepleted = new();

    // The first two come with every physics step, the others on a change.
    public readonly Signal OnMoving = new();
    public readonly Signal OnIdle = new();
    public readonly Signal OnIdleToMove = new();
    public readonly Signal OnMovingToIdle = new();

    public readonly Signal OnCrouchStart = new();
    public readonly Signal OnCrouching = new();
    public readonly Signal OnCrouchStop = new();

    /// <summary>The player has begun to stand up, having left the crouch state earlier by a ledge, a jump or a dash.</summary>
    public readonly Signal OnLateStandUp = new();

    public readonly Signal OnSlideStart = new();
    public readonly Signal OnSlideEnd = new();
    public readonly Signal OnJump = new();
    public readonly Signal OnLand = new();
    public readonly Signal OnWallJump = new();

    // With the number of charges.
    public readonly Signal<int> OnInitializeDash = new();
    public readonly Signal<int> OnDashUsed = new();
    public readonly Signal<int> OnDashGained = new();

    public readonly Signal OnDashStart = new();
    public readonly Signal OnDashing = new();
    public readonly Signal OnDashStop = new();

    // With whether the weapon is put away meanwhile.
    public readonly Signal<bool?> OnClimbStart = new();
    public readonly Signal<bool?> OnClimbStop = new();

    public readonly Signal OnWallRunStart = new();
    public readonly Signal OnWallRunStop = new();
    public readonly Signal OnWallBounceStart = new();
    public readonly Signal OnGrappleStart = new();

    public event Func<bool>? AllowSlide;
    public event Func<bool>? CanWallBounce;

    public bool InvokeAllowSlide() => FennickUtilities.InvokeFunc(AllowSlide, false);

    public bool InvokeCanWallBounce() => FennickUtilities.InvokeFunc(CanWallBounce, false);
}
