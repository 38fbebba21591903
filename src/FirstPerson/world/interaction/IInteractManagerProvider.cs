namespace fennick;

/// <summary>What the player is using or inspecting.</summary>
public interface IInteractManagerProvider
{
    float ProgressElapsed { get; }
    bool Inspecting { get; }
    Interactable? HighlightedInteractable { get; }
    bool DuplicateWeaponAddsBullets { get; }
}
