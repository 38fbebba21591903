using fennick;
using Game.Core;
using Game.Mobile;
using Game.UI;
using Game.Weapons;
using Workshop;

namespace Game.Tests;

public class TouchLayerTests : TouchTest
{
    [Fact]
    public void Three_fingers_move_look_and_fire_at_once()
    {
        int bullets = Weapons.Id!.bulletsLeftInMagazine;
        Steer(0f, 60f);
        Touch(2, CentreOf("Btn_FIRE"));
        Swipe(100f, 0f);
        Driver.Wait(0.5f);
        Assert.True(Player.Transform.Position.Z > 1f);
        Assert.InRange(Yaw, 22f, 33f);
        Assert.True(Weapons.Id.bulletsLeftInMagazine < bullets);
    }

    [Fact]
    public void The_first_mission_gives_up_kills_to_three_fingers()
    {
        Driver.LoadScene("Level_01");
        Driver.Frames(2);
        Assert.True(Driver.WaitFor(() => LayerShows));
        var mission = Scene.Find<Levels.LevelController>()!;
        var thumb = new Vector2(700f, 450f);
        Steer(0f, 25f);
        Touch(1, thumb);
        Touch(2, CentreOf("Btn_FIRE"));
        Assert.True(
            Driver.WaitFor(
                () =>
                {
                    var eye = Weapons.MainCamera.Transform;
                    var target = Scene
                        .FindAll<Enemies.EnemyAI>()
                        .Where(zombie => !zombie.IsDead)
                        .Select(BellyOf)
                        .MinBy(belly => Vector3.Distance(belly, eye.Position));
                    var aim = Quaternion.Facing(target - eye.Position).Angles;
                    thumb +=
                        new Vector2(Maths.AngleDelta(eye.Angles.Y, aim.Y), Maths.AngleDelta(aim.X, eye.Angles.X)) / 2f;
                    Driver.Desk.Touchscreen.QueueTouch(1, thumb);
                    return mission.Kills >= 3;
                },
                40f
            )
        );
    }

    [Theory]
    [InlineData(35f, 4f, false, 27.5f)]
    [InlineData(70f, 4f, false, 55f)]
    [InlineData(35f, 11f, true, 27.5f)]
    public void A_drag_turns_by_a_fixed_angle_whatever_the_mouse_sensitivity(
        float touch,
        float mouse,
        bool invert,
        float degrees
    )
    {
        (MobileControlPreferences.SensitivityX, MobileControlPreferences.InvertY) = (touch, invert);
        fennick.Settings.GameSettingsManager.Instance!.Controls.MouseSensitivityX.Value = mouse;
        Swipe(100f, 40f);
        Assert.Equal(degrees, Yaw, 0.3f);
        Assert.Equal(
            invert ? 0.4f * degrees : -0.4f * degrees,
            Maths.AngleDelta(0f, Weapons.MainCamera.Transform.Angles.X),
            0.5f
        );
    }

    [Theory]
    [InlineData(0f, 100f, true)]
    [InlineData(0f, 70f, false)]
    [InlineData(60f, 100f, false)]
    public void Letting_go_above_the_stick_locks_the_sprint_until_the_next_touch(float x, float y, bool locks)
    {
        Tap("Btn_AIM");
        Steer(x, y);
        Assert.Equal(locks, Input.Sprinting);
        Lift(0);
        Assert.Equal((locks, locks ? 1f : 0f, !locks), (Input.Sprinting, Input.Y, Input.Aiming));
        Tap("MoveStick_Zone");
        Assert.Equal((false, 0f), (Input.Sprinting, Input.Y));
    }

    [Fact]
    public void The_stick_stays_on_the_screen_and_heeds_one_finger()
    {
        Touch(0, new(2f, 2f));
        Assert.Equal(0f, Scene.FindNamed("MoveStick_BG")!.Rect.ScreenArea.Min.Length(), 0.1f);
        float x = Input.X;
        Touch(1, new(400f, 200f));
        Lift(1);
        Assert.True(x < 0f && Input.X == x);
    }

