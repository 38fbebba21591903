namespace Engine;

/// <summary>One point at which a body's collider touches a piece of another collider, or nearly does.</summary>
readonly record struct TouchPoint(Collider Own, Collider Other, Shape Piece, Gap Gap);
