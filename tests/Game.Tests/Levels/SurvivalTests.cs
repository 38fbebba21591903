/*
 * Runs survival waves on the open meadow and checks pay, pauses, revival and saved bests. Begin
 * adds a spawner with one kind of zombie and one gate 40 m ahead, and ClearFirstWave goes on from
 * there to the pause after wave 1. The tests tell the waves apart by time, so their waits depend
 * on the spawner's delays.
 */
using Content.Zombies;
using Game.Core;
using Game.Enemies;
using Game.Save;
using Game.Waves;

namespace Game.Tests;

public class SurvivalTests : GameTest
{
    WaveSpawner Begin()
    {
        Driver.LoadMeadow(
            "Arena",
            zombies: 0,
            site =>
            {
                var gate = new SceneObject("Gate", site).Transform;
                gate.Position = new(0f, 0f, 40f);
                site.Add(new WaveSpawner { enemyPrefabs = ZombieTemplates.Hunters()[..1], spawnPoints = [gate] });
            }
        );
        // Shields the player for good, so that only a test's own Kill ends the run.
        EnemyAI.PlayerShieldUntil = float.MaxValue;
        return Scene.Find<WaveSpawner>()!;
    }

    WaveSpawner ClearFirstWave()
    {
        var waves = Begin();
        Driver.Wait(4.2f);
        Meadow.Zombies.ForEach(Meadow.Kill);
        Driver.Frames(2);
        return waves;
    }

    static void Revive(WaveSpawner waves)
    {
        Assert.True(waves.Revive());
        Meadow.Player.Respawn(Vector3.Zero);
    }

    [Fact]
    public void AClearedWavePaysAndALargerOneFollowsThePause()
    {
        var waves = ClearFirstWave();
        Assert.Equal((650, 1080), (waves.Score, waves.CoinsEarned));
        // Just short of the pause of about 5 s, so wave 2 must not have begun.
        Driver.Wait(4.8f);
        Assert.Equal(1, waves.Wave);
        Driver.Wait(10f);
        Assert.Equal((2, 6), (waves.Wave, Meadow.Zombies.Count));
    }

    [Fact]
    public void ADeathInThePauseDoesNotPayTheWaveAgain()
    {
        var waves = ClearFirstWave();
        Meadow.Player.Kill();
        Revive(waves);
        // The next wave comes after the revival, with score and coins as they were before the
        // death.
        Driver.Wait(5.1f);
        Assert.Equal((2, 650, 1080), (waves.Wave, waves.Score, waves.CoinsEarned));
    }

    [Fact]
    public void ADeathSavesEachBestByItselfAndARevivedWaveGetsNoMoreZombies()
    {
        SaveSystem.Data.survivalBestScore = 9000;
        CarryOver.SetSurvival(wave: 2, score: 1200);
        var waves = Begin();
        // Long enough for the wave to have begun, so the death falls in the middle of it.
        Driver.Wait(1.5f);
        Meadow.Player.Kill();
        Revive(waves);
        Driver.Wait(6f);
        Assert.Equal(2, Meadow.Zombies.Count);

        Meadow.Zombies.ForEach(Meadow.Kill);
        Driver.Frames(2);
        // 1200 carried over, 100 for each of two kills and 250 for the cleared wave.
        Assert.Equal(1200 + 200 + 250, waves.Score);

        Driver.Restart();
        // Wave 2 is a new best and is saved, while the score stays below 9000 and leaves that
        // record alone.
        Assert.Equal((2, 9000), (SaveSystem.Data.survivalBestWave, SaveSystem.Data.survivalBestScore));
    }
}
