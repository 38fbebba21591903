/*
 * Says what a task counts; a number in use must not change, or saved tasks would change kind.
 */
namespace Game.Core;

/// <summary>Saved as its number.</summary>
public enum TaskKind
{
    Kills = 0,
    Headshots = 1,
    WeaponKills = 2,
    Wins = 3,
    ThreeStarWins = 4,
    SurvivalWave = 5,
    Upgrades = 6,
}
