namespace Content.Kit;

/// <summary>The brick, plank or stone that a point of a pattern falls in.</summary>
/// <param name="Id">From 0 to 1, the same all over it.</param>
/// <param name="Edge">How far in from its edge, in heights of a cell: 0 to about 0.5.</param>
public readonly record struct Cell(float Id, float Edge);
