/*
 * Plays through the proving ground's graviton, curtain and trial menu with simulated keys and
 * pointer, then reads the scene to see what happened. Each test places the player or opens the
 * menu itself, and lets game time pass through the Driver before it checks a movement or a fade.
 * Helpers such as StandAt, LookAt and Await come from the base class.
 */
using fennick;
using Workshop;
using static Game.Tests.DefaultKeys;
using static Workshop.ProvingGround;

namespace Game.Tests;

/// <summary>The small parts that a designer places, as the proving ground places them, worked by keys and mouse.</summary>
public class DesignerPartTests : ProvingGroundTest
{
    /// <summary>
    /// Index 0 is the crate with the greatest X. The order is worked out afresh on each call, so a
    /// test keeps the transforms it needs before it moves a crate.
    /// </summary>
    static Transform Crate(int index) =>
        Scene
            .Live<BoxCollider>()
            .Where(box => box.Owner.Name == "LooseCrate")
            .OrderByDescending(box => box.Transform.Position.X)
            .ElementAt(index)
            .Transform;

    /// <summary>
    /// Follows the eye, so turning the view moves the point to which a held crate must come.
    /// </summary>
    static Vector3 PointAhead => Eye.Position + Eye.Forward * GravitonReach;

    [Fact]
    public void The_graviton_draws_the_crate_last_looked_at_ahead_and_keeps_it_while_the_view_turns()
    {
        var pickup = The<WeaponPickeable>("Graviton");
        StandAt(pickup.Transform.Position - Vector3.Forward * 2f);
        LookAt(pickup.Transform.Position + Vector3.Up * 0.4f);
        HoldFor(0.1f, Use);
        Driver.Wait(1f);
        Assert.Equal("Graviton", Player.WeaponReference.Weapon?._name);

        var (crate, neighbour) = (Crate(1), Crate(0));
        // The neighbour's place is kept to show at the end that the pull moved one crate only.
        var neighbourAt = neighbour.Position;
        StandAt(crate.Position.Flat + Vector3.Forward * 2f);
        LookAt(crate.Position);
        float before = Vector3.Distance(crate.Position, PointAhead);
        HoldFor(0.05f, Fire);
        Assert.True(Vector3.Distance(crate.Position, PointAhead) < before - 0.5f, $"Not pulled: {crate.Position}");

        // Held, though the ray of the new look no longer meets it.
        LookAt(crate.Position + new Vector3(3f, 1.2f, 0f));
        HoldFor(1f, Fire);
        Assert.True(Vector3.Distance(crate.Position, PointAhead) < 0.05f, $"{crate.Position} is not {PointAhead}");

        var letGo = crate.Position;
        Driver.Wait(0.5f);
        // Compared exactly: once the trigger is let go, the crate may not drift or fall within
        // half a second.
        Assert.Equal((letGo, neighbourAt), (crate.Position, neighbour.Position));
    }

    [Fact]
    public void The_curtain_stops_the_player_once_then_lets_them_through_and_still_bears_its_crate()
    {
        var crate = The<Body>("CrateOnTheCurtain").Transform;
        float resting = crate.Position.Y;
        float face = Lanes.Curtain.Z + 6.5f - CurtainSize.Z / 2f;
        StandAt(Lanes.Curtain);
        Hold(Forward);
        // The player must first be seen running. Otherwise the wait for a speed below 0.5 would be
        // met at once, from standing still.
        Await(() => Velocity.Z > 3f);
        Await(() => Velocity.Z < 0.5f);
        Assert.InRange(Position.Z, face - 0.6f, face);

        // Forward is still held from before the stop, so the same push now carries the player
        // through and a metre past the far side.
        Await(() => Position.Z > face + CurtainSize.Z + 1f);
        HoldFor(0f, Forward);
        Driver.Wait(1f);
        Assert.Equal(resting, crate.Position.Y, 0.02f);
    }

    [Fact]
    public void A_key_shows_and_hides_the_menu_whose_sections_fade_in_and_whose_heading_sways_with_the_pointer()
    {
        Assert.False(Driver.Shows("WORKSHOP"));
        Driver.Press(TrialMenu.Key);
        Assert.True(Driver.Shows("WORKSHOP") && Driver.Shows("SCENES"));
        Driver.Press(TrialMenu.Key);
        Assert.False(Driver.Shows("WORKSHOP"));

        Driver.Press(TrialMenu.Key);
        Driver.Press(Tab);
        Driver.Click("SCENES");
        var scenes = Scene.Live<UiGroup>().Single(group => group.Owner.Name == "Scenes");
        // Checked right after the click, while the section is still fading in; 0.35 seconds later
        // it must be fully opaque.
        Assert.InRange(scenes.Alpha, 0.01f, 0.2f);
        Assert.False(Driver.Shows("KEYS"));
        Driver.Wait(0.35f);
        Assert.Equal(1f, scenes.Alpha);

        var heading = Scene.Live<UISway>().Single().Owner.Rect;
        Driver.Desk.PlacePointer(Vector2.Zero);
        Driver.Wait(2f);
        // The heading shifts by 3% of the pointer's distance from the centre. With the pointer at
        // the corner of a 1280 by 720 screen that is (19.2, 10.8), and at the centre it is zero.
        Assert.True(Vector2.Distance(heading.Offset, Screen.Size / 2f * 0.03f) < 0.05f, $"{heading.Offset}");
        Driver.Desk.PlacePointer(Screen.Size / 2f);
        Driver.Wait(2f);
        Assert.True(heading.Offset.Length() < 0.05f, $"{heading.Offset}");

        Driver.Click("BACK");
        Driver.Click("CLOSE");
        Assert.False(Driver.Shows("WORKSHOP"));
    }

    [Fact]
    public void The_menu_starts_the_ground_again_at_once_and_loads_the_yard_in_the_background()
    {
        Driver.Press(TrialMenu.Key);
        Driver.Press(Tab);
        Driver.Click("SCENES");
        int loads = Scene.LoadCount;
        var menu = MainMenuManager.Instance;

        Driver.Click("START AGAIN");
        Driver.Frames();
        // The scene's name is the same before and after, so the load count is what proves that it
        // started again.
        Assert.Equal((loads + 1, ProvingGround.Name), (Scene.LoadCount, Scene.Current.Name));
        Driver.Wait(1f);
        Assert.True(MainMenuManager.Instance.Exists() && MainMenuManager.Instance != menu);
        Assert.False(Driver.Shows("WORKSHOP"));

        Driver.Press(TrialMenu.Key);
        Driver.Press(Tab);
        Driver.Click("SCENES");
        Driver.Click("ZOMBIE YARD");
        Driver.Frames();
        // The ground is still current just after the click, as the yard loads in the background;
        // the wait below sees the change.
        Assert.Equal(ProvingGround.Name, Scene.Current.Name);
        Await(() => Scene.Current.Name == ZombieYard.Name);
    }
}
