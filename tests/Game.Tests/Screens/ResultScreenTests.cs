/*
 * Plays missions and a survival run to their end and checks what the result screens do to the
 * clock, the pointer, the gems and the player. Each test enters a scene built by ScreenTest, wins
 * by shooting its one target or loses through Die, and then works the panel by clicks and keys.
 * Gems start at 500, so a balance tells whether a revive was paid for. Adverts end only when a
 * test calls Advert.Finish.
 */
using fennick;
using Game.Core;
using Game.Levels;
using Game.Player;
using Game.Save;
using Game.UI;
using Game.Waves;
using Game.Weapons;

namespace Game.Tests;

public class ResultScreenTests : ScreenTest
{
    [Fact]
    public void A_win_counts_its_last_shot_and_leaves_the_clock_as_it_should_be()
    {
        EnterMission();
        Assert.True(Driver.Shows("TARGETS   0  /  1"));
        // The bars would hold their own slow motion of 0.35 for 5 seconds, well past the winning
        // shot. The clock must follow the win instead: 0.25 at first, then 0 at the panel with the
        // physics step back at its default.
        CinematicBars.Play("BOSS", "THE BRUTE", Color.Red, slowMo: 0.35f, hold: 5f);
        Driver.Press(Fire);
        Driver.Wait(0.4f);
        Assert.Equal(0.25f, Clock.TimeScale);

        Driver.Until("MISSION COMPLETE");
        Driver.Until("VICTORY");
        Assert.True(Driver.Shows("KILLS 1      HEADSHOTS 1      ACCURACY 100%"), string.Join('|', Driver.Texts()));
        Assert.Equal((0f, Clock.DefaultPhysicsStep), (Clock.TimeScale, Clock.PhysicsStep));
        Assert.Equal(3, SaveSystem.Data.GetOrCreateLevel(Drill).stars);

        Driver.Click("MAIN MENU");
        AwaitArrival();
        Assert.Equal(("MainMenu", 1f, false), (Scene.Current.Name, Clock.TimeScale, Screen.PointerLocked));
    }

    [Fact]
    public void What_is_held_through_a_win_does_nothing_after_it_and_a_click_leaves_the_victory_dance_be()
    {
        EnterMission();
        var hub = Scene.Find<WeaponController>()!;
        Hold(Fire, Forward);
        Assert.True(Driver.WaitFor(() => Scene.Find<LevelController>()!.Finished, 1f));
        // Counted once the level is finished, while fire is still held, so any later shot shows as
        // a difference.
        int shots = CombatFeel.ShotsFired;
        Driver.Until("MISSION COMPLETE");
        Assert.Equal(shots, CombatFeel.ShotsFired);

        // Released first, so that the presses after it are new ones and not the old hold going on.
        Driver.Release(Fire);
        Driver.Press("<Keyboard>/2");
        Driver.Press(Fire);
        // Once the walk that it was in has come to a stop.
        Driver.Wait(0.5f);
        var feet = Player.Transform.Position;
        Driver.Hold(Fire);
        Driver.Until("VICTORY");
        // One shot in all, none since the win, and the first weapon still in hand although key 2
        // was pressed.
        Assert.Equal((1, shots, 0), (shots, CombatFeel.ShotsFired, hub.CurrentWeaponIndex));
        Assert.Equal(0f, Vector3.Distance(feet, Player.Transform.Position), 0.01f);
        Assert.True(EmoteDirector.Playing);
    }

    [Fact]
    public void Gem_revives_double_in_price_until_the_gems_run_out_and_a_retry_starts_again()
    {
        EnterMission();
        // The four prices add up to 450, which leaves 50 of the 500 gems. The next price stays at
        // 240 and cannot be met.
        foreach (int price in (int[])[30, 60, 120, 240])
        {
            Die();
            Driver.Click($"REVIVE  {price} GEMS");
            Assert.False(Player.IsDead);
            AssertFightRuns();
        }
        Die();
        Driver.Click("REVIVE  240 GEMS");
        Assert.True(Driver.Shows("NOT ENOUGH GEMS (50 / 240)") && Player.IsDead);

        Driver.Click("RETRY");
        AwaitArrival();
        AssertFightRuns();
        Die();
        Assert.True(Driver.Shows("REVIVE  30 GEMS"));
    }

