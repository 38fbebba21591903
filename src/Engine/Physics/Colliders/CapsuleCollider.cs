namespace Engine;

/// <summary>Its height follows the scale along its axis, and its radius the larger of the two across it.</summary>
public sealed class CapsuleCollider : PrimitiveCollider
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

    /// <summary>From tip to tip; never less than a ball of its radius.</summary>
    [field: Authored]
    public float Height
    {
        get;
        set
        {
            field = value;
            Reshape();
        }
    } = 2f;

    [field: Authored]
    public CapsuleAxis Axis
    {
        get;
        set
        {
            field = value;
            Reshape();
        }
    } = CapsuleAxis.Y;

    internal override Shape Measure()
    {
        int axis = (int)Axis;
        var scale = Vector3.Abs(Transform.Scale);
        float radius = MathF.Abs(Radius) * MathF.Max(scale[(axis + 1) % 3], scale[(axis + 2) % 3]);
        var toEnd = Vector3.Zero.WithElement(axis, MathF.Max(Height * scale[axis] * 0.5f - radius, 0f));
        toEnd = Transform.DirectionToWorld(toEnd);
        var center = Transform.PointToWorld(Center);
        return Shape.Capsule(center - toEnd, center + toEnd, radius);
    }
}
