namespace Game.Player;

// Telling the animator what the player is doing.
public sealed partial class ThirdPersonBody
{
    const string SpeedId = "Speed";
    const string DirId = "Dir";
    const string CrouchId = "Crouch";
    const string GroundedId = "Grounded";
    const string DeadId = "Dead";
    const string PitchId = "Pitch";
    const string RaiseId = "Raise";
    const string ReloadId = "Reload";
    const string ThrowId = "Throw";
    const int UpperBodyLayer = 1;

    // In metres a second.
    const float WalkingSpeed = 0.6f;
    const float SprintingSpeed = 7.5f;

    /// <summary>The degrees by which the legs may turn away from the view.</summary>
    const float WidestTwist = 70f;

    /// <summary>The degrees of looking up or down at which the pose is at its end.</summary>
    const float FullPitch = 60f;

    /// <summary>Seconds off the ground before it counts, so that kerbs and stairs do not.</summary>
    const float AirGrace = 0.2f;

    /// <summary>Seconds that the gun stays up after a shot.</summary>
    const float RaisedAfterShot = 1.4f;

    float _yawOffset;
    float _air;
    float _raise;

    /// <summary>The weight of the upper body's layer, and of the hands' hold on the gun.</summary>
    float _upper = 1f;

    bool _wasReloading;

    void Move(Transform body, Animator animator)
    {
        var velocity = _rb?.Velocity.Flat ?? Vector3.Zero;
        var view = _rig.Angles;
        var (twist, backward) = Stride(velocity, Quaternion.FromAngles(0f, view.Y, 0f) * Vector3.Forward);
        _yawOffset = Maths.LerpAngle(_yawOffset, twist, 1f - MathF.Exp(-10f * Clock.Delta));
        body.Place(OperatorModel.FeetOf(_move!), Quaternion.FromAngles(0f, view.Y + _yawOffset, 0f));

        _air = _move!.Grounded ? 0f : _air + Clock.Delta;
        float pitch = Maths.Clamp(Maths.AngleDelta(0f, view.X) / -FullPitch, -1f, 1f);
        animator.SetFloat(SpeedId, velocity.Length(), 0.08f, Clock.Delta);
        animator.SetFloat(DirId, backward ? -1f : 1f);
        animator.SetBool(CrouchId, _move.IsCrouching);
        animator.SetBool(GroundedId, _air < AirGrace);
        animator.SetBool(DeadId, IsDead);
        animator.SetFloat(PitchId, pitch, 0.05f, Clock.Delta);
        MoveArms(animator, sprinting: velocity.Length() > SprintingSpeed && !_move.IsCrouching);
    }

    /// <summary>How far the legs turn toward the way they go. Going backward, they face away from it.</summary>
    static (float Twist, bool Backward) Stride(Vector3 velocity, Vector3 ahead)
    {
        if (velocity.Length() <= WalkingSpeed)
            return (0f, false);
        bool backward = Vector3.Dot(velocity.Normalized, ahead) < -0.25f;
        float twist = Vector3.SignedAngle(ahead, backward ? -velocity : velocity, Vector3.Up);
        return (Maths.Clamp(twist, -WidestTwist, WidestTwist), backward);
    }

    void MoveArms(Animator animator, bool sprinting)
    {
        bool raised = (IsAiming || Clock.Time - _lastShot < RaisedAfterShot) && !sprinting;
        _raise = Maths.Approach(_raise, raised ? 1f : 0f, (raised ? 9f : 2.5f) * Clock.Delta);
        _upper = Maths.Approach(_upper, IsDead || sprinting ? 0f : 1f, 5f * Clock.Delta);
        _kick = Maths.Approach(_kick, 0f, 12f * Clock.Delta);
        animator.SetFloat(RaiseId, _raise);
        animator.SetLayerWeight(UpperBodyLayer, _upper);

        bool reloading = _weapons is { IsReloading: true };
        if (reloading && !_wasReloading)
            animator.SetTrigger(ReloadId);
        _wasReloading = reloading;
    }
}
