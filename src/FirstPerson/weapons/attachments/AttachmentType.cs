namespace fennick;

/// <summary>The places on a weapon that each take one attachment.</summary>
public enum AttachmentType
{
    Barrel,
    Scope,
    Stock,
    Grip,
    Magazine,
    Flashlight,
    Laser,
}
