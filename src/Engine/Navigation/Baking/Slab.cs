namespace Engine;

/// <summary>The heights between which a solid fills one column of the bake's grid.</summary>
readonly record struct Slab(float Bottom, float Top, bool IsWalkable);
