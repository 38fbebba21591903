namespace Game.Enemies;

/// <summary>The special zombies; an ordinary one has no kind. The names are part of stored preference keys.</summary>
public enum ZombieKind
{
    Spitter,
    Bloater,
    Armored,
    Screamer,
}
