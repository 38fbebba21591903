namespace Engine;

/// <summary>A picture whose alpha cuts others out. <paramref name="ToUnit"/> takes a vertex to 0..1 across it.</summary>
public readonly record struct UiMask(Texture Texture, Rect UV, Matrix4x4 ToUnit);
