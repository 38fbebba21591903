namespace Engine;

/// <summary>What a cast met. After a miss it is all zeros, and has no collider.</summary>
public readonly record struct Hit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    /// <summary>The collider's own object.</summary>
    public SceneObject Owner => Collider.Owner;

    /// <summary>The object of the body that carries the collider, or else the collider's own.</summary>
    public SceneObject BodyOwner => Collider.Body?.Owner ?? Collider.Owner;
}
