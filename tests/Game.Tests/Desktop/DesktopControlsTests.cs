/*
 * Plays a player in a small yard through simulated keyboard, mouse and pad input, and checks what
 * moving, shooting, scopes, grenades, the pause menu and the pointer do in answer. The constructor
 * registers and loads the yard, and xUnit builds a new instance for each case, so every case runs
 * it first. A test then works the controls through Driver, lets game time pass, and reads the
 * outcome from hub and from static state such as GrenadeSystem, PauseMenu and Screen.
 */
using Content.Player;
using fennick;
using Game.Mobile;
using Game.Player;
using Game.Weapons;

namespace Game.Tests;

public class DesktopControlsTests : GameTest
{
    readonly WeaponController hub;

    public DesktopControlsTests()
    {
        Scene.Register(
            new SceneRecipe(
                "Yard",
                "Tests/Yard",
                () =>
                {
                    // The box is 1 high and centred half a unit down, so its top lies at height 0,
                    // where the player is placed.
                    new SceneObject("Floor").Add(
                        new BoxCollider { Size = new(200f, 1f, 200f), Center = Vector3.Down * 0.5f }
                    );
                    PlayerTemplate.Place(Vector3.Zero, 0f);
                }
            )
        );
        Driver.LoadScene("Yard");
        Driver.Wait(2f);
        hub = Scene.Find<WeaponController>()!;
    }

    /// <summary>
    /// Rounds missing from the magazine, so a reload brings it back to 0: it counts shots since the
    /// last full magazine, not since the start.
    /// </summary>
    int ShotsFired => hub.Id!.magazineSize - hub.Id.bulletsLeftInMagazine;
    /// <summary>
    /// Taken as a difference from 0, so that a slight turn to either side can be compared with 0
    /// within a tolerance.
    /// </summary>
    float Yaw => Maths.AngleDelta(0f, hub.MainCamera.Transform.Angles.Y);

    [Theory]
    [InlineData("<Keyboard>/g", "<Keyboard>/v", "G")]
    [InlineData("<Gamepad>/dpad/up", "<Gamepad>/dpad/left", "D-PAD ↑")]
    public void Keys_throw_and_change_the_scope_and_the_strip_names_them(string grenade, string scope, string name)
    {
        var (grenades, sight) = (GrenadeSystem.Count, ScopeSystem.Label);

        Driver.Press(grenade);
        Driver.Press(scope);

        Assert.Equal(grenades - 1, GrenadeSystem.Count);
        Assert.NotEqual(sight, ScopeSystem.Label);
        // The first set need only be contained in the second, so other texts on the screen do no
        // harm. The count must be the one after the throw, and the label the new scope's.
        Assert.Superset(new HashSet<string> { name, $"{grenades - 1}", ScopeSystem.Label }, Driver.Texts().ToHashSet());
        Assert.NotNull(hub.Weapon);
    }

    [Theory]
    [InlineData("<Keyboard>/b")]
    [InlineData("<Gamepad>/dpad/right")]
    public void The_dance_key_starts_an_emote_and_the_strip_is_away_until_it_ends(string dance)
    {
        Assert.True(Driver.Shows("DANCE"));

        Driver.Press(dance);
        Driver.Wait(0.5f);
        Assert.Equal((true, false), (EmoteDirector.Playing, Driver.Shows("DANCE")));

        // Both must hold in the same frame: the strip has to come back once the emote is over.
        Assert.True(Driver.WaitFor(() => !EmoteDirector.Playing && Driver.Shows("DANCE")));
    }

    [Fact]
    public void Keys_and_strip_are_off_while_something_else_owns_the_screen()
    {
        int grenades = GrenadeSystem.Count;
        MobileControls.SetFlowBlocked(true);

        Driver.Press("<Keyboard>/g");

        Assert.Equal((grenades, false), (GrenadeSystem.Count, Driver.Shows("GRENADE")));
    }

