using Game.Core;
using Game.Save;

namespace Game.Weapons;

/// <summary>The sights: which a weapon class takes, which the player owns, and which each class has fitted.</summary>
public static class ScopeCatalog
{
    // csharpier-ignore
    public static readonly ScopeDef[] All =
    [
        new("reddot", "RED DOT",     "1X",   "A clean dot for fast close-range aim.",          1, Currency.Coins, 0,     false, ReticleStyle.RedDot),
        new("holo",   "HOLOGRAPHIC", "HOLO", "Ring and dot: finds targets fast in a crowd.",   1, Currency.Coins, 10000, false, ReticleStyle.Holo),
        new("x2",     "2X SCOPE",    "2X",   "Twice the reach, the gun stays in view.",        2, Currency.Coins, 0,     false, ReticleStyle.Circle2x),
        new("x3",     "3X SCOPE",    "3X",   "Illuminated chevron with drop marks.",           3, Currency.Coins, 25000, false, ReticleStyle.Chevron3x),
        new("x4",     "4X ACOG",     "4X",   "A full scope picture for mid-range headshots.",  4, Currency.Gems,  120,   true,  ReticleStyle.Acog4x),
        new("x6",     "6X SCOPE",    "6X",   "Mil-dot crosshair for long lanes.",              6, Currency.Gems,  200,   true,  ReticleStyle.Mil6x),
        new("x8",     "8X CQBSS",    "8X",   "Sniper glass: a zombie's head across the map.",  8, Currency.Gems,  300,   true,  ReticleStyle.Duplex8x),
    ];

    public static ScopeDef? Find(ReadOnlySpan<char> id)
    {
        foreach (var scope in All)
            if (id.SequenceEqual(scope.id))
                return scope;
        return null;
    }

    /// <summary>0 for a class that takes no sight at all.</summary>
    public static int MaxZoomFor(string? weaponClass) =>
        weaponClass switch
        {
            "Rifle" => 8,
            "SMG" or "RocketLauncher" => 4,
            "Pistol" or "Revolver" or "Shotgun" => 2,
            _ => 0,
        };

    public static bool Allowed(ScopeDef? scope, string weaponClass) => scope?.zoom <= MaxZoomFor(weaponClass);

    public static bool Owns(string id) => Find(id)?.price <= 0 || SaveSystem.Data.ownedScopes.Contains(id);

    /// <summary>The sights that a class takes and the player owns.</summary>
    public static List<ScopeDef> Available(string weaponClass) => [.. All.Where(scope => Fits(scope, weaponClass))];

    /// <summary>Always one that is available, whatever the save says; null only for a class that takes none.</summary>
    public static ScopeDef? Equipped(string weaponClass)
    {
        foreach (string entry in SaveSystem.Data.equippedScopes)
            if (
                ClassEntries.TryRead(entry, weaponClass, out var id)
                && Find(id) is { } scope
                && Fits(scope, weaponClass)
            )
                return scope;
        return MaxZoomFor(weaponClass) switch
        {
            0 => null,
            > 3 => Find("x2"),
            _ => Find("reddot"),
        };
    }

    /// <summary>
    /// Stores what it is given: the caller checks <see cref="Allowed"/> and <see cref="Owns"/>. False, with the old
    /// sight still fitted, when the choice could not be saved.
    /// </summary>
    public static bool Equip(string weaponClass, string id) =>
        SaveSystem.TryCommit(() => ClassEntries.Replace(SaveSystem.Data.equippedScopes, weaponClass, id));

    /// <summary>Buys a sight without fitting it. The message tells the player what came of it.</summary>
    public static bool TryBuy(ScopeDef? scope, out string message)
    {
        if (scope is null || Owns(scope.id))
        {
            message = scope is null ? "UNKNOWN SCOPE" : $"{scope.name} ALREADY OWNED";
            return false;
        }

        if (!Economy.TryBuy(scope.currency, scope.price, () => SaveSystem.Data.ownedScopes.Add(scope.id), out message))
            return false;
        message = $"{scope.name} BOUGHT";
        return true;
    }

    static bool Fits(ScopeDef scope, string weaponClass) => Allowed(scope, weaponClass) && Owns(scope.id);
}
