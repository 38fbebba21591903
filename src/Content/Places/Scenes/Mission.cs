using Game.Enemies;
using Game.Levels;

namespace Content.Places;

/// <summary>One row of the campaign.</summary>
/// <param name="Objective">Its line on the title card.</param>
public sealed record Mission(
    int Number,
    string Name,
    SitePlan Plan,
    string Mood,
    int Zombies,
    string Objective,
    string Briefing
)
{
    const int ChapterLength = 10;

    /// <summary>What a win pays in coins, which is what the briefing takes this score for.</summary>
    const int CompletionBonus = 2250;

    public string Id => $"Level_{Number:00}";

    /// <summary>Each chapter comes to each site once.</summary>
    public int Visit => (Number - 1) / ChapterLength;

    public bool HasBrute => Number % ChapterLength == 0;

    /// <summary>The special kinds that the first chapter brings in. Later ones mix their own.</summary>
    public ZombieKind[] Specials { get; init; } = [];

    public LevelDefinition ToDefinition() =>
        new()
        {
            Name = Id,
            levelId = Id,
            sceneName = Id,
            displayName = Name,
            description = Briefing,
            mood = Mood,
            moodLine = Objective,
            completionBonus = CompletionBonus,
        };
}
