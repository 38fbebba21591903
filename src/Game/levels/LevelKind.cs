/*
 * Sorts a LevelDefinition; Campaign, the zero value, is its default.
 */
namespace Game.Levels;

public enum LevelKind
{
    Campaign,
    Survival,
}
