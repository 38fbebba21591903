namespace fennick;

/// <summary>What stops a weapon from firing for ever: a magazine, or heat.</summary>
public enum ReloadingStyle
{
    defaultReload,
    Overheat,
}
