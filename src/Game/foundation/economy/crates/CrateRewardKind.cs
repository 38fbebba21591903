/*
 * Tells whether a crate's reward is a skin, an operator or just coins.
 */
namespace Game.Core;

public enum CrateRewardKind
{
    Coins,
    Skin,
    Operator,
}
