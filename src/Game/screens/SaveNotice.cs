using Game.Save;

namespace Game.UI;

/// <summary>What the menu tells the player when their save could not be read, or when saves are failing.</summary>
public static class SaveNotice
{
    public const string Title = "YOUR SAVE COULD NOT BE READ";
    public const string FailingTitle = "YOUR PROGRESS IS NOT BEING SAVED";

    /// <summary>
    /// The next thing to tell, once each; null when there is nothing. A folder that refuses is named on a line of its own,
    /// which holds no words to translate, so that a right-to-left line cannot turn its path around.
    /// </summary>
    public static (string Title, string Body, string Folder)? Take()
    {
        if (SaveSystem.TakeDamageNotice() is { } damage)
            return (Title, Describe(damage), "");
        if (SaveSystem.TakeTroubleNotice() is { } trouble)
            return trouble == SaveTrouble.DiskFull
                ? (FailingTitle, "The disk is full. Free some space, and the game will save again.", "")
                : (FailingTitle, "The game cannot write to its folder:", Runtime.Host.DataFolder ?? "");
        return null;
    }

    static string Describe(DamageNotice damage) =>
        damage switch
        {
            { KeptAs: null } =>
                "A new game was begun. The old save will be kept under a new name before anything is saved.",
            { KeptLater: true } => $"The old save has now been kept as {damage.KeptAs}.",
            _ => $"A new game was begun. The old save was kept as {damage.KeptAs}.",
        };
}
