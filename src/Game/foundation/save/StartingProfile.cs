using Game.Core;
using Game.Weapons;

namespace Game.Save;

/// <summary>A new game owns all that is sold, fully upgraded. Skins and the crates' operators are earned in play.</summary>
static class StartingProfile
{
    /// <summary>Works on the record itself, because <see cref="SaveSystem.Data"/> is still being loaded.</summary>
    public static void ApplyTo(SaveData data)
    {
        if (GameCatalog.Instance is { } catalog)
        {
            Own(data.ownedWeapons, catalog.weapons.Select(weapon => weapon?.id));
            Own(data.ownedCharacters, catalog.characters.Select(hero => hero is { crateOnly: false } ? hero.id : null));
            Own(data.ownedDances, catalog.dances.Select(dance => dance?.id));
            data.weaponUpgrades.AddRange(
                data.ownedWeapons.Select(WeaponUpgrades.ClassOf).Distinct().Select(FullyUpgraded)
            );
        }
        Own(data.ownedScopes, ScopeCatalog.All.Where(scope => scope.price > 0).Select(scope => scope.id));
    }

    static void Own(List<string> owned, IEnumerable<string?> ids)
    {
        foreach (string? id in ids)
            if (!string.IsNullOrEmpty(id) && !owned.Contains(id))
                owned.Add(id);
    }

    static WeaponUpgradeRecord FullyUpgraded(string weaponClass) =>
        new()
        {
            weaponClass = weaponClass,
            damage = WeaponUpgrades.MaxLevel,
            fireRate = WeaponUpgrades.MaxLevel,
            reload = WeaponUpgrades.MaxLevel,
            magazine = WeaponUpgrades.IsMelee(weaponClass) ? 0 : WeaponUpgrades.MaxLevel,
        };
}
