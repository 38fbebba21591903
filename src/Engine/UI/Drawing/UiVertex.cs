namespace Engine;

/// <summary>A corner of a quad. <paramref name="Swell"/> is how many texels a glyph's edge is moved outward.</summary>
public readonly record struct UiVertex(Vector3 Position, Vector2 UV, uint Color, Ink Ink, float Swell);
