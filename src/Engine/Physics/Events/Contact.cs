namespace Engine;

/// <summary>The start of a touch between two solid colliders.</summary>
/// <param name="Normal">Points away from the other collider.</param>
/// <param name="RelativeVelocity">The other's velocity less this one's, before the impact.</param>
public readonly record struct Contact(
    Collider Own,
    Collider Other,
    Vector3 Point,
    Vector3 Normal,
    Vector3 RelativeVelocity
)
{
    internal Contact Reversed => new(Other, Own, Point, -Normal, -RelativeVelocity);
}
