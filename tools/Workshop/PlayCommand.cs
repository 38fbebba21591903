/*
 * Reads a script from a file or standard input, plays it in a new game driver and turns the result
 * into an exit code. Options and script are read before the driver is made, so a bad argument or a
 * missing file stops the run before the game starts.
 */
using Desktop;

namespace Workshop;

/// <summary>Runs a script from a cold start, printing the game's log as it goes.</summary>
static class PlayCommand
{
    public static int Run(string[] arguments)
    {
        if (arguments is not [var file, .. var rest])
            throw new WorkshopException("Name a script, or - to read one from standard input.");
        var options = RunOptions.Parse(rest);
        string script = file == "-" ? Console.In.ReadToEnd() : File.ReadAllText(file);
        // Subscribed before the driver is made, so that log entries from the start of the game are
        // printed too.
        Log.Written += entry => Console.WriteLine($"[{entry.Level}] {entry}");

        using var driver = new GameDriver(options);
        new Script(driver, Console.Out).Run(script);
        if (options.Window)
            WindowedGame.Run(GameDriver.HostFor(driver.Options with { FirstScene = Scene.Current.Name }));
        Runtime.Quit();
        // Script takes the errors after each line and throws on them, so what is left here was
        // logged after the last check.
        return driver.TakeErrors().Count == 0 ? 0 : 1;
    }
}
