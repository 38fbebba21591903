namespace fennick;

// The mouse gives pixels per frame, so several steps scale by the physics step, as a constant, and not by the frame's time.
public sealed partial class WeaponSpecificEffects
{
    public enum SwayMethod
    {
        /// <summary>Slides and rolls.</summary>
        Simple,

        /// <summary>Turns about <see cref="pivot"/>, and rests at its parent's origin.</summary>
        PivotBased,
    }

    // What makes one unit of sway input.
    const float SimplePixels = 10f;
    const float SimpleStickGain = 2f;
    const float PivotPixels = 100f;

    /// <summary>Aiming makes the simple sway so many times smaller and quicker.</summary>
    const float AimSteadiness = 5f;

    public SwayMethod swayMethod;

    // The simple sway: metres and degrees for each unit of input, their limits, and their rates of easing.
    public float amount = 0.02f;
    public float maxAmount = 0.06f;
    public float smoothAmount = 6f;
    public float tiltAmount = 4f;
    public float maxTiltAmount = 5f;
    public float smoothTiltAmount = 12f;

    // The sway about a pivot.
    public Transform? pivot;
    public float swaySpeed;
    public Vector2 swayMovementAmount;
    public Vector2 swayRotationAmount;
    public float swayTiltAmount;

    void SimpleSway(InputManager look)
    {
        var input =
            -new Vector2(look.Mousex, look.Mousey) / SimplePixels
            - SimpleStickGain * new Vector2(look.Controllerx, look.Controllery);
        float steadiness = IsAiming ? AimSteadiness : 1f;
        MoveSway(input, steadiness);
        TiltSway(input, steadiness);
    }

    void MoveSway(Vector2 input, float steadiness)
    {
        Vector3 offset = new(
            Maths.Clamp(input.X * amount, -maxAmount, maxAmount),
            Maths.Clamp(input.Y * amount, -1f, 1f),
            0f
        );
        MoveToward(originalLocalPos + offset / steadiness, Clock.PhysicsStep * smoothAmount * steadiness);
    }

    void TiltSway(Vector2 input, float steadiness)
    {
        float roll = Maths.Clamp(input.X * tiltAmount, -maxTiltAmount, maxTiltAmount) / steadiness;
        TurnToward(
            Quaternion.FromAngles(0f, 0f, roll) * originalLocalRot,
            Clock.PhysicsStep * smoothTiltAmount * steadiness
        );
    }

    void PivotSway(InputManager look)
    {
        Vector2 mouse = new(look.Mousex, look.Mousey);
        HandleSwayLocation(mouse, Clock.Delta * swaySpeed);
        HandleSwayRotation(mouse, Clock.Delta * swaySpeed);
    }

    void HandleSwayLocation(Vector2 mouse, float share)
    {
        var input = Vector2.Clamp(new Vector2(-mouse.X, mouse.Y) / PivotPixels, -Vector2.One, Vector2.One);
        MoveToward(new(input * swayMovementAmount, 0f), share);
    }

    void HandleSwayRotation(Vector2 mouse, float share)
    {
        var center = (pivot ?? Transform).Position;
        var degrees = mouse * swayRotationAmount * Clock.PhysicsStep;
        var levelRight = player!.WeaponReference.MainCamera.Transform.Right.Flat.Normalized;
        Transform.Orbit(center, Vector3.Up, -degrees.X);
        if (levelRight != Vector3.Zero)
            Transform.Orbit(center, levelRight, degrees.Y);
        TurnToward(Quaternion.FromAngles(Transform.LocalAngles.WithZ(mouse.X * swayTiltAmount)), share);
        TurnToward(Quaternion.Identity, share);
    }
}
