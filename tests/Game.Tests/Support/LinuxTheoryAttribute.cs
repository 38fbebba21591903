namespace Game.Tests;

/// <summary>A table of tests that need X.</summary>
public sealed class LinuxTheoryAttribute : TheoryAttribute
{
    public LinuxTheoryAttribute() => Skip = OperatingSystem.IsLinux() ? null : "It needs an X server.";
}
