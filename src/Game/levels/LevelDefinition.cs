namespace Game.Levels;

/// <summary>One level of the campaign.</summary>
public sealed class LevelDefinition : DataAsset
{
    /// <summary>The key of its save record: renaming it detaches the level from its progress.</summary>
    public string levelId = "Level_01";

    public string displayName = "Level 1";

    /// <summary>The briefing.</summary>
    public string description = "";

    public Sprite? thumbnail;
    public LevelKind kind;
    public string sceneName = "";

    /// <summary>The level that must be completed first.</summary>
    public string requiresLevelId = "";

    /// <summary>The name of an atmosphere preset; empty leaves the choice to the atmosphere.</summary>
    public string mood = "";

    /// <summary>Its line of the story, on the title card.</summary>
    public string moodLine = "";

    public int scorePerKill = 100;
    public int completionBonus = 500;
}
