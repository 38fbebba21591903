namespace fennick;

/// <summary>What power-ups and weapons do to damage, healing and speed.</summary>
public interface IPlayerMultipliers
{
    IReadOnlyList<PlayerMultipliers.TemporaryModifierData> ActiveTemporaryModifiers { get; }
    ModifiableStat DamageMultiplier { get; }
    ModifiableStat HealMultiplier { get; }
    ModifiableStat WeightMultiplier { get; }
    void AddTemporaryModifier(ModifiableStat stat, StatModifier modifier, float duration);
    void RemoveModifierFromSource(object source);
}
