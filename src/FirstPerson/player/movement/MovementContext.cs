namespace fennick;

/// <summary>What the movement behaviours of one player share.</summary>
public sealed class MovementContext(PlayerDependencies dependencies, PlayerMovementSettings settings)
{
    public Transform Transform { get; } = dependencies.Transform;
    public Body Rigidbody { get; } = dependencies.Get<Body>()!;
    public CapsuleCollider Capsule { get; } = dependencies.Get<CapsuleCollider>()!;

    /// <summary>The rig that looking turns.</summary>
    public Transform? Camera { get; } = settings.playerCam;

    public LayerMask WhatIsGround { get; } = settings.whatIsGround;
    public InputManager InputManager => dependencies.InputManager;
    public PlayerMovementSettings Settings => settings;
    public PlayerDependencies Dependencies => dependencies;

    public bool IsPlayerOnSlope { get; set; }
    public Hit SlopeHit { get; set; }

    /// <summary>From a jump or a jump pad until the landing.</summary>
    public bool HasJumped { get; set; }

    /// <summary>Seconds left in which a player who has run off an edge may still jump.</summary>
    public float CoyoteTimer { get; set; }

    public float CoyoteJumpTime { get; } = settings.coyoteJumpTime;
    public bool WallLeft { get; set; }
    public bool EnoughStaminaToRun { get; set; } = true;
    public bool EnoughStaminaToJump { get; set; } = true;
}
