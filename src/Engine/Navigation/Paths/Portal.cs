namespace Engine;

/// <summary>The stretch of a patch's south or north side, between two values of x, that opens onto another patch.</summary>
readonly record struct Portal(float West, float East, Patch LeadsTo);
