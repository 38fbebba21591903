using fennick;
using Game.Core;
using Game.Google;
using Game.Levels;
using Game.Save;

namespace Game.Waves;

/// <summary>Endless survival: ever larger waves, each of which must be wiped out before the next comes.</summary>
public sealed class WaveSpawner : Component
{
    public const int CoinsPerKill = 120;
    public const int CoinsPerWave = 600;

    const int SurvivorWave = 10;

    public SceneObject[] enemyPrefabs = [];
    public Transform[] spawnPoints = [];

    public int baseEnemiesPerWave = 4;
    public int extraEnemiesPerWave = 2;
    public float secondsBetweenWaves = 5f;
    public float secondsBetweenSpawns = 1f;

    public int scorePerKill = 100;
    public int bonusPerWaveCleared = 250;

    public Signal<int> onWaveStarted = new();

    /// <summary>The living and the size of the wave, after every spawn and every death.</summary>
    public Signal<int, int> onAliveChanged = new();

    public Signal<int> onScoreChanged = new();

    /// <summary>With the wave and the score, once the bests are saved.</summary>
    public Signal<int, int> onGameOver = new();

    readonly HashSet<EnemyKillReporter> _alive = [];
    int _spawnedThisWave;
    bool _wavePaid;
    bool _gameOver;
    PlayerStats? _player;

    /// <summary>0 before the first.</summary>
    public int Wave { get; private set; }

    public int Score { get; private set; }
    public int CoinsEarned { get; private set; }

    /// <summary>Goes on with the zombies that are already here; the rest of their wave never comes. The caller revives the player.</summary>
    public bool Revive()
    {
        if (!_gameOver)
            return false;
        _gameOver = false;
        StopRoutines();
        Run(PlayWaves(resume: true));
        return true;
    }

    protected override void OnFirstFrame()
    {
        if (CarryOver.TakeSurvival(out int wave, out int score))
            (Wave, Score) = (Math.Max(0, wave - 1), score);
        _player = Scene.Find<PlayerStats>();
        _player?.AddOnDieListener(EndRun);
        Run(PlayWaves(resume: false));
    }

    protected override void OnDestroyed() => _player.OrNull()?.RemoveOnDieListener(EndRun);

    /// <summary>Its waits are on the hostile clock: a pause neither brings the next zombie nearer nor puts it off.</summary>
    IEnumerator<Wait> PlayWaves(bool resume)
    {
        for (; !_gameOver; resume = false)
        {
            if (!resume)
                yield return Wait.For(SpawnNextWave());
            while (_alive.Count > 0 && !_gameOver)
                yield return Wait.NextFrame;
            if (_gameOver)
                yield break;
            // Acid, gas or a grenade can kill in the pause, and the revive then finds a wave that is already paid for.
            if (!_wavePaid)
                PayForWave();
            yield return Hostiles.Seconds(secondsBetweenWaves);
        }
    }

    IEnumerator<Wait> SpawnNextWave()
    {
        Wave++;
        _wavePaid = false;
        GameEvents.RaiseWaveStarted(Wave);
        onWaveStarted.Raise(Wave);
        _spawnedThisWave = baseEnemiesPerWave + extraEnemiesPerWave * (Wave - 1);
        for (int i = 0; i < _spawnedThisWave && !_gameOver; i++)
        {
            SpawnZombie();
            yield return Hostiles.Seconds(secondsBetweenSpawns);
        }
    }

    void SpawnZombie()
    {
        if (enemyPrefabs.Length == 0 || spawnPoints.Length == 0)
        {
            Log.Error("[WaveSpawner] Missing enemy prefabs or spawn points.");
            return;
        }
        var template = Rng.Shared.Pick(enemyPrefabs);
        var point = Rng.Shared.Pick(spawnPoints);
        var zombie = template.Spawn(point.Position, point.Rotation).GetOrAdd<EnemyKillReporter>();
        _alive.Add(zombie);
        zombie.Died += CountKill;
        onAliveChanged.Raise(_alive.Count, _spawnedThisWave);
    }

    void CountKill(EnemyKillReporter zombie)
    {
        zombie.Died -= CountKill;
        _alive.Remove(zombie);
        Counts.Add(ref SaveSystem.Data.totalKills);
        Earn(scorePerKill, CoinsPerKill);
        onAliveChanged.Raise(_alive.Count, _spawnedThisWave);
    }

    void PayForWave()
    {
        _wavePaid = true;
        Earn(bonusPerWaveCleared, CoinsPerWave);
        GameEvents.RaiseWaveCleared(Wave, Score);
    }

    void Earn(int score, int coins)
    {
        Score += score;
        CoinsEarned += coins;
        Economy.Award(Currency.Coins, coins);
        onScoreChanged.Raise(Score);
    }

    void EndRun()
    {
        if (_gameOver)
            return;
        _gameOver = true;
        var data = SaveSystem.Data;
        data.survivalBestWave = Math.Max(data.survivalBestWave, Wave);
        data.survivalBestScore = Math.Max(data.survivalBestScore, Score);
        SaveSystem.Save();

        PlayGamesService.SubmitScore(GameIds.LeaderboardSurvivalWave, data.survivalBestWave);
        PlayGamesService.SubmitScore(GameIds.LeaderboardTotalKills, data.totalKills);
        if (Wave >= SurvivorWave)
            PlayGamesService.UnlockAchievement(GameIds.AchSurvivor10);
        onGameOver.Raise(Wave, Score);
    }
}
