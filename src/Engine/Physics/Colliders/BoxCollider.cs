namespace Engine;

public sealed class BoxCollider : Collider
{
    [field: Authored]
    public Vector3 Center
    {
        get;
        set
        {
            field = value;
            Reshape();
        }
    }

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
