using System.Runtime.InteropServices;

namespace Game.Tests;

/// <summary>What a window on the screen shows, read from the X server as a player would see it.</summary>
public sealed partial class VirtualScreen
{
    const int ZPixmap = 2;
    const ulong AllPlanes = ~0UL;

    /// <summary>
    /// The window's pixels, by rows from the top, as 0xRRGGBB; null where the window is gone or has no such pixels.
    /// </summary>
    public unsafe int[,]? Picture(string window, int wide, int high)
    {
        nint connection = Connect();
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
    unsafe struct Image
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
    static extern unsafe int XFree(byte* data);
}
