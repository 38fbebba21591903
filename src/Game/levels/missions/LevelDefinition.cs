namespace Game.Levels;

/// <summary>The designer's record of one campaign mission. It is never written in play.</summary>
public sealed class LevelDefinition : DataAsset
{
    public const int DefaultScorePerKill = 100;
    public const int DefaultCompletionBonus = 500;

    /// <summary>The key of its saved progress, which renaming it would cut off.</summary>
    public string levelId = "Level_01";

    public string displayName = "Level 1";

    /// <summary>The briefing in the main menu.</summary>
    public string description = "";

    public Sprite? thumbnail;
    public LevelKind kind = LevelKind.Campaign;
    public string sceneName = "";

    /// <summary>The mission that unlocks this one; blank for the one before it in the catalogue.</summary>
    public string requiresLevelId = "";

    /// <summary>The exact name of an atmosphere preset; anything else leaves the choice to the scene's name.</summary>
    public string mood = "";

    /// <summary>Its line in the chapter's story, shown on the title card.</summary>
    public string moodLine = "";

    public int scorePerKill = DefaultScorePerKill;
    public int completionBonus = DefaultCompletionBonus;
}
