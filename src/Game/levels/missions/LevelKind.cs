/*
 * Sorts missions into campaign and survival; LevelDefinition.kind starts as Campaign.
 */
namespace Game.Levels;

public enum LevelKind
{
    Campaign = 0,
    Survival = 1,
}
