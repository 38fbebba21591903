/// <summary>
/// Run by the .NET runtime before the game's own start when a test names this assembly in DOTNET_STARTUP_HOOKS, so
/// that a test can put into the real executable what the game itself never does.
/// </summary>
public static class StartupHook
{
    /// <summary>Names the hold to put in, one of those below.</summary>
    public const string Variable = "VESKARRA_HOLD_THE_EXIT";

    public const string SpinningThread = "a thread that spins for ever";
    public const string EndlessExitHandler = "an exit handler that never returns";
    public const string EndlessQuit = "a quit that never ends";

    /// <summary>Logged as the quit begins to hang.</summary>
    public const string QuitHeld = "[StartupHook] The quit hangs from here.";

    public static void Initialize()
    {
        switch (Environment.GetEnvironmentVariable(Variable))
        {
            case SpinningThread:
                // A thread not marked as background, which the runtime waits for before it lets the process end.
                new Thread(() =>
                {
                    while (true)
                        Thread.SpinWait(1000);
                }).Start();
                break;
            case EndlessExitHandler:
                AppDomain.CurrentDomain.ProcessExit += (_, _) => Thread.Sleep(Timeout.Infinite);
                break;
            case EndlessQuit:
                Runtime.Quitting += () =>
                {
                    Log.Info(QuitHeld);
                    Thread.Sleep(Timeout.Infinite);
                };
                break;
            default:
                return;
        }
        Console.WriteLine($"Holding the exit with {Environment.GetEnvironmentVariable(Variable)}.");
    }
}
