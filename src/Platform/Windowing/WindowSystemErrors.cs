using System.Runtime.InteropServices;

namespace Platform;

/// <summary>
/// The X window system's client library ends the whole process, with exit code 1, on any error that nobody handles.
/// SDL hands such errors on to the handler that it found at its start. A refusing game is ending anyway, and an error
/// in its box, such as the wake-up that SDL sends from another thread to a window that the box had just closed, must
/// not change how it ends: with its own exit code, having told its sentence.
/// </summary>
static unsafe partial class WindowSystemErrors
{
    const string Library = "libX11.so.6";

    /// <summary>From now on, for the rest of the process. Does nothing where there is no such library.</summary>
    public static void Ignore()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD())
            return;
        try
        {
            _ = XSetErrorHandler((nint)(delegate* unmanaged<nint, nint, int>)&Ignored);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException) { }
    }

    [UnmanagedCallersOnly]
    static int Ignored(nint connection, nint error) => 0;

    [LibraryImport(Library)]
    private static partial nint XSetErrorHandler(nint handler);
}
