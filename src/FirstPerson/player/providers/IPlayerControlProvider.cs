namespace fennick;

/// <summary>Whether the player may act, and whether they may move.</summary>
public interface IPlayerControlProvider
{
    bool IsControllable { get; }
    bool IsMovementControllable { get; }
    void GrantControl();
    void LoseControl();
    void CheckIfCanGrantControl();
}
