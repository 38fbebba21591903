/*
 * Holds rows of tuning numbers, one per stage, and looks them up by level number.
 */
using System.Diagnostics.CodeAnalysis;

namespace Game.Levels;

/// <summary>A designer's sheet of how hard each stage should be. The game itself does not read it.</summary>
public sealed class LevelBalanceProfile : DataAsset
{
    public sealed class StageBalance
    {
        public int levelNumber = 1;
        public int enemyCount = 6;
        public int maxConcurrentEnemies = 3;
        public float enemyHealthMultiplier = 1f;
        public float enemyDamageMultiplier = 1f;
        public float enemySpeedMultiplier = 1f;
        public int scorePerKill = 100;
        public int completionBonus = 500;
    }

    List<StageBalance> stages = [];

    public IReadOnlyList<StageBalance> Stages => stages;
    public int StageCount => stages.Count;

    /// <summary>
    /// Scans from the top and skips null rows, so the first of two rows with the same number wins;
    /// without a match the stage is null.
    /// </summary>
    public bool TryGetStage(int levelNumber, [NotNullWhen(true)] out StageBalance? stage) =>
        (stage = stages.Find(row => row?.levelNumber == levelNumber)) is not null;

    /// <summary>
    /// Copies the rows into a new list; null empties the sheet.
    /// </summary>
    public void ReplaceStages(IEnumerable<StageBalance>? rows) => stages = [.. rows ?? []];
}
