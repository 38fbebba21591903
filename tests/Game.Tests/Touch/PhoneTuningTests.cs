using Game.Mobile;
using Game.UI;
using Game.Weapons;

namespace Game.Tests;

public class PhoneTuningTests : TouchTest
{
    static Camera WeaponCamera =>
        Player.GetAllInChildren<Camera>(includeInactive: true).Single(camera => camera.Clear == CameraClear.DepthOnly);

    [Theory]
    [InlineData(0, 0.5f, 0f)]
    [InlineData(1, 0.5f, 0f)]
    [InlineData(2, 0.01f, 0f)]
    [InlineData(2, 0.5f, 32.9f)]
    public void The_gyroscope_turns_the_view_in_its_mode(int mode, float radiansPerSecond, float degrees)
    {
        Devices.Add(new Gyroscope { AngularVelocity = new(-radiansPerSecond, 0f, 0f) });
        MobileControlPreferences.GyroMode = mode;
        Driver.Wait(1f);
        Assert.Equal(degrees, Yaw, 0.7f);
    }

    [Fact]
    public void Hits_and_kills_pulse_until_that_is_switched_off()
    {
        var pulses = new List<(int Amplitude, int Milliseconds)>();
        Devices.Add(
            new Gamepad
            {
                Rumble = (strength, seconds) =>
                    pulses.Add((Maths.RoundToInt(strength * 255f), Maths.RoundToInt(seconds * 1000f))),
            }
        );
        var zombie = Idler(0f, 30f);
        Driver.Frames(2);
        HealthOf(zombie).Damage(1f, false);
        HealthOf(zombie).Damage(500f, true);
        MobileHaptics.Enabled = false;
        MobileHaptics.PlayerHurt();
        Assert.Equal([(90, 18), (170, 45), (170, 45)], pulses);
    }

    [Fact]
    public void The_weapon_rests_at_the_hip_and_comes_to_the_middle_to_aim()
    {
        var holder = Weapons.settings.weaponHolder;
        var hip = holder.LocalPosition;
        Tap("Btn_AIM");
        Driver.Wait(1f);
        Assert.Equal(0f, Vector3.Distance(new(0.1f, -0.058f, -0.02f), hip - holder.LocalPosition), 0.003f);
        Assert.Equal((70f, 60), (WeaponCamera.FieldOfView, Screen.FrameCap));
    }

    [Fact]
    public void The_guard_falls_back_for_an_undrawn_weapon_but_not_for_a_dance_or_a_long_scope()
    {
        Tap("Btn_EMOTE");
        Assert.True(Driver.WaitFor(() => LayerShows));
        for (int tap = 0; tap < 5 && ScopeSystem.Label != "4X"; tap++)
            Tap("Btn_SCOPE");
        Tap("Btn_AIM");
        Driver.Wait(4f);
        Assert.False(WeaponCamera.Enabled);
        Tap("Btn_AIM");
        Driver.Wait(1f);
        Assert.Equal("stacked cameras already consistent", WeaponCameraGuard.Status);

        Weapons.Id!.GetAllInChildren<Renderer>().ForEach(renderer => renderer.Enabled = false);
        Driver.Wait(2.9f);
        Assert.False(Weapons.MainCamera.Mask.Contains(Layers.Weapons));
        Driver.Wait(0.3f);
        Assert.True(Weapons.MainCamera.Mask.Contains(Layers.Weapons));
    }

    [Fact]
    public void The_lock_takes_a_portrait_start_turned_to_landscape_as_the_native_size()
    {
        Scene.Find<MobileResolutionLock>()!.Owner.DestroyNow();
        Screen.SetResolution(1080, 2400, false);
        Preferences.SetInt("resolution_width", 640);
        MobileResolutionLock.Install();
        Screen.SetResolution(2400, 1080, false);
        Driver.Wait(2f);
        Screen.SetResolution(1600, 720, false);
        Driver.Frames(2);
        Assert.Equal(new Vector2(2400f, 1080f), Screen.Size);
        Assert.False(Preferences.Has("resolution_width"));
    }

    [Theory]
    [InlineData(840f, 0f, 2468.57f, 1080f)]
    [InlineData(1080f, 0.5f, 1920f, 1080f)]
    [InlineData(720f, 1f, 1920f, 720f)]
    public void A_new_canvas_is_made_to_scale_with_the_height_once(
        float height,
        float match,
        float newWidth,
        float newHeight
    )
    {
        var canvas = Canvas.Overlay("Late");
        (canvas.ReferenceSize, canvas.Match) = (new(1920f, height), match);
        Driver.Wait(1.1f);
        Assert.Equal(1f, canvas.Match);
        Assert.Equal(0f, Vector2.Distance(new(newWidth, newHeight), canvas.ReferenceSize.Value), 0.01f);
        canvas.Match = 0f;
        Driver.Wait(1.1f);
        Assert.Equal(0f, canvas.Match);
    }

    [Fact]
    public void Four_fingers_held_toggle_the_diagnostics_once()
    {
        Idler(0f, 10f);
        for (int finger = 0; finger < 4; finger++)
            Touch(finger, new(500f + 20f * finger, 700f));
        Driver.Wait(1.3f);
        Assert.False(Driver.Shows("DIAG"));
        Driver.Wait(3f);
        Assert.True(Driver.Shows("ENEMY: Zombie_Clerk @10.1m dead=False ai=True onMesh=True vel=0.00"));
        Assert.Equal(1, Preferences.GetInt("diag_hud"));
    }

    [Fact]
    public void Preferences_out_of_range_are_brought_into_it()
    {
        Preferences.Delete(MobileControlPreferences.PreferencesVersionKey);
        Preferences.SetFloat(MobileControlPreferences.OpacityKey, 0.3f);
        Assert.Equal(
            (0.55f, 0.55f),
            (MobileControlPreferences.Opacity, Preferences.GetFloat(MobileControlPreferences.OpacityKey))
        );

        (MobileControlPreferences.SensitivityX, MobileControlPreferences.SensitivityY) = (float.NaN, 150f);
        (MobileControlPreferences.GyroMode, MobileControlPreferences.ThirdPerson) = (5, true);
        Assert.Equal(
            (35f, 100f, 2),
            (
                MobileControlPreferences.SensitivityX,
                MobileControlPreferences.SensitivityY,
                MobileControlPreferences.GyroMode
            )
        );

        MobileControlPreferences.RestoreDefaults(saveImmediately: false);
        Assert.Equal(
            (1f, 0, true, true),
            (
                MobileControlPreferences.Opacity,
                MobileControlPreferences.GyroMode,
                MobileControlPreferences.AutoFire,
                MobileControlPreferences.ThirdPerson
            )
        );
    }
}
