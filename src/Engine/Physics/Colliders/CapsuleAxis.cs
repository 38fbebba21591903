namespace Engine;

/// <summary>The local axis that a <see cref="CapsuleCollider"/> lies along.</summary>
public enum CapsuleAxis
{
    X,
    Y,
    Z,
}
