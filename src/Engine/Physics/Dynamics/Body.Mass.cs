namespace Engine;

// The colliders that a body carries, and how its mass is spread over them.
public sealed partial class Body
{
    static readonly List<Collider> Below = [];

    readonly List<Collider> carried = [];
    bool balanced;
    Vector3 weighedScale;

    // Along the body's own axes, in metres; and one over the inertia of a kilogram about each of them.
    Vector3 centerOffset;
    Vector3 turnability;

    /// <summary>The colliders that it carries, less the triggers, as of the last <see cref="Weigh"/>.</summary>
    internal List<Collider> Solids { get; } = [];

    internal Vector3 CenterOfMass => Transform.Position + Transform.Rotation * centerOffset;

    internal void Carry(Collider collider) => carried.Add(collider);

    internal void Release(Collider collider)
    {
        carried.Remove(collider);
        Rebalance();
    }

    internal void Rebalance()
    {
        balanced = false;
        Wake();
    }

    /// <summary>The change of spin that an angular impulse makes.</summary>
    internal Vector3 SpinFrom(Vector3 impulse) =>
        RotationFrozen ? Vector3.Zero : Transform.Rotation * (Transform.DirectionToLocal(impulse) * turnability) / Mass;

    /// <summary>Spreads the mass evenly through the box around its solids, or through its one ball.</summary>
    void Weigh()
    {
        if (balanced && weighedScale == Transform.Scale)
            return;
        (balanced, weighedScale) = (true, Transform.Scale);
        Solids.Clear();
        var extent = Bounds.Empty;
        foreach (var collider in carried)
            if (!collider.IsTrigger && LocalBounds(collider.Measure()) is { Size.Finite: true } bounds)
            {
                Solids.Add(collider);
                extent = extent.Including(bounds);
            }
        if (extent.IsEmpty)
            extent = Bounds.Around(Vector3.Zero, Vector3.One);

        const float LeastHalfSize = 0.002f;
        var half = Vector3.Max(extent.HalfSize, new Vector3(LeastHalfSize));
        var squares = half * half;
        var inertia = Solids is [SphereCollider] ? squares * 0.4f : (new Vector3(Vector3.Sum(squares)) - squares) / 3f;
        (centerOffset, turnability) = (extent.Center, Vector3.One / inertia);
    }

    Bounds LocalBounds(in Shape shape)
    {
        var half = new Vector3(shape.Reach(Transform.Right), shape.Reach(Transform.Up), shape.Reach(Transform.Forward));
        return Bounds.Around(Transform.DirectionToLocal(shape.Center - Transform.Position), half * 2f);
    }

    void HandOverColliders()
    {
        this.CollectInChildren(Below, includeInactive: true);
        foreach (var collider in Below)
            collider.FindBody();
        Below.Clear();
    }
}
