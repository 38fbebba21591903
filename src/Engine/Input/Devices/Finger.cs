namespace Engine;

/// <summary>A finger on the screen, in pixels from the bottom left. A quick tap begins and ends in the same frame.</summary>
public readonly record struct Finger(int Id, Vector2 Position, bool Began, bool Ended);
