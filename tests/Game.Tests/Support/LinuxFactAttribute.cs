namespace Game.Tests;

/// <summary>A test that needs X.</summary>
public sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "It needs an X server.";
}
