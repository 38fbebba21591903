using Game.Save;

namespace Game.Weapons;

/// <summary>The weapon skins, which crates give: which the player owns, and which each class wears.</summary>
public static class WeaponSkins
{
    public static IReadOnlyList<WeaponSkin> All { get; } = SkinLooks.Skins();

    /// <summary>Rises with every change of what is worn, so that a watcher need only compare it.</summary>
    public static int Version { get; private set; }

    public static string RarityName(SkinRarity rarity) => rarity.ToString().ToUpperInvariant();

    public static Color RarityColour(SkinRarity rarity) =>
        rarity switch
        {
            SkinRarity.Rare => new(0.30f, 0.66f, 1f),
            SkinRarity.Epic => new(0.72f, 0.42f, 1f),
            SkinRarity.Legendary => new(1f, 0.72f, 0.18f),
            SkinRarity.Mythic => new(1f, 0.28f, 0.34f),
            _ => new(0.72f, 0.76f, 0.80f),
        };

    public static WeaponSkin? Find(string? id) => All.FirstOrDefault(skin => skin.id == id);

    public static List<WeaponSkin> ForClass(string? weaponClass) => [.. All.Where(skin => skin.weaponClass == weaponClass)];

    public static bool Owns(string id) => SaveSystem.Data.ownedSkins.Contains(id);

    /// <summary>Says whether the skin is new to the player. The caller saves.</summary>
    public static bool Grant(string id)
    {
        if (Owns(id))
            return false;
        SaveSystem.Data.ownedSkins.Add(id);
        return true;
    }

    /// <summary>
    /// No skin, or one that is not owned, leaves the class bare. False, with the old skin still on, when the choice
    /// could not be saved.
    /// </summary>
    public static bool Equip(string weaponClass, string? skinId)
    {
        string? worn = !string.IsNullOrEmpty(skinId) && Owns(skinId) ? skinId : null;
        if (!SaveSystem.TryCommit(() => ClassChoices.Choose(SaveSystem.Data.equippedSkins, weaponClass, worn)))
            return false;
        Version++;
        return true;
    }

    public static WeaponSkin? Equipped(string? weaponClass)
    {
        foreach (string entry in SaveSystem.Data.equippedSkins)
            if (ClassChoices.IdIn(entry, weaponClass) is { } id)
                return Find(id);
        return null;
    }

    public static void ResetStatics() => Version = 0;
}
