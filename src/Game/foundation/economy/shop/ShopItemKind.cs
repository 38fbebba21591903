/*
 * Tells a purchase result's reader which sort of catalogue entry was asked for.
 */
namespace Game.Core;

public enum ShopItemKind
{
    Weapon,
    Character,
    Dance,
}
