namespace Engine;

/// <summary>A line as it was laid out: a stretch of the source text, tags and trailing spaces included, and its visible width.</summary>
public readonly record struct TextLine(int Start, int End, float Width);
