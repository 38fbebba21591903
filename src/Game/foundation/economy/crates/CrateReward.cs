using Game.Weapons;

namespace Game.Core;

/// <summary>What one crate held.</summary>
public sealed class CrateReward
{
    public CrateRewardKind kind;

    /// <summary>The coins that it held, or that a duplicate was turned into.</summary>
    public int coins;

    public WeaponSkin? skin;
    public GameCatalog.CharacterEntry? operatorEntry;
    public bool duplicate;

    /// <summary>The skin came from the pity rule.</summary>
    public bool guaranteed;
}
