namespace Content.Kit;

/// <summary>What a field finds at a point: the distance to its surface, that surface's coat, and where to ask the coat.</summary>
public readonly record struct Touch(float Distance, Coat? Coat, Vector3 At);
