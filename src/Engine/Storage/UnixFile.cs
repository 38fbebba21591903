using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Engine;

/// <summary>
/// Opens the files of the data folder on Linux and macOS without ever waiting on what stands in their place. The
/// runtime's own opening waits on a pipe until something opens its other end, which may be never; here a file is opened
/// without waiting, and a lock file or a log is refused unless it is a regular one. Nothing here is meant for Windows,
/// where no pipe or device can stand at a path in a folder.
/// </summary>
static partial class UnixFile
{
    const int ReadOnly = 0;
    const int WriteOnly = 1;
    const int FileTypeMask = 0xF000;
    const int RegularFile = 0x8000;
    const int Pipe = 0x1000;
    const int Socket = 0xC000;
    const int NotPermitted = 1;
    const int NoSuchFile = 2;
    const int Interrupted = 4;
    const int NoDevice = 6;
    const int AccessDenied = 13;
    const int AlreadyExists = 17;
    const int ExclusiveLock = 2;
    const int NoWaiting = 4;

    static readonly bool OnMac = OperatingSystem.IsMacOS();

    /// <summary>What a lock that another holds gives, as "would block".</summary>
    static readonly int WouldBlock = OnMac ? 35 : 11;

    static readonly int NonBlocking = OnMac ? 0x4 : 0x800;
    static readonly int Append = OnMac ? 0x8 : 0x400;
    static readonly int Truncate = OnMac ? 0x400 : 0x200;
    static readonly int NoControllingTerminal = OnMac ? 0x20000 : 0x100;
    static readonly int CloseOnExec = OnMac ? 0x1000000 : 0x80000;

    /// <summary>Linux's statx: of the descriptor itself, given no path, or of a path from the current directory.</summary>
    const int EmptyPath = 0x1000;
    const int CurrentDirectory = -100;
    const int TypeOnly = 1;

    /// <summary>The record of a file is 256 bytes on Linux (statx) and 144 on macOS (stat, 64-bit inodes).</summary>
    const int RecordSize = 256;

    /// <summary>Where the mode lies in that record: after eight fields of Linux's, after the device of macOS's.</summary>
    static readonly int ModeOffset = OnMac ? 4 : 28;

    public static bool Applies => OperatingSystem.IsLinux() || OperatingSystem.IsMacOS();

    /// <summary>
    /// Opens a regular file for reading, made if need be, and locks it as the runtime locks a file opened for no one
    /// else to share: by an advisory lock on the whole file, taken unless the runtime was told to take none
    /// (DOTNET_SYSTEM_IO_DISABLEFILELOCKING). A lock that another holds throws an IOException of "would block".
    /// </summary>
    public static FileStream OpenLocked(string path)
    {
        var handle = OpenRegular(path, ReadOnly);
        if (!LockingSwitchedOff && Flock(handle, ExclusiveLock | NoWaiting) < 0)
        {
            int error = Marshal.GetLastPInvokeError();
            // As in the runtime, a file system that cannot lock leaves the file unlocked rather than unopened.
            if (error == WouldBlock)
            {
                handle.Dispose();
                throw Failure(path, error);
            }
        }
        return new FileStream(handle, FileAccess.Read);
    }

    /// <summary>Opens a regular file for adding to its end, made if need be.</summary>
    public static FileStream OpenToAppend(string path)
    {
        var stream = new FileStream(OpenRegular(path, WriteOnly | Append), FileAccess.Write);
        // The stream writes at its own position, which starts at the beginning.
        stream.Seek(0, SeekOrigin.End);
        return stream;
    }

    /// <summary>
    /// Opens a file to be written from its start, emptied, or made if there is none, as the runtime's FileMode.Create
    /// does: where the path leads, as for any file. Only a pipe or a socket, which could hold nothing of what is
    /// written, is taken away for a file of its own; one that nothing reads does not even open.
    /// </summary>
    public static FileStream OpenToReplace(string path)
    {
        try
        {
            var handle = Open(path, WriteOnly | Truncate);
            if (!IsStream(handle))
                return new FileStream(handle, FileAccess.Write);
            handle.Dispose();
        }
        catch (FileNotFoundException) { }
        catch (IOException failure) when (RefusedAsAStream(failure.HResult)) { }
        File.Delete(path);
        return new FileStream(path, FileMode.CreateNew, FileAccess.Write);
    }

    /// <summary>Whether a regular file stands at the path, behind any links; a directory, a pipe or a device is not one.</summary>
    public static bool IsRegular(string path)
    {
        Span<byte> record = stackalloc byte[RecordSize];
        int result = OnMac ? StatPath(path, record) : StatX(CurrentDirectory, path, 0, TypeOnly, record);
        return result == 0 && IsRegular(record);
    }

    /// <summary>Writes a folder's own entries to the disk, such as the name that a file was just given.</summary>
    public static void Flush(string folder)
    {
        using var handle = Open(folder, ReadOnly);
        while (Fsync(handle) < 0)
            if (Marshal.GetLastPInvokeError() is var error && error != Interrupted)
                throw Failure(folder, error);
    }

