/*
 * Works out a stat's value on demand and keeps it until something changes. Setting BaseValue,
 * adding a modifier or removing by source clears the kept number, and the next read of Value runs
 * Calculate again.
 */
namespace fennick;

/// <summary>A number worth (base + the additive modifiers) x (1 + the multiplicative ones).</summary>
public sealed class ModifiableStat(float baseValue)
{
    readonly List<StatModifier> _statModifiers = [];
    float? _lastCalculatedValue;

    public float BaseValue
    {
        get;
        set => (field, _lastCalculatedValue) = (value, null);
    } = baseValue;

    public IReadOnlyList<StatModifier> StatModifiers => _statModifiers;
    public float Value => _lastCalculatedValue ??= Calculate();

    public void AddModifier(StatModifier modifier)
    {
        _statModifiers.Add(modifier);
        _lastCalculatedValue = null;
    }

    /// <summary>Says whether there was any.</summary>
    public bool RemoveModifierFromSource(object source)
    {
        _lastCalculatedValue = null;
        return _statModifiers.RemoveAll(modifier => modifier.Source == source) > 0;
    }

    float Calculate()
    {
        // The factor starts at 1 and the multiplicative values add up rather than compound: base
        // 10, additive 2 and multiplicative 0.5 and 0.25 give 12 x 1.75 = 21.
        var (sum, factor) = (BaseValue, 1f);
        foreach (var (value, type, _) in _statModifiers)
            (sum, factor) = type switch
            {
                StatModifierType.Additive => (sum + value, factor),
                StatModifierType.Multiplicative => (sum, factor + value),
                _ => throw new ArgumentOutOfRangeException(nameof(StatModifier.Type)),
            };
        return sum * factor;
    }
}
