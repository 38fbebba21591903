namespace Game.Weapons;

/// <summary>The drawing seen through a sight.</summary>
public enum ReticleStyle
{
    RedDot,
    Holo,
    Circle2x,
    Chevron3x,
    Acog4x,
    Mil6x,
    Duplex8x,
}