    [Theory]
    [InlineData(Forward, Fire, Aim, Reload, Melee, "<Keyboard>/2", "<Keyboard>/g")]
    [InlineData(
        "<Gamepad>/leftStick/up",
        "<Gamepad>/rightTrigger",
        "<Gamepad>/leftTrigger",
        "<Gamepad>/buttonWest",
        "<Gamepad>/rightStickPress",
        "<Gamepad>/leftShoulder",
        "<Gamepad>/dpad/up"
    )]
    public void While_the_flow_is_blocked_the_body_does_nothing_and_a_button_held_through_it_waits_to_be_pressed_again(
        string forward,
        string fire,
        string aim,
        string reload,
        string melee,
        string otherWeapon,
        string grenade
    )
    {
        const string Turn = "<Gamepad>/rightStick/right";
        // One shot goes off before the block, which is why AssertStill expects 1 and not 0.
        Driver.Press(fire);
        Driver.Wait(0.5f);
        // Plugged in before the block, as a player's pad is: one that arrives during it plays for its first frame.
        Assert.NotNull(Driver.Gamepad);
        MobileControls.SetFlowBlocked(true);
        Driver.Frames();
        var (feet, yaw, grenades) = (hub.Transform.Position, Yaw, GrenadeSystem.Count);

        Hold(forward, fire, aim, Turn);
        Driver.Look(500f, 0f);
        foreach (string press in (string[])[reload, melee, otherWeapon, grenade])
        {
            Driver.Press(press);
            // Asked after each press, as a reload or a melee might be over by the time AssertStill
            // looks; the control's path is the failure message.
            Assert.False(hub.IsReloading || hub.Get<WeaponStates>()!.CurrentState is MeleeState, press);
        }
        Driver.Wait(1f);
        AssertStill();

        // Fire and aim alone stay held while the block lifts, so the second AssertStill shows that
        // neither takes effect without a new press.
        Driver.Release(forward);
        Driver.Release(Turn);
        MobileControls.SetFlowBlocked(false);
        Driver.Wait(1f);
        AssertStill();

        Driver.Release(fire);
        Driver.Release(aim);
        // Lets the game see the buttons up before fire goes down again; that new press makes the
        // second shot.
        Driver.Frames();
        Driver.Press(fire);
        Assert.Equal(2, ShotsFired);

        void AssertStill()
        {
            Assert.Equal(0f, Vector3.Distance(feet, hub.Transform.Position), 0.01f);
            Assert.Equal(yaw, Yaw, 0.01f);
            // Index 0 is the weapon held from the start, so the press for the other weapon must
            // have changed nothing.
            Assert.Equal((1, false, false, 0), (ShotsFired, hub.IsAiming, hub.IsReloading, hub.CurrentWeaponIndex));
            Assert.Equal(grenades, GrenadeSystem.Count);
        }
    }

    [Theory]
    [InlineData(Fire, Reload, "<Keyboard>/g", "<Keyboard>/v", Jump, Escape)]
    [InlineData(
        "<Gamepad>/rightTrigger",
        "<Gamepad>/buttonWest",
        "<Gamepad>/dpad/up",
        "<Gamepad>/dpad/left",
        "<Gamepad>/buttonSouth",
        "<Gamepad>/start"
    )]
    public void A_tap_between_two_frames_does_its_job_once(
        string fire,
        string reload,
        string grenade,
        string scope,
        string jump,
        string pause
    )
    {
        Driver.Tap(fire);
        Driver.Wait(0.5f);
        Assert.Equal(1, ShotsFired);

        // The shot left the magazine one short, so this reload has a round to fill and takes
        // ShotsFired from 1 back to 0.
        Driver.Tap(reload);
        Assert.True(hub.IsReloading);
        Assert.True(Driver.WaitFor(() => !hub.IsReloading, 5f));
        Assert.Equal(0, ShotsFired);

        int grenades = GrenadeSystem.Count;
        var sights = ScopeSystem.Available(hub.Weapon);
        // Steps on by one and wraps round: with three sights and the last one on, (2 + 1) % 3
        // gives the first.
        var next = sights[(sights.IndexOf(ScopeSystem.Current!) + 1) % sights.Count];
        Driver.Tap(grenade);
        Driver.Tap(scope);
        Driver.Wait(0.5f);
        Assert.Equal((grenades - 1, next), (GrenadeSystem.Count, ScopeSystem.Current));

        float ground = hub.Transform.Position.Y;
        int jumps = 0;
        bool airborne = false;
        Driver.Tap(jump);
        // Counts rises, not frames in the air: one counts on passing 0.3, and the next only after
        // a fall to 0.05 or lower. Heights of 0.35, 0.2, 0.35 and 0.04 make one jump, and another
        // 0.35 after them would make a second.
        for (int frame = 0; frame < 120; frame++, Driver.Frames())
        {
            float height = hub.Transform.Position.Y - ground;
            jumps += !airborne && height > 0.3f ? 1 : 0;
            airborne = height > 0.3f || airborne && height > 0.05f;
        }
        Assert.Equal(1, jumps);

        // The same control opens and closes the menu, so a tap that worked twice would leave
        // isPaused as it was.
        Driver.Tap(pause);
        Driver.Wait(0.5f);
        Assert.True(PauseMenu.isPaused);
        Driver.Tap(pause);
        Driver.Wait(0.5f);
        Assert.False(PauseMenu.isPaused);
    }

