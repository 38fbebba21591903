namespace Game.Save;

// What the first screens that can tell the player learn, once each, about saves that could not be read or written.
public static partial class SaveSystem
{
    enum Damage
    {
        None,
        Untold,

        /// <summary>The player was told that the old save would be moved aside, before it could be.</summary>
        Promised,

        /// <summary>It has been moved since, which the player has yet to hear.</summary>
        KeptSincePromise,
        Told,
    }

    static Damage damage;

    /// <summary>The name of the file that holds the save that could not be read, once it has been moved aside.</summary>
    static string? damageKeptAs;

    static bool troubleTold;

    /// <summary>
    /// For the first screen that can tell the player that their save could not be read and a new game replaced it; once
    /// more if it could only be moved aside later. Null when there is nothing to tell.
    /// </summary>
    public static DamageNotice? TakeDamageNotice()
    {
        _ = Data; // Loading is what finds the damage.
        var notice = damage switch
        {
            Damage.Untold => new DamageNotice(damageKeptAs, KeptLater: false),
            Damage.KeptSincePromise => new DamageNotice(damageKeptAs, KeptLater: true),
            _ => (DamageNotice?)null,
        };
        if (notice is not null)
            damage = damageKeptAs is null ? Damage.Promised : Damage.Told;
        return notice;
    }

    /// <summary>Once a run, while saves are failing: why. Null when they work, or once the player has been told.</summary>
    public static SaveTrouble? TakeTroubleNotice()
    {
        if (troubleTold || Trouble is null)
            return null;
        troubleTold = true;
        return Trouble;
    }

    static void Kept(string aside)
    {
        damageKeptAs = Path.GetFileName(aside);
        if (damage == Damage.Promised)
            damage = Damage.KeptSincePromise;
    }

    static void ResetNotices() => (damage, damageKeptAs, troubleTold) = (Damage.None, null, false);
}
