using System.Runtime.InteropServices;

namespace Game.Tests;

/// <summary>The little of Xlib that the tests speak to the screen with.</summary>
public sealed partial class VirtualScreen
{
    /// <summary>Xlib's own handler ends the process on an error, such as a window that went before it was asked to
    /// close or read, and with the process every test that had not yet run.</summary>
    static readonly unsafe nint IgnoringErrors = (nint)(delegate* unmanaged<nint, nint, int>)&IgnoreError;

    [UnmanagedCallersOnly]
    static int IgnoreError(nint connection, nint error) => 0;

    /// <summary>A connection to this screen, or 0; close it with XCloseDisplay.</summary>
    /// <remarks>
    /// The handler is one for the whole process, and tests use their screens from several threads at once: one that put
    /// back the handler it had found could do so while another's error was still on its way. So the one that ignores
    /// goes in before every connection, whatever other code may have done meanwhile, and stays.
    /// </remarks>
    nint Connect()
    {
        _ = XSetErrorHandler(IgnoringErrors);
        return XOpenDisplay(display);
    }

    [DllImport("libX11.so.6")]
    static extern nint XOpenDisplay(string name);

    [DllImport("libX11.so.6")]
    static extern nint XSetErrorHandler(nint handler);

    [DllImport("libX11.so.6")]
    static extern long XInternAtom(nint connection, string name, int onlyIfExists);

    [DllImport("libX11.so.6")]
    static extern int XSendEvent(nint connection, long window, int propagate, long mask, long[] message);

    [DllImport("libX11.so.6")]
    static extern int XCloseDisplay(nint connection);
}