    [Fact]
    public void A_free_pointer_neither_looks_nor_fires_and_the_click_that_takes_it_back_is_no_shot()
    {
        Driver.Press(Tab);
        Driver.Look(500f, 0f);
        Driver.Frames();
        Assert.False(Screen.PointerLocked);

        // Held for half a second rather than pressed, so that a shot coming late from the same
        // click would be counted too.
        Driver.Hold(Fire);
        Driver.Wait(0.5f);
        Assert.Equal((true, 0), (Screen.PointerLocked, ShotsFired));
        Assert.Equal(0f, Yaw, 0.5f);

        Driver.Release(Fire);
        Driver.Press(Fire);
        Assert.Equal(1, ShotsFired);
    }

    [Fact]
    public void The_press_that_resumes_the_game_neither_fires_nor_jumps()
    {
        Driver.Press(Escape);
        Driver.Wait(0.5f);
        Driver.Click("RESUME");
        Driver.Wait(0.5f);

        // Pauses again, this time to resume with the pad's south button, which is also the jump.
        // The checks at the end cover both ways of resuming: no shot from the click, no jump from
        // the button.
        Driver.Press("<Gamepad>/start");
        Driver.Wait(0.5f);
        Driver.Hold("<Gamepad>/buttonSouth");

        Assert.False(Driver.WaitFor(() => hub.Transform.Position.Y > 0.3f, 1f));
        Assert.Equal((false, true, 0), (PauseMenu.isPaused, Screen.PointerLocked, ShotsFired));
    }

    [Fact]
    public void Losing_the_focus_frees_the_pointer_until_the_player_takes_it_back()
    {
        Runtime.SetFocus(false);
        Driver.Frames();
        Runtime.SetFocus(true);
        Driver.Frames();
        // Getting the focus back is not enough; the pointer stays free until a control asks for
        // it.
        Assert.False(Screen.PointerLocked);

        Driver.Press("<Gamepad>/select");
        Assert.True(Screen.PointerLocked);
    }

    [Fact]
    public void Aim_assist_pulls_for_a_pad_and_not_against_a_mouse()
    {
        Dummy.At(new(2f, 0f, 12f));
        // No pad has been touched yet, so the view must stay where it is despite the dummy.
        Driver.Wait(1f);
        Assert.Equal(0f, Yaw, 0.5f);

        Driver.Press("<Gamepad>/buttonWest");
        Driver.Wait(1f);
        // The dummy stands 2 to the side and 12 ahead, at about 9.5 degrees, so the range asks for
        // a pull most of the way there and hardly past it.
        Assert.InRange(Yaw, 5f, 11f);
    }

    [Fact]
    public void Resizing_minimising_and_unplugging_in_mid_fight_leave_nothing_stuck()
    {
        Driver.Hold("<Gamepad>/rightTrigger");
        Driver.Wait(0.3f);
        // The pad goes while its trigger is down, so no release ever comes from it; the mouse
        // button below is likewise still down when the focus goes.
        Devices.Remove(Driver.Gamepad);
        Screen.SetResolution(640, 900, fullScreen: false);
        Driver.Hold(Fire);
        Driver.Wait(0.3f);
        Runtime.SetFocus(false);
        Runtime.SetSuspended(true);
        Driver.Wait(0.3f);
        Assert.False(hub.IsShooting);

        Runtime.SetSuspended(false);
        Runtime.SetFocus(true);
        // Losing the focus freed the pointer, and a click on a free pointer only takes it back, so
        // it is taken back here before the shot that counts.
        Driver.Press(Tab);
        // The two holds may have fired any number of rounds, so the last press is measured against
        // the count here.
        int before = ShotsFired;
        Driver.Press(Fire);
        Assert.Equal(before + 1, ShotsFired);
    }
}
