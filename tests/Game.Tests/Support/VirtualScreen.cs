using System.Diagnostics;
using Engine.Tests;

namespace Game.Tests;

/// <summary>An X server of the test's own, on which the game opens a real window for xdotool to work.</summary>
public sealed partial class VirtualScreen : IDisposable
{
    readonly Process server;
    readonly string display;

    /// <param name="size">In pixels, as "1600x900".</param>
    public VirtualScreen(string size = "1600x900")
    {
        // It listens on Linux's abstract socket alone, which goes with it however it ends, where a socket in the
        // temporary folder would be left behind by a server that is killed.
        string[] arguments = ["-displayfd", "1", "-screen", "0", size + "x24", "-noreset", "-nolisten", "unix"];
        server = Launcher.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true });
        display = ":" + server.StandardOutput.ReadLine();
    }

    public Task<ChildProcess> Run(params string[] command) => Run(null, command);

    /// <summary>Runs a command that sees this screen, and no other that the tests' own shell may name.</summary>
    /// <param name="started">Hears of the process as soon as it runs.</param>
    public Task<ChildProcess> Run(Action<Process>? started, params string[] command) =>
        ChildProcess.Run(command, started: started, display: display);

    /// <summary>The game's window, or null while it has none.</summary>
    public async Task<string?> FindWindow() =>
        await Run("xdotool", "search", "--onlyvisible", "--name", "Veskarra") is { ExitCode: 0 } found
            ? found.Output.Trim()
            : null;

    /// <summary>
    /// A shown window with that title, or null. xdotool's search by name misses a title that is not given in the
    /// X system's own encodings, as SDL's message box gives its own.
    /// </summary>
    public async Task<string?> FindWindowTitled(string title)
    {
        var shown = await Run("xdotool", "search", "--onlyvisible", "--classname", "");
        foreach (string window in shown.Output.Split('\n', StringSplitOptions.RemoveEmptyEntries))
            if ((await Run("xdotool", "getwindowname", window)).Output.Trim() == title)
                return window;
        return null;
    }

    /// <summary>Presses and lets go of a key in a window, as xdotool names keys: "Return", "Escape".</summary>
    public Task<ChildProcess> PressKey(string window, string key) => Run("xdotool", "windowfocus", window, "key", key);

    /// <summary>Where a window lies on the screen, and its size, in pixels: "x y width height".</summary>
    public async Task<string> Geometry(string window)
    {
        var told = (await Run("xdotool", "getwindowgeometry", "--shell", window)).Output.Split('\n');
        var values = told.Select(line => line.Trim().Split('='))
            .Where(pair => pair.Length == 2)
            .ToDictionary(pair => pair[0], pair => pair[1]);
        string[] names = ["X", "Y", "WIDTH", "HEIGHT"];
        return string.Join(' ', names.Select(name => values.GetValueOrDefault(name, "?")));
    }

    /// <summary>Where a window lies on the screen, and its size, in pixels; null once it has gone.</summary>
    public async Task<(int X, int Y, int Width, int Height)?> Place(string window) =>
        (await Geometry(window))
            .Split(' ')
            .Select(value => int.TryParse(value, out int told) ? told : (int?)null)
            .ToArray()
            is [int x, int y, int wide, int high]
            ? (x, y, wide, high)
            : null;

    /// <summary>Asks a window to close, as a window manager does when its close button is clicked.</summary>
    /// <param name="keepingTheHandler">Leaves whatever handler of errors the process has in place, for a test of that
    /// handler: with Xlib's own, a window that has gone ends the process.</param>
    public void Close(string window, bool keepingTheHandler = false)
    {
        const int ClientMessage = 33;
        nint connection = keepingTheHandler ? XOpenDisplay(display) : Connect();
        if (connection == 0)
            return;
        long[] message = new long[24];
        (message[0], message[4], message[6]) = (ClientMessage, long.Parse(window), 32);
        message[5] = XInternAtom(connection, "WM_PROTOCOLS", 0);
        message[7] = XInternAtom(connection, "WM_DELETE_WINDOW", 0);
        _ = XSendEvent(connection, message[4], 0, 0, message);
        _ = XCloseDisplay(connection);
    }

    public void Dispose()
    {
        server.Kill();
        server.Dispose();
    }
}
