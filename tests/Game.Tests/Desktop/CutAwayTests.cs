using fennick;
using Game.Levels;
using Game.Player;

namespace Game.Tests;

/// <summary>The wake-up cinematic and the dance, on a desktop: what ends them does nothing else, and the body waits.</summary>
public class CutAwayTests : GameTest
{
    const string Pad = "<Gamepad>/buttonSouth";

    static WeaponController Hub => Scene.Find<WeaponController>()!;
    static Vector3 Feet => Meadow.Player.Transform.Position;
    static int ShotsFired => Hub.Id!.magazineSize - Hub.Id.bulletsLeftInMagazine;

    /// <summary>Plugged in from the start, as a player's pad is: one that arrives in a cut-away plays for its first frame.</summary>
    public CutAwayTests() => Assert.NotNull(Driver.Gamepad);

    /// <summary>What stands in for a tap on the screen: the left button, Space and the pad's A.</summary>
    public static TheoryData<string> Taps => [Fire, Jump, Pad];

    /// <summary>Tapped again once let go, it does what it always does.</summary>
    static bool HasFiredOrJumped(Vector3 from) => ShotsFired == 1 || Feet.Y - from.Y > 0.3f;

    /// <summary>Where the player stands once the scene has settled.</summary>
    Vector3 SetDown(string scene, int zombies)
    {
        Driver.LoadMeadow(scene, zombies);
        Driver.Wait(1.5f);
        return Feet;
    }

    [Theory]
    [MemberData(nameof(Taps))]
    public void What_skips_the_cinematic_only_skips_it_and_the_body_waits_behind_it(string skip)
    {
        var feet = SetDown("Level_Test", zombies: 1);
        Hold(Forward, Aim);
        Driver.Press("<Keyboard>/2");
        Driver.Wait(1f);
        Assert.True(WakeUpCinematic.Playing);
        Assert.Equal((false, 0), (Hub.IsAiming, Hub.CurrentWeaponIndex));
        Assert.Equal(0f, Vector3.Distance(feet, Feet), 0.01f);

        Driver.Release(Forward);
        Driver.Release(Aim);
        Driver.Hold(skip);
        Driver.Frames(2);
        Assert.False(WakeUpCinematic.Playing);
        Assert.False(Driver.WaitFor(() => HasFiredOrJumped(feet), 1f));

        Driver.Release(skip);
        Driver.Wait(0.2f);
        Driver.Press(skip);
        Assert.True(Driver.WaitFor(() => HasFiredOrJumped(feet), 0.5f));
    }

    [Theory]
    [MemberData(nameof(Taps))]
    public void What_ends_a_dance_only_ends_it_and_the_body_stays_where_it_danced(string end)
    {
        var feet = SetDown("Field", zombies: 0);
        Driver.Press("<Keyboard>/b");
        Driver.Wait(0.5f);
        HoldFor(2f, Forward);
        Assert.True(EmoteDirector.Playing && Driver.Shows("TAP TO RETURN"));
        Assert.Equal(0f, Vector3.Distance(feet, Feet), 0.01f);

        Driver.Hold(end);
        Driver.Frames(2);
        Assert.False(EmoteDirector.Playing || Driver.Shows("TAP TO RETURN"));
        Assert.False(Driver.WaitFor(() => HasFiredOrJumped(feet), 1f));
        Assert.Equal(0f, Vector3.Distance(feet, Feet), 0.01f);
    }

    [Fact]
    public void Escape_in_the_cinematic_shows_the_menu_over_it_and_resuming_plays_the_rest()
    {
        Driver.LoadMeadow("Level_Test", zombies: 1);
        Driver.Wait(2f);
        Driver.Press(Escape);
        Driver.Wait(0.5f);
        Assert.True(PauseMenu.isPaused && Driver.Shows("RESUME"));
        Assert.Contains("TAP TO SKIP", Driver.Texts());

        Driver.Wait(4f);
        Assert.True(WakeUpCinematic.Playing);
        Driver.Click("RESUME");
        Driver.Wait(1f);
        Assert.Equal((false, true, 0), (PauseMenu.isPaused, WakeUpCinematic.Playing, ShotsFired));

        Assert.True(Driver.WaitFor(() => !WakeUpCinematic.Playing, 3f));
        Assert.True(Scene.All<Camera>().All(camera => camera.Mask != LayerMask.None));
    }
}
