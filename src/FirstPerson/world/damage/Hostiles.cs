namespace fennick;

/// <summary>
/// What everything that fights the player asks before it acts. The pause holds them: nothing hostile moves, turns, attacks
/// or hurts, and their clock stands still, so that no cooldown, fuse, lifetime or shield runs down behind the menu. A truce,
/// which the game calls when a mission is won, lets them move on but neither attack nor hurt, until the scene changes.
/// The player's own grenades and rockets, healing and timed bonuses keep the same clock, since the pause holds the whole fight.
/// </summary>
public static class Hostiles
{
    /// <summary>In seconds: forgives the rounding of summed frame times, as the engine's own waits do.</summary>
    const float Slack = 1e-4f;

    /// <summary>Game time spent held, in holds that have ended.</summary>
    static float heldFor;

    /// <summary>When the hold in force began; null while nothing holds them.</summary>
    static float? heldSince;

    /// <summary>The scene load in which a truce was called.</summary>
    static int? truceInLoad;

    /// <summary>While set, hostiles stand as they are and <see cref="Time"/> stands still.</summary>
    public static bool Held => PauseMenu.isPaused;

    /// <summary>A mission has been won in this scene: nothing may hurt the player any more.</summary>
    public static bool AtTruce => truceInLoad == Scene.LoadCount;

    /// <summary>They may start an attack and hurt the player: neither held nor at truce.</summary>
    public static bool Armed => !Held && !AtTruce;

    /// <summary>Game time less every moment spent held: the clock of hostile cooldowns, fuses, lifetimes and shields.</summary>
    public static float Time
    {
        get
        {
            NoticeHold();
            return (heldSince ?? Clock.Time) - heldFor;
        }
    }

    /// <summary>Game time since the last frame, or none while held.</summary>
    public static float Delta => Held ? 0f : Clock.Delta;

    /// <summary>For routines: so many seconds of <see cref="Time"/>.</summary>
    public static Wait Seconds(float seconds)
    {
        float until = Time + seconds - Slack;
        return Wait.Until(() => Time >= until);
    }

    /// <summary>No attack starts and no harm is done from now until the next scene.</summary>
    public static void CallTruce() => truceInLoad = Scene.LoadCount;

    /// <summary>A new engine starts its clock afresh.</summary>
    public static void ResetStatics() => (heldFor, heldSince, truceInLoad) = (0f, null, null);

    /// <summary>The pause menu calls it as it opens and closes; any reading of the clock notices a change as well.</summary>
    internal static void NoticeHold()
    {
        if (Held == heldSince.HasValue)
            return;
        if (heldSince is { } since)
            (heldFor, heldSince) = (heldFor + Clock.Time - since, null);
        else
            heldSince = Clock.Time;
    }
}
