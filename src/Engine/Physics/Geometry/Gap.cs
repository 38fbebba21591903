namespace Engine;

/// <summary>How one shape stands to another.</summary>
/// <param name="Distance">Negative when they overlap.</param>
/// <param name="Normal">The way out of the other shape.</param>
/// <param name="Point">On the other shape's surface.</param>
readonly record struct Gap(float Distance, Vector3 Normal, Vector3 Point)
{
    /// <summary>The same gap, seen from the other shape.</summary>
    public Gap Reversed => new(Distance, -Normal, Point + Normal * Distance);
}
