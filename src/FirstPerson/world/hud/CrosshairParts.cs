/*
 * Holds one flag for each piece that Crosshair.Paint may draw; a new instance shows the four arms
 * alone.
 */
namespace fennick;

/// <summary>Which pieces of the crosshair are drawn.</summary>
public sealed class CrosshairParts
{
    public bool topPart = true;
    public bool downPart = true;
    public bool leftPart = true;
    public bool rightPart = true;
    public bool center;
    public bool topLeftBracket;
    public bool topRightBracket;
    public bool bottomLeftBracket;
    public bool bottomRightBracket;
}
