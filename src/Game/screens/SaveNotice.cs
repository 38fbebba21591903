using Game.Save;

namespace Game.UI;

/// <summary>What the menu tells the player when their save could not be read, or when saves are failing.</summary>
public static class SaveNotice
{
    public const string Title = "YOUR SAVE COULD NOT BE READ";
    public const string FailingTitle = "YOUR PROGRESS IS NOT BEING SAVED";

    /// <summary>The next thing to tell, once each; null when there is nothing.</summary>
    public static (string Title, string Body)? Take()
    {
        if (SaveSystem.TakeDamageNotice() is { } damage)
            return (Title, Describe(damage));
        if (SaveSystem.TakeTroubleNotice() is { } trouble)
            return (FailingTitle, Describe(trouble));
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

    static string Describe(SaveTrouble trouble) =>
        trouble == SaveTrouble.DiskFull
            ? "The disk is full. Free some space, and the game will save again."
            : $"The game cannot write to its folder: {Runtime.Host.DataFolder}";
}
