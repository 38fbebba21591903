using System.Runtime.InteropServices;

namespace Game.Tests;

/// <summary>What a window on a <see cref="VirtualScreen"/> shows, read from the X server as a player would see it.</summary>
public static unsafe class WindowPicture
{
    const int ZPixmap = 2;
    const ulong AllPlanes = ~0UL;

    /// <summary>
    /// The window's pixels, by rows from the top, as 0xRRGGBB; null where the window is gone or has no such pixels.
    /// </summary>
    /// <param name="display">The screen's name, as the programs that it runs are given it.</param>
    public static int[,]? Take(string display, string window, int wide, int high)
    {
        // Xlib's own handler ends the process on an error, such as a window that closed before it was read.
        _ = XSetErrorHandler(IgnoringErrors);
        nint connection = XOpenDisplay(display);
        if (connection == 0)
            return null;
        try
        {
            var image = (Image*)XGetImage(
                connection,
                ulong.Parse(window),
                0,
                0,
                (uint)wide,
                (uint)high,
                AllPlanes,
                ZPixmap
            );
            if (image is null)
                return null;
            try
            {
                if (image->BitsPerPixel != 32 || image->Width < wide || image->Height < high)
                    return null;
                var pixels = new int[high, wide];
                for (int y = 0; y < high; y++)
                {
                    var row = (int*)(image->Data + (long)y * image->BytesPerLine);
                    for (int x = 0; x < wide; x++)
                        pixels[y, x] = row[x] & 0xFFFFFF;
                }
                return pixels;
            }
            finally
            {
                _ = XFree(image->Data);
                _ = XFree((nint)image);
            }
        }
        finally
        {
            _ = XCloseDisplay(connection);
        }
    }

    /// <summary>The head of Xlib's XImage, as far as its pixels.</summary>
    [StructLayout(LayoutKind.Sequential)]
    struct Image
    {
        public int Width;
        public int Height;
        public int XOffset;
        public int Format;
        public byte* Data;
        public int ByteOrder;
        public int BitmapUnit;
        public int BitmapBitOrder;
        public int BitmapPad;
        public int Depth;
        public int BytesPerLine;
        public int BitsPerPixel;
    }

    static readonly nint IgnoringErrors = (nint)(delegate* unmanaged<nint, nint, int>)&IgnoreError;

    [UnmanagedCallersOnly]
    static int IgnoreError(nint connection, nint error) => 0;

    [DllImport("libX11.so.6")]
    static extern nint XOpenDisplay(string name);

    [DllImport("libX11.so.6")]
    static extern nint XSetErrorHandler(nint handler);

    [DllImport("libX11.so.6")]
    static extern nint XGetImage(
        nint connection,
        ulong drawable,
        int x,
        int y,
        uint width,
        uint height,
        ulong planes,
        int format
    );

    [DllImport("libX11.so.6")]
    static extern int XFree(nint data);

    [DllImport("libX11.so.6")]
    static extern int XFree(byte* data);

    [DllImport("libX11.so.6")]
    static extern int XCloseDisplay(nint connection);
}
