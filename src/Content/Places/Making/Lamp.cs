namespace Content.Places;

/// <summary>A light that belongs to a piece of scenery.</summary>
public readonly record struct Lamp(Vector3 Position, Color Color, float Range, float Intensity);
