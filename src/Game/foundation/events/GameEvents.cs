namespace Game.Core;

/// <summary>What happens in a mission, for whoever cares. A listener that throws stops the rest and reaches the raiser.</summary>
public static class GameEvents
{
    /// <summary>With the level's id.</summary>
    public static event Action<string>? LevelStarted;

    /// <summary>With the level's id and the score, once the win has been paid and saved.</summary>
    public static event Action<string, int>? LevelCompleted;

    public static event Action<string>? LevelFailed;

    /// <summary>Once for each zombie.</summary>
    public static event Action? EnemyKilled;

    /// <summary>Waves count from 1.</summary>
    public static event Action<int>? WaveStarted;

    /// <summary>With the wave and the score so far.</summary>
    public static event Action<int, int>? WaveCleared;

    public static void RaiseLevelStarted(string levelId) => LevelStarted?.Invoke(levelId);

    public static void RaiseLevelCompleted(string levelId, int score) => LevelCompleted?.Invoke(levelId, score);

    public static void RaiseLevelFailed(string levelId) => LevelFailed?.Invoke(levelId);

    public static void RaiseEnemyKilled() => EnemyKilled?.Invoke();

    public static void RaiseWaveStarted(int wave) => WaveStarted?.Invoke(wave);

    public static void RaiseWaveCleared(int wave, int score) => WaveCleared?.Invoke(wave, score);

    public static void ResetStatics() =>
        (LevelStarted, LevelCompleted, LevelFailed, EnemyKilled, WaveStarted, WaveCleared) = (
            null,
            null,
            null,
            null,
            null,
            null
        );
}
