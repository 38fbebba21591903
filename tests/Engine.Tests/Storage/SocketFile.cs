using System.ComponentModel;
using System.Net.Sockets;
using System.Runtime.InteropServices;

namespace Engine.Tests;

/// <summary>
/// A socket whose file stands at a path of any length. A socket's address holds a path of at most 108 bytes, which a
/// folder deep in a long temporary folder outgrows; on Linux the socket is bound through the folder's open descriptor
/// instead, by a short name that leads into the same folder, so that its file never stands anywhere else, even for a
/// moment. The file goes with the socket.
/// </summary>
public sealed class SocketFile : IDisposable
{
    const int ReadOnly = 0;
    const int CloseOnExec = 0x80000;

    readonly Socket socket = new(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);

    /// <summary>The folder's descriptor, held as long as the socket: the socket's file is taken away through it.</summary>
    readonly int folder = -1;

    public SocketFile(string path)
    {
        if (!OperatingSystem.IsLinux())
        {
            socket.Bind(new UnixDomainSocketEndPoint(path));
            return;
        }
        string parent = Path.GetDirectoryName(Path.GetFullPath(path))!;
        folder = Open(parent, ReadOnly | CloseOnExec);
        if (folder < 0)
            throw new Win32Exception(Marshal.GetLastPInvokeError(), $"Cannot open {parent}");
        try
        {
            socket.Bind(new UnixDomainSocketEndPoint($"/proc/self/fd/{folder}/{Path.GetFileName(path)}"));
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public void Dispose()
    {
        socket.Dispose();
        if (folder >= 0)
            Close(folder);
    }

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    static extern int Open(string path, int flags);

    [DllImport("libc", EntryPoint = "close")]
    static extern int Close(int descriptor);
}
