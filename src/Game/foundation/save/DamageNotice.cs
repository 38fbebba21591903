namespace Game.Save;

/// <summary>What the player has yet to hear of a save that this run could not read.</summary>
/// <param name="KeptAs">
/// The name of the file that now holds the old save; null while it still lies where saves go, to be moved aside before
/// anything is written there.
/// </param>
/// <param name="KeptLater">It was moved aside after the player had heard of it.</param>
public readonly record struct DamageNotice(string? KeptAs, bool KeptLater);
