/*
 * Checks what is laid over the game: the scene fader, the boss cut-in, the combat display, title
 * cards, the coach and the pause menu. Several of these change or ignore the clock, so tests
 * compare the time scale, the physics step and unscaled time as well as the words on screen.
 * Driver passes the time and supplies the input.
 */
using fennick;
using Game.UI;

namespace Game.Tests;

public class OverlayTests : ScreenTest
{
    static void Roar() => CinematicBars.Play("BOSS", "THE BRUTE", Color.Red, slowMo: 0.35f, hold: 1.3f);

    [Fact]
    public void The_fader_runs_one_change_at_a_time_behind_a_card_even_with_time_stopped()
    {
        Scene.Register(new SceneRecipe("Level_77", "Tests/Level_77", () => { }));
        // A blank name is dropped silently: the single error found below belongs to the unknown
        // scene.
        SceneFader.Load("  ");
        SceneFader.Load("Nowhere");
        Assert.Contains("[SceneFader] Scene not in Build Settings: Nowhere", Assert.Single(Driver.TakeErrors()));
        Assert.Null(Scene.FindNamed("[SceneFader]"));

        // With game time stopped, the fader has to run on unscaled time or it would never arrive.
        Clock.TimeScale = 0f;
        float start = Clock.UnscaledTime;
        SceneFader.Load("Level_77");
        // Asked for while the first change is running, so it has to be dropped.
        SceneFader.Load("MainMenu");
        Driver.Until("MISSION 77 CLEAR THE INFECTED SECTOR");
        AwaitArrival();
        Assert.Equal(("Level_77", 1f), (Scene.Current.Name, Clock.TimeScale));
        // One change takes 1.83 seconds; a second one queued behind it would show up as extra
        // time.
        Assert.Equal(0.28f + 1.1f + 0.45f, Clock.UnscaledTime - start, 0.1f);
    }

    [Theory]
    [InlineData("nothing", 1f)]
    [InlineData("pause", 1f)]
    [InlineData("another cut-in", 1f)]
    [InlineData("death", 0f)]
    public void A_cut_in_gives_back_only_the_time_that_is_still_its_own(string interruption, float timeScale)
    {
        EnterMission();
        Roar();
        Driver.Wait(0.5f);
        if (interruption == "pause")
            Driver.Press(Escape);
        if (interruption == "another cut-in")
            Roar();
        Driver.Frames(2);
        // The physics step shrinks with the time scale, so the number of steps per real second
        // stays the same. A second cut-in must not multiply the slowdown to 0.1225, and Escape
        // must not change it.
        Assert.Equal((0.35f, Clock.DefaultPhysicsStep * 0.35f), (Clock.TimeScale, Clock.PhysicsStep));
        if (interruption == "death")
            Die();
        Driver.Wait(2.4f);
        // Death has set the scale to 0 in the meantime, and the ending cut-in must leave that
        // alone, though it still restores the physics step.
        Assert.Equal((timeScale, Clock.DefaultPhysicsStep), (Clock.TimeScale, Clock.PhysicsStep));
        Assert.Null(Scene.Find<CinematicBars>());
    }

    [Fact]
    public void The_hud_trails_a_blow_and_points_at_the_nearest_enemy()
    {
        Enter(() => Array.ForEach([new Vector3(4f, 0f, 0f), new(0f, 0f, 9f)], at => AddTarget(at)));
        Player.Damage(30f, isHeadshot: false);
        Driver.Wait(0.4f);

        var area = Scene.FindNamed("CombatHudCanvas/SafeArea")!.Transform;
        Assert.Equal(0.7f, area.Find("HealthBar/Fill")!.Rect.AnchorMax.X, 0.01f);
        // The fill drops to 0.7 at once, while after 0.4 seconds the trail is still on its way
        // down from 1.
        Assert.Equal(0.82f, area.Find("HealthBar/Trail")!.Rect.AnchorMax.X, 0.02f);
        var arc = Assert.Single(
            area.GetAllInChildren<Picture>(),
            part => part.Owner.Name.StartsWith("DamageArc") && part.Alpha > 0f
        );
        // The blow names no source, so the arc turns to the enemy 4 units to the right, not the
        // one 9 units ahead.
        Assert.Equal(1f, arc.Transform.Up.X, 0.01f);
        Assert.False(area.Find("Status")!.Owner.Active);
    }

    [Theory]
    [InlineData("Training", "TRAINING GROUND", "EVERY WEAPON  -  NO RISK")]
    [InlineData("Level_99", "LEVEL 99", "TOXIC FOG  -  CLEAR THE AREA")]
    [InlineData("Intro", "", "")]
    public void The_title_card_describes_a_scene(string scene, string title, string mood) =>
        Assert.Equal(
            (title != "", title, mood),
            (MissionIntro.TryDescribe(scene, out string heading, out string line), heading, line)
        );

    [Fact]
    public void The_coach_moves_on_by_deed_or_by_time_and_never_comes_back()
    {
        Enter(() => { }, "Level_01");
        Assert.True(Driver.WaitFor(() => !Levels.WakeUpCinematic.Playing));
        Driver.Until("1/6", 1f);
        Driver.Hold(Forward);
        Driver.Until("2/6", 2f);
        Driver.Release(Forward);
        Driver.Wait(13f);
        // With nothing done, the second hint lasts more than 13 seconds and then gives way within
        // 2 more. The hints before and after it go sooner, by moving and by firing.
        Assert.True(Driver.Shows("2/6"));
        Driver.Until("3/6", 2f);
        Driver.Press(Fire);
        Driver.Until("4/6", 1f);
        Driver.Until("GOOD LUCK", 45f);

        Driver.LoadScene("Level_01");
        Assert.Null(Scene.Find<FirstMissionCoach>());
    }

    [Fact]
    public void The_pause_menu_names_the_scene_and_hides_the_hud()
    {
        Enter(() => { }, "Survival");
        Driver.Wait(3f);
        Driver.Press(Escape);
        Driver.Wait(0.5f);
        Assert.True(PauseMenu.isPaused && Driver.Shows("PAUSED") && Driver.Shows("SURVIVAL"));
        // The display is hidden through its group's alpha; its object is still in the scene to be
        // found.
        Assert.Equal(0f, Scene.FindNamed("CombatHudCanvas")!.Get<UiGroup>()!.Alpha);
    }
}
