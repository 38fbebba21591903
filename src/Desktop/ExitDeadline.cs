using Platform;

namespace Desktop;

/// <summary>
/// Once the run has ended in order, the process is gone within a few seconds. What is left to do by then keeps none of
/// the player's data (the sound card's and the window system's teardown, the runtime's own exit), so nothing that hangs
/// or spins in it, on whatever thread, may keep the game running and its folder claimed.
/// </summary>
static class ExitDeadline
{
    /// <summary>About five times the longest teardown measured, with the machine loaded to nine times its cores.</summary>
    public static readonly TimeSpan Grace = TimeSpan.FromSeconds(3);

    /// <summary>Call it once everything is written, the log closed and the folder let go.</summary>
    public static void Start(int exitCode) =>
        new Thread(() =>
        {
            Thread.Sleep(Grace);
            ProcessEnd.Now(exitCode);
        })
        {
            IsBackground = true,
            Name = nameof(ExitDeadline),
        }.Start();
}
