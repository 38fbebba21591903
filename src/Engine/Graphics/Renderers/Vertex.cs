namespace Engine;

/// <summary>A corner of geometry that is made anew each frame. The colour is as <see cref="Engine.Color.Pack"/> gives it.</summary>
public readonly record struct Vertex(Vector3 Position, Vector2 UV, uint Color);
