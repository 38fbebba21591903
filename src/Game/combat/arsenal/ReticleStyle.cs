/*
 * Names the reticle that each sight in ScopeCatalog draws with.
 */
namespace Game.Weapons;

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
