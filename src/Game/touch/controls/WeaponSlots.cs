using fennick;

namespace Game.Mobile;

/// <summary>The player's inventory, as the slot bar and the cycle button use it.</summary>
static class WeaponSlots
{
    extension(WeaponController weapons)
    {
        /// <summary>Null for an empty slot, and for one that is not there.</summary>
        public Weapon_SO? WeaponIn(int slot) =>
            (uint)slot < weapons.Inventory.Length ? weapons.Inventory[slot].OrNull()?.weapon : null;

        public void SwitchTo(int slot)
        {
            // First, so that a reload stops before it can fill the new weapon, and the sights come down.
            weapons.Events.OnSwitchingWeapon.Raise();
            weapons.CurrentWeaponIndex = slot;
            weapons.weaponInventoryBehaviour.SelectWeapon();
        }
    }
}
