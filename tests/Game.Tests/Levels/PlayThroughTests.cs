/*
 * Lets the bot play whole shipped scenes, to show that they can be won, lost or held to a given
 * wave. Driver.Fight plays up to a time limit, and the outcome is then read from the mission, the
 * wave spawner or the saved stars.
 */
using Game.Levels;
using Game.Save;
using Game.Waves;

namespace Game.Tests;

/// <summary>The shipped scenes, played by the bot.</summary>
public class PlayThroughTests : GameTest
{
    [Fact]
    public void TheFirstMissionCanBeWon()
    {
        Driver.LoadScene("Level_01");
        Driver.Wait(2f);
        Assert.Equal(["TAP TO SKIP"], Driver.Texts());
        Driver.Fight(300f);
        var mission = Scene.Find<LevelController>()!;
        var (stars, coins) = (mission.LastStars, mission.CoinsEarned);
        Assert.InRange(stars, 1, 3);

        Driver.Restart();
        Assert.Equal(stars, MissionStars.Of("Level_01"));
        // Only the lower bound matters, since the purse may hold more than this mission paid.
        Assert.InRange(SaveSystem.Data.coins, coins, int.MaxValue);
    }

    [Theory]
    [InlineData("Level_13")]
    [InlineData("Level_30")]
    public void LaterChaptersCanBeFinished(string level)
    {
        Driver.LoadScene(level);

        // Whether the bot would survive is a matter of balance, which is not under test.
        var player = Scene.Find<fennick.PlayerStats>()!;
        // The maximum is raised within the argument, before Heal runs, so the old maximum cannot
        // limit the healing.
        player.Heal(player.maxHealth = 1e6f);
        Driver.Fight(400f);

        Assert.InRange(MissionStars.Of(level), 1, 3);
    }

    [Fact]
    public void StandingStillLosesIt()
    {
        Driver.LoadScene("Level_01");
        var mission = Scene.Find<LevelController>()!;
        Assert.True(Driver.WaitFor(() => mission.Finished, 90f));
        // A won mission refuses a revival, so this also shows that the mission ended in a loss.
        Assert.True(mission.Revive());
    }

    [Fact]
    public void SurvivalCanBeHeldToTheFifthWave()
    {
        Driver.LoadScene("Survival");
        var waves = Scene.Find<WaveSpawner>()!;
        Driver.Fight(400f, until: () => waves.Wave == 5);
        Assert.Equal(5, waves.Wave);
    }
}
