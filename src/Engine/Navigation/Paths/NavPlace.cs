namespace Engine;

/// <summary>A point (x, z) on a <see cref="NavMap"/>, with the patch that says which storey it is on.</summary>
readonly record struct NavPlace(Patch Patch, Vector2 Point)
{
    /// <summary>In metres: shorter than any obstacle is wide, margins included.</summary>
    const float Stride = 0.1f;

    /// <summary>In metres: bounds the work of an absurd move.</summary>
    const float LongestMove = 1000f;

    public Vector3 Position => new(Point.X, Patch.Relief.HeightAt(Point), Point.Y);

    /// <summary>Where a move along the ground ends, sliding along any wall that it meets.</summary>
    public NavPlace Moved(Vector2 offset)
    {
        offset = offset.Limited(LongestMove);
        int strides = Maths.CeilToInt(offset.Length() / Stride);
        var place = this;
        for (int i = 0; i < strides; i++)
            place = place.Stepped(place.Point + offset / strides);
        return place;
    }

    NavPlace Stepped(Vector2 target)
    {
        var best = (Patch, Miss: float.MaxValue);
        Explore(Patch, cameFrom: null, target, ref best);
        return best.Patch.PlaceNearest(target);
    }

    /// <summary>Finds the patch nearest to the target among those that open off this place within a stride.</summary>
    void Explore(Patch patch, Patch? cameFrom, Vector2 target, ref (Patch Patch, float Miss) best)
    {
        float miss = Vector2.DistanceSquared(patch.ClosestPoint(target), target);
        if (miss < best.Miss)
            best = (patch, miss);
        if (best.Miss == 0f)
            return;
        foreach (var portal in patch.SouthPortals)
            if (portal.LeadsTo != cameFrom && IsWithinStride(portal, patch.South))
                Explore(portal.LeadsTo, patch, target, ref best);
        foreach (var portal in patch.NorthPortals)
            if (portal.LeadsTo != cameFrom && IsWithinStride(portal, patch.North))
                Explore(portal.LeadsTo, patch, target, ref best);
    }

    bool IsWithinStride(Portal portal, float z) =>
        Vector2.DistanceSquared(Point, new(Maths.Clamp(Point.X, portal.West, portal.East), z)) <= Stride * Stride;
}
