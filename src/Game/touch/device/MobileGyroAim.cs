using fennick;
using Game.Core;
using Game.UI;
using Game.Weapons;

namespace Game.Mobile;

/// <summary>Aims by turning the phone, through the same mouse as the look surface.</summary>
public sealed class MobileGyroAim : Component
{
    /// <summary>Degrees of view for each degree that the phone turns.</summary>
    const float Gain = 1.15f;

    /// <summary>In radians a second; anything slower is a trembling hand.</summary>
    const float Threshold = 0.015f;

    WeaponController? _weapons;
    bool _enabledDevice;

    public static void Install()
    {
        if (Runtime.Host.IsPhone)
            KeptService.Start<MobileGyroAim>();
    }

    protected override void OnFrame()
    {
        if (Gyroscope.Current is not { } gyro)
            return;
        int mode = MobileControlPreferences.GyroMode;
        if (mode == MobileControlPreferences.GyroOff)
        {
            if (_enabledDevice)
                gyro.Enabled = _enabledDevice = false;
            return;
        }
        gyro.Enabled = _enabledDevice = true;
        _weapons = _weapons.OrNull() ?? Scene.Find<WeaponController>();
        if (
            MobileControlsRuntime.PlayIsRunning
            && _weapons is not null
            && (mode == MobileControlPreferences.GyroAlways || _weapons.IsAiming)
        )
            Turn(gyro.AngularVelocity);
    }

    /// <summary>Held on its side, the phone's x axis stands upright, so that is the one that yaws.</summary>
    static void Turn(Vector3 spin)
    {
        if (spin.LengthSquared() < Threshold * Threshold)
            return;
        float side = Screen.Display.IsTurnedRight ? -1f : 1f;
        var degrees = -side * spin.XY * Maths.ToDegrees * Gain * ScopeSystem.LookScale * GameClock.UnscaledDeltaTime;
        MobileTouchLook.QueueLookDegrees(MobileControlPreferences.InvertY ? degrees with { Y = -degrees.Y } : degrees);
    }
}
