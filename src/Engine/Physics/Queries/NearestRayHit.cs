/*
 * Each accepted hit replaces the last without comparing distances, because its distance becomes
 * the limit for later tests; Gap means something only once Collider is set.
 */
namespace Engine;

/// <summary>Keeps the first thing that a ray meets.</summary>
struct NearestRayHit(Vector3 origin, Vector3 direction, QueryFilter filter) : ICastVisitor
{
    public Collider? Collider;
    public Gap Gap;

    public float Visit(int item, float limit)
    {
        var collider = ColliderIndex.At(item);
        if (!filter.Admits(collider) || !collider.CastRay(origin, direction, limit, out var hit))
            return limit;
        (Collider, Gap) = (collider, hit);
        return hit.Distance;
    }
}
