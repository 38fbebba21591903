using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>
/// On Windows the game is a windowed program, which starts with no console: what it writes for a user who started it
/// from one, its usage and why it cannot start, would go nowhere. It takes that console, where its output is not
/// sent elsewhere already.
/// </summary>
static class ParentConsole
{
    const int ParentProcess = -1;
    const int StandardOutput = -11;
    const int StandardError = -12;

    /// <summary>Before anything is written: the runtime keeps the handles that it finds first.</summary>
    public static void Attach()
    {
        if (OperatingSystem.IsWindows() && !IsOpen(StandardOutput) && !IsOpen(StandardError))
            AttachConsole(ParentProcess);
    }

    static bool IsOpen(int stream) => GetStdHandle(stream) is not (0 or -1);

    [DllImport("kernel32.dll")]
    static extern bool AttachConsole(int processId);

    [DllImport("kernel32.dll")]
    static extern nint GetStdHandle(int stream);
}
