using Game.Save;

namespace Game.UI;

/// <summary>What the first menu of a run tells the player when their save could not be read.</summary>
public static class SaveNotice
{
    public const string Title = "YOUR SAVE COULD NOT BE READ";

    /// <summary>Once a run; null when there is nothing to tell.</summary>
    public static string? TakeBody() =>
        SaveSystem.TakeDamageNotice() is { } file ? $"A new game was begun. The old save was kept as {file}." : null;
}
