namespace Engine.Tests;

/// <summary>
/// Stops files being added to the folder, moved or removed while it lasts. Root passes over permissions, but not over
/// the immutable flag. The game's tests share it.
/// </summary>
public sealed class Unwritable : IDisposable
{
    readonly string folder;

    public Unwritable(string folder)
    {
        this.folder = folder;
        Lock(true);
    }

    public void Dispose() => Lock(false);

    void Lock(bool locked)
    {
        if (OperatingSystem.IsWindows())
            throw new PlatformNotSupportedException("A folder's permissions are Unix ones here.");
        if (!Environment.IsPrivilegedProcess)
        {
            var mode = UnixFileMode.UserRead | UnixFileMode.UserExecute;
            File.SetUnixFileMode(folder, locked ? mode : mode | UnixFileMode.UserWrite);
            return;
        }
        using var chattr = Launcher.Start("chattr", locked ? "+i" : "-i", folder);
        chattr.WaitForExit();
        Assert.Equal(0, chattr.ExitCode);
    }
}
