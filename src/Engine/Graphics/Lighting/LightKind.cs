/*
 * Tells how a light shines; one left unset is a Point.
 */
namespace Engine;

public enum LightKind
{
    Point,
    Spot,
    Directional,
}
