namespace fennick;

/// <summary>An attachment that only changes the weapon's values.</summary>
public sealed class Grip : Attachment;
