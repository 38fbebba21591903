using System.Runtime.InteropServices;

namespace Platform;

/// <summary>Ends the process on the spot: no exit handler, library teardown or other thread gets a say.</summary>
public static partial class ProcessEnd
{
    public static void Now(int exitCode)
    {
        if (OperatingSystem.IsWindows())
            TerminateProcess(GetCurrentProcess(), (uint)exitCode);
        else
            ExitAtOnce(exitCode);
    }

    /// <summary>The system call behind exit(), without the handlers that exit() runs first.</summary>
    [LibraryImport("libc", EntryPoint = "_exit")]
    private static partial void ExitAtOnce(int status);

    [LibraryImport("kernel32")]
    private static partial nint GetCurrentProcess();

    [LibraryImport("kernel32")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool TerminateProcess(nint process, uint exitCode);
}
