namespace fennick;

/// <param name="Source">Whoever added it, and can take it away again.</param>
public sealed record StatModifier(float Value, StatModifierType Type, object Source);
