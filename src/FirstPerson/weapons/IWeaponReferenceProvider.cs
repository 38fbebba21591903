namespace fennick;

/// <summary>What the player carries and holds.</summary>
public interface IWeaponReferenceProvider
{
    Camera MainCamera { get; }

    /// <summary>The record of the weapon in hand: null with empty hands, and during a change of slot.</summary>
    Weapon_SO? Weapon { get; set; }

    /// <summary>The weapon in hand.</summary>
    WeaponIdentification? Id { get; set; }

    int CurrentWeaponIndex { get; set; }

    /// <summary>One entry for each slot; there are none before the hub's first frame.</summary>
    WeaponIdentification?[] Inventory { get; set; }
}
