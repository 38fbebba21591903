/*
 * Sweeps a round shape against each admitted collider's pieces; every hit lowers the limit for the
 * pieces and colliders after it.
 */
namespace Engine;

/// <summary>Keeps the first thing that a moving sphere or capsule meets.</summary>
struct NearestSweepHit(Shape round, Vector3 direction, QueryFilter filter) : ICastVisitor
{
    public Collider? Collider;
    public Gap Gap;

    public float Visit(int item, float limit)
    {
        var collider = ColliderIndex.At(item);
        if (!filter.Admits(collider))
            return limit;
        // The bounds are worked out once, from the limit on entry.
        foreach (ref readonly var piece in collider.PiecesNear(round.BoundsAlong(direction * limit)))
            if (Casts.Sweep(round, direction, limit, piece, out var hit))
                (Collider, Gap, limit) = (collider, hit, hit.Distance);
        return limit;
    }
}
