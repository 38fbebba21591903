namespace Engine;

/// <summary>Its values index a vector.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
