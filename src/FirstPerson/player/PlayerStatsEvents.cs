namespace fennick;

public sealed class PlayerStatsEvents
{
    public readonly Signal<IPlayerStatsProvider> OnInitializeHealth = new();

    /// <summary>Health, shield, and whether damage rather than healing changed them.</summary>
    public readonly Signal<float, float, bool> OnHealthChanged = new();
}