    [Fact]
    public void Either_fire_button_keeps_the_trigger_down()
    {
        Touch(1, CentreOf("Btn_FIRE"));
        Touch(2, CentreOf("Btn_FIRE_L"));
        Lift(1);
        Assert.True(Input.Shooting);
        Lift(2);
        Assert.False(Input.Shooting);
    }

    [Fact]
    public void Auto_fire_kills_what_is_under_the_sights_but_not_through_a_wall()
    {
        MobileControlPreferences.AutoFire = true;
        var wall = ZombieYard.Block(null, new(0f, 1.5f, 3f), new(5f, 3f, 0.2f));
        var zombie = Idler(0f, 5f);
        Assert.False(Driver.WaitFor(() => Input.Shooting, 1f));
        wall.DestroyNow();
        Assert.True(Driver.WaitFor(() => zombie.IsDead, 8f));
        Driver.Wait(0.2f);
        Assert.False(Input.Shooting);
    }

    [Fact]
    public void Every_button_does_its_job()
    {
        foreach (var (button, action) in new[] { ("RELOAD", "Reloading"), ("MELEE", "Melee"), ("JUMP", "Jumping") })
        {
            Touch(1, CentreOf("Btn_" + button));
            Assert.True(InputManager.inputActions.GameControls.Get()[action].IsHeld, button);
            Lift(1);
        }
        Driver.Wait(2f);
        foreach (bool latched in new[] { true, false })
        {
            Tap("Btn_AIM");
            Tap("Btn_CROUCH");
            Assert.Equal((latched, latched), (Input.Aiming, Input.Crouching));
        }

        string scope = ScopeSystem.Label;
        Tap("Btn_SCOPE");
        Assert.NotEqual(scope, ScopeSystem.Label);

        int grenades = GrenadeSystem.Count;
        Tap("Btn_GRENADE");
        Assert.Equal(grenades - 1, GrenadeSystem.Count);

        Driver.Wait(1f);
        Tap("Btn_EMOTE");
        Assert.False(LayerShows);
        Assert.True(Driver.WaitFor(() => LayerShows));
        Tap("Btn_PAUSE");
        Assert.True(PauseMenu.isPaused);
    }

    [Fact]
    public void A_tap_between_two_frames_fires_one_shot_reloads_and_pauses()
    {
        int magazine = Weapons.Id!.magazineSize;
        BriefTap("Btn_FIRE");
        Driver.Wait(0.5f);
        Assert.Equal(magazine - 1, Weapons.Id.bulletsLeftInMagazine);

        BriefTap("Btn_RELOAD");
        Assert.True(Weapons.IsReloading);
        Assert.True(Driver.WaitFor(() => Weapons.Id.bulletsLeftInMagazine == magazine, 5f));

        BriefTap("Btn_PAUSE");
        Assert.True(PauseMenu.isPaused);
    }

    [Fact]
    public void Use_takes_touches_only_while_there_is_something_to_use()
    {
        Touch(1, CentreOf("Btn_USE"));
        Assert.False(Input.Interacting);
        Lift(1);
        Content.Placeables.Placeable.Door.Spawn(new(-0.3f, 0f, 1.6f), Quaternion.Identity);
        Driver.Wait(0.5f);
        Touch(1, CentreOf("Btn_USE"));
        Assert.True(Input.Interacting);
    }

    [Fact]
    public void A_slot_draws_its_weapon_and_stops_a_reload()
    {
        var second = Weapons.Inventory[1]!;
        Weapons.Id!.bulletsLeftInMagazine = second.bulletsLeftInMagazine = 1;
        Tap("Btn_RELOAD");
        Assert.True(Weapons.IsReloading);
        Tap("Slot1");
        Driver.Wait(4f);
        Assert.Same(second, Weapons.Id);
        Assert.Equal((1, 1), (Weapons.Inventory[0]!.bulletsLeftInMagazine, second.bulletsLeftInMagazine));
        Assert.True(CentreOf("Slot1").Y > CentreOf("Slot0").Y);
    }

