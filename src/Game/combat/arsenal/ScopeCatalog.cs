/*
 * Holds the fixed table of sights and answers questions about it from the save's lists of owned
 * and equipped scopes. A sight is usable when its zoom is within the class's limit and it is
 * either free or bought; Available and Equipped both apply that test. Equip stores the id as
 * given, and the test comes when Equipped reads it back. TryBuy adds to the owned list and leaves
 * the fitted sights alone.
 */
using Game.Core;
using Game.Save;
using static Game.Core.Currency;
using static Game.Weapons.ReticleStyle;

namespace Game.Weapons;

/// <summary>The sights: which class takes which, which the player owns, and which each class has fitted.</summary>
public static class ScopeCatalog
{
    // csharpier-ignore
    public static readonly ScopeDef[] All =
    [
        new("reddot", "RED DOT",     "1X",   "A clean dot for fast close-range aim.",         1, Coins,      0, false, RedDot),
        new("holo",   "HOLOGRAPHIC", "HOLO", "Ring and dot: finds targets fast in a crowd.",  1, Coins, 10_000, false, Holo),
        new("x2",     "2X SCOPE",    "2X",   "Twice the reach, the gun stays in view.",       2, Coins,      0, false, Circle2x),
        new("x3",     "3X SCOPE",    "3X",   "Illuminated chevron with drop marks.",          3, Coins, 25_000, false, Chevron3x),
        new("x4",     "4X ACOG",     "4X",   "A full scope picture for mid-range headshots.", 4, Gems,     120, true,  Acog4x),
        new("x6",     "6X SCOPE",    "6X",   "Mil-dot crosshair for long lanes.",             6, Gems,     200, true,  Mil6x),
        new("x8",     "8X CQBSS",    "8X",   "Sniper glass: a zombie's head across the map.", 8, Gems,     300, true,  Duplex8x),
    ];

    /// <summary>
    /// A null or unknown id finds nothing, which lets Equipped pass on the null that ClassChoices
    /// gives for another class's entry.
    /// </summary>
    public static ScopeDef? Find(string? id)
    {
        foreach (var scope in All)
            if (scope.id == id)
                return scope;
        return null;
    }

    /// <summary>0 for a class that takes no sight.</summary>
    public static int MaxZoomFor(string? weaponClass) =>
        weaponClass switch
        {
            "Rifle" => 8,
            "SMG" or "RocketLauncher" => 4,
            "Pistol" or "Revolver" or "Shotgun" => 2,
            _ => 0,
        };

    /// <summary>
    /// A null scope compares as false. An SMG's limit of 4 admits x4 and refuses x6; a limit of 0
    /// refuses the whole table, whose lowest zoom is 1.
    /// </summary>
    public static bool Allowed(ScopeDef? scope, string? weaponClass) => scope?.zoom <= MaxZoomFor(weaponClass);

    /// <summary>
    /// Free sights count as owned without being in the save. An unknown id has a null price, which
    /// compares as false, so the saved list decides.
    /// </summary>
    public static bool Owns(string id) => Find(id)?.price <= 0 || SaveSystem.Data.ownedScopes.Contains(id);

    public static List<ScopeDef> Available(string? weaponClass) => [.. All.Where(scope => IsUsable(scope, weaponClass))];

    /// <summary>Always a sight that is allowed and owned, whatever is stored; null for a class that takes none.</summary>
    public static ScopeDef? Equipped(string? weaponClass)
    {
        // The first usable entry wins; entries for other classes, unknown ids and sights over the
        // limit or not owned are passed over.
        foreach (string entry in SaveSystem.Data.equippedScopes)
            if (Find(ClassChoices.IdIn(entry, weaponClass)) is { } scope && IsUsable(scope, weaponClass))
                return scope;
        // Both fallbacks must stay priced at 0 and within the limits, since they are returned
        // untested. A Rifle (8) or SMG (4) gets x2, a Pistol (2) gets reddot.
        return MaxZoomFor(weaponClass) switch
        {
            0 => null,
            > 3 => Find("x2"),
            _ => Find("reddot"),
        };
    }

    /// <summary>False, with the old sight still fitted, when the choice could not be saved.</summary>
    public static bool Equip(string weaponClass, string id) =>
        SaveSystem.TryCommit(() => ClassChoices.Choose(SaveSystem.Data.equippedScopes, weaponClass, id));

    /// <summary>Buying a sight does not fit it.</summary>
    public static bool TryBuy(ScopeDef? scope, out string message)
    {
        if (scope is null || Owns(scope.id))
        {
            message = scope is null ? "UNKNOWN SCOPE" : scope.name + " ALREADY OWNED";
            return false;
        }
        // The grant is handed over as a callback, so that paying and delivering are settled in one
        // call.
        var payment = Economy.TryBuy(scope.currency, scope.price, () => SaveSystem.Data.ownedScopes.Add(scope.id));
        message = payment switch
        {
            Payment.Paid => scope.name + " BOUGHT",
            Payment.SaveFailed => Economy.SaveFailedMessage,
            _ => $"NOT ENOUGH {Economy.NameOf(scope.currency)} - NEED {scope.price:N0}",
        };
        return payment == Payment.Paid;
    }

    static bool IsUsable(ScopeDef scope, string? weaponClass) => Allowed(scope, weaponClass) && Owns(scope.id);
}
