namespace fennick;

/// <summary>Two switches: whether the player may act at all, and whether they may move.</summary>
public sealed class PlayerControl : Component, IPlayerControlProvider
{
    public bool IsControllable { get; private set; } = true;
    public bool IsMovementControllable { get; private set; } = true;

    public void GrantControl() => IsControllable = IsMovementControllable = true;

    public void LoseControl() => IsControllable = false;

    public void ToggleControl() => IsControllable = !IsControllable;

    public void GrantMovementControl() => IsMovementControllable = true;

    public void LoseMovementControl() => IsMovementControllable = false;

    public void ToggleMovementControl() => IsMovementControllable = !IsMovementControllable;

    /// <summary>Gives control back, unless the game is paused or the player is dead.</summary>
    public void CheckIfCanGrantControl()
    {
        if (!PauseMenu.isPaused && Owner.Get<IPlayerStatsProvider>() is not { IsDead: true })
            GrantControl();
    }
}
