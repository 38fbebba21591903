namespace Content.Kit;

/// <summary>What covers part of a <see cref="Field"/>, at a point measured as the field was when it was coated.</summary>
public delegate Texel Coat(Vector3 at);
