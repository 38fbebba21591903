/*
 * Answers casts and overlap questions from the collider index. Each cast passes through Prepare,
 * which checks the input, gives the direction length 1 and refreshes the index; then the tree is
 * searched with a visitor that keeps hits and can shorten the search as it goes. Casts for a
 * single hit end in Report. Overlap instead gathers candidates by their bounds, measures each one
 * and sorts them by distance.
 */
using System.Runtime.InteropServices;

namespace Engine;

// A cast misses whatever it starts in or on. Its direction need not have length 1. One without a direction or a
// length, or with numbers that are not finite, misses everything; only the distance may be infinite.
public static partial class Physics
{
    const float Unlimited = float.PositiveInfinity;

    /// <summary>Stands in for an unlimited distance, in metres.</summary>
    const float Horizon = 1e6f;

    /// <summary>
    /// Both lists are work space shared by all calls to Overlap, so one call must end before the
    /// next begins.
    /// </summary>
    static readonly List<Collider> Candidates = [];
    static readonly List<(float Distance, int Id)> Ranks = [];

    public static bool CastRay(
        Vector3 origin,
        Vector3 direction,
        out Hit hit,
        float distance = Unlimited,
        LayerMask? mask = null,
        Triggers triggers = Triggers.Hit
    )
    {
        hit = default;
        if (!Prepare(origin, ref direction, ref distance))
            return false;
        // The visitor is a struct that gathers the result in itself, so it must go by reference; a
        // copy would keep the hit.
        var nearest = new NearestRayHit(origin, direction, new(mask, triggers));
        ColliderIndex.Tree.Cast(new BoundsProbe(origin, direction, Vector3.Zero), distance, ref nearest);
        return Report(nearest.Collider, nearest.Gap, ref hit);
    }

    public static bool CastRay(
        in Ray ray,
        out Hit hit,
        float distance = Unlimited,
        LayerMask? mask = null,
        Triggers triggers = Triggers.Hit
    ) => CastRay(ray.Origin, ray.Direction, out hit, distance, mask, triggers);

    /// <summary>
    /// Two equal points give a distance of zero, which Prepare turns into a miss.
    /// </summary>
    public static bool CastLine(
        Vector3 from,
        Vector3 to,
        out Hit hit,
        LayerMask? mask = null,
        Triggers triggers = Triggers.Hit
    ) => CastRay(from, to - from, out hit, Vector3.Distance(from, to), mask, triggers);

    /// <summary>Fills the buffer with the nearest hits, one for each collider and in order, and says how many.</summary>
    public static int CastRayAll(
        Vector3 origin,
        Vector3 direction,
        Span<Hit> hits,
        float distance = Unlimited,
        LayerMask? mask = null,
        Triggers triggers = Triggers.Hit
    )
    {
        // An empty buffer must be turned away here, as the visitor writes to at least one place.
        // Entries past the returned count keep their old content.
        if (hits.IsEmpty || !Prepare(origin, ref direction, ref distance))
            return 0;
        var nearest = new NearestRayHits(origin, direction, new(mask, triggers), hits);
        ColliderIndex.Tree.Cast(new BoundsProbe(origin, direction, Vector3.Zero), distance, ref nearest);
        return nearest.Count;
    }

    /// <summary>
    /// A sphere is a capsule whose two ends coincide.
    /// </summary>
    public static bool CastSphere(
        Vector3 center,
        float radius,
        Vector3 direction,
        out Hit hit,
        float distance = Unlimited,
        LayerMask? mask = null,
        Triggers triggers = Triggers.Hit
    ) => CastCapsule(center, center, radius, direction, out hit, distance, mask, triggers);

    /// <summary>The capsule is given by the centres of its two round ends.</summary>
    public static bool CastCapsule(
        Vector3 end,
        Vector3 otherEnd,
        float radius,
        Vector3 direction,
        out Hit hit,
        float distance = Unlimited,
        LayerMask? mask = null,
        Triggers triggers = Triggers.Hit
    )
    {
        hit = default;
        var capsule = Shape.Capsule(end, otherEnd, radius);
        // The pattern also turns away a radius that is not a number. Zero is allowed, and sweeps
        // the bare segment or point.
        if (radius is not (>= 0f and < Horizon) || !Prepare(capsule.Center, ref direction, ref distance))
            return false;
        var nearest = new NearestSweepHit(capsule, direction, new(mask, triggers));
        // The search moves a box of the capsule's size along the path of its centre; the visitor
        // then tests the true shape.
        ColliderIndex.Tree.Cast(
            new BoundsProbe(capsule.Center, direction, capsule.Bounds.HalfSize),
            distance,
            ref nearest
        );
        return Report(nearest.Collider, nearest.Gap, ref hit);
    }

    /// <summary>Replaces the list's content with the colliders that a sphere touches, the nearest first.</summary>
    public static int Overlap(
        Vector3 center,
        float radius,
        List<Collider> found,
        LayerMask? mask = null,
        Triggers triggers = Triggers.Hit
    )
    {
        found.Clear();
        if (!center.Finite || !(radius >= 0f))
            return 0;
        // The sphere is measured as a bare point, so that distances count from its centre and can
        // be ranked. An infinite radius is cut to the horizon for the bounds only.
        var (filter, point) = (new QueryFilter(mask, triggers), Shape.Sphere(center, 0f));
        var bounds = point.Bounds.Grown(MathF.Min(radius, Horizon));
        ColliderIndex.Overlap(bounds, Candidates);
        Ranks.Clear();
        foreach (var collider in Candidates)
            if (filter.Admits(collider) && collider.DistanceTo(point, bounds) is var distance && distance <= radius)
                Ranks.Add((distance, collider.Id));
        // Tuples compare by distance and then by id, so colliders at equal distances come out in a
        // fixed order.
        CollectionsMarshal.AsSpan(Ranks).Sort();
        foreach (var (_, id) in Ranks)
            found.Add(ColliderIndex.At(id));
        return found.Count;
    }

    static bool Prepare(Vector3 origin, ref Vector3 direction, ref float distance)
    {
        float length = direction.Length();
        // Written as what must hold and then negated, because comparisons with NaN are false and
        // so end in a miss. The origin must lie within the horizon too.
        if (!(distance > 0f && length is > Vectors.Tiny and < Unlimited && origin.LengthSquared() < Horizon * Horizon))
            return false;
        direction /= length;
        distance = float.MinNative(distance, Horizon);
        // Comes after the checks, so a rejected cast costs no refresh, and before the search,
        // which reads the index.
        ColliderIndex.Refresh();
        return true;
    }

    static bool Report(Collider? collider, in Gap gap, ref Hit hit)
    {
        // After a miss the hit keeps the default that the caller gave it.
        if (collider is not null)
            hit = new(collider, gap.Point, Gaps.Levelled(gap.Normal), gap.Distance);
        return collider is not null;
    }
}