    /// <summary>
    /// A file that is missing is made as the runtime makes one, which never opens what stands there already, and then
    /// opened; making it in the first opening would need the variadic mode argument of open, which a call from .NET
    /// does not pass as every platform expects.
    /// </summary>
    static SafeFileHandle OpenRegular(string path, int access)
    {
        try
        {
            return OpenExisting(path, access);
        }
        catch (FileNotFoundException)
        {
            try
            {
                new FileStream(path, FileMode.CreateNew, FileAccess.Write).Dispose();
            }
            // Made in the meantime by another copy, or a link to nothing, which the second opening refuses.
            catch (IOException made) when (made.HResult == AlreadyExists) { }
            return OpenExisting(path, access);
        }
    }

    static SafeFileHandle OpenExisting(string path, int access)
    {
        var handle = Open(path, access);
        if (IsRegular(handle))
            return handle;
        handle.Dispose();
        throw new IOException($"{path} is not a file.");
    }

    /// <summary>Never waits for the other end of a pipe, and never makes a terminal the process's own.</summary>
    static SafeFileHandle Open(string path, int access)
    {
        while (true)
        {
            int descriptor = OpenDescriptor(path, access | NonBlocking | NoControllingTerminal | CloseOnExec);
            if (descriptor >= 0)
                return new SafeFileHandle(descriptor, ownsHandle: true);
            int error = Marshal.GetLastPInvokeError();
            if (error == NoSuchFile)
                throw new FileNotFoundException($"Could not find file '{path}'.", path);
            if (error != Interrupted)
                throw Failure(path, error);
        }
    }

    static bool IsRegular(SafeFileHandle handle)
    {
        Span<byte> record = stackalloc byte[RecordSize];
        return Stat(handle, record) == 0 && IsRegular(record);
    }

    static int Stat(SafeFileHandle handle, Span<byte> record) =>
        OnMac ? StatHandle(handle, record) : StatX(handle, "", EmptyPath, TypeOnly, record);

    static bool IsRegular(ReadOnlySpan<byte> record) => TypeOf(record) == RegularFile;

    static bool IsStream(SafeFileHandle handle)
    {
        Span<byte> record = stackalloc byte[RecordSize];
        return Stat(handle, record) == 0 && TypeOf(record) is Pipe or Socket;
    }

    /// <summary>
    /// Whether an opening to write failed as it does on a pipe that nothing reads, or on a socket: both give "no
    /// such device" on Linux, and so does the pipe on macOS, but a socket there gives "operation not supported", whose
    /// number differs between the two systems. Either error is taken on either system.
    /// </summary>
    static bool RefusedAsAStream(int error) => error == NoDevice || error == (OnMac ? 102 : 95);

    static int TypeOf(ReadOnlySpan<byte> record) => BitConverter.ToUInt16(record[ModeOffset..]) & FileTypeMask;

    /// <summary>As the runtime reports the same errors: a refusal of access, or an IOException of the error's number.</summary>
    static Exception Failure(string path, int error)
    {
        string message = $"{path}: {Marshal.GetPInvokeErrorMessage(error)}";
        return error is AccessDenied or NotPermitted
            ? new UnauthorizedAccessException(message)
            : new IOException(message, error);
    }

    /// <summary>Read as the runtime reads it: the switch of the application's configuration, else the variable.</summary>
    static bool LockingSwitchedOff =>
        AppContext.TryGetSwitch("System.IO.DisableFileLocking", out bool off)
            ? off
            : Environment.GetEnvironmentVariable("DOTNET_SYSTEM_IO_DISABLEFILELOCKING") is { } value
                && (value.Trim() == "1" || bool.TryParse(value, out off) && off);

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int OpenDescriptor(string path, int flags);

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int Flock(SafeFileHandle handle, int operation);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int Fsync(SafeFileHandle handle);

    [LibraryImport("libc", EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int StatX(SafeFileHandle handle, string path, int flags, int mask, Span<byte> record);

    [LibraryImport("libc", EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int StatX(int directory, string path, int flags, int mask, Span<byte> record);

    /// <summary>On Intel Macs the plain names are the old stat of 32-bit inodes.</summary>
    static int StatHandle(SafeFileHandle handle, Span<byte> record) =>
        RuntimeInformation.ProcessArchitecture == Architecture.Arm64
            ? MacFstat(handle, record)
            : MacFstatIntel(handle, record);

    static int StatPath(string path, Span<byte> record) =>
        RuntimeInformation.ProcessArchitecture == Architecture.Arm64
            ? MacStat(path, record)
            : MacStatIntel(path, record);

    [LibraryImport("libc", EntryPoint = "fstat", SetLastError = true)]
    private static partial int MacFstat(SafeFileHandle handle, Span<byte> record);

    [LibraryImport("libc", EntryPoint = "fstat$INODE64", SetLastError = true)]
    private static partial int MacFstatIntel(SafeFileHandle handle, Span<byte> record);

    [LibraryImport("libc", EntryPoint = "stat", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int MacStat(string path, Span<byte> record);

    [LibraryImport(
        "libc",
        EntryPoint = "stat$INODE64",
        SetLastError = true,
        StringMarshalling = StringMarshalling.Utf8
    )]
    private static partial int MacStatIntel(string path, Span<byte> record);
}