    [Fact]
    public void The_optional_buttons_cycle_weapons_and_switch_the_view()
    {
        var area = Scene.FindNamed("MobileControlsCanvas/SafeArea")!;
        foreach (
            var (kind, x) in new[]
            {
                (MobileControls.ButtonKind.WeaponCycle, 0f),
                (MobileControls.ButtonKind.View, 200f),
            }
        )
            MobileControls.CreateButton(
                area,
                $"{kind}",
                MobileControlIcons.Icon.WeaponSwap,
                Anchor.Center,
                new(x, 0f),
                90f,
                null,
                kind
            );
        Weapons.ReleaseWeapon(1);
        Driver.Frames();
        Tap("Btn_WeaponCycle");
        Assert.Equal(2, Weapons.CurrentWeaponIndex);
        Tap("Btn_View");
        Assert.True(Driver.Shows("TPP"));
    }

    [Theory]
    [InlineData(null, true)]
    [InlineData(typeof(InputManager), false)]
    [InlineData(typeof(WeaponController), false)]
    public void A_player_whose_input_or_weapons_are_switched_off_gets_no_layer(Type? switchedOff, bool shows)
    {
        if (switchedOff is not null)
            Scene.FindAll<Component>().First(switchedOff.IsInstanceOfType).Enabled = false;
        GameEvents.RaiseLevelStarted("Yard");
        Driver.Frames(2);
        Assert.Equal(shows, LayerShows);
    }

    [Theory]
    [InlineData("pause")]
    [InlineData("focus")]
    [InlineData("freeze")]
    [InlineData("defeat")]
    [InlineData("scene")]
    public void Nothing_stays_held_across_an_interruption(string interruption)
    {
        Tap("Btn_CROUCH");
        Steer(0f, 100f);
        Lift(0);
        Touch(1, CentreOf("Btn_FIRE_L"));
        Touch(2, CentreOf("Btn_RELOAD"));
        var pad = Devices.All.OfType<Gamepad>().Single(pad => pad.IsVirtual);
        Assert.Equal(6, pad.Controls.Count(control => control.IsHeld));

        Interrupt(true);
        Assert.False(LayerShows);
        Interrupt(false);
        Assert.True(LayerShows);
        Assert.DoesNotContain(pad.Controls, control => control.IsHeld);
        Assert.False(MobileVirtualStick.SprintLocked);

        void Interrupt(bool begin)
        {
            if (interruption == "pause")
                Scene.Find<PauseMenu>()!.TogglePause();
            else if (interruption == "focus")
                Runtime.SetFocus(!begin);
            else if (interruption == "freeze")
                Clock.TimeScale = begin ? 0f : 0.3f;
            else if (interruption == "scene")
                Driver.LoadScene(begin ? ProvingGround.Empty : "Yard");
            else if (begin)
                GameEvents.RaiseLevelFailed("Yard");
            else
                MobileControls.SetFlowBlocked(false);
            Driver.Frames(3);
        }
    }

    [Fact]
    public void The_layout_mirrors_and_grows_only_so_far()
    {
        var (fire, stick) = (Scene.FindNamed("Btn_FIRE")!.Rect.ScreenArea, CentreOf("MoveStick_BG"));
        (MobileControlPreferences.LeftHanded, MobileControlPreferences.Scale) = (true, 1.5f);
        Driver.Wait(0.5f);
        Assert.Equal(Screen.Width - fire.Center.X, CentreOf("Btn_FIRE").X, 0.1f);
        Assert.Equal(fire.Width * 1.15f, Scene.FindNamed("Btn_FIRE")!.Rect.ScreenArea.Width, 0.1f);
        Assert.Equal(Screen.Width - stick.X, CentreOf("MoveStick_BG").X, 0.1f);
        Steer(-80f, 0f);
        Assert.Equal(-1f, Input.X, 0.01f);
    }
}
