/*
 * Pairs each timed modifier with the stat it was put on and the time it ends. AddTemporaryModifier
 * changes the stat and records the entry; OnFrame and RemoveModifierFromSource both end entries
 * through Expire, which undoes the two together.
 */
namespace fennick;

/// <summary>The player's damage, healing and weight factors, and the timed modifiers on them.</summary>
public sealed class PlayerMultipliers : Component, IPlayerMultipliers
{
    /// <param name="ExpirationTime">On the fight's clock, which the pause holds.</param>
    public sealed record TemporaryModifierData(ModifiableStat Stat, StatModifier Modifier, float ExpirationTime);

    readonly List<TemporaryModifierData> activeTemporaryModifiers = [];

    public IReadOnlyList<TemporaryModifierData> ActiveTemporaryModifiers => activeTemporaryModifiers;
    public ModifiableStat DamageMultiplier { get; } = new(1f);
    public ModifiableStat HealMultiplier { get; } = new(1f);
    public ModifiableStat WeightMultiplier { get; } = new(1f);

    /// <summary>A source that already has one only gets more time on it.</summary>
    public void AddTemporaryModifier(ModifiableStat stat, StatModifier modifier, float duration)
    {
        // Matched by source alone, so for a known source the new stat and modifier are ignored.
        // The new end replaces the old: with 3 seconds left, a duration of 5 leaves 5, not 8.
        int active = activeTemporaryModifiers.FindIndex(entry => entry.Modifier.Source == modifier.Source);
        if (active >= 0)
        {
            activeTemporaryModifiers[active] = activeTemporaryModifiers[active] with
            {
                ExpirationTime = Hostiles.Time + duration,
            };
            return;
        }
        stat.AddModifier(modifier);
        activeTemporaryModifiers.Add(new(stat, modifier, Hostiles.Time + duration));
    }

    public void RemoveModifierFromSource(object source)
    {
        // Runs backwards because Expire removes the entry at i, which shifts only those already
        // visited.
        for (int i = activeTemporaryModifiers.Count - 1; i >= 0; i--)
            if (activeTemporaryModifiers[i].Modifier.Source == source)
                Expire(i);
    }

    protected override void OnFrame()
    {
        for (int i = activeTemporaryModifiers.Count - 1; i >= 0; i--)
            if (activeTemporaryModifiers[i].ExpirationTime <= Hostiles.Time)
                Expire(i);
    }

    void Expire(int index)
    {
        var (stat, modifier, _) = activeTemporaryModifiers[index];
        // Takes every modifier of this source off the stat, including one added to it directly.
        stat.RemoveModifierFromSource(modifier.Source);
        activeTemporaryModifiers.RemoveAt(index);
    }
}
