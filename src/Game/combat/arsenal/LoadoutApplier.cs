using fennick;
using Game.Core;
using Game.Save;

namespace Game.Weapons;

/// <summary>
/// Gives the player the saved loadout, upgraded, in place of the template's starting weapons. It does so on waking,
/// because the hub builds its inventory on its first frame.
/// </summary>
public sealed class LoadoutApplier : Component
{
    public const int MaxEquipped = 4;

    protected override void OnWake()
    {
        var hub = this.GetInChildren<WeaponController>(includeInactive: true);
        if (hub is null || GameCatalog.Instance is not { weapons.Length: > 0 } catalog)
            return;

        var save = SaveSystem.Data;
        bool granted = GrantDefaults(save, catalog);
        if (TopUp(save, catalog) || granted)
            SaveSystem.Save();

        var issued = Issue(save.equippedWeapons, save, catalog);
        if (issued.Length == 0)
            issued = Issue(save.ownedWeapons, save, catalog);
        if (issued.Length > 0)
            (hub.settings.inventorySize, hub.settings.initialWeapons) = (issued.Length, issued);
    }

    static bool GrantDefaults(SaveData save, GameCatalog catalog)
    {
        int before = save.ownedWeapons.Count;
        foreach (var entry in catalog.weapons)
            if (entry is { ownedByDefault: true } && !save.ownedWeapons.Contains(entry.id))
                save.ownedWeapons.Add(entry.id);
        return save.ownedWeapons.Count > before;
    }

    static bool TopUp(SaveData save, GameCatalog catalog)
    {
        var equipped = save.equippedWeapons;
        int before = equipped.Count;
        foreach (string id in save.ownedWeapons)
            if (equipped.Count < MaxEquipped && !equipped.Contains(id) && catalog.FindWeapon(id) is not null)
                equipped.Add(id);
        return equipped.Count > before;
    }

    /// <summary>Ids that are not owned, not known or repeated are passed over.</summary>
    static Weapon_SO[] Issue(List<string> ids, SaveData save, GameCatalog catalog) =>
        [
            .. ids.Where(save.ownedWeapons.Contains)
                .Select(id => WeaponUpgrades.Apply(catalog.FindWeapon(id)?.weapon, id))
                .OfType<Weapon_SO>()
                .Distinct()
                .Take(MaxEquipped),
        ];
}
