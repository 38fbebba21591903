/*
 * Rebuilds the weapon holder's local pose late in each frame, as a remembered base position plus
 * offsets. OnLateFrame finds the holder, eases the hip offset and cancels the third-person camera
 * shift. ApplyWeaponWeight then adds sway, sprint and breath, and calls Sway first because it sums
 * the values that Sway updates. The eased values live in fields between frames, so each frame
 * continues from the last.
 */
using fennick;
using Game.Player;

namespace Game.Mobile;

// The weapon holder's pose: at the hip, trailing each turn, lowered in a sprint, and breathing.
public sealed partial class MobileGameFeel
{
    const float HipEaseRate = 10f;
    const float SwayEaseRate = 9f;
    const float FastestTurn = 720f;
    const float ShortestFrame = 0.0001f;

    // In metres a second.
    const float SprintSpeed = 7.5f;
    const float StandingSpeed = 0.5f;

    const float SprintBlendPerSecond = 4f;

    // In metres and degrees, in the frame of the holder's parent.
    static readonly Vector3 HipOffset = new(0.1f, -0.058f, -0.02f);
    static readonly Vector3 SprintOffset = new(-0.015f, -0.035f, 0.01f);
    static readonly Vector3 SprintAngles = new(10f, -14f, 9f);
    static readonly Vector3 MostSwayOffset = new(0.012f, 0.01f, 0f);
    static readonly Vector3 MostSwayAngles = new(3f, 4f, 3f);

    WeaponController? _weapons;
    PlayerMovement? _move;
    Body? _rb;
    Transform? _holder;
    /// <summary>
    /// The holder's local position from before the first offset was added to it.
    /// </summary>
    Vector3 _holderBase;
    Vector3 _currentOffset;
    Vector3 _swayRot;
    Vector3 _swayPos;
    float _lastYaw;
    float _lastPitch;
    /// <summary>
    /// Runs evenly between 0 and 1; the smoothing goes into a local copy, so that it does not feed
    /// back into the next step.
    /// </summary>
    float _sprintBlend;
    float _breath;
    bool _hasLook;

    protected override void OnLateFrame()
    {
        if (_weapons is not { IsLive: true })
            _weapons = Scene.Find<WeaponController>();
        if (_weapons?.settings.weaponHolder.OrNull() is not { } holder)
            return;
        // The base is read once for each holder, before this code moves it. Read again in later
        // frames, it would already contain the offsets, and the weapon would drift away.
        if (holder != _holder)
            (_holder, _holderBase, _currentOffset) = (holder, holder.LocalPosition, Vector3.Zero);

        bool aiming = _weapons.IsAiming;
        // The exponential share makes the easing independent of the frame rate: at 60 frames a
        // second it covers 1 - exp(-10/60), about 15% of the remaining way, in each frame.
        _currentOffset = Vector3.Blend(
            _currentOffset,
            aiming ? Vector3.Zero : HipOffset,
            1f - MathF.Exp(-HipEaseRate * Clock.Delta)
        );

        // The third-person view moves the camera's container, and the weapon must not go with it.
        var compensation =
            holder.Parent?.PointToLocal(holder.Parent.Position - ThirdPersonBody.ContainerWorldShift) ?? Vector3.Zero;
        ApplyWeaponWeight(aiming, out var offset, out var rotation);
        // The position builds on the base, but the rotation has no base and replaces whatever the
        // holder had.
        holder.SetLocal(_holderBase + _currentOffset + compensation + offset, rotation);
    }

    void ApplyWeaponWeight(bool aiming, out Vector3 pos, out Quaternion rot)
    {
        (pos, rot) = (Vector3.Zero, Quaternion.Identity);
        if ((_weapons!.MainCamera.OrNull() ?? Camera.Main) is not { } camera)
            return;
        // Sway divides by this, so a delta of zero must not reach it.
        float dt = Math.Max(Clock.Delta, ShortestFrame);
        Sway(camera.Transform.Angles, aiming, dt);

        // The body is looked up again only together with the player, so the two stay a pair.
        if (!_move.Exists())
            _rb = (_move = Scene.Find<PlayerMovement>())?.Get<Body>();
        float speed = _rb?.Velocity.Flat.Length() ?? 0f;
        bool sprinting = !aiming && _move is { Grounded: true } && speed > SprintSpeed;
        // At 4 a second, the full change takes a quarter of a second.
        _sprintBlend = Maths.Approach(_sprintBlend, sprinting ? 1f : 0f, SprintBlendPerSecond * dt);
        float sprint = Maths.Smooth(_sprintBlend);

        _breath += dt;
        // Aiming is tested first, so it gives 0.1 even at a standstill. That scales only the rise
        // and fall, since the breath's angles are zero while aiming.
        float depth =
            aiming ? 0.1f
            : speed < StandingSpeed ? 1f
            : 0.3f;
        float heave = MathF.Sin(1.6f * _breath);
        var breathAngles = aiming
            ? Vector3.Zero
            : new Vector3(0.35f * heave, 0.25f * MathF.Sin(0.9f * _breath + 1f), 0f) * depth;

        pos = _swayPos + SprintOffset * sprint + Vector3.Up * (0.0012f * heave * depth);
        rot = Quaternion.FromAngles(_swayRot + SprintAngles * sprint + breathAngles);
    }

    void Sway(Vector3 view, bool aiming, float dt)
    {
        // The first call takes the present view as the last one, which gives a turn rate of zero
        // instead of a jerk.
        if (!_hasLook)
            (_lastPitch, _lastYaw, _hasLook) = (view.X, view.Y, true);
        float pitchRate = Maths.Clamp(Maths.AngleDelta(_lastPitch, view.X) / dt, -FastestTurn, FastestTurn);
        float yawRate = Maths.Clamp(Maths.AngleDelta(_lastYaw, view.Y) / dt, -FastestTurn, FastestTurn);
        (_lastPitch, _lastYaw) = (view.X, view.Y);

        // The signs make the weapon trail the turn. A yaw of 200 degrees a second asks for -2.4
        // degrees of yaw and 2 of roll, both within the limits, but for a shift of -0.024 m, which
        // is cut to -0.012.
        var angles = Vector3.Clamp(
            new(-0.012f * pitchRate, -0.012f * yawRate, 0.01f * yawRate),
            -MostSwayAngles,
            MostSwayAngles
        );
        var offset = Vector3.Clamp(new(-0.00012f * yawRate, 0.0001f * pitchRate, 0f), -MostSwayOffset, MostSwayOffset);
        float share = 1f - MathF.Exp(-SwayEaseRate * dt);
        // While aiming, the tilt eases away altogether and a quarter of the shift remains.
        _swayRot = Vector3.Blend(_swayRot, aiming ? Vector3.Zero : angles, share);
        _swayPos = Vector3.Blend(_swayPos, aiming ? offset * 0.25f : offset, share);
    }
}
