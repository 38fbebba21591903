/*
 * Sorts each StatModifier by whether its value adds or multiplies.
 */
namespace fennick;

public enum StatModifierType
{
    Additive,
    Multiplicative,
}
