namespace Engine;

/// <summary>Keeps as many of the things that a ray meets as there is room for, the nearest first.</summary>
ref struct NearestRayHits(Vector3 origin, Vector3 direction, QueryFilter filter, Span<Hit> hits) : ICastVisitor
{
    readonly Span<Hit> hits = hits;

    public int Count { get; private set; }

    public float Visit(int item, float limit)
    {
        var collider = ColliderIndex.At(item);
        if (!filter.Admits(collider) || !collider.CastRay(origin, direction, limit, out var hit))
            return limit;
        Count = Math.Min(Count + 1, hits.Length);
        int place = Count - 1;
        for (; place > 0 && hits[place - 1].Distance > hit.Distance; place--)
            hits[place] = hits[place - 1];
        hits[place] = new(collider, hit.Point, Gaps.Levelled(hit.Normal), hit.Distance);
        return Count == hits.Length ? hits[^1].Distance : limit;
    }
}
