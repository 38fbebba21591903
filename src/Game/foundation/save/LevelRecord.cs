namespace Game.Save;

/// <summary>What the player has achieved in one campaign level.</summary>
public sealed class LevelRecord
{
    public string levelId = "";

    /// <summary>Only written: the menus unlock a level when the one before it is completed.</summary>
    public bool unlocked;

    public bool completed;
    public int bestScore;
    public int stars;
}
