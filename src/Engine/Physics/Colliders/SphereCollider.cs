namespace Engine;

/// <summary>A ball, which stays round: its radius follows the largest axis of the scale.</summary>
public sealed class SphereCollider : PrimitiveCollider
{
    [field: Authored]
    public float Radius
    {
        get;
        set
        {
            field = value;
            Reshape();
        }
    } = 0.5f;

    internal override Shape Measure()
    {
        var radii = Vector3.Abs(Transform.Scale * Radius);
        return Shape.Sphere(Transform.PointToWorld(Center), radii[Basis.Largest(radii)]);
    }
}