    [Fact]
    public void Gems_paid_for_a_revive_that_is_refused_are_back_in_the_save_file()
    {
        EnterMission();
        Die();
        // Without its level controller the scene refuses the revive after the gems are paid.
        Scene.Find<LevelController>()!.DestroyComponentNow();
        Driver.Click("REVIVE  30 GEMS");
        // Drops the save held in memory, so the balance below comes from the file.
        SaveSystem.ResetStatics();
        Assert.Equal((true, 500), (Player.IsDead, Economy.Gems));
    }

    [Fact]
    public void Only_a_finished_advert_revives_and_only_once()
    {
        EnterMission();
        Die();
        Driver.Wait(0.5f);
        Driver.Click("REVIVE  (AD)");
        // Clicked while the advert is still running: the final balance of 500 shows that it sold
        // nothing.
        Driver.Click("REVIVE  30 GEMS");
        Advert.Finish!(false);
        Driver.Frames();
        Assert.True(Driver.Shows("VIDEO NOT FINISHED - NO REVIVE") && Player.IsDead);

        Driver.Wait(1.2f);
        Driver.Click("REVIVE  (AD)");
        // Escape during the advert must not start the way to the menu, which the transition check
        // below confirms.
        Driver.Press(Escape);
        Advert.Finish!(true);
        Driver.Frames();
        Assert.Equal((false, false, 500), (Player.IsDead, SceneFader.IsTransitioning, Economy.Gems));
        AssertFightRuns();

        Die();
        Assert.False(Driver.Shows("(AD)"));
    }

    [Fact]
    public void Back_leaves_the_panel_only_after_a_moment_and_nothing_is_sold_on_the_way_out()
    {
        EnterMission();
        Die();
        Driver.Press(Escape);
        Assert.False(SceneFader.IsTransitioning);
        Driver.Wait(0.4f);
        Driver.Press(Escape);
        // Clicked after the way out has begun, so the 500 gems must stay whole.
        Driver.Click("REVIVE  30 GEMS");
        AwaitArrival();
        Assert.Equal(("MainMenu", 500, false), (Scene.Current.Name, Economy.Gems, PauseMenu.isPaused));
    }

    [Fact]
    public void Survival_game_over_holds_the_pointer_against_the_pause_menu()
    {
        var idler = Template.Build(() => AddTarget(default).Owner);
        Enter(() =>
        {
            var waves = new SceneObject("Waves") { Transform = { Position = new(20f, 0f, 20f) } };
            waves.Add(new WaveSpawner { enemyPrefabs = [idler], spawnPoints = [waves.Transform] });
            waves.Add<SurvivalUI>();
        });
        Driver.Press(Escape);
        Die();
        Assert.True(Driver.Shows("YOU FELL") && !PauseMenu.isPaused);
        // Checked after every press, so a pause menu that only toggles open and shut is caught
        // too.
        for (int presses = 0; presses < 3; presses++)
        {
            Driver.Press(Escape);
            Assert.False(Screen.PointerLocked || PauseMenu.isPaused);
        }
        Driver.Click("REVIVE 30 GEMS");
        AssertFightRuns();

        Die();
        Driver.Wait(1f);
        Driver.Click("MENU");
        // Only the first revive was paid, 500 - 30 = 470; this one comes after MENU and must cost
        // nothing.
        Driver.Click("REVIVE 60 GEMS");
        AwaitArrival();
        Assert.Equal(("MainMenu", 470), (Scene.Current.Name, Economy.Gems));
    }
}
