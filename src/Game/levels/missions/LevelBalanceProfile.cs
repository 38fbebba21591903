using System.Diagnostics.CodeAnalysis;

namespace Game.Levels;

/// <summary>A designer's worksheet of how hard each stage should be. The game does not consult it.</summary>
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

        public int scorePerKill = LevelDefinition.DefaultScorePerKill;
        public int completionBonus = LevelDefinition.DefaultCompletionBonus;
    }

    List<StageBalance?> stages = [];

    public IReadOnlyList<StageBalance?> Stages => stages;
    public int StageCount => stages.Count;

    /// <summary>Finds the first row for that level.</summary>
    public bool TryGetStage(int levelNumber, [NotNullWhen(true)] out StageBalance? stage)
    {
        stage = stages.Find(row => row?.levelNumber == levelNumber);
        return stage is not null;
    }

    public void ReplaceStages(IEnumerable<StageBalance?>? rows) => stages = [.. rows ?? []];
}
