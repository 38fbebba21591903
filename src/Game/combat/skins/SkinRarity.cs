/*
 * Grades the skins; WeaponSkins gives each grade its label and colour.
 */
namespace Game.Weapons;

public enum SkinRarity
{
    Common,
    Rare,
    Epic,
    Legendary,
    Mythic,
}
