/*
 * Runs one mission on the open meadow and checks its score, pay, saving, revival and the release
 * of its zombies. Begin puts the given number of zombies ahead of the player together with a
 * LevelController, whose level id picks the save record. Kills are noticed when frames are played,
 * so the tests advance the driver before they read a result.
 */
using Game.Core;
using Game.Levels;
using Game.Save;

namespace Game.Tests;

public class MissionTests : GameTest
{
    LevelController Begin(int zombies, string id = "Outpost")
    {
        Driver.LoadMeadow(
            "Mission",
            zombies,
            site => site.Add(new LevelController { definition = new() { levelId = id } })
        );
        return Scene.Find<LevelController>()!;
    }

    static int Fighting() => Meadow.Zombies.Count(zombie => zombie.CombatEnabled);

    [Fact]
    public void AWinIsScoredPaidAndSavedAndIsFinal()
    {
        var mission = Begin(zombies: 3);
        int coins = Economy.Coins;
        List<int> scores = [];
        mission.onLevelWon.Add(scores.Add);

        Meadow.Zombies.ForEach(Meadow.Kill);
        // One event too many: the count must stay at the three zombies that died.
        GameEvents.RaiseEnemyKilled();
        Driver.Frames();
        // A death after the win must not turn it into a loss.
        Meadow.Player.Kill();

        // 500 for the win and 100 for each of 3 kills; two kills give the 700 expected in the next
        // test.
        Assert.Equal([800], scores);
        Assert.Equal((3, 3 * 180 + 2250, 2), (mission.Kills, mission.CoinsEarned, mission.LastStars));
        Assert.True(mission.ProgressSaved);
        Assert.False(mission.Revive());

        Driver.Restart();
        var record = SaveSystem.Data.GetOrCreateLevel("Outpost");
        Assert.Equal((true, 800, 2), (record.completed, record.bestScore, record.stars));
        Assert.Equal((coins + 2790, 3), (Economy.Coins, SaveSystem.Data.totalKills));
    }

    [Fact]
    public void ARepeatedWinNeitherCountsTheMissionAgainNorLowersItsBest()
    {
        // The weaker win comes second, so its 600 must not replace the 700.
        foreach (int zombies in (int[])[2, 1])
        {
            Begin(zombies);
            Meadow.Zombies.ForEach(Meadow.Kill);
            Driver.Frames();
        }
        Assert.Equal(
            (1, 700),
            (SaveSystem.Data.totalLevelsCompleted, SaveSystem.Data.GetOrCreateLevel("Outpost").bestScore)
        );
    }

    [Fact]
    public void AWinThatCannotBeSavedStandsAndSaysSo()
    {
        var mission = Begin(zombies: 1);
        // A directory in the place of the temporary file makes the write fail.
        Directory.CreateDirectory(DataFolder.PathOf("save.json.tmp")!);
        Meadow.Zombies[0].Kill();
        Driver.Frames();
        Driver.TakeErrors();

        Assert.True(SaveSystem.Data.GetOrCreateLevel("Outpost").completed);
        Assert.False(mission.ProgressSaved);
    }

    [Fact]
    public void KillsWhileThePlayerIsDownCountOnlyAfterARevive()
    {
        var mission = Begin(zombies: 2);
        Meadow.Player.Kill();
        Meadow.Zombies.ForEach(Meadow.Kill);
        Driver.Frames(3);
        Assert.Equal((true, 0, 0), (mission.Finished, mission.Kills, mission.CoinsEarned));

        Assert.True(mission.Revive());
        // Revive alone does not count the kills; the player must also stand again, which Respawn
        // brings about below.
        Driver.Frames();
        Assert.Equal(0, mission.Kills);

        Meadow.Player.Respawn(Vector3.Zero);
        Driver.Frames();
        Assert.Equal(2, mission.Kills);
        Assert.True(SaveSystem.Data.GetOrCreateLevel("Outpost").completed);
    }

    [Fact]
    public void CarriedKillsLeaveOneToDo()
    {
        CarryOver.SetCampaign("Outpost", 9);
        // Nine carried kills would already finish a mission of three, so they are cut to 2.
        Assert.Equal(2, Begin(zombies: 3).Kills);
    }

    [Fact]
    public void TheFirstMissionReleasesTheNearestThreeAndThenOneForEachKill()
    {
        var mission = Begin(zombies: 7, id: "level_01");
        // Killed within the opening grace: its replacement is owed but must wait until the grace
        // ends.
        Meadow.Zombies[0].Kill();
        Driver.Wait(1.9f);
        Assert.True(mission.IsInOpeningGrace);
        Assert.Equal(0, Fighting());

        Driver.Wait(0.2f);
        Assert.Equal([true, true, true, false, false, false], Meadow.Zombies.Select(zombie => zombie.CombatEnabled));
        // The fourth is the replacement for that early kill. The 2 s after it show that time alone
        // releases nobody.
        Driver.Wait(0.45f);
        Assert.Equal(4, Fighting());
        Driver.Wait(2f);
        Assert.Equal(4, Fighting());

        Meadow.Zombies[0].Kill();
        Driver.Wait(0.5f);
        // The nearest fighter died, so three of the four are left and one more joins them; the
        // fifth still waits.
        Assert.Equal([true, true, true, true, false], Meadow.Zombies.Select(zombie => zombie.CombatEnabled));
    }
}
