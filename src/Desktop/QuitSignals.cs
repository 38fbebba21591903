using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>
/// Tells a quit signal that insists, because the quit seems to hang, from one request that arrived twice. The first
/// asks for the quit in order; a termination or Ctrl+C that comes a while after it ends the game at once.
/// </summary>
sealed class QuitSignals
{
    /// <summary>
    /// One request often comes twice within milliseconds: timeout sends its signal to the game and again to the game's
    /// process group, and some launchers and supervisors do the same. A quit in order takes a fraction of this, and a
    /// player who presses Ctrl+C again because nothing happens has waited longer.
    /// </summary>
    public static readonly TimeSpan SameRequest = TimeSpan.FromSeconds(1);

    readonly Lock gate = new();
    TimeSpan? first;

    /// <summary>Whether the signal should end the process at once rather than ask for the quit.</summary>
    /// <param name="at">When it came, on a clock that only runs forward.</param>
    public bool LetsThrough(PosixSignal signal, TimeSpan at)
    {
        lock (gate)
        {
            first ??= at;
            // A hang-up comes twice when a terminal closes, from the terminal and again from its shell, however far
            // apart, and the quit must not be given up for that.
            return signal != PosixSignal.SIGHUP && at - first >= SameRequest;
        }
    }
}
