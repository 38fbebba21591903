/*
 * Follows the boss zombie from its entrance to the payout for killing it. Each test opens a yard
 * with a boss at a chosen distance, lets frames run, and then reads the banner, the opacity of the
 * health bar, the damage taken or the saved coins. The distance decides the course: from 29.5 the
 * boss comes on and roars, while at 40 it can be killed before it has noticed the player.
 */
using Content.Zombies;
using Game.Enemies;
using Game.Levels;
using Game.Save;
using static Game.Tests.DefaultKeys;

namespace Game.Tests;

public class BossTests : ZombieTest
{
    static SceneObject Boss => Scene.Find<BossZombie>()!.Owner;
    static float BarAlpha => Boss.Transform.Find("BossBar")!.Get<UiGroup>()!.Alpha;

    [Fact]
    public void It_roars_when_near_shows_its_health_and_hits_hard()
    {
        EnterYard(yard => ZombieTemplates.PlaceBoss(yard, new(0f, 0f, 29.5f), 180f));
        Driver.Frames(2);
        Assert.Equal(0f, BarAlpha);
        Driver.Until("BOSS", 4f);
        Assert.True(Driver.WaitFor(() => DamageTaken > 0f));
        Assert.Equal(30f, DamageTaken);
        Assert.InRange(SkullOf(Boss).Y, 2.3f, 3.5f);

        // Half of the current health is taken, so the right edge of the fill must stand at 0.5.
        HealthOf(Boss).Damage(HealthOf(Boss).health / 2f, false);
        Driver.Frames();
        Assert.Equal((1f, 0.5f), (BarAlpha, Boss.Transform.FindBelow("Fill")!.Rect.AnchorMax.X));
        Kill(Boss);
        Driver.Until("THE BRUTE  DOWN   +5,000 COINS", 1f);
        Driver.Wait(3.8f);
        Assert.Equal(0f, BarAlpha);
        Assert.Single(Logged, line => line.StartsWith("[CinematicBars] BOSS"));
    }

    /// <summary>The bar is the screen's, not the fight's: behind the pause menu it fades as it would without.</summary>
    [Fact]
    public void Its_bar_fades_out_on_time_behind_the_pause_menu()
    {
        EnterYard(yard => ZombieTemplates.PlaceBoss(yard, new(0f, 0f, 29.5f), 180f));
        Driver.Until("BOSS", 4f);
        // Waits for time to run at its normal rate, so that the pause below is what stops it.
        Assert.True(Driver.WaitFor(() => Clock.TimeScale == 1f));
        Kill(Boss);
        Driver.Press(Escape);
        Assert.True(fennick.PauseMenu.isPaused);
        Driver.Wait(3.8f);
        Assert.Equal(0f, BarAlpha);
    }

    [Fact]
    public void Killed_from_afar_it_pays_once_never_roars_and_shows_no_bar()
    {
        EnterYard(yard => ZombieTemplates.PlaceBoss(yard, new(0f, 0f, 40f), 180f));
        Driver.Frames(2);
        var coins = SaveSystem.Data.coins;
        Kill(Boss);
        // A second death must not pay again. The body is then moved close to the player, where a
        // living boss would roar.
        HealthOf(Boss).Die();
        Boss.Transform.Position = new(0f, 0f, 5f);
        Assert.False(Driver.WaitFor(() => BarAlpha > 0f || Driver.Shows("BOSS"), 4f));
        Assert.Equal(coins + 5000, SaveSystem.Data.coins);
    }

    [Fact]
    public void The_bonus_for_a_winning_kill_is_in_the_save_file()
    {
        EnterYard(yard =>
        {
            ZombieTemplates.PlaceBoss(yard, new(0f, 0f, 40f), 180f);
            yard.Add(new LevelController { definition = new() { levelId = "Level_10" } });
        });
        Driver.Frames(2);
        var (mission, coins) = (Scene.Find<LevelController>()!, SaveSystem.Data.coins);
        Kill(Boss);
        Driver.Frames(2);
        Assert.True(mission.Finished);
        // Drops the save data held in memory, so the next read of Data must come from the file and
        // shows whether the bonus was written there.
        SaveSystem.ResetStatics();
        Assert.Equal(coins + 5000 + mission.CoinsEarned, SaveSystem.Data.coins);
    }
}
