/*
 * Measures a box that turns with its transform; a new size marks it stale, and mirrored scales
 * leave no negative half size.
 */
namespace Engine;

public sealed class BoxCollider : PrimitiveCollider
{
    [field: Authored]
    public Vector3 Size
    {
        get;
        set
        {
            field = value;
            Reshape();
        }
    } = Vector3.One;

    internal override Shape Measure() =>
        Shape.Box(Transform.PointToWorld(Center), Vector3.Abs(Size * Transform.Scale) * 0.5f, Transform.Rotation);
}
