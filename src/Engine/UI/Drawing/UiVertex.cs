namespace Engine;

/// <summary>A corner of a quad, with the number of its <see cref="Engine.Ink"/> and the texels by which a glyph swells.</summary>
public readonly record struct UiVertex(Vector3 Position, Vector2 UV, uint Color, float Ink, float Swell);
