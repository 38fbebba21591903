namespace Engine;

/// <summary>A box, sphere or capsule, which may sit off its object's origin.</summary>
public abstract class PrimitiveCollider : Collider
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
}
